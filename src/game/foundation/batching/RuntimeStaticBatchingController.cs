namespace Plyworks.Kitbase;

/// <summary>Marks objects that never move, so that they can be drawn as one.</summary>
internal sealed class RuntimeStaticBatchingController : Component
{
    public List<SceneObject> StaticObjects { get; } = [];

    public List<Mesh> Meshes { get; } = [];

    /// <summary>Puts one object for each material under the root, which draws in place of the originals.</summary>
    public static void Execute(List<SceneObject> objects, SceneObject root)
    {
        objects.RemoveAll(each => !each.Exists());
        var renderers = objects.Select(MeshCombineController.RendererOf).OfType<MeshRenderer>();
        foreach (var batch in renderers.Where(each => each.Enabled).GroupBy(each => each.Material))
        {
            var model = new MeshCombineController.CombineModel(batch.Key);
            model.CombineMeshes(batch);
            model.Owner.SetParent(root);
            foreach (var renderer in batch)
                renderer.Enabled = false;
        }
    }

    /// <summary>Why an object cannot be combined; empty if it can.</summary>
    public static string CanCombine(SceneObject? subject) => subject.OrNull() switch
    {
        null or { Active: false } => "Object is null or inactive",
        var each when each.GetInParents<Body>() is { IsKinematic: false } =>
            "Object has rigidbody in parent that is not kinematic",
        var each when each.GetInParents<Animator>() is not null => "Object is part of an Animator/Animation",
        _ => "",
    };

    public void Execute() => Execute(StaticObjects, Owner);

    public void Add(SceneObject subject)
    {
        foreach (var renderer in subject.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            StaticObjects.Add(renderer.Owner);
            if (!Meshes.Contains(renderer.Mesh))
                Meshes.Add(renderer.Mesh);
        }
    }

    protected override void OnCreate() => RuntimeStaticBatchingManager.Instance?.Register(this);
}
