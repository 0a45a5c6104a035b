namespace Kerf.Engine;

/// <summary>A rod with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    /// <summary>The object's own axis that it lies along: right, up or forward.</summary>
    public Vector3 Axis { get; set => Change(ref field, Vector3.Abs(value)); } = Vector3.Up;

    private protected override Convex Part(int index, in Matrix4x4 placement)
    {
        var scale = Convex.ScaleOf(placement);
        var (along, across) = (Vector3.Dot(scale, Axis), scale * (Vector3.One - Axis));
        var radius = Radius * Math.Max(across.X, Math.Max(across.Y, across.Z));
        var halfRod = along > 0 ? Math.Max(Height / 2 - radius / along, 0) : 0;
        return new((Matrix4x4.CreateScale(Axis * halfRod) with { Translation = Center }) * placement, radius);
    }
}
