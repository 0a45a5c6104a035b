/*
 * Controllers register themselves when created, and executeOnStart decides whether each is
 * combined at once under its own object or waits for ExecuteAllPending.
 */
namespace Plyworks.Kitbase;

/// <summary>Batches what the controllers have marked: as each comes, or all together on request.</summary>
internal sealed class RuntimeStaticBatchingManager : SingletonMB<RuntimeStaticBatchingManager>
{
    internal bool executeOnStart;

    private readonly List<RuntimeStaticBatchingController> pendingControllers = [];
    private SceneObject? root;

    public void Register(RuntimeStaticBatchingController controller)
    {
        if (executeOnStart)
            controller.Execute();
        else
            pendingControllers.Add(controller);
    }

    public void ExecuteAllPending()
    {
        Log.Info($"Executing {pendingControllers.Count} pending RuntimeStaticBatchingControllers in batch");
        // Joining the lists lets pieces of different controllers share one mesh for each material.
        // Execute removes dead objects from the list it gets, which here is a new one.
        RuntimeStaticBatchingController.Execute([.. pendingControllers.SelectMany(each => each.StaticObjects)], Owner);
        pendingControllers.Clear();
    }

    public void RefreshRoot()
    {
        root.OrNull()?.Destroy();
        root = Owner.AddChild("Combined mesh root");
    }

    protected override void OnStart() => Scenes.Kept.Add(Owner);
}
