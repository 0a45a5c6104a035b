namespace Kerf.Piloting;

/// <summary>A wall clock that moves only when it is told to. Its timers fire on the thread that moves it.</summary>
internal sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private readonly Lock gate = new();
    private readonly List<Alarm> alarms = [];
    private long elapsed;
    private long shift;

    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("Pilot", start.Offset, "Pilot", "Pilot");

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Volatile.Read(ref elapsed);

    public override DateTimeOffset GetUtcNow() =>
        start.ToUniversalTime().AddTicks(GetTimestamp() + Volatile.Read(ref shift));

    /// <summary>Lets time pass. A repeating timer fires once for it, as after a machine has slept.</summary>
    public void Advance(TimeSpan span)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(span, TimeSpan.Zero);
        Interlocked.Add(ref elapsed, span.Ticks);
        while (TakeDue() is { } alarm)
            alarm.Ring();
    }

    /// <summary>Sets the date and time, forwards or back, as a player can. No time passes for the timers.</summary>
    public void Set(DateTimeOffset time) => Interlocked.Add(ref shift, (time - GetUtcNow()).Ticks);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var alarm = new Alarm(this, () => callback(state));
        alarm.Change(dueTime, period);
        return alarm;
    }

    private Alarm? TakeDue()
    {
        lock (gate)
        {
            if (alarms is not [var first, ..] || first.Due > elapsed)
                return null;

            first.Change(first.Period > TimeSpan.Zero ? first.Period : Timeout.InfiniteTimeSpan, first.Period);
            return first;
        }
    }

    private void Schedule(Alarm alarm, TimeSpan dueTime, TimeSpan period)
    {
        lock (gate)
        {
            alarms.Remove(alarm);
            (alarm.Due, alarm.Period) = (elapsed + dueTime.Ticks, period);
            if (dueTime != Timeout.InfiniteTimeSpan)
                alarms.Insert(alarms.FindLastIndex(other => other.Due <= alarm.Due) + 1, alarm);
        }
    }

    private sealed class Alarm(ManualClock clock, Action ring) : ITimer
    {
        public long Due;
        public TimeSpan Period;

        private bool disposed;

        public void Ring() => ring();

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            clock.Schedule(this, disposed ? Timeout.InfiniteTimeSpan : dueTime, period);
            return !disposed;
        }

        public void Dispose()
        {
            disposed = true;
            Change(Timeout.InfiniteTimeSpan, Period);
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
