namespace Kerf.Engine;

/// <summary>Draws a mesh at its object.</summary>
public sealed class MeshRenderer(Mesh mesh, params Material[] materials) : Visual
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>One for each submesh; the last serves for any further ones.</summary>
    public IReadOnlyList<Material> Materials { get; set; } = materials;

    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    public bool CastsShadow { get; set; } = true;

    public Bounds Bounds => Mesh.Bounds.Transformed(Owner.WorldMatrix);

    internal override void Draw(WorldDrawList list) => list.Add(Mesh, Materials, Owner.DrawMatrix, CastsShadow);
}
