/*
 * Each typed raise wraps its payload in two delegates, one for the listeners and one for the
 * event's own action, and hands them to Raise. Raise fixes the order and passes the listeners to
 * Tell, which walks a snapshot of the array. GameEventListeners components add and remove
 * themselves as they are enabled and disabled.
 */
namespace DataSystem;

/// <summary>
/// A signal that features share. A raise reaches the scene's listeners, the last registered first, then the action
/// for its payload, then the chained event. It outlives scenes: whoever attaches an action must detach it.
/// </summary>
internal sealed class GameEvent : DataAsset
{
    public Action? OnRaiseEmpty;
    public Action<int>? OnRaiseInt;
    public Action<float>? OnRaiseFloat;
    public Action<string>? OnRaiseString;
    public Action<bool>? OnRaiseBool;
    public Action<Vector3>? OnRaiseVector3;
    public Action<int, Vector3>? OnRaiseIntVector3;
    public Action<SceneObject>? OnRaiseTransform;
    public Action<ITargetable>? OnITargetableRaise;
    /// <summary>
    /// Invoked by RaiseGameObjectFloat, despite the different name.
    /// </summary>
    public Action<SceneObject, float>? OnSomeoneDied;
    public Action<ABTest>? OnRaiseABTest;

    /// <summary>
    /// Raised without a payload, whatever this event carried. The chain must not lead back here,
    /// since each link is raised inside the one before.
    /// </summary>
    internal GameEvent? DefaultGameEventTOCall;
    internal string MethodToCall = "";

    // Replaced rather than changed, so that a raise walks the listeners that it started with.
    private GameEventListeners[] listeners = [];

    public string GetMethodToCall => MethodToCall;

    /// <summary>
    /// Registering twice has no effect, so a listener hears each raise once.
    /// </summary>
    public void RegisterListener(GameEventListeners listener)
    {
        if (!listeners.Contains(listener))
            listeners = [.. listeners, listener];
    }

    public void UnregisterListener(GameEventListeners listener) =>
        listeners = Array.FindAll(listeners, each => each != listener);

    public void RaiseEmpty() => Raise(each => each.RaiseEmpty(), () => OnRaiseEmpty?.Invoke());

    public void RaiseInt(int value) => Raise(each => each.RaiseInt(value), () => OnRaiseInt?.Invoke(value));

    public void RaiseFloat(float value) => Raise(each => each.RaiseFloat(value), () => OnRaiseFloat?.Invoke(value));

    public void RaiseString(string text) => Raise(each => each.RaiseString(text), () => OnRaiseString?.Invoke(text));

    public void RaiseBool(bool value) => Raise(each => each.RaiseBool(value), () => OnRaiseBool?.Invoke(value));

    public void RaiseVector3(Vector3 point) =>
        Raise(each => each.RaiseVector3(point), () => OnRaiseVector3?.Invoke(point));

    public void RaiseIntVector3(int value, Vector3 point) =>
        Raise(each => each.RaiseIntVector3(value, point), () => OnRaiseIntVector3?.Invoke(value, point));

    public void RaiseTransform(SceneObject subject) =>
        Raise(each => each.RaiseTransform(subject), () => OnRaiseTransform?.Invoke(subject));

    public void RaiseITargetable(ITargetable target) =>
        Raise(each => each.RaiseITargetable(target), () => OnITargetableRaise?.Invoke(target));

    public void RaiseGameObjectFloat(SceneObject subject, float value) =>
        Raise(each => each.RaiseGameObjectFloat(subject, value), () => OnSomeoneDied?.Invoke(subject, value));

    /// <summary>
    /// Only listeners can answer through the reply, as no action exists for this payload; the
    /// chained event is still raised.
    /// </summary>
    public void RaiseActionBool(Action<bool> reply) => Raise(each => each.RaiseActionBool(reply), () => { });

    /// <summary>The one payload that does not raise the chained event.</summary>
    public void RaiseABTest(ABTest test)
    {
        Tell(each => each.RaiseABTest(test));
        OnRaiseABTest?.Invoke(test);
    }

    /// <summary>
    /// Listeners are called through Log.Guard but the action directly, so an exception from the
    /// action reaches the raiser and the chained event is not raised.
    /// </summary>
    private void Raise(Action<GameEventListeners> tell, Action act)
    {
        Tell(tell);
        act();
        DefaultGameEventTOCall?.RaiseEmpty();
    }

    private void Tell(Action<GameEventListeners> tell)
    {
        var atRaise = listeners;
        for (var i = atRaise.Length - 1; i >= 0; i--)
        {
            // The same array means that nobody joined or left during this raise, which spares the
            // search. Otherwise a listener that has left is skipped: with A, B and C registered, C
            // is told first, and if it unregisters A, only B follows. One that joins midway waits
            // for the next raise.
            if (listeners == atRaise || listeners.Contains(atRaise[i]))
                Log.Guard(atRaise[i], tell, this);
        }
    }
}
