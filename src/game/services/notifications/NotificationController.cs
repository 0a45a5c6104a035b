namespace Quorvan.Optimization.Common.Notifications;

/// <summary>Keeps one repeating reminder on the device. Each new one replaces the last, whoever asked for it.</summary>
internal sealed class NotificationController : Component
{
    private const int NotificationId = 1;

    internal required ILocalNotifications? facility;

    private bool initialized;

    public void Initialize()
    {
        if (!initialized)
            facility?.Initialize();

        initialized = true;
    }

    /// <summary>Nothing is asked of the player, so it always resolves.</summary>
    public Promise RequestNotificationAuthorization()
    {
        Initialize();
        Log.Info($"[{nameof(NotificationController)}] Requesting notification access");
        return Promise.Resolved();
    }

    /// <summary>The reminder's id is always 1, whatever <paramref name="id"/> says.</summary>
    public void CancelAndScheduleRepeating(
        int firstTriggerSeconds, int intervalSeconds, string title, string body, int id)
    {
        Initialize();
        facility?.CancelAll();
        facility?.ScheduleRepeating(new(NotificationId, firstTriggerSeconds, intervalSeconds, title, body));
        Log.Info($"[{nameof(NotificationController)}] Scheduling repeating notification:\r\n"
            + $"Title:{title}\r\nBody:{body}\r\n"
            + $"Initial delay: {Hours(firstTriggerSeconds)}\r\nRepeating delay: {Hours(intervalSeconds)}");
    }

    private static string Hours(int seconds) => FormattableString.Invariant($"{(int)Math.Round(seconds / 3600.0)}h");
}

/// <summary>The device's local notifications, which the host supplies.</summary>
internal interface ILocalNotifications
{
    void Initialize();

    void CancelAll();

    void ScheduleRepeating(Reminder reminder);
}

internal sealed record Reminder(int Id, int FirstTriggerSeconds, int IntervalSeconds, string Title, string Body);
