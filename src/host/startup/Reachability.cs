using System.Net.NetworkInformation;

namespace Kerf.Host;

/// <summary>Whether a network interface is up. Asking is slow, so an answer is kept a while.</summary>
internal sealed class Reachability(TimeProvider clock)
{
    private static readonly TimeSpan Freshness = TimeSpan.FromSeconds(2);

    private long? askedAt;
    private bool answer;

    public bool IsOnline()
    {
        if (askedAt is not { } then || clock.GetElapsedTime(then) > Freshness)
            (askedAt, answer) = (clock.GetTimestamp(), NetworkInterface.GetIsNetworkAvailable());

        return answer;
    }
}
