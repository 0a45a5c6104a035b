/*
 * Turns the game's reports into calls on Tovrel, which exists only with a back end, so without one
 * they are dropped silently. Maps are flattened first and then take the same path as lists written
 * out by hand. User properties go past Tovrel to the back end itself and have their own switch.
 */
namespace Halden;

/// <summary>The fields of an event, or a user's properties.</summary>
internal sealed class KVItems : Dictionary<object, object?>
{
    /// <summary>
    /// A map of a to 1 and b to 2 becomes a, 1, b, 2, so the length is always even.
    /// </summary>
    public object?[] Flattened() => [.. this.SelectMany(item => new[] { item.Key, item.Value })];
}

// Reports. A list holds keys and values in turn.
internal sealed partial class HaldenSdk
{
    /// <summary>
    /// Tovrel turns an empty value into the int 1 at Level_0, so a level given with it does not
    /// reach the back end. A null value is passed on as it is.
    /// </summary>
    public void DotEvent(string eventName, string field, string? value = "", EventLevel level = default) =>
        _tovrel?.DotEvent(eventName, field, value, level);

    public void DotEvent(string eventName, string field, int value, EventLevel level = default) =>
        _tovrel?.DotEvent(eventName, field, value, level);

    public void DotEvent(string eventName, string field, float value, EventLevel level = default) =>
        _tovrel?.DotEvent(eventName, field, value, level);

    public void DoEventMultiple(string eventName, params object?[] keyValues) =>
        DoEventMultipleWithLevel(eventName, EventLevel.Level_0, keyValues);

    public void DoEventMultiple(string eventName, KVItems items, EventLevel level = default) =>
        DoEventMultipleWithLevel(eventName, level, items.Flattened());

    public void DoEventMultipleWithLevel(string eventName, EventLevel level, params object?[] keyValues) =>
        _tovrel?.DotEvent(eventName, keyValues, level);

    public void SetUserProperty(KVItems items) => SetUserProperty(items.Flattened());

    public void SetUserProperty(params object?[]? data)
    {
        if (UserPropertyIsEnable)
            _kivSdk?.SetUserProperty(data);
    }
}
