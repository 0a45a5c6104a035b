/*
 * A component that ties one GameEvent to handlers bound in the scene. While enabled it is in the
 * event's listener array, and the event calls the Raise method that fits the payload. That method
 * invokes its handler at once, except that empty and int payloads pass through Deliver, which may
 * hold them back in a routine.
 */
namespace DataSystem;

internal delegate void EventInt(int value);

internal delegate void EventFloat(float value);

internal delegate void EventBool(bool value);

internal delegate void EventString(string text);

internal delegate void EventVector3(Vector3 point);

internal delegate void EventTransform(SceneObject subject);

internal delegate void EventITargetable(ITargetable target);

internal delegate void EventIntIntVector3(int value, Vector3 point);

internal delegate void EventSomeoneDied(SceneObject subject, float value);

internal delegate void EventActionBool(Action<bool> reply);

internal delegate void EventRaiseABTest(ABTest test);

/// <summary>Hears one event for as long as it is enabled, and calls what the scene bound to the payload.</summary>
internal sealed class GameEventListeners : Component
{
    /// <summary>
    /// Must stay the same while the component is enabled, because OnDisable unregisters from
    /// whatever is set here then.
    /// </summary>
    internal required GameEvent Event;

    /// <summary>Game seconds by which the empty and int payloads are held back; the others never are.</summary>
    internal float delay;

    /// <summary>
    /// A payload whose handler is null is dropped without notice.
    /// </summary>
    internal Action? OnRaiseEmpty;
    internal EventInt? OnRaiseInt;
    internal EventFloat? OnRaiseFloat;
    internal EventString? OnRaiseString;
    internal EventBool? OnRaiseBool;
    internal EventVector3? OnRaiseVector3;
    internal EventIntIntVector3? OnRaiseIntVector3;
    internal EventTransform? OnRaiseTransform;
    internal EventITargetable? OnRaiseITargetable;
    internal EventSomeoneDied? OnRaiseGameObjectFloat;
    internal EventActionBool? OnRaiseActionBool;
    internal EventRaiseABTest? OnRaiseABTest;

    /// <summary>
    /// Hands over the handler as it is at the raise, so one bound during the delay is not called
    /// for it.
    /// </summary>
    public void RaiseEmpty() => Deliver(OnRaiseEmpty);

    /// <summary>
    /// The closure keeps the value but looks the handler up on delivery, so one bound during the
    /// delay is called.
    /// </summary>
    public void RaiseInt(int value) => Deliver(() => OnRaiseInt?.Invoke(value));

    public void RaiseFloat(float value) => OnRaiseFloat?.Invoke(value);

    public void RaiseString(string text) => OnRaiseString?.Invoke(text);

    public void RaiseBool(bool value) => OnRaiseBool?.Invoke(value);

    public void RaiseVector3(Vector3 point) => OnRaiseVector3?.Invoke(point);

    public void RaiseIntVector3(int value, Vector3 point) => OnRaiseIntVector3?.Invoke(value, point);

    public void RaiseTransform(SceneObject subject) => OnRaiseTransform?.Invoke(subject);

    public void RaiseITargetable(ITargetable target) => OnRaiseITargetable?.Invoke(target);

    public void RaiseGameObjectFloat(SceneObject subject, float value) =>
        OnRaiseGameObjectFloat?.Invoke(subject, value);

    public void RaiseActionBool(Action<bool> reply) => OnRaiseActionBool?.Invoke(reply);

    public void RaiseABTest(ABTest test) => OnRaiseABTest?.Invoke(test);

    protected override void OnEnable() => Event.RegisterListener(this);

    protected override void OnDisable() => Event.UnregisterListener(this);

    /// <summary>
    /// A delay of 0 or less calls within the raise, before the event's own action and its chained
    /// event. A positive one calls after both.
    /// </summary>
    private void Deliver(Action? call)
    {
        if (delay > 0)
            StartRoutine(DeliverLater(call));
        else
            call?.Invoke();
    }

    /// <summary>
    /// Each raise has its own routine, so none replaces another: with a delay of 1, raises at 0 s
    /// and 0.3 s arrive at about 1 s and 1.3 s.
    /// </summary>
    private IEnumerator<Wait> DeliverLater(Action? call)
    {
        yield return Wait.Seconds(delay);
        call?.Invoke();
    }
}
