namespace Kerf.Engine;

/// <summary>A box. Given no size, it fits the mesh that its object shows when the collider is created.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3? center, size;

    public Vector3 Center
    {
        get => center ?? (size is null ? Fitted.Center : Vector3.Zero);
        set => Change(ref center, value);
    }

    public Vector3 Size
    {
        get => size ?? Fitted.Size;
        set => Change(ref size, value);
    }

    private Bounds Fitted => Owner?.Get<MeshRenderer>()?.Mesh.Bounds ?? Bounds.Around(Vector3.Zero, Vector3.One);

    protected internal override void OnCreate() => (center, size) = (Center, Size);

    private protected override Convex Part(int index, in Matrix4x4 placement) =>
        new((Matrix4x4.CreateScale(Size / 2) with { Translation = Center }) * placement);
}
