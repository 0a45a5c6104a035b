/*
 * Keeps two corners and derives the rest; Min may lie beyond Max, which IsEmpty reports.
 */
namespace Kerf.Engine;

/// <summary>An axis-aligned rectangle.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Center => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point at the given fractions of the width and the height.</summary>
    public Vector2 At(Vector2 fractions) => Min + Size * fractions;

    /// <summary>
    /// All four edges count as inside, so neighbours that share an edge both contain its points.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Rectangles apart give a negative size: X from 0 to 1 and 2 to 3 yields width -1.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
