/*
 * Cuts times down to their dates to find the bounds of a day and count days, and checks loose
 * year, month and day numbers.
 */
namespace Kerf.Game;

/// <summary>Days of the calendar.</summary>
internal static class DateTimeExtensions
{
    public static DateTime BeginningOfTheDay(this DateTime time) => time.Date;

    /// <summary>
    /// The last tick before the next midnight, so it still has the same Date.
    /// </summary>
    public static DateTime EndOfTheDay(this DateTime time) => time.Date.AddTicks(TimeSpan.TicksPerDay - 1);

    /// <summary>How many midnights lie between the two.</summary>
    public static int CalendarDayDifference(this DateTime time, DateTime subtractedTime) =>
        (time.Date - subtractedTime.Date).Days;

    public static bool IsMonthValid(int month) => month is >= 1 and <= 12;

    public static bool IsYearValid(int year) => year >= DateTime.MinValue.Year && year <= DateTime.MaxValue.Year;

    /// <summary>
    /// Month and year are checked first because DaysInMonth throws outside their ranges; 29
    /// February 2023 fails as 29 &gt; 28.
    /// </summary>
    public static bool AreValidDateValues(int year, int month, int day) =>
        IsMonthValid(month) && IsYearValid(year) && day >= 1 && day <= DateTime.DaysInMonth(year, month);
}
