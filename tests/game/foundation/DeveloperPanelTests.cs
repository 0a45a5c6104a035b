/*
 * Drives the developer panel of a piloted game and checks what its buttons store, change and carry
 * across a reload. Developer launches with the developer flag set, Open taps the cheats button and
 * waits for the panel, and Cheating does one after the other. A button that reloads the game
 * leaves the pilot at the home phase without the panel, so a test that goes on to another button
 * calls Open again.
 */
using Kerf.Content;

namespace Kerf.Tests;

public class DeveloperPanelTests
{
    [Fact]
    public void Holding_the_corner_lists_the_switches_but_not_for_players()
    {
        using (var player = Stage.Launch())
            player.Hold(0.82f, 0.15f, 2.5f).ExpectNo("FeatureSwitches").ExpectNo("GameCheatsButton");

        // The same hold at the same point as the player's above, so the developer flag alone makes
        // the difference.
        using var pilot = Developer().Hold(0.82f, 0.15f, 2.5f).Expect("FeatureSwitches").Wait(0.4f);
        Assert.Equal(28, Scenes.FindAll<FeatureDebugView>().Count);

        pilot.Tap(Target.Text("Checkpoint FS"));
        // The tap is stored as a preference, while the configuration already in memory stays off
        // for the running session.
        Assert.Equal(1, Preferences.GetInt("CheckpointFS_Enabled"));
        Assert.False(FeatureManager.Config.CheckpointFS.IsEnabled);
    }

    [Theory]
    [InlineData("9", "Level 10"), InlineData("-4", "Level 1"), InlineData("abc", "Level 1")]
    public void A_typed_level_and_the_money_outlast_the_reload(string typed, string shown)
    {
        // The typed number counts from zero while the shown one counts from one, so 9 gives Level
        // 10. A negative number and a text that is no number both end at Level 1.
        using var pilot = Cheating().Tap("GiveMoney").Expect(Target.Text("100000")).Tap("LevelInput").Type(typed);
        Assert.Equal(0, Time.Scale);

        pilot.Tap("ABBaseGame").Wait(1).Until(Phase.Home).Expect(Target.Text(shown)).Expect(Target.Text("100000"));
    }

    [Fact]
    public void A_preset_holds_against_the_remote_settings_and_a_reset_forgets_the_player()
    {
        using var pilot = Cheating().Tap("GiveMoney").Tap("ABSpinnWheel").Wait(1).Until(Phase.Home);
        Assert.Equal((false, true), (AbValues.UseBaseEnd.Value, AbValues.UseSpinWheelEnd.Value));

        Open(pilot).Tap("TotalReset").Wait(1).Until(Phase.Home);
        Assert.Equal((true, false, 0), (AbValues.UseBaseEnd.Value, AbValues.UseSpinWheelEnd.Value, Values.Coins.Value));
    }

    [Fact]
    public void The_fourth_language_is_Chinese_and_is_remembered()
    {
        using var pilot = Developer();
        // The greeting is looked for before each press, so it must still read the same after one,
        // two and three changes; the fourth change is the one that brings Chinese.
        for (var press = 0; press < 4; press++)
            Open(pilot.Expect(Target.Text("Tap to play"))).Tap("ChangeLanguage").Wait(1).Until(Phase.Home);

        pilot.Relaunch().Until(Phase.Home).Tap("OpenSettings").Wait(0.4f).Expect(Target.Text("设置"));
    }

    [Fact]
    public void The_local_clip_button_counts_down_a_clip_over_the_paused_game()
    {
        using var pilot = Cheating().Drag(0.5f, 0.75f, 0.5f, 0.35f).Wait(0.5f).Tap("ShowAds").Wait(0.5f);
        // Walks the characters 5 to 1, one second apart. The close button must be missing during
        // all five and is tapped right after the last wait.
        foreach (var left in "54321")
        {
            Assert.Equal($"{left}", Scenes.FindNamed("SecondsLeft")!.Require<Label>().Text);
            pilot.ExpectNo("CloseClip").Wait(1);
        }

        pilot.Tap("CloseClip").ExpectNo("LocalClip").Expect("CheatPanel");
        Assert.Equal(
            ["fs_fake_shown", "fs_fake_finished"], pilot.Events().Analytics.Select(each => each.Name).TakeLast(2));
    }

    private static Pilot Developer() => Stage.Launch("""{ "developer": true }""").Wait(0.5f);

    private static Pilot Cheating() => Open(Developer());

    private static Pilot Open(Pilot pilot) => pilot.Tap("GameCheatsButton").Wait(0.4f);
}
