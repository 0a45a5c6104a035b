namespace Kerf.Game;

/// <summary>A plain singleton, made on first use, that the <see cref="GlobalObjectManager"/> can release.</summary>
internal abstract class GlobalObject<T> : IGlobalObject where T : GlobalObject<T>, new()
{
    private static readonly PerRun<T?> Live = new();

    public static T Instance => Live.Value ??= Create();

    public virtual void Init() { }

    public virtual void Active() { }

    public virtual void Release() => Live.Value = null;

    private static T Create()
    {
        var created = new T();
        created.Init();
        GlobalObjectManager.Retain(created);
        return created;
    }
}
