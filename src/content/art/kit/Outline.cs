namespace Kerf.Content;

/// <summary>A flat drawing to extrude or to turn. Gentle corners shade smoothly, sharp ones crease.</summary>
internal sealed class Outline(IEnumerable<Vector2> points)
{
    private const float CreaseCosine = 0.6f;

    public Vector2[] Points { get; } = [.. points];

    public static Outline Of(params (float X, float Y)[] points) => new(points.Select(p => new Vector2(p.X, p.Y)));

    /// <summary>A figure from its right half, drawn from bottom to top.</summary>
    public static Outline Symmetric(params (float X, float Y)[] half) =>
        Of([.. half, .. Enumerable.Reverse(half).Where(p => p.X != 0).Select(p => (-p.X, p.Y))]);

    public static Outline Rectangle(float width, float height) =>
        Symmetric((width / 2, -height / 2), (width / 2, height / 2));

    public static Outline Circle(float radius, int sides = 16) => Polar(sides, _ => radius);

    public static Outline Star(int points, float outer, float inner) =>
        Polar(points * 2, i => i % 2 == 0 ? outer : inner);

    /// <summary>Corners evenly spaced round the origin from the top, each at its own distance.</summary>
    public static Outline Polar(int corners, Func<int, float> radius) =>
        new(Enumerable.Range(0, corners).Select(i => Direction(90 + 360f * i / corners) * radius(i)));

    /// <summary>Part of a circle, in degrees anticlockwise from +X. Join it to other points with +.</summary>
    public static Outline Arc(float radius, float from, float to, int steps = 8) =>
        new(Enumerable.Range(0, steps + 1).Select(i => Direction(from + (to - from) * i / steps) * radius));

    public static Outline operator +(Outline first, Outline then) => new([.. first.Points, .. then.Points]);

    /// <summary>The unit vector so many degrees anticlockwise from +X, exact at the quarter turns.</summary>
    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    public Outline At(float x, float y) => new(Points.Select(point => point + new Vector2(x, y)));

    public Outline Scaled(float x, float y) => new(Points.Select(point => point * new Vector2(x, y)));

    /// <summary>Squeezed towards its middle until it is a margin smaller on all four sides.</summary>
    public Outline Shrunk(float margin)
    {
        var (min, max) = (Points.Aggregate(Vector2.Min), Points.Aggregate(Vector2.Max));
        var (center, factors) = ((min + max) / 2, Vector2.One - new Vector2(2 * margin) / (max - min));
        return new(Points.Select(point => center + (point - center) * factors));
    }

    /// <summary>Rounds every corner off; one step is a chamfer. Corners on x = 0 can be spared, for a lathe.</summary>
    public Outline Rounded(float radius, int steps = 2, bool spareAxis = false) => new(Points.SelectMany((point, i) =>
    {
        if (spareAxis && point.X == 0)
            return [point];

        var (from, to) = (Towards(point, this[i - 1], radius), Towards(point, this[i + 1], radius));
        return Enumerable.Range(0, steps + 1).Select(step => (float)step / steps)
            .Select(t => Vector2.Lerp(Vector2.Lerp(from, point, t), Vector2.Lerp(point, to, t), t));
    }));

    public Outline Anticlockwise() => Polygon.Area(Points) < 0 ? new(Enumerable.Reverse(Points)) : this;

    /// <summary>The corner at an index that wraps round.</summary>
    public Vector2 this[int index] => Points[(index + Points.Length) % Points.Length];

    /// <summary>The way to move a corner so that both its edges move out by one.</summary>
    public Vector2 Mitre(int corner)
    {
        var (before, after) = (Vector2.Normalize(Outward(corner - 1)), Vector2.Normalize(Outward(corner)));
        return (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.3f);
    }

    /// <summary>The shading normal of an edge where it meets a neighbour. The longer edge has more say.</summary>
    public Vector2 Normal(int edge, int neighbour)
    {
        var (own, other) = (Outward(edge), Outward(neighbour));
        var smooth = Vector2.Dot(own, other) > CreaseCosine * own.Length() * other.Length();
        return Vector2.Normalize(smooth ? own + other : own);
    }

    private Vector2 Outward(int edge) => new(this[edge + 1].Y - this[edge].Y, this[edge].X - this[edge + 1].X);

    private static Vector2 Towards(Vector2 from, Vector2 to, float distance) =>
        Vector2.Lerp(from, to, MathF.Min(distance / Vector2.Distance(from, to), 0.45f));
}
