using System.Net;

namespace Kerf.Engine;

/// <summary>The run's way to the network.</summary>
public static class Network
{
    private static readonly PerRun<HttpClient> Shared = new(() => new(
        Runtime.Current.Platform.Http is { } carrier
            ? new AnswerLimit(carrier, ownsCarrier: false)
            : new AnswerLimit(new SocketsHttpHandler())));

    /// <summary>Whether the machine has a connection up. A local answer: nothing is sent to find out.</summary>
    public static bool IsReachable => Runtime.Current.Platform.IsOnline();

    /// <summary>Answers arrive on other threads; <see cref="Runtime.Post"/> brings them back to the game.</summary>
    public static HttpClient Client => Shared.Value;

    /// <summary>A client of its own that goes through a proxy, with the same limit on answers.</summary>
    public static HttpClient Through(string proxy) =>
        new(new AnswerLimit(new SocketsHttpHandler { Proxy = new WebProxy(proxy) }));
}
