/*
 * Forwards game starts, finishes, custom events and button views to the analytics of the installed
 * SDK. Sdk is read on each call, and with none installed the event is dropped, not queued for
 * later.
 */
namespace Kerf.Game;

internal static partial class Kestrum
{
    /// <summary>The back ends of a custom event: the publisher's own, and four outside services.</summary>
    public enum AnalyticsProvider
    {
        QuorvanAnalytics,
        Gameplay,
        Attribution,
        Audience,
        Marketing,
    }

    /// <summary>
    /// The SDK's TrackGameStart also raises the stored game count, which FlightModeController
    /// compares with AllowedGames, so an extra call would use up a free game.
    /// </summary>
    public static void OnGameStarted(
        string level, EventProperties? eventProperties = null, EventProperties? eventContextProperties = null) =>
        Sdk?.Analytics.TrackGameStart(level, eventProperties, eventContextProperties);

    public static void OnGameFinished(
        bool levelComplete,
        float score,
        string level,
        EventProperties? eventProperties = null,
        EventProperties? eventContextProperties = null) =>
        Sdk?.Analytics.TrackGameFinish(levelComplete, score, level, eventProperties, eventContextProperties);

    /// <summary>With no list of providers, the event goes to the publisher's own analytics.</summary>
    public static void TrackCustomEvent(
        string eventName,
        EventProperties? eventProperties = null,
        string? type = null,
        IReadOnlyList<AnalyticsProvider>? analyticsProviders = null,
        EventProperties? eventContextProperties = null) =>
        Sdk?.Analytics.TrackCustom(eventName, eventProperties, type, analyticsProviders, eventContextProperties);

    /// <summary>
    /// A null type is passed on as it is.
    /// </summary>
    public static void OnRewardedVideoButtonShown(string? rewardedType) =>
        Sdk?.Analytics.TrackVideoButtonShown(rewardedType);
}
