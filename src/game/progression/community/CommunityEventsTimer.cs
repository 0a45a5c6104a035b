using System.Globalization;

namespace Kerf.Game;

/// <summary>A span of local time, kept as its start and its length: an event, or the pause after one.</summary>
internal sealed class CommunityEventsTimer
{
    private const string DatePattern = "dd/MM/yyyy HH:mm:ss";

    // Writes "/" and ":" as the separators, as the stored timers have them.
    private static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    private DateTime _startDate = Now;
    private TimeSpan _processTimeSpan = TimeSpan.Zero;

    public bool IsActive => RemainTime.TotalSeconds > 0;

    public TimeSpan RemainTime => _startDate + _processTimeSpan - Now;

    public TimeSpan PassedTime => Now - _startDate;

    public DateTime FinishDate => _startDate + _processTimeSpan;

    private static DateTime Now => Time.Clock.GetLocalNow().DateTime;

    public void Active(TimeSpan process) => (_startDate, _processTimeSpan) = (Now, process);

    public void Active(DateTime startTime, TimeSpan process) => (_startDate, _processTimeSpan) = (startTime, process);

    public void Active(DateTime finishTime)
    {
        _processTimeSpan = finishTime - Now;
        _startDate = Now;
    }

    public void Add(TimeSpan timeSpan) => _processTimeSpan += timeSpan;

    /// <summary>The start to the second, "@", and the length.</summary>
    public string GetSaveData() =>
        _startDate.ToString(DatePattern, Culture) + "@" + _processTimeSpan.ToString("c", CultureInfo.InvariantCulture);

    /// <summary>A text that does not read leaves a timer that started now and has ended.</summary>
    public void Load(string? data)
    {
        if (data?.Split('@') is [var start, var length]
            && DateTime.TryParseExact(start, DatePattern, Culture, DateTimeStyles.None, out var startDate)
            && TimeSpan.TryParseExact(length, "c", CultureInfo.InvariantCulture, out var process))
        {
            Active(startDate, process);
        }
        else
        {
            Active(TimeSpan.Zero);
        }
    }
}
