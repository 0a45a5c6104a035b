/*
 * Feeds its points to the draw list's shared ribbon, whose Finish draws the strip and empties it;
 * fewer than two distinct points draw nothing.
 */
namespace Kerf.Engine;

/// <summary>Draws a line through points in the world.</summary>
public sealed class LineRenderer : Visual
{
    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    internal override void Draw(WorldDrawList list)
    {
        foreach (var point in Points)
            list.Ribbon.Add(point, Width, EffectVertex.Tint(Color));

        list.Ribbon.Finish(list);
    }
}
