using System.Diagnostics.CodeAnalysis;

namespace Kerf.Engine;

/// <summary>Something that lives in a scene and can be destroyed: an object or one of its components.</summary>
public abstract class Entity
{
    private static readonly PerRun<int> LastId = new();

    /// <summary>Unique within the run, never 0, and rising in order of construction.</summary>
    public int Id { get; } = ++LastId.Value;

    public bool IsDestroyed { get; private protected set; }

    /// <summary>The scene that this is in; none while it is still being built, and once it is destroyed.</summary>
    public abstract Scene? Scene { get; }

    /// <summary>Destroys this at the end of the frame, or after a delay in game time.</summary>
    public void Destroy(float delay = 0)
    {
        if (delay > 0)
        {
            DelayedCalls.Current.Add(this, delay, () => Destroy(), unscaled: false);
            return;
        }

        LifeCycle.Current.Doom(this);
        OnDoomed();
    }

    public abstract void DestroyNow();

    /// <summary>This will be destroyed at the end of the frame.</summary>
    private protected virtual void OnDoomed() { }
}

public static class EntityPresence
{
    /// <summary>False for a missing reference and for a destroyed one alike.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>Turns a destroyed reference into a missing one, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? entity) where T : Entity => entity.Exists() ? entity : null;
}
