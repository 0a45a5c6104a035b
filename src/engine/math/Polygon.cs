namespace Kerf.Engine;

/// <summary>Flat outlines, given as their corners in order.</summary>
public static class Polygon
{
    private const float Flat = 1e-8f;

    /// <summary>Positive when the corners run anticlockwise.</summary>
    public static float Area(ReadOnlySpan<Vector2> corners)
    {
        var twice = 0f;
        for (var i = 2; i < corners.Length; i++)
            twice += Turn(corners[0], corners[i - 1], corners[i]);

        return twice / 2;
    }

    /// <summary>
    /// Adds index triples that cover an anticlockwise outline, concave or not, by clipping off one corner at a time.
    /// False when no corner can be clipped, as in an outline that crosses itself.
    /// </summary>
    public static bool Triangulate(ReadOnlySpan<Vector2> corners, List<int> triangles)
    {
        var left = corners.Length;
        var next = left <= 256 ? stackalloc int[left] : new int[left];
        for (var i = 0; i < left; i++)
            next[i] = (i + 1) % left;

        for (int a = 0, misses = 0; left > 2;)
        {
            var (b, c) = (next[a], next[next[a]]);
            if (left == 3 || IsEar(corners, next, a))
            {
                triangles.AddRange(a, b, c);
                next[a] = c;
                (a, left, misses) = (c, left - 1, 0);
            }
            else if (++misses > left)
                return false;
            else
                a = b;
        }

        return true;
    }

    private static bool IsEar(ReadOnlySpan<Vector2> corners, ReadOnlySpan<int> next, int first)
    {
        var last = next[next[first]];
        var (a, b, c) = (corners[first], corners[next[first]], corners[last]);
        if (Turn(a, b, c) <= Flat)
            return false;

        for (var i = next[last]; i != first; i = next[i])
        {
            var point = corners[i];
            if (Turn(c, a, point) >= -Flat && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0
                && point != a && point != c)
            {
                return false;
            }
        }

        return true;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
