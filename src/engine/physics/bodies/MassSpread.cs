using Jitter2.LinearMath;

namespace Kerf.Engine;

/// <summary>How a body's mass lies, in its own axes: the centre, and the inertia of a unit mass about that.</summary>
internal readonly record struct MassSpread(Vector3 Center, Vector3 Inertia)
{
    /// <summary>Gives a flat piece some weight, and keeps a splinter from spinning wildly.</summary>
    private static readonly Vector3 LeastSize = new(0.1f);

    /// <summary>Takes each solid as the box around it, which is as close as the eye can tell.</summary>
    public static MassSpread Of(List<ColliderShape> shapes, Vector3? pinnedCenter)
    {
        var (total, moment, squares) = (0f, Vector3.Zero, Vector3.Zero);
        foreach (var shape in shapes)
        {
            if (shape.IsTrigger)
                continue;

            var box = shape.Form.BoundsUnder(Matrix4x4.Identity);
            var size = Vector3.Max(box.Size, LeastSize);
            var (volume, offset) = (size.X * size.Y * size.Z, box.Center - (pinnedCenter ?? Vector3.Zero));
            total += volume;
            moment += volume * offset;
            squares += volume * (offset * offset + size * size / 12);
        }

        if (total == 0)
            return new(pinnedCenter ?? Vector3.Zero, Vector3.One);

        var mean = pinnedCenter is null ? moment / total : Vector3.Zero;
        var spread = Vector3.Max(squares / total - mean * mean, LeastSize * LeastSize / 12);
        return new(pinnedCenter ?? mean, new Vector3(Vector3.Sum(spread)) - spread);
    }

    public JSymmetricMatrix InverseInertia(float mass) => JSymmetricMatrix.CreateScale(Vector3.One / (Inertia * mass));
}
