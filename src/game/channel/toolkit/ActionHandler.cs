/*
 * Wraps a replaceable callback, with or without an argument, that an invoker can drop in the same
 * call by passing clear.
 */
namespace Halden;

/// <summary>Holds a callback until it is due.</summary>
internal sealed class ActionHandler(Action? complete)
{
    public Action? Complete { get; set; } = complete;

    public void Invoke(bool clear)
    {
        Complete?.Invoke();
        // Clearing follows the call, so a new Complete set by the running callback is lost too.
        if (clear)
            Clear();
    }

    public void Clear() => Complete = null;
}

/// <inheritdoc cref="ActionHandler"/>
internal sealed class ActionHandler<T>(Action<T>? complete)
{
    public Action<T>? Complete { get; set; } = complete;

    public void Invoke(T value, bool clear)
    {
        Complete?.Invoke(value);
        if (clear)
            Clear();
    }

    public void Clear() => Complete = null;
}
