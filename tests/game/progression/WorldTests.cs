/*
 * Checks how progress through the worlds is shown and how the next world or environment is
 * reached. Each test launches with one feature's switch or remote config, jumps to a level with
 * GiveLevel, and usually wins it and walks on through GoOn. Levels are stored from zero and
 * labelled from one, so GiveLevel(2) reads LEVEL 3, and a world is five levels long. Relaunches
 * check that a welcome or a map already seen does not come back.
 */
using Kerf.Content;

namespace Kerf.Tests;

public class WorldTests
{
    private const string Progress = """{ "switches": { "WorldProgression": true } }""";
    private const string Map = """{ "remote": { "Quorvan.RemoteConfigSettings": [{ "useMap": true }] } }""";

    [Fact]
    public void Each_win_fills_a_fifth_and_the_sixth_level_welcomes_the_player_once()
    {
        using var pilot = Stage.Launch(Progress).Expect(Target.Text("LEVEL 1")).ExpectNo("WorldSegments").GiveLevel(3).Wait(1);
        // Three levels are behind the player, 3 / 5 = 0.6; the win below makes it 4 / 5 and the
        // label LEVEL 5.
        Assert.Equal(0.6f, Scenes.Find<WorldProgressionBar>()!.progressSlider.FillAmount, 3);

        pilot.Finish().Until("WorldProgress").Wait(1.5f).Expect(Target.Text("LEVEL 5"));
        Assert.Equal(0.8f, Scenes.Find<WorldProgression>()!.popupBar.progressSlider.FillAmount, 3);

        // The inner GoOn leaves the first win and the outer one the second, which brings the
        // stored level from 4 to 5 and so opens the second world.
        GoOn(GoOn(pilot).Until(Phase.Home).ExpectNo("NewWorld").Finish());
        pilot.Until("EnterWorld").Wait(1).Expect(Target.Text(Worlds.Looks[1].Name)).Tap("EnterWorld");
        pilot.Relaunch().Wait(1).ExpectNo("NewWorld");
    }

    [Fact]
    public void The_bar_shows_in_play_and_the_popup_leaves_by_itself_while_the_way_on_stays()
    {
        using var pilot = Stage.Launch(Progress).GiveLevel(2).Wait(1).Tap().Wait(0.5f);
        Assert.Equal(Phase.Playing, GameState.CurrentPhase);
        pilot.Expect("WorldBar").Expect(Target.Text("LEVEL 3"));

        // By now the popup has gone without a tap, and the win screen's button must have survived
        // it.
        pilot.Finish().Until("WorldProgress").Wait(3.5f).ExpectNo("WorldProgress").Expect("WinScreen/Continue");
    }

    /// <summary>
    /// This bar counts the current level too: 7 is the third level of its world, so 3 / 5 = 0.6,
    /// and 9 is the fifth, so it is full. Only in the first case does the last cell carry the next
    /// world's icon.
    /// </summary>
    [Theory]
    [InlineData(7, 0.6f, true), InlineData(9, 1, false)]
    public void The_segmented_bar_fills_a_segment_a_level_and_ends_on_the_next_world(int level, float fill, bool icon)
    {
        const string environments = """{ "remote": { "EnvironmentsConfig": [{ "Enabled": true }] } }""";
        using var pilot = Stage.Launch(environments).GiveLevel(level).Wait(1).Expect("WorldSegments");
        var bar = Scenes.Find<WorldProgressionUIHandler>()!;
        var last = bar.emptyBackgroundRect.Children[^1].Require<Image>();

        Assert.Equal(fill, bar.fillImage.FillAmount, 3);
        Assert.All([bar.emptyBackgroundRect, bar.fillImageRect, bar.borderHolderRect], row => Assert.Equal(5, row.Children.Count));
        Assert.Equal(icon, last.Sprite == NewEnvironmentManager.Instance!.GetNextWorldHolder().Icon);
    }

