namespace Kerf.Content;

/// <summary>A shape that is built when first shown and then shared by every object and run. Keep it static.</summary>
internal sealed class Model(Func<Shape> build, Material? material = null)
{
    private readonly Lazy<Mesh> mesh = new(() => build().ToMesh());

    public Mesh Mesh => mesh.Value;

    public Material Material => material ?? Palette.Material;

    public MeshRenderer NewRenderer() => new(Mesh, Material);

    public SceneObject NewObject(string name, Vector3 localPosition = default) =>
        new SceneObject(name) { LocalPosition = localPosition }.Add(NewRenderer()).Owner;
}
