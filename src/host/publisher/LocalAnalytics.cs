/*
 * Turns the game's analytics calls into TrackedEvents and deals them to listeners and to the
 * publisher's tracker. Standard and custom events meet in Deal, which tells the subscribers of
 * Tracked first, then drops what is not meant for the publisher, refreshes the parameters and
 * passes the event on. Initialize connects the tracker to those parameters, which stay null when
 * there is no data folder.
 */
using static Kerf.Game.Kestrum;

namespace Kerf.Host;

/// <summary>An event as the game handed it over, and the back ends that it was meant for.</summary>
internal sealed record TrackedEvent(
    string Name, EventProperties? Data, EventProperties? Properties, IReadOnlyList<AnalyticsProvider> Providers);

/// <summary>
/// Deals the game's events out. The publisher's own go to its analytics client; the outside services do not exist
/// here, so theirs are only announced.
/// </summary>
internal sealed class LocalAnalytics : IPublisherAnalytics
{
    private const int UnsentFilesKept = 100;

    private static readonly PerRun<Action<TrackedEvent>?> Recorder = new();
    /// <summary>
    /// Standard events go here, and so do custom events whose caller names no providers.
    /// </summary>
    private static readonly AnalyticsProvider[] OwnOnly = [AnalyticsProvider.QuorvanAnalytics];

    private LocalParameters? parameters;
    /// <summary>
    /// Set when a game starts and not cleared when it finishes, so events between two games still
    /// carry the last level.
    /// </summary>
    private string? currentLevel;

    public static event Action<TrackedEvent>? Tracked
    {
        add => Recorder.Value += value;
        remove => Recorder.Value -= value;
    }

    public void Initialize(Addresses addresses, RemoteItems remote)
    {
        if (Application.DataFolder is not { } folder)
            return;

        var settings = new TrackerSettings();
        parameters = new(Path.Combine(folder, "publisher.json"), settings, remote);
        // Refreshed ahead of Init, so that the screen size and connectivity are filled in by the
        // time the tracker receives the object.
        parameters.Refresh(currentLevel);

        // Without a gateway address the tracker is still set up, but with a limit on its unsent
        // files, and it is stopped straight after Init.
        var sends = addresses.AnalyticsGateway is not "";
        Tracker.Instance.FileLimit = sends ? null : UnsentFilesKept;
        QuorvanAnalyticsManager.Init(
            parameters, parameters.KeepSessionAlive, settings, addresses.AnalyticsProxy, addresses.AnalyticsGateway);
        if (!sends)
            Tracker.Instance.Stop();
    }

    public void TrackGameStart(string level, EventProperties? properties, EventProperties? context)
    {
        if (Sdk is { IsInitialized: false })
            Log.Error("A game was started before the publisher's SDK was initialised.");

        // The count and the level must both change before the event is dealt, because Deal copies
        // them into the parameters. In the other order, game_start would carry the previous game's
        // values.
        AnalyticsStorageHelper.Instance.CountGame();
        currentLevel = level;
        TrackStandard(QaltEventName.game_start, new() { ["level"] = level }, properties, context);
    }

    public void TrackGameFinish(
        bool won, float score, string level, EventProperties? properties, EventProperties? context) => TrackStandard(
        QaltEventName.game_finish, new() { ["level"] = level, ["won"] = won, ["score"] = score }, properties, context);

    public void TrackVideoButtonShown(string? rewardedType) =>
        TrackStandard(QaltEventName.rv_trigger, new() { ["rewarded_type"] = rewardedType }, null, null);

    public void TrackCustom(
        string name,
        EventProperties? properties,
        string? type,
        IReadOnlyList<AnalyticsProvider>? providers,
        EventProperties? context) => Deal(new(name, null, properties, providers ?? OwnOnly), type, context);

    private void TrackStandard(
        QaltEventName name, EventProperties data, EventProperties? properties, EventProperties? context) =>
        Deal(new(name.ToString(), data, properties, OwnOnly), null, context);

    private void Deal(TrackedEvent tracked, string? type, EventProperties? context)
    {
        // Listeners hear of each event, including one meant solely for outside services, which
        // goes no further than this.
        Recorder.Value?.Invoke(tracked);
        if (!tracked.Providers.Contains(AnalyticsProvider.QuorvanAnalytics))
            return;

        parameters?.Refresh(currentLevel);
        QuorvanAnalyticsManager.TrackEvent(tracked.Name, tracked.Data, type, tracked.Properties, context);
    }
}

/// <summary>The tracker's settings. <paramref name="Enabled"/> holds names between bars; empty enables all.</summary>
internal sealed record TrackerSettings(string Enabled = "") : IConfig
{
    public int GetSenderWaitIntervalSeconds() => 5;

    public int GetMaxNumberOfEventsPerFile() => 50;

    /// <summary>
    /// "a||b" gives the two names a and b, as empty pieces are dropped.
    /// </summary>
    public IReadOnlyList<string> EnabledEvents() => Enabled.Split('|', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// LocalParameters takes these five minutes as the pause after which an event opens a new
    /// session.
    /// </summary>
    public int SessionIdRenewalIntervalInSeconds() => 300;
}
