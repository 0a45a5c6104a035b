namespace Kerf.Game;

/// <summary>Plays the finish's effects once, as the knife flies in over it.</summary>
internal sealed class PlayCheckpointEffectsTrigger : Component
{
    internal required LayerMask knifeLayerMask;

    private bool played;

    protected override void OnTriggerEnter(Collider other)
    {
        if (played || !knifeLayerMask.Contains(other.Owner.Layer))
            return;

        played = true;
        Owner.GetInParents<SafePointReached>()?.PlayCheckpointReachedEffects();
    }
}
