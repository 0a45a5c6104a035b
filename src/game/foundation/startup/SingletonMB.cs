namespace Quorvan.Pattern;

/// <summary>The base of a component of which the scenes hold one. It is found there, never created.</summary>
internal abstract class SingletonMB<T> : Component where T : SingletonMB<T>
{
    private static readonly Lock _lock = new();
    private static readonly PerRun<T?> _instance = new();
    private static readonly PerRun<bool> _isQuitting = new();

    /// <summary>None while no active object carries one.</summary>
    public static T? Instance
    {
        get
        {
            lock (_lock)
                return _instance.Value = _instance.Value.OrNull() ?? Search();
        }
    }

    public static void SetActive(bool active) => Instance?.Owner.Active = active;

    protected override void OnQuit() => _isQuitting.Value = true;

    // A cached manager of an unloaded scene would keep that whole scene in memory.
    protected sealed override void OnDestroy()
    {
        lock (_lock)
        {
            if (_instance.Value == this)
                _instance.Value = null;
        }

        OnDestroySpecific();
    }

    protected virtual void OnDestroySpecific() { }

    private static T? Search()
    {
        var found = Scenes.Find<T>();
        if (found is not null && Scenes.FindAll<T>().Count > 1)
            Log.Warning($"There is more than one manager of this type in this scene : {typeof(T).Name}");

        return found;
    }
}
