/*
 * Marks layer pairs kept apart, in both orders, so a new matrix lets all 32 layers meet.
 */
namespace Kerf.Engine;

/// <summary>Which layers meet which.</summary>
internal sealed class LayerMatrix
{
    private readonly bool[,] apart = new bool[32, 32];

    public void Set(int layerA, int layerB, bool meet) => apart[layerA, layerB] = apart[layerB, layerA] = !meet;

    public bool Meet(Collider a, Collider b) => !apart[a.Owner.Layer, b.Owner.Layer];
}
