/*
 * Carries news about shop items from whoever raises a ShopEvent to the ShopEventListener
 * components registered with it. A raise reaches the listeners first, then the plain delegate,
 * then the follow-up event, if one is set. Listeners register themselves when enabled and may put
 * off their own reaction by a delay.
 */
namespace Kerf.Game;

internal delegate void EventShopItem(ShopItem item);

internal delegate void EventShopEmpty();

/// <summary>An event about an item. Like a <see cref="GameEvent"/>, it tells its newest listener first.</summary>
internal sealed class ShopEvent : DataAsset
{
    public Action<ShopItem>? OnRaiseShopItem;
    public Action? OnRaiseEmpty;

    internal ShopEvent? DefaultShopEventTOCall;
    internal string MethodToCall = "";

    private readonly List<ShopEventListener> listeners = [];

    public string GetMethodToCall => MethodToCall;

    /// <summary>
    /// ToList takes a copy, so listeners can come and go during a raise. Contains is checked just
    /// before each turn: with A, B and C registered, C hears first, and if it removes A, only B
    /// follows.
    /// </summary>
    private IEnumerable<ShopEventListener> NewestFirst =>
        Enumerable.Reverse(listeners).ToList().Where(listeners.Contains);

    public void RegisterListener(ShopEventListener listener)
    {
        if (!listeners.Contains(listener))
            listeners.Add(listener);
    }

    public void UnregisterListener(ShopEventListener listener) => listeners.Remove(listener);

    public void RaiseShopItem(ShopItem item)
    {
        foreach (var listener in NewestFirst)
            listener.RaiseShopItem(item);

        OnRaiseShopItem?.Invoke(item);
        // The follow-up event is raised without the item. A chain of these that leads back to
        // itself would never end.
        DefaultShopEventTOCall?.RaiseEmpty();
    }

    public void RaiseEmpty()
    {
        foreach (var listener in NewestFirst)
            listener.RaiseEmpty();

        OnRaiseEmpty?.Invoke();
        DefaultShopEventTOCall?.RaiseEmpty();
    }
}

/// <summary>Hears one shop event for as long as it is enabled.</summary>
internal sealed class ShopEventListener : Component
{
    internal required ShopEvent Event;
    internal float delay;
    internal EventShopItem? OnRaiseShopItem;
    internal EventShopEmpty? OnRaiseEmpty;

    public void RaiseShopItem(ShopItem item) => Deliver(() => OnRaiseShopItem?.Invoke(item));

    public void RaiseEmpty() => Deliver(() => OnRaiseEmpty?.Invoke());

    protected override void OnEnable() => Event.RegisterListener(this);

    protected override void OnDisable() => Event.UnregisterListener(this);

    /// <summary>
    /// The callback is looked up when the call runs, so after a delay it is the one set by then.
    /// </summary>
    private void Deliver(Action call)
    {
        if (delay > 0)
            CallAfter(delay, call);
        else
            call();
    }
}
