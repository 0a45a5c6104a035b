/*
 * The overloads all end in LayerMask.Contains, and a collider is judged by the layer of its owner.
 */
namespace Kerf.Game;

internal static class LayerMaskUtil
{
    public static bool IsIn(this LayerMask mask, int layer) => mask.Contains(layer);

    public static bool IsIn(this LayerMask mask, Collider collider) => mask.Contains(collider.Owner.Layer);

    public static bool IsIn(this Collider collider, LayerMask mask) => mask.IsIn(collider);
}
