namespace Kerf.Game;

/// <summary>Plays one of the sounds named for each of the knife's moments.</summary>
internal sealed class KnifeSound : SoundHost
{
    protected override void OnCreate()
    {
        Owner.GetInParents<KnifeMover>()?.OnKnifeJump += () => Play("OnSwoosh");
        if (Owner.GetInParents<KnifeCollisionChecker>() is not { } collisionChecker)
            return;

        collisionChecker.OnKnifeKnockBack += () => Play("OnKnockBack");
        collisionChecker.OnKnifeDied += () => Play("OnDie");
        collisionChecker.OnSafeSpotStab += () => Play("OnHitGround");
    }

    private void Play(string name)
    {
        if (GetIndexOfThisName(name) is [_, ..] ids)
            MyPlaySound?.PlaySoundHandler(Rng.Pick(ids));
    }
}
