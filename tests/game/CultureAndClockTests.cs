/*
 * Plays the game under a foreign culture with a clock set by hand, restarting it after midnight on
 * New Year and again after the clock went back. Level and coins are compared across the first
 * restart, and the log is searched for errors at the end.
 */
using System.Globalization;
using Kerf.Content;

namespace Kerf.Tests;

/// <summary>The shipped game on machines set up otherwise than ours: other languages, zones and clocks.</summary>
public class CultureAndClockTests
{
    /// <summary>
    /// Turkish has its own casing of i, German writes a decimal comma, and Saudi Arabia's default
    /// calendar is not the Gregorian one. The zones include half hours on both sides of UTC.
    /// </summary>
    [Theory]
    [InlineData("tr-TR", 5.5), InlineData("de-DE", -3.5), InlineData("ar-SA", 0)]
    public void It_plays_and_keeps_its_progress_across_New_Year_and_a_clock_change(string culture, double zone)
    {
        var (before, beforeUi) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            var offset = TimeSpan.FromHours(zone);
            var evening = new DateTimeOffset(2030, 12, 31, 23, 40, 0, offset);
            using var pilot = new Pilot(new PilotOptions { Clock = evening }).Launch();

            pilot.Play(3, accepts: true);
            var (level, coins) = (Values.PlayerLevel.Value, Values.Coins.Value);

            // 23:40 and 40 minutes make 00:20, so the restart falls in the next year.
            pilot.Clock.Advance(TimeSpan.FromMinutes(40));
            pilot.Relaunch().Until(Phase.Home);
            Assert.Equal((level, coins), (Values.PlayerLevel.Value, Values.Coins.Value));

            pilot.Play(2, accepts: false);
            // An hour back puts the clock before the time of the last save.
            pilot.Clock.Set(pilot.Clock.GetUtcNow() - TimeSpan.FromHours(1));
            pilot.Relaunch().Play(2, accepts: true);

            // Two rounds of two levels follow, so four is the most that can be gained.
            Assert.InRange(Values.PlayerLevel.Value, level + 2, level + 4);
            Assert.DoesNotContain(pilot.Events().Log, line => line.Contains("Error"));
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (before, beforeUi);
        }
    }
}
