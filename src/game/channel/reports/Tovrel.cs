namespace Halden;

internal enum EventLevel
{
    Level_0, Level_1, Level_2, Level_3, Level_4, Level_5, Level_6, Level_7, Level_8, Level_9, Level_10,
}

/// <summary>Sends an event: with the one field that <c>data</c> names, or with keys and values in turn.</summary>
internal interface ITovrelDotEventCaller
{
    void TovrelDotEvent(string eventName, string data, string? value, EventLevel level);
    void TovrelDotEvent(string eventName, string data, float value, EventLevel level);
    void TovrelDotEvent(string eventName, string data, int value, EventLevel level);
    void TovrelDotEvent(string eventName, object?[] values, EventLevel level);
}

/// <summary>Forwards the facade's events to the back end.</summary>
internal sealed record Tovrel(ITovrelDotEventCaller? Caller)
{
    /// <summary>An empty value counts the field once, and loses its level.</summary>
    public void DotEvent(string eventName, string field, string? value, EventLevel level)
    {
        if (value == "")
            DotEvent(eventName, field, 1, EventLevel.Level_0);
        else
            Caller?.TovrelDotEvent(eventName, field, value, level);
    }

    public void DotEvent(string eventName, string field, int value, EventLevel level) =>
        Caller?.TovrelDotEvent(eventName, field, value, level);

    public void DotEvent(string eventName, string field, float value, EventLevel level) =>
        Caller?.TovrelDotEvent(eventName, field, value, level);

    public void DotEvent(string eventName, object?[] values, EventLevel level) =>
        Caller?.TovrelDotEvent(eventName, values, level);
}
