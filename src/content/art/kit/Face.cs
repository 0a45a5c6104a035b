namespace Kerf.Content;

/// <summary>A convex patch of a <see cref="Shape"/>, in one colour.</summary>
internal readonly record struct Face(Corner[] Corners)
{
    private const float OnPlane = 1e-5f;

    public Color Color { get; init; } = Color.White;

    public Finish Finish { get; init; }

    /// <summary>What a cut shows behind this face; without one, the cut's own colour.</summary>
    public Color? Inside { get; init; }

    public Vector3 Center => Corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / Corners.Length;

    public Vector3 Normal
    {
        get
        {
            var (first, sum) = (Corners[0].Position, Vector3.Zero);
            for (var i = 2; i < Corners.Length; i++)
                sum += Vector3.Cross(Corners[i - 1].Position - first, Corners[i].Position - first);

            return sum == Vector3.Zero ? Corners[0].Normal : Vector3.Normalize(sum);
        }
    }

    public Face Reversed() => this with { Corners = [.. Enumerable.Reverse(Corners)] };

    /// <summary>The pieces on either side of where <paramref name="height"/> is zero.</summary>
    public Face[] Split(Func<Vector3, float> height)
    {
        var heights = Array.ConvertAll(Corners, corner => height(corner.Position));
        if (heights.Min() > -OnPlane || heights.Max() < OnPlane)
            return [this];

        List<Corner> above = [], below = [];
        for (var i = 0; i < Corners.Length; i++)
        {
            if (heights[i] > -OnPlane)
                above.Add(Corners[i]);

            if (heights[i] < OnPlane)
                below.Add(Corners[i]);

            // Always from the low end, so that the face across the edge finds the very same point.
            var next = (i + 1) % Corners.Length;
            var (low, high) = heights[i] < heights[next] ? (i, next) : (next, i);
            if (heights[low] > -OnPlane || heights[high] < OnPlane)
                continue;

            var crossing = Corner.Lerp(Corners[low], Corners[high], heights[low] / (heights[low] - heights[high]));
            above.Add(crossing);
            below.Add(crossing);
        }

        return [this with { Corners = [.. below] }, this with { Corners = [.. above] }];
    }
}

internal readonly record struct Corner(Vector3 Position, Vector3 Normal)
{
    public static Corner Lerp(Corner from, Corner to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Vector3.Lerp(from.Normal, to.Normal, t).Normalized);
}
