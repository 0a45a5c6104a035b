namespace Kerf.Engine;

/// <summary>A sphere, which stays round: it takes the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override Convex Part(int index, in Matrix4x4 placement)
    {
        var scale = Convex.ScaleOf(placement);
        var frame = default(Matrix4x4) with { Translation = Vector3.Transform(Center, placement), M44 = 1 };
        return new(frame, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
    }
}
