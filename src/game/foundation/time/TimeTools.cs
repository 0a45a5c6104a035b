namespace Kitbase.Assembly.Tools;

/// <summary>Between the device's clock, local times and the Unix seconds in which they are stored.</summary>
internal static class TimeTools
{
    // A year short of the calendar's ends, so that a damaged timestamp can still be shifted and compared.
    private static readonly long Earliest = DateTimeOffset.MinValue.AddYears(1).ToUnixTimeSeconds();
    private static readonly long Latest = DateTimeOffset.MaxValue.AddYears(-1).ToUnixTimeSeconds();

    public static DateTimeOffset GetCurrentLocalTime() => Time.Clock.GetLocalNow();

    public static DateTimeOffset LongToLocalTime(long seconds) => TimeZoneInfo.ConvertTime(
        DateTimeOffset.FromUnixTimeSeconds(Math.Clamp(seconds, Earliest, Latest)), Time.Clock.LocalTimeZone);

    public static long LocalTimeToLong(DateTimeOffset time) => time.ToUnixTimeSeconds();
}
