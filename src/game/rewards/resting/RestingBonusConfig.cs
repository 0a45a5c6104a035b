/*
 * Keeps the day last played as text in the preferences, written and read in local time.
 * RestingBonus compares GetNow with GetLastPlayed and calls SaveLastPlayed once the day is
 * settled.
 */
using System.Globalization;

namespace Kerf.Game;

/// <summary>What a day away is worth, and the record of the day last played.</summary>
internal sealed class RestingBonusConfig : DataAsset
{
    public const string LastPlayedDayKey = "RestingBonusLastPlayedDay";

    private const string DateFormat = "O";

    internal int AmountPerDay = 2000;
    internal int MaximumRewardDay = 30;

    public static DateTime GetNow() => Time.Clock.GetLocalNow().DateTime;

    /// <summary>Now, unless a readable date is stored.</summary>
    public static DateTime GetLastPlayed() =>
        DateTimeOffset.TryParse(Preferences.GetString(LastPlayedDayKey), CultureInfo.InvariantCulture, out var stored)
            ? stored.DateTime
            : GetNow();

    public static void SaveLastPlayed() =>
        Preferences.SetString(LastPlayedDayKey, DateToString(GetNow().EndOfTheDay()));

    public static bool HasLastPlayed() => Preferences.Has(LastPlayedDayKey);

    public static void DeleteLastPlayed() => Preferences.Delete(LastPlayedDayKey);

    public static string GetNowString() => DateToString(GetNow());

    /// <summary>
    /// The offset is stored with the time, so GetLastPlayed reads back the same local date even if
    /// the player has changed time zone since. The time must be local: one marked as UTC throws
    /// here unless the local offset is zero.
    /// </summary>
    public static string DateToString(DateTime time) =>
        new DateTimeOffset(time, Time.Clock.LocalTimeZone.GetUtcOffset(time))
            .ToString(DateFormat, CultureInfo.InvariantCulture);
}
