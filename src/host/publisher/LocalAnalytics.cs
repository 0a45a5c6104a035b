using static Kerf.Game.Kestrum;

namespace Kerf.Host;

/// <summary>An event as the game handed it over, and the back ends that it was meant for.</summary>
internal sealed record TrackedEvent(
    string Name, EventProperties? Properties, IReadOnlyList<AnalyticsProvider> Providers);

/// <summary>Deals the game's events out. The outside services do not exist here; their events are only announced.</summary>
internal sealed class LocalAnalytics : IPublisherAnalytics
{
    private static readonly PerRun<Action<TrackedEvent>?> Recorder = new();
    private static readonly AnalyticsProvider[] OwnOnly = [AnalyticsProvider.QuorvanAnalytics];

    public static event Action<TrackedEvent>? Tracked
    {
        add => Recorder.Value += value;
        remove => Recorder.Value -= value;
    }

    public void TrackGameStart(string level, EventProperties? properties, EventProperties? context)
    {
        AnalyticsStorageHelper.Instance.CountGame();
        TrackCustom("game_start", properties, null, null, context);
    }

    public void TrackGameFinish(bool won, float score, string level, EventProperties? properties, EventProperties? context) =>
        TrackCustom("game_finish", properties, null, null, context);

    public void TrackVideoButtonShown(string? rewardedType) => TrackCustom("rv_trigger", null, null, null, null);

    public void TrackCustom(
        string name,
        EventProperties? properties,
        string? type,
        IReadOnlyList<AnalyticsProvider>? providers,
        EventProperties? context) => Recorder.Value?.Invoke(new(name, properties, providers ?? OwnOnly));
}
