/*
 * Passes one shown-or-hidden signal on to two static events. Subscribers are stored in a Listeners
 * object held by PerRun, and Announce has that object raise the matching event.
 */
namespace Kerf.Game;

/// <summary>Tells when the publisher's cross-promotion square comes and goes.</summary>
internal static class CrossPromoDisplayEvents
{
    private static readonly PerRun<Listeners> Current = new(() => new());

    public static event Action? ShowEvent
    {
        add => Current.Value.Shown += value;
        remove => Current.Value.Shown -= value;
    }

    public static event Action? HideEvent
    {
        add => Current.Value.Hidden += value;
        remove => Current.Value.Hidden -= value;
    }

    public static void Announce(bool shown) => Current.Value.Raise(shown);

    private sealed class Listeners
    {
        public event Action? Shown, Hidden;

        /// <summary>
        /// Raises just the one event that matches, and does nothing if it has no subscriber.
        /// </summary>
        public void Raise(bool shown) => (shown ? Shown : Hidden)?.Invoke();
    }
}
