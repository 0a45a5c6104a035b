namespace Kerf.Engine;

/// <summary>The shape of a mesh. Given none, it takes the one that its object shows when it is created.</summary>
public sealed class MeshCollider : Collider
{
    private Mesh? mesh;

    public Mesh? Mesh
    {
        get => mesh ?? Owner?.Get<MeshRenderer>()?.Mesh;
        set => Change(ref mesh, value);
    }

    /// <summary>
    /// Wraps the mesh in a hull. Without it every triangle is a shape of its own, which suits hollow scenery of few
    /// triangles; a trigger, and a collider of a body, is always a hull.
    /// </summary>
    public bool Convex { get; set => Change(ref field, value); } = true;

    private protected override int PartCount => Hulls.Length;

    private Hull[] Hulls => Mesh switch
    {
        null => [],
        var whole when Convex || IsTrigger || Body is not null => Hull.Around(whole),
        var hollow => Hull.TrianglesOf(hollow),
    };

    protected internal override void OnCreate() => mesh = Mesh;

    private protected override Convex Part(int index, in Matrix4x4 placement) => new(placement, Hull: Hulls[index]);
}
