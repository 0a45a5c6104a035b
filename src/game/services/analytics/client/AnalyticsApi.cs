/*
 * Sends a batch of ready-made JSON lines as a single POST and tells the caller whether it was
 * accepted. SendEvents wraps Post so that an exception while posting becomes a plain false. The
 * gateway and the proxy are set through the ref properties, and the gateway must be an absolute
 * address before a send, since Uri throws on anything else and the batch then counts as refused.
 */
using System.Text;

namespace Quorvan.Analytics;

/// <summary>Posts batches of events to the publisher's gateway.</summary>
internal static class AnalyticsApi
{
    private const string Tag = "Analytics - Sender";

    /// <summary>A gateway that has not answered by then has failed, and its batch is sent again.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private static readonly PerRun<string> Gateway = new(() => ""), Proxy = new(() => "");

    public static ref string AnalyticsGatewayUrl => ref Gateway.Value;

    public static ref string ProxyServer => ref Proxy.Value;

    /// <summary>Completes exactly once, on any thread, with whether the gateway took the batch.</summary>
    public static async Task SendEvents(IReadOnlyList<string> lines, Action<bool> complete, CancellationToken quitting)
    {
        AnalyticsLog.Log(Tag, $"Send {lines.Count} event(s)");
        var accepted = false;
        try
        {
            accepted = await Post(lines, quitting).ConfigureAwait(false);
        }
        catch (Exception failure)
        {
            AnalyticsLog.Log(Tag, $"Error when sending events: {Log.Quote(failure.GetBaseException().Message)}");
        }

        // Stands outside the try, so that an exception thrown by the callback is not mistaken for
        // a failed send.
        complete(accepted);
    }

    private static async Task<bool> Post(IReadOnlyList<string> lines, CancellationToken quitting)
    {
        // Stays null without a proxy, and the shared client is used instead; only a client made
        // for the proxy is disposed here.
        using var proxied = ProxyServer is "" ? null : Network.Through(ProxyServer);
        // The lines go in unchecked, so each must be a complete JSON value: {"a":1} and {"b":2}
        // become [{"a":1},{"b":2}].
        using var body = new StringContent($"[{string.Join(',', lines)}]", Encoding.UTF8, "application/json");
        using var deadline = new CancellationTokenSource(Patience, Time.Clock);
        // Whichever comes first, the deadline or quitting, cancels the post, and SendEvents
        // reports either one as not accepted.
        using var giveUp = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token, quitting);
        using var answer = await (proxied ?? Network.Client)
            .PostAsync(new Uri(AnalyticsGatewayUrl), body, giveUp.Token)
            .ConfigureAwait(false);

        AnalyticsLog.Log(Tag, $"Response: {Log.Quote(answer.ToString())}");
        AnalyticsLog.Log(Tag, answer.IsSuccessStatusCode
            ? $"Successfully pushed {lines.Count} events"
            : $"Error when sending events: {answer.StatusCode} {Log.Quote(answer.ReasonPhrase)}");
        return answer.IsSuccessStatusCode;
    }
}
