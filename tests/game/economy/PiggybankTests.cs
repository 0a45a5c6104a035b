/*
 * Checks the piggy bank, which counts wins and then offers a level of its own that does not
 * advance the level number. Each test turns the feature on, brings the count close to or past the
 * entry, and uses Enter to win one more level and tap the offer. IsItsLevel then tells from the
 * current world whether the special level was really loaded.
 */
using Kerf.Content;

namespace Kerf.Tests;

public class PiggybankTests
{
    private const string On = """{ "switches": { "Piggybank": true } }""";

    private static bool IsItsLevel => LevelGeneration.Instance!.currentWorldHolder == Worlds.PiggyBank;

    [Fact]
    public void Three_wins_open_a_level_that_uses_up_no_number()
    {
        using var pilot = Stage.Launch(On);
        // Two wins here and the one inside Enter make three, which brings the level to 3 and sets
        // the count back to 0.
        pilot.Play(2);
        Enter(pilot);
        Assert.Equal((true, 3, 0), (IsItsLevel, pilot.State.Level, PiggybankContent.PiggybankCount.Value));

        // Playing the special level must leave the number at 3 and the count at 0.
        var report = pilot.Play(1)[0];
        Assert.Equal(
            (false, 3, 0, 1), (IsItsLevel, pilot.State.Level, PiggybankContent.PiggybankCount.Value, report.EndTaps));
    }

    [Fact]
    public void Its_level_pays_the_multiplier_that_was_reached_and_quitting_it_loses_no_level()
    {
        using var pilot = Stage.Launch(On);
        // Setting the count saves playing the wins: the single win in Enter is then enough for the
        // offer.
        PiggybankContent.PiggybankCount.MyValue = 8;
        Enter(pilot).Finish(letGo: () => pilot.State.Score > 0);
        Assert.Equal(0, pilot.State.Score % 6);

        pilot.Relaunch();
        // The 1 comes from the win in Enter, which quitting the special level must not take back.
        Assert.Equal((false, 1), (IsItsLevel, pilot.State.Level));
    }

    [Fact]
    public void A_bonus_level_comes_first_and_keeps_the_entry()
    {
        using var pilot = Stage.Launch(
            """
            {
              "switches": { "Piggybank": true },
              "remote": { "Quorvan.RemoteConfigSettings": [{ "useBonusLevel": true }] }
            }
            """);
        // Enter's win is the third and also moves level 9 to 10, where the bonus level takes
        // precedence.
        PiggybankContent.PiggybankCount.MyValue = 2;
        Enter(pilot.GiveLevel(9));
        Assert.True(Values.BonusLevelActive.Value);

        // After the bonus level the postponed piggy bank level follows, still at 10.
        pilot.Play(1);
        Assert.Equal((true, 10), (IsItsLevel, pilot.State.Level));
    }

    [Theory]
    [InlineData(12, "{}")]
    [InlineData(500, """{ "MaxLevels": 40, "MultiplierInterval": 0, "MultiplierValues": [] }""")]
    public void A_full_bank_shows_a_full_bar_whatever_its_settings(int count, string settings)
    {
        // The second case has a count far above its maximum, an interval of 0 and no multipliers;
        // the bar must still end at exactly 1.
        using var pilot = Stage.Launch(
            $$"""{ "switches": { "Piggybank": true }, "remote": { "PiggybankConfig": [ {{settings}} ] } }""");
        PiggybankContent.PiggybankCount.MyValue = count;
        pilot.Finish().Until("PlayPiggyBank").Wait(2);
        Assert.Equal(1, PiggybankController.Instance!.slider.Value);
    }

    private static Pilot Enter(Pilot pilot)
    {
        // Leaves the pilot at the start of whichever level follows the offer, so callers must
        // check for themselves which one it is.
        pilot.Finish().Until("PlayPiggyBank").Wait(1);
        Assert.Empty(pilot.Ui().Problems);
        return pilot.Tap("PlayPiggyBank").Until(Phase.Home);
    }
}
