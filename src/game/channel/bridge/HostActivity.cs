namespace Kerf.Game;

/// <summary>The phone's side of the bridge. Its methods are called by name, and any call may throw.</summary>
internal interface IActivity
{
    object? Call(string method, params object[] arguments);
}

/// <summary>The activity that the game runs in.</summary>
internal static class HostActivity
{
    /// <summary>The method that takes a code of <see cref="SendAndroid"/> and its text.</summary>
    public const string MessageMethod = "receiveMessage";

    private static readonly PerRun<IActivity?> Installed = new();

    /// <summary>With none, the channel layer is switched off.</summary>
    public static ref IActivity? Current => ref Installed.Value;

    extension(IActivity? activity)
    {
        /// <summary>Says whether the call went through. A failure is logged.</summary>
        public bool TryCall(string method, params object[] arguments) => Attempt(method, () =>
        {
            activity?.Call(method, arguments);
            return activity is not null;
        });

        /// <summary>A failure is logged, and answered with false or 0.</summary>
        public T Read<T>(string method) where T : struct =>
            Attempt(method, () => (T?)activity?.Call(method) ?? default);
    }

    private static T Attempt<T>(string method, Func<T> call) where T : struct
    {
        try
        {
            return call();
        }
        catch (Exception failure)
        {
            Log.Error($"The activity's {method} failed: {Log.Quote(failure.Message)}");
            return default;
        }
    }
}
