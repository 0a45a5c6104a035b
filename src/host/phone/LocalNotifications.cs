namespace Kerf.Host;

/// <summary>Remembers the reminders that a phone would show. Nothing is installed in the operating system.</summary>
internal sealed class LocalNotifications : ILocalNotifications
{
    public List<Reminder> Scheduled { get; } = [];

    public void Initialize() { }

    public void CancelAll() => Scheduled.Clear();

    public void ScheduleRepeating(Reminder reminder) => Scheduled.Add(reminder);
}
