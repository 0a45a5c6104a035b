namespace Quorvan.Optimization.Kitbase.SignalBus;

internal delegate void SignalDelegate<in T>(T signal);

/// <summary>Carries signals to whoever subscribed to their type, in the order they subscribed.</summary>
internal static class SignalBus
{
    public static void Subscribe<T>(SignalDelegate<T> callback) => Channel<T>.subscribers.Value += callback;

    /// <summary>Ends every subscription of the callback, however many it has.</summary>
    public static void Unsubscribe<T>(SignalDelegate<T> callback) =>
        Channel<T>.subscribers.Value = (SignalDelegate<T>?)Delegate.RemoveAll(Channel<T>.subscribers.Value, callback);

    public static void Fire<T>(T signal) => Channel<T>.subscribers.Value?.Invoke(signal);

    private static class Channel<T>
    {
        public static readonly PerRun<SignalDelegate<T>?> subscribers = new();
    }
}
