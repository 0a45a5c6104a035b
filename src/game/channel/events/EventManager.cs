/*
 * Keeps a list of listeners for each event type and calls them inside DispatchClientEvent, so the
 * sender goes on only when they have returned.
 */
namespace Varnek;

internal enum ClientEventType
{
    ReturnGame,
    ShowBanner,
    HideBanner,
    ShowInter,
    ShowVideo,
    ShowBigNative,
}

internal interface IClientEventListener
{
    void OnClientEventHandler(ClientEventType type, object[] param);
}

/// <summary>The channel layer's own event bus.</summary>
internal sealed class EventManager : GlobalObject<EventManager>
{
    private readonly Dictionary<ClientEventType, List<IClientEventListener>> listeners = [];

    public void RegisterClientEventListener(ClientEventType type, IClientEventListener listener)
    {
        if (ListenersOf(type).Contains(listener))
            Log.Info($"The listener({listener}) has been registered for Client Event({type}).");
        else
            ListenersOf(type).Add(listener);
    }

    public void UnRegisterClientEventListener(ClientEventType type, IClientEventListener listener) =>
        ListenersOf(type).Remove(listener);

    /// <summary>The newest listener hears first. Listeners may leave while it is being told.</summary>
    public void DispatchClientEvent(ClientEventType type, object[] param)
    {
        var registered = ListenersOf(type);
        // Reverse walks a copy, while Contains looks in the live list. With A, B and C registered,
        // C hears first, and if it removes A, only B follows.
        foreach (var listener in Enumerable.Reverse(registered).Where(registered.Contains))
            listener.OnClientEventHandler(type, param);
    }

    /// <summary>
    /// Stores an empty list for a type not seen before, so removing or dispatching needs no check.
    /// </summary>
    private List<IClientEventListener> ListenersOf(ClientEventType type) =>
        listeners.TryGetValue(type, out var registered) ? registered : listeners[type] = [];
}
