/*
 * Holds a box as its two corners and derives the rest from them. Boxes grow by taking the lower
 * Min and higher Max, and nothing checks that Min stays below Max.
 */
namespace Kerf.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // Starting from the first point keeps the origin out of the box; no points give a zero box
        // at the origin.
        var bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = bounds.Including(point);

        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>The smallest axis-aligned box around this one once it is transformed.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Each row shows where one axis goes, and absolute values add up its reach. A quarter turn
        // about Y makes size (2, 1, 4) into (4, 1, 2).
        var size = Vector3.Abs(new(matrix.M11, matrix.M12, matrix.M13)) * Size.X
            + Vector3.Abs(new(matrix.M21, matrix.M22, matrix.M23)) * Size.Y
            + Vector3.Abs(new(matrix.M31, matrix.M32, matrix.M33)) * Size.Z;
        return Around(Vector3.Transform(Center, matrix), size);
    }
}
