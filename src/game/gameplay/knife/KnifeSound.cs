namespace Kerf.Game;

/// <summary>Plays one of the sounds named for each of the knife's moments.</summary>
internal sealed class KnifeSound : SoundHost
{
    protected override void OnCreate()
    {
        Owner.GetInParents<KnifeMover>()?.OnKnifeJump += () => PlayNamed("OnSwoosh");
        if (Owner.GetInParents<KnifeCollisionChecker>() is not { } collisionChecker)
            return;

        collisionChecker.OnKnifeKnockBack += () => PlayNamed("OnKnockBack");
        collisionChecker.OnKnifeDied += () => PlayNamed("OnDie");
        collisionChecker.OnSafeSpotStab += () => PlayNamed("OnHitGround");
    }
}
