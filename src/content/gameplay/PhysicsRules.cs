/*
 * Sets the collision table for the 32 physics layers from the list in Pairs. Apply clears the
 * whole table before it switches the listed pairs on; the other way round, the clearing would wipe
 * them.
 */
namespace Kerf.Content;

/// <summary>Which layers meet. Those that are not paired here pass through each other.</summary>
internal static class PhysicsRules
{
    /// <summary>
    /// A pair is listed from one side, as with Knife and LooseTarget.
    /// </summary>
    private static readonly (int Layer, int[] Meets)[] Pairs =
    [
        (Layers.Knife, [Layers.Default, Layers.SafeSpot, Layers.Target, Layers.LooseTarget]),
        (Layers.KnifeHandle, [Layers.Default, Layers.SafeSpot, Layers.Target]),
        (Layers.LooseTarget, [Layers.Default, Layers.SafeSpot, Layers.Target, Layers.LooseTarget]),
        (Layers.Debris, [Layers.Default, Layers.SafeSpot, Layers.DebrisFloor, Layers.Target, Layers.Debris]),
        (Layers.Pickup, [Layers.KnifeHandle, Layers.Knife]),
        (Layers.Activator, [Layers.Activator]),
    ];

    public static void Apply()
    {
        for (var layer = 0; layer < 32; layer++)
        {
            // Stops at the layer itself: layer 2 clears its pairs with 0, 1 and 2, so no pair is
            // done twice.
            for (var other = 0; other <= layer; other++)
                Physics.SetCollides(layer, other, false);
        }

        foreach (var (layer, meets) in Pairs)
            Array.ForEach(meets, other => Physics.SetCollides(layer, other, true));
    }
}
