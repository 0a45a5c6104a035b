using static Kerf.Game.Kestrum.AnalyticsProvider;

namespace Kerf.Game;

/// <summary>The events of the reward features, which all go to the same back ends.</summary>
internal static class RewardAnalytics
{
    private static readonly Kestrum.AnalyticsProvider[] AnalyticsProviders = [Gameplay, QuorvanAnalytics, Audience];

    public static void Track(string name, string property, int value) =>
        Kestrum.TrackCustomEvent(name, new() { [property] = value }, null, AnalyticsProviders);
}