    [Fact]
    public void Dots_are_cleaned_and_placed_before_the_passed_ones_are_coloured()
    {
        using var pilot = Stage.Launch(Progress).GiveLevel(3).Wait(1);
        var dots = Scenes.Find<WorldProgression>()!.popupBar.dotProgress;
        // Painted one colour first, so that any Navy found later was put there by Setup.
        dots.dotControllerList.ForEach(dot => dot!.myImage.Color = Theme.Cream);
        // Leaves the list with dots missing and a null at each end; Setup has to end with five
        // real dots, as the reads below dereference each entry.
        dots.dotControllerList.RemoveRange(0, 2);
        dots.dotControllerList.Insert(0, null);
        dots.dotControllerList.Add(null);

        dots.Setup(worldChangeInterval: 5, playerLevelInInterval: 3);
        Assert.Equal(5, dots.dotControllerList.Count);
        var placed = dots.dotControllerList.Select(dot => dot!.myRect.AnchoredPosition.X).ToList();
        // Already in ascending order and, with the next check, no two in the same place.
        Assert.Equal(placed.Order(), placed);
        Assert.Equal(5, placed.Distinct().Count());
        var colours = dots.dotControllerList.Select(dot => dot!.myImage.Color).ToList();
        Assert.All(colours.Take(3), colour => Assert.Equal(Theme.Navy, colour));
        Assert.DoesNotContain(Theme.Navy, colours.Skip(3));
    }

    [Fact]
    public void After_the_last_world_the_player_is_congratulated_and_the_bar_is_gone()
    {
        using var pilot = Stage.Launch(Progress).GiveLevel(24).Wait(1);
        // The welcome is made due by hand, and the win then takes the stored level from 24 to 25,
        // past the last world.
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

        // The tapped run is given less time to get home than the one that waits the map out.
        // Reaching home again after the relaunch shows that the map does not return for level 5.
        pilot.Until(Phase.Home, taps ? 1.5f : 4).Relaunch().Until(Phase.Home);
        Assert.Equal((5, 5), (Values.PlayerLevel.Value, Values.LastMapLevel.Value));
    }

    /// <summary>
    /// A plain popup gives the environment for nothing, RVUnlock asks for a watched video, and
    /// FSUnlock gives it even when no video plays. Whatever the answer, the level still moves from
    /// 3 to 4.
    /// </summary>
    [Theory]
    [InlineData("PopUpToUnlock", "TakeEnvironment", VideoEnd.Watch, 1)]
    [InlineData("RVUnlock", "WatchForEnvironment", VideoEnd.Watch, 1)]
    [InlineData("RVUnlock", "WatchForEnvironment", VideoEnd.None, 0)]
    [InlineData("RVUnlock", "DeclineEnvironment", VideoEnd.Watch, 0)]
    [InlineData("FSUnlock", "WatchForEnvironment", VideoEnd.None, 1)]
    internal void An_environment_is_unlocked_at_its_price_and_the_game_goes_on(
        string price, string button, VideoEnd video, int index)
    {
        // Distinct matters in the first case, where the price is PopUpToUnlock itself and would
        // otherwise be written twice into the object.
        var members =
            string.Join(", ", new[] { "Enabled", "PopUpToUnlock", price }.Distinct().Select(on => $"\"{on}\": true"));
        using var pilot = Stage.Launch($$"""{ "remote": { "EnvironmentsConfig": [{ {{members}} }] } }""").GiveLevel(3);

        GoOn(pilot.Finish()).Wait(2).Video(video).Tap(button).Until(Phase.Home);
        Assert.Equal((index, 4), (Preferences.GetInt(NewEnvironmentManager.IndexKey), Values.PlayerLevel.Value));
    }

    [Fact]
    public void The_decline_button_takes_no_tap_before_it_has_faded_in()
    {
        const string video = """{ "remote": { "EnvironmentsConfig": [{ "Enabled": true, "PopUpToUnlock": true, "RVUnlock": true }] } }""";
        using var pilot = GoOn(Stage.Launch(video).GiveLevel(3).Finish()).Wait(0.5f);

        // This early tap must be ignored, so the popup is still up half a second later; the same
        // tap a second after that is accepted.
        pilot.Tap("DeclineEnvironment").Wait(0.5f).Expect("NextEnvironment");
        pilot.Wait(1).Tap("DeclineEnvironment").Until(Phase.Home);
        Assert.Equal(0, Preferences.GetInt(NewEnvironmentManager.IndexKey));
    }

    /// <summary>
    /// Leaves the win screen; the half second lets it settle before the tap.
    /// </summary>
    private static Pilot GoOn(Pilot pilot) => pilot.Until("Continue").Wait(0.5f).Tap("Continue");
}
