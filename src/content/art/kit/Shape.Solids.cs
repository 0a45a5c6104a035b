namespace Kerf.Content;

internal sealed partial class Shape
{
    /// <summary>A box with sharp edges: 12 triangles.</summary>
    public static Shape Box(float width, float height, float depth) =>
        Extrude(Outline.Rectangle(width, height), depth, bevel: 0);

    /// <summary>A box with soft edges: 44 triangles with one step to the bevel, 92 with two, 156 with three.</summary>
    public static Shape RoundedBox(float width, float height, float depth, float bevel = 0.04f, int steps = 1)
    {
        var half = new Vector3(width, height, depth) / 2;
        bevel = MathF.Min(bevel, 0.98f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var rings = Table(2 * (steps + 1), 4 * (steps + 1), (ring, column) =>
        {
            var (upper, quarter) = (ring / (steps + 1), column / (steps + 1));
            var rise = Outline.Direction(90f * (ring - upper) / steps - 90);
            var round = Outline.Direction(90f * (column - quarter) / steps);
            var normal = new Vector3(round.X * rise.X, rise.Y, round.Y * rise.X);
            var octant = new Vector3(quarter is 0 or 3 ? 1 : -1, upper * 2 - 1, quarter < 2 ? 1 : -1);
            return new((half - new Vector3(bevel)) * octant + normal * bevel, normal);
        });
        return new([.. Skin(rings), .. Patch(rings[0]), .. Patch(Enumerable.Reverse(rings[^1]))]);
    }

    public static Shape Sphere(float radius, int sides = 14) =>
        Lathe(Outline.Arc(radius, -90, 90, Math.Max(2, (sides + 2) / 4 * 2)), sides)
            .WithCorners(corner => corner with { Normal = Vector3.Normalize(corner.Position) });

    /// <summary>A sphere with a radius of its own along each axis.</summary>
    public static Shape Ellipsoid(float x, float y, float z, int sides = 12) => Sphere(1, sides).Scaled(x, y, z);

    /// <summary>The upper half of a sphere, standing on y = 0.</summary>
    public static Shape Dome(float radius, int sides = 14) =>
        Lathe(Outline.Arc(radius, 0, 90, Math.Max(2, (sides + 2) / 4)), sides);

    public static Shape Cylinder(float radius, float height, float bevel = 0, int sides = 14) =>
        Cone(radius, height, radius, bevel, sides);

    /// <summary>Pointed, or cut off at a <paramref name="top"/> radius.</summary>
    public static Shape Cone(float radius, float height, float top = 0, float bevel = 0, int sides = 14) =>
        Lathe(Outline.Of((radius, -height / 2), (top, height / 2)), sides, bevel);

    /// <summary>A pill whose height includes its round ends.</summary>
    public static Shape Capsule(float radius, float height, int sides = 12)
    {
        var (steps, reach) = (Math.Max(2, sides / 4), MathF.Max(height / 2 - radius, 0.001f));
        return Lathe(Outline.Arc(radius, -90, 0, steps).At(0, -reach) + Outline.Arc(radius, 0, 90, steps).At(0, reach),
            sides);
    }

    /// <summary>A ring lying flat: <paramref name="radius"/> to the middle of a tube of its own radius.</summary>
    public static Shape Torus(float radius, float tube, int sides = 16, int tubeSides = 8) =>
        Ring(Outline.Circle(tube, tubeSides).At(radius, 0), sides);

    /// <summary>A cylinder from one point to another.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 8) =>
        Cylinder(radius, Vector3.Distance(from, to), 0, sides).Pointing(to - from).At((from + to) / 2);

    /// <summary>A profile of (radius, height) points, from bottom to top, turned round the Y axis.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile) => Lathe(Outline.Of(profile), sides);

    /// <summary>The profile's ends are joined to the axis, and its corners chamfered by any bevel.</summary>
    public static Shape Lathe(Outline profile, int sides = 14, float bevel = 0)
    {
        var (first, last) = (profile[0], profile[-1]);
        var closed = new Outline([
            .. first.X == 0 ? [] : new[] { first with { X = 0 } },
            .. profile.Points,
            .. last.X == 0 ? [] : new[] { last with { X = 0 } }]);
        return Ring(bevel > 0 ? closed.Rounded(bevel, 1, spareAxis: true) : closed, sides);
    }

    /// <summary>A closed outline turned round the Y axis: a tyre, a pipe, a rim.</summary>
    public static Shape Ring(Outline section, int sides = 16)
    {
        section = section.Anticlockwise();
        return new(Enumerable.Range(0, section.Points.Length).SelectMany(edge =>
            Skin([Circle(edge, edge, edge - 1), Circle(edge + 1, edge, edge + 1)])));

        Corner[] Circle(int corner, int edge, int neighbour)
        {
            var (point, normal) = (section[corner], section.Normal(edge, neighbour));
            if (point.X == 0 && MathF.Abs(normal.Y) > 0.8f)
                normal = new(0, MathF.Sign(normal.Y));

            return [.. Enumerable.Range(0, sides).Select(side => Outline.Direction(360f * side / sides)).Select(way =>
                new Corner(
                    new(way.X * point.X, point.Y, way.Y * point.X),
                    new(way.X * normal.X, normal.Y, way.Y * normal.X)))];
        }
    }

    /// <summary>An outline in the XY plane, concave or not, given depth along Z and a chamfer on both faces.</summary>
    public static Shape Extrude(Outline outline, float depth, float bevel = 0.03f)
    {
        outline = outline.Anticlockwise();
        bevel = MathF.Min(bevel, depth * 0.49f);
        var rim = outline.Points.Select((point, i) => point - outline.Mitre(i) * bevel).ToArray();
        var triangles = new List<int>();
        if (!Polygon.Triangulate(rim, triangles))
            throw new ArgumentException("The outline crosses itself, or is too thin for its bevel.", nameof(outline));

        return new([
            .. Enumerable.Range(0, rim.Length).SelectMany(Wall),
            .. triangles.Chunk(3).Select(triple => new Face([.. triple.Select(i => OnRim(i, 1))])),
            .. triangles.Chunk(3).Select(triple => new Face([.. triple.Select(i => OnRim(i, -1))]).Reversed())]);

        Corner OnRim(int i, int side) => new(new(rim[i % rim.Length], side * depth / 2), new(0, 0, side));

        IEnumerable<Face> Wall(int edge)
        {
            var (from, to) = (Column(edge, edge - 1), Column(edge + 1, edge + 1));
            return Enumerable.Range(0, 3).SelectMany(i => Patch([from[i], to[i], to[i + 1], from[i + 1]]));

            Corner[] Column(int i, int neighbour)
            {
                var normal = new Vector3(outline.Normal(edge, neighbour), 0);
                Corner Shoulder(int side) => new(new(outline[i], side * (depth / 2 - bevel)), normal);
                return [OnRim(i, -1), Shoulder(-1), Shoulder(1), OnRim(i, 1)];
            }
        }
    }

    /// <summary>An extrusion lying flat: the outline's Y runs along Z, and it is so thick along Y.</summary>
    public static Shape Slab(Outline outline, float thickness, float bevel = 0.03f) =>
        Extrude(outline, thickness, bevel).Turned(90, 0, 0);

    /// <summary>A tube of even thickness along a smooth curve through the points.</summary>
    public static Shape Sweep(Vector3[] through, float radius, int steps = 10, int sides = 8) =>
        Sweep(through, _ => radius, steps, sides);

    /// <summary>A tube along a smooth curve through the points, its radius a function of 0 to 1 along it.</summary>
    public static Shape Sweep(Vector3[] through, Func<float, float> radius, int steps = 10, int sides = 8) =>
        Sweep(t => Maths.Through(through, t), radius, steps, sides);

    /// <summary>A tube whose path and radius are both functions of 0 to 1.</summary>
    public static Shape Sweep(Func<float, Vector3> path, Func<float, float> radius, int steps = 10, int sides = 8)
    {
        var frame = Quaternion.Identity;
        var rings = new Corner[steps + 1][];
        for (var step = 0; step <= steps; step++)
        {
            var t = (float)step / steps;
            var (before, after) = (MathF.Max(t - 0.02f, 0), MathF.Min(t + 0.02f, 1));
            var travel = path(after) - path(before);
            var lean = travel * (Radius(before) - Radius(after)) / travel.LengthSquared();
            frame = Quaternion.FromTo(Vector3.Up.TurnedBy(frame), travel) * frame;
            rings[step] = [.. Enumerable.Range(0, sides)
                .Select(side => Outline.Direction(360f * side / sides))
                .Select(way => new Vector3(way.X, 0, way.Y).TurnedBy(frame))
                .Select(way => new Corner(path(t) + way * Radius(t), (way + lean).Normalized))];
        }

        var ends = new Shape([.. Patch(rings[0]), .. Patch(Enumerable.Reverse(rings[^1]))]);
        return new Shape(Skin(rings)) + ends.Faceted();

        float Radius(float t) => radius(t) is var size and > 1e-3f ? size : 0;
    }

    private static Corner[][] Table(int rings, int columns, Func<int, int, Corner> corner) =>
        [.. Enumerable.Range(0, rings).Select(i => Enumerable.Range(0, columns).Select(j => corner(i, j)).ToArray())];

    /// <summary>The faces between rings that rise along Y and run from +X towards +Z.</summary>
    private static IEnumerable<Face> Skin(Corner[][] rings) => rings.Zip(rings.Skip(1)).SelectMany(pair =>
        Enumerable.Range(0, pair.First.Length).SelectMany(i =>
        {
            var next = (i + 1) % pair.First.Length;
            return Patch([pair.First[i], pair.Second[i], pair.Second[next], pair.First[next]]);
        }));

    /// <summary>A face through the corners that differ, or none where it has shrunk to a line.</summary>
    private static Face[] Patch(IEnumerable<Corner> corners) =>
        corners.DistinctBy(corner => corner.Position).ToArray() is { Length: > 2 } distinct ? [new(distinct)] : [];
}
