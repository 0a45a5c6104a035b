namespace Kerf.Engine;

/// <summary>Builds a soft-edged strip through points, turned to face the eye.</summary>
internal sealed class Ribbon
{
    private readonly List<(Vector3 Position, float Width, Vector4 Tint)> points = [];

    public void Add(Vector3 position, float width, Vector4 tint)
    {
        // Points on top of each other have no direction between them.
        if (points.Count == 0 || Vector3.DistanceSquared(points[^1].Position, position) > 1e-4f)
            points.Add((position, width, tint));
    }

    /// <summary>Draws the strip and forgets its points.</summary>
    public void Finish(WorldDrawList list)
    {
        if (points.Count > 1)
        {
            list.Effects.Begin(Spots.Band, list.DepthOf(points[points.Count / 2].Position));
            var before = EdgesAt(0, list.View.Position);
            for (var i = 1; i < points.Count; i++)
            {
                var here = EdgesAt(i, list.View.Position);
                list.Effects.Add(before.Left, here.Left, here.Right, before.Right);
                before = here;
            }
        }

        points.Clear();
    }

    private (EffectVertex Left, EffectVertex Right) EdgesAt(int index, Vector3 eye)
    {
        var (position, width, tint) = points[index];
        var along = points[Math.Min(index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        var across = Vector3.Cross(along, position - eye).Normalized * width / 2;
        return (new(position - across, new(0.5f, 0), tint), new(position + across, new(0.5f, 1), tint));
    }
}
