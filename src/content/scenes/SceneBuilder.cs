namespace Kerf.Content;

/// <summary>A scene while its features add themselves to it. Nothing in it runs until all have.</summary>
internal abstract class SceneBuilder
{
    private readonly List<SceneObject> roots = [];
    private readonly List<GameEventListeners> listeners = [];
    private readonly SceneObject wiring = new("Wiring");

    /// <summary>The scene's standing canvases. They are created after all other objects.</summary>
    protected virtual IEnumerable<SceneObject> Canvases => [];

    /// <summary>Adds a top object. Objects are created in the order they are added.</summary>
    public T AddRoot<T>(T root) where T : SceneObject
    {
        roots.Add(root);
        return root;
    }

    /// <summary>Adds a component on a top object of its own, named after it.</summary>
    public T Add<T>(T component) where T : Component => AddRoot(new SceneObject(typeof(T).Name)).Add(component);

    /// <summary>A component that an earlier feature added.</summary>
    public T Get<T>() where T : class =>
        roots.Concat(Canvases).Select(root => root.GetInChildren<T>(includeInactive: true)).OfType<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"No {typeof(T).Name} has been added yet.");

    /// <summary>Binds to an event for the scene's whole life. Bindings are called in the order they are made.</summary>
    public void On(GameEventListeners listener) => listeners.Add(listener);

    public void On(GameEvent raised, Action call, float delay = 0) =>
        On(new() { Event = raised, OnRaiseEmpty = call, delay = delay });

    public void On(GameEvent raised, EventInt call) => On(new() { Event = raised, OnRaiseInt = call });

    public void On(GameEvent raised, EventBool call) => On(new() { Event = raised, OnRaiseBool = call });

    public void On(GameEvent raised, EventVector3 call) => On(new() { Event = raised, OnRaiseVector3 = call });

    public void On(GameEvent raised, EventIntIntVector3 call) => On(new() { Event = raised, OnRaiseIntVector3 = call });

    public void On(GameEvent raised, EventITargetable call) => On(new() { Event = raised, OnRaiseITargetable = call });

    /// <summary>Binds to a value: called with it when the scene starts, and again at every write.</summary>
    public void Watch<T>(ValueAsset<T> value, Action<T> changed) => wiring.Add(new ValueWatcher<T>(value, changed));

    protected IEnumerable<SceneObject> Finish()
    {
        // An event tells its newest listener first.
        foreach (var listener in Enumerable.Reverse(listeners))
            wiring.Add(listener);

        return [wiring, .. roots, .. Canvases];
    }
}
