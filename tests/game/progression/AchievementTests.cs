/*
 * Checks long-term achievements from the sums in one record to the card on the win screen. The
 * first test works on an achievement object directly, while the others play levels and read the
 * saved records, written as tier and progress with a dash between. Holding launches with the
 * feature on, plants a record and relaunches so that the game loads it. Payment is followed
 * through both the coin balance and the extra score still owed.
 */
using Kerf.Content;

namespace Kerf.Tests;

public class AchievementTests
{
    /// <summary>
    /// Starting at 8 with 5 cuts gives 13, which passes the first tier of 10, carries 3 over and
    /// pays 100. A sum of 62 passes both tiers and pays 300; with no tier left, the value ends at
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(8, 5, 1, 3, 100), InlineData(0, 62, 2, 0, 300), InlineData(3, 4, 0, 7, 0)]
    public void A_level_is_committed_tier_by_tier(int before, int cuts, int tiers, int value, int paid)
    {
        using var pilot = Stage.Launch();
        LTAchievementData data =
            new(1, "cuts", "", LTAchievementType.SliceThroughXPieces, [10, 50], [LTARewards.Coins(100), LTARewards.Coins(200)]);
        var achievement = new LTAchievement(data, new() { achievementDataList = [data] });
        achievement.SetProgress(before, newState: 0);
        achievement.AddProgress(cuts, isTemporary: true);
        // Temporary progress must not show in the record until Save commits it.
        Assert.Equal((0, before), (achievement.state, achievement.currentValue));

        var due = achievement.Save();
        Assert.Equal((tiers, value, paid), (achievement.state, achievement.currentValue, due));
    }

    [Fact]
    public void The_win_that_reaches_a_tier_celebrates_it_and_everything_is_paid_once()
    {
        using var pilot = Holding("LTA_1", "0-4").Expect(Target.Text("/5")).Finish().Until("AchievementCard");
        // The tier's coins are owed, not yet in the balance, until the card celebrates them.
        Assert.True(Values.Coins.Value < 2000, $"{Values.Coins.Value} coins before the card paid its tier");
        // Adds up what is in the balance, the winnings still owed and the tier's 2000 before the
        // card pays, as the total to hold to the end.
        var due = Values.Coins.Value + Values.ExtraScore.Value + 2000;

        pilot.Until(Target.Text("2000")).Until("ContinueAchievement").Wait(2);
        // The card's coin burst takes the winnings; the way on must not pay them again.
        Assert.Equal((0, due), (Values.ExtraScore.Value, Values.Coins.Value));
        pilot.ExpectNo("WinScreen/Continue").Tap("ContinueAchievement").Until(Phase.Home);
        // The win takes the record from 4 to the 5 it needs, so it moves to tier 1 with nothing
        // carried over.
        Assert.Equal(("1-0", due), (Preferences.GetString("LTA_1"), Values.Coins.Value));
        Assert.NotEqual("0-0", Preferences.GetString("LTA_2"));
        Assert.NotEqual("0-0", Preferences.GetString("LTA_4"));
        Assert.Equal("0-0", Preferences.GetString("LTA_5"));
    }

    [Fact]
    public void The_next_step_of_the_win_screen_waits_for_the_card_to_leave()
    {
        using var pilot = Stage.Launch("""{ "switches": { "LongTermAchievements": true, "SingularMission": true } }""");
        pilot.GiveLevel(2).Wait(0.6f).Finish().Until("ContinueAchievement").Wait(1).Click("ContinueAchievement");

        // Steps one frame at a time so that the layout is checked on the frame where the mission's
        // card first shows, when a leftover achievement card would still overlap it. Gives up
        // after 120 frames.
        for (var frame = 0; !((Target)"MissionCard").Shows; frame++, pilot.Frames(1))
            Assert.True(frame < 120, "The mission's card did not follow.");

        Assert.Empty(pilot.Ui().Problems);
    }

    [Theory]
    [InlineData("LTA_1", "-3--9"), InlineData("LTA_1", "one-two"), InlineData("LTA_QUE", "9-9-9-9-9")]
    public void A_record_that_makes_no_sense_counts_as_absent_and_the_cards_take_turns(string key, string text)
    {
        using var pilot = Holding(key, text);

        pilot.Play(2);
        // Two levels counted from nothing give 0-2, and the queue is 1 to 5 moved on by two
        // places.
        Assert.Equal(("0-2", "3-4-5-1-2"), (Preferences.GetString("LTA_1"), Preferences.GetString("LTA_QUE")));
    }

    [Fact]
    public void With_the_switch_off_the_win_screen_leads_on_without_the_card_or_its_button()
    {
        using var pilot = Stage.Launch();
        Preferences.SetString("LTA_1", "0-4");

        pilot.Finish().Until("WinScreen/Continue").Wait(3).ExpectNo("AchievementCard").ExpectNo("ContinueAchievement")
            .Tap("WinScreen/Continue").Until(Phase.Home);
        // The record was one win short of its tier, so an unchanged value shows that the win was
        // not counted.
        Assert.Equal("0-4", Preferences.GetString("LTA_1"));
    }

    [Fact]
    public void The_badge_makes_way_for_the_pet_and_comes_back_when_its_screen_closes()
    {
        using var pilot = Stage.Launch("""{ "switches": { "LongTermAchievements": true, "AvatarV1": true } }""");
        // The badge must be gone while the pet's screen is open; the steps below feed the pet,
        // close its level-up and wait for the badge to return.
        pilot.Finish().Until("Continue", 20).Tap("Continue").Until("Egg", 13).Tap("Egg").Until("AvatarScreen", 15)
            .Wait(1).ExpectNo("Achievement");

        pilot.Hold("Feed", 4.7f).Until("LevelUp", 3).Wait(0.6f).Tap("LevelUp").Until("CloseAvatar", 20).Wait(0.5f)
            .Tap("CloseAvatar").Until("OpenAvatar", 3).Wait(1.5f).Expect("Achievement");
    }

    internal static Pilot Holding(string key, string text)
    {
        var pilot = Stage.Launch("""{ "switches": { "LongTermAchievements": true } }""");
        // Written after the first launch and then read at the relaunch, so the running game meets
        // the record as a saved one.
        Preferences.SetString(key, text);
        return pilot.Relaunch().Wait(1);
    }
}
