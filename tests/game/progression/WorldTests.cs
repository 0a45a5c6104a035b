using Kerf.Content;

namespace Kerf.Tests;

public class WorldTests
{
    private const string Progress = """{ "switches": { "WorldProgression": true } }""";
    private const string Map = """{ "remote": { "Quorvan.RemoteConfigSettings": [{ "useMap": true }] } }""";

    [Fact]
    public void Each_win_fills_a_fifth_and_the_sixth_level_welcomes_the_player_once()
    {
        using var pilot = Stage.Launch(Progress).Expect(Target.Text("LEVEL 1")).GiveLevel(3).Wait(1);
        Assert.Equal(0.6f, Scenes.Find<WorldProgressionBar>()!.progressSlider.FillAmount, 3);

        pilot.Finish().Until("WorldProgress").Wait(1.5f).Expect(Target.Text("LEVEL 5"));
        Assert.Equal(0.8f, Scenes.Find<WorldProgression>()!.popupBar.progressSlider.FillAmount, 3);

        GoOn(GoOn(pilot).Until(Phase.Home).ExpectNo("NewWorld").Finish());
        pilot.Until("EnterWorld").Wait(1).Expect(Target.Text(Worlds.Looks[1].Name)).Tap("EnterWorld");
        pilot.Relaunch().Wait(1).ExpectNo("NewWorld");
    }

    [Fact]
    public void After_the_last_world_the_player_is_congratulated_and_the_bar_is_gone()
    {
        using var pilot = Stage.Launch(Progress).GiveLevel(24).Wait(1);
        WorldProgressContent.WelcomeDue.MyValue = true;

        GoOn(pilot.Finish()).Until(Target.Text("ALL WORLDS UNLOCKED!")).Wait(1).Tap("EnterWorld").ExpectNo("WorldBar");
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void The_map_shows_once_between_two_worlds_and_ends_by_itself_or_at_a_tap(bool taps)
    {
        using var pilot = GoOn(Stage.Launch(Map).GiveLevel(4).Finish()).Until("WorldNumber").Expect(Target.Text("1"));
        if (taps)
            pilot.Tap("SkipMap");

        pilot.Until(Phase.Home, taps ? 1.5f : 4).Relaunch().Until(Phase.Home);
        Assert.Equal((5, 5), (Values.PlayerLevel.Value, Values.LastMapLevel.Value));
    }

    [Theory]
    [InlineData("PopUpToUnlock", "TakeEnvironment", VideoEnd.Watch, 1)]
    [InlineData("RVUnlock", "WatchForEnvironment", VideoEnd.Watch, 1)]
    [InlineData("RVUnlock", "WatchForEnvironment", VideoEnd.None, 0)]
    [InlineData("RVUnlock", "DeclineEnvironment", VideoEnd.Watch, 0)]
    [InlineData("FSUnlock", "WatchForEnvironment", VideoEnd.None, 1)]
    internal void An_environment_is_unlocked_at_its_price_and_the_game_goes_on(
        string price, string button, VideoEnd video, int index)
    {
        var members =
            string.Join(", ", new[] { "Enabled", "PopUpToUnlock", price }.Distinct().Select(on => $"\"{on}\": true"));
        using var pilot = Stage.Launch($$"""{ "remote": { "EnvironmentsConfig": [{ {{members}} }] } }""").GiveLevel(3);

        GoOn(pilot.Finish()).Wait(2).Video(video).Tap(button).Until(Phase.Home);
        Assert.Equal((index, 4), (Preferences.GetInt(NewEnvironmentManager.IndexKey), Values.PlayerLevel.Value));
    }

    private static Pilot GoOn(Pilot pilot) => pilot.Until("Continue").Wait(0.5f).Tap("Continue");
}
