/*
 * Decides by a layer mask whether the collider that touched a pickup may collect it, and plays the
 * haptics.
 */
namespace Quorvan.Optimisation.Collectibles;

internal sealed class CollectibleHandler : AbstractCollectibleHandler
{
    internal required LayerMask knifeLayerMask;

    public override bool IsPickupCollectedWithCollision(Collider collider) =>
        knifeLayerMask.Contains(collider.Owner.Layer);

    public override void DoHaptics() => CallHaptic.aInstance?.HapticMedium();
}
