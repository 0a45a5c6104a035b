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

        private readonly MeshRenderer shown = Scenes.Active
            .Add(new SceneObject($"Combined mesh for material {material}"))
            .Add(new MeshRenderer(Mesh.Combine(), material));

        public SceneObject Owner => shown.Owner;

        public void Add(MeshRenderer source) => CombineMeshes([shown, source]);

        /// <summary>Replaces what was baked before.</summary>
        public void CombineMeshes(IEnumerable<MeshRenderer> sources) => shown.Mesh =
            Mesh.Combine([.. sources.Where(each => each.Exists()).Select(each => (each.Mesh, each.Owner.WorldMatrix))]);
    }
}
