namespace Plyworks;

/// <summary>Bakes objects into one mesh for each material.</summary>
internal sealed class MeshCombineController
{
    private readonly Dictionary<Material, CombineModel> combined = [];

    public IEnumerable<CombineModel> Models => combined.Values;

    /// <summary>The renderer of an object that can be baked: one with a single material.</summary>
    public static MeshRenderer? RendererOf(SceneObject subject) =>
        subject.Get<MeshRenderer>() is { Materials.Count: 1 } renderer ? renderer : null;

    public void Add(SceneObject subject)
    {
        if (RendererOf(subject) is { } renderer)
            ModelOf(renderer.Material).Add(renderer);
    }

    public CombineModel ModelOf(Material material) =>
        combined.TryGetValue(material, out var model) ? model : combined[material] = new(material);

    public void Destroy()
    {
        foreach (var model in Models)
            model.Owner.OrNull()?.Destroy();

        combined.Clear();
    }

    /// <summary>What has been baked of one material.</summary>
    internal sealed class CombineModel(Material material)
    {
        public readonly List<MeshRenderer> pendingMeshFilters = [];

        // Kept beside the mesh, so that a piece more is placed alone instead of with all those before it.
        private readonly MeshCombination baked = new();

        private readonly MeshRenderer shown = Scenes.Active
            .Add(new SceneObject($"Combined mesh for material {material}"))
            .Add(new MeshRenderer(Mesh.Combine(), material));

        public SceneObject Owner => shown.Owner;

        public void Add(MeshRenderer source)
        {
            baked.Add(source.Mesh, source.Owner.WorldMatrix);
            shown.Mesh = baked.ToMesh();
        }

        /// <summary>Replaces what was baked before.</summary>
        public void CombineMeshes(IEnumerable<MeshRenderer> sources)
        {
            baked.Clear();
            foreach (var source in sources.Where(each => each.Exists()))
                baked.Add(source.Mesh, source.Owner.WorldMatrix);

            shown.Mesh = baked.ToMesh();
        }
    }
}
