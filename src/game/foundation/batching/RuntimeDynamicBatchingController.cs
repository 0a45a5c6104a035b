namespace Plyworks;

/// <summary>
/// Combines the objects that it is given, at once or on request. It leaves the originals as they are.
/// </summary>
internal sealed class RuntimeDynamicBatchingController : SingletonMB<RuntimeDynamicBatchingController>
{
    internal bool dontDestroyOnLoad;

    private readonly MeshCombineController combined = new();

    public void Add(SceneObject subject, bool instantly)
    {
        if (MeshCombineController.RendererOf(subject) is not { } renderer)
            return;

        var model = combined.ModelOf(renderer.Material);
        if (instantly)
            model.CombineMeshes([renderer]);
        else
            model.pendingMeshFilters.Add(renderer);
    }

    public void AddRecursive(SceneObject subject, bool instantly)
    {
        Add(subject, instantly);
        foreach (var child in subject.Children)
            AddRecursive(child, instantly);
    }

    public void ApplyPendingChanges()
    {
        foreach (var model in combined.Models)
        {
            model.CombineMeshes(model.pendingMeshFilters);
            model.pendingMeshFilters.Clear();
        }
    }

    public void Clear() => combined.Destroy();

    protected override void OnCreate()
    {
        if (dontDestroyOnLoad)
            Scenes.Kept.Add(Owner);
    }
}

/// <summary>The models whose meshes could not be read for batching.</summary>
internal sealed class RuntimeBatchingReport : DataAsset
{
    public List<Entity> NonReadableAssets { get; } = [];
}
