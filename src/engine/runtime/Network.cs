namespace Kerf.Engine;

/// <summary>The run's way to the network.</summary>
public static class Network
{
    private static readonly PerRun<HttpClient> Shared = new(() =>
        Runtime.Current.Platform.Http is { } handler ? new(handler, disposeHandler: false) : new());

    /// <summary>Whether the machine has a connection up. A local answer: nothing is sent to find out.</summary>
    public static bool IsReachable => Runtime.Current.Platform.IsOnline();

    /// <summary>Answers arrive on other threads; <see cref="Runtime.Post"/> brings them back to the game.</summary>
    public static HttpClient Client => Shared.Value;
}
