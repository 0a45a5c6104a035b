namespace Kerf.Game;

/// <summary>The named values of an analytics event, in the order they were added.</summary>
internal sealed class EventProperties : OrderedDictionary<string, object?>;
