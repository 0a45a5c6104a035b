namespace Kerf.Content;

// What shows only once a shape is cut along x = 0: rinds, cores and pips, as cheap solids hidden inside it.
internal sealed partial class Shape
{
    /// <summary>
    /// Gives one roughly convex solid rings like an onion's, listed from the outside in: each so thick and of such a
    /// colour. What they leave in the middle takes the cut's own colour.
    /// </summary>
    public Shape WithRind(params (float Thickness, Color Color)[] rings)
    {
        var section = Section();
        var (shape, depth) = (Filled(rings[0].Color), 0f);
        for (var i = 0; i < rings.Length; i++)
        {
            depth += rings[i].Thickness;
            var core = Inlay(section.Shrunk(depth), depth: MathF.Min(-Bounds.Min.X, Bounds.Max.X) * 0.5f);
            shape += i + 1 < rings.Length ? core.Solid(rings[i + 1].Color) : core;
        }

        return shape;
    }

    /// <summary>A lens across x = 0 that a cut shows as this outline, whose X runs along Z.</summary>
    public static Shape Inlay(Outline outline, float depth = 0.08f)
    {
        var rim = Array.ConvertAll(outline.Anticlockwise().Points, point => new Vector3(0, point.Y, point.X));
        var tip = Bounds.Of(rim).Center + Vector3.Right * depth / 2;
        var half = rim.Select((point, i) => new Face([At(tip), At(rim[(i + 1) % rim.Length]), At(point)]));
        return new Shape(half).Mirrored();

        static Corner At(Vector3 position) => new(position, Vector3.Right);
    }

    /// <summary>The outline at x = 0, which must be all in sight from its own centre.</summary>
    private Outline Section()
    {
        var points = Divided(Vector3.Right, 0).faces
            .SelectMany(face => face.Corners, (_, corner) => corner.Position)
            .Where(point => MathF.Abs(point.X) < 1e-4f)
            .Distinct()
            .ToArray();
        var center = Bounds.Of(points).Center;
        return new(points.OrderBy(p => MathF.Atan2(p.Y - center.Y, p.Z - center.Z)).Select(p => new Vector2(p.Z, p.Y)));
    }
}
