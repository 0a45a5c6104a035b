/*
 * Launches the game through a pilot with a named or inline configuration, brings it to a crowded
 * moment and checks what can be seen. Single texts are asked for through Target, while covering
 * and overlap are read from a snapshot of the interface, which gives each button's and text's
 * rectangle and a list of problems.
 */
namespace Kerf.Tests;

/// <summary>
/// Where features share a screen, none lies over another: what opens over the win screen puts its heading away, the
/// home screen's floating things and strips keep clear of its rails and its tab bar, also over a banner, and no
/// stand-in of an ad lies over the way on.
/// </summary>
public class CrowdedScreenTests
{
    private const string BonusLevelWithCombo = """
        { "switches": { "Combo": true }, "remote": { "Quorvan.RemoteConfigSettings": [ { "useBonusLevel": true } ] } }
        """;

    [Fact]
    public void What_opens_over_the_win_screen_puts_its_heading_away()
    {
        using var pilot = new Pilot("gamified-bar").Launch();
        var seen = new Dictionary<string, bool>();
        // Looks at the heading at the moment a screen opens. TryAdd keeps the first look at each
        // screen, and later openings do not change it.
        pilot.OnScreen = screen =>
        {
            if (screen is "NewPet" or "UnlockFill" or "FactorBar")
                seen.TryAdd(screen, Target.Text("Level complete!").Shows);
        };

        pilot.Play(2);
        // All three screens must have turned up within the two levels; otherwise the next check
        // would pass on an empty list.
        Assert.Equal(["FactorBar", "NewPet", "UnlockFill"], seen.Keys.Order());
        Assert.DoesNotContain(true, seen.Values);
    }

    [Fact]
    public void The_home_screen_keeps_its_floating_things_off_its_rails_and_its_strips_over_the_tabs()
    {
        using var pilot = new Pilot("everything").Launch();
        pilot.Play(5);
        var ui = pilot.Ui();
        var shown = ui.Buttons.Concat(ui.Texts).ToList();

        // The checks with Assert.All pass when nothing matches, so the bubble's presence is
        // asserted first.
        Assert.Contains(shown, each => each.Name == "ShieldBubble");
        Assert.All(shown.Where(each => each.Name is "OpenAvatar" or "OpenCommunity" or "ShieldBubble"), each =>
            Assert.False(each.Covered, $"{each.Name} is covered"));
        Assert.All(shown.Where(each => each.Name is "Spelt" or "Goal"), each => Assert.False(each.Covered, each.Text));
        var shield = shown.First(each => each.Name == "ShieldBubble").Rect;
        // Covered does not tell of every overlap, so the rectangles are compared as well.
        Assert.All(shown.Where(each => each.Name is "OpenAvatar" or "OpenCommunity" or "FoodCount"), badge =>
            Assert.False(Meet(shield, badge.Rect), $"The shield bubble lies over {badge.Name}"));
    }

    [Theory]
    [InlineData(405, 720)]
    [InlineData(1920, 1080)]
    public void The_stand_ins_keep_clear_of_the_way_on_of_the_cover_over_an_idle_win_screen(int width, int height)
    {
        using var pilot = new Pilot(new PilotOptions { Size = (width, height), Config = ["everything"] }).Launch();
        // Eleven idle seconds on the win screen are enough to bring up the cover.
        pilot.Finish().Wait(11).Expect(Target.Text("Still there?"));

        Assert.Empty(pilot.Ui().Problems);
        pilot.Click(Target.Text("Keep playing")).Wait(0.5f).ExpectNo(Target.Text("Still there?"));
    }

    [Fact]
    public void The_idle_cover_puts_away_the_popup_beneath_it_until_it_is_closed()
    {
        using var pilot = new Pilot("everything").Launch();
        Target popup = Target.Text("A new friend!");
        // The condition lets go of the controls once the popup shows, so that it is still open
        // when the idle wait begins.
        pilot.Finish().GoHome(letGo: () => popup.Shows);

        pilot.Wait(11).Expect(Target.Text("Still there?")).ExpectNo(popup);
        // Closing the cover must bring the same popup back, not lose it.
        pilot.Click(Target.Text("Keep playing")).Wait(0.5f).Expect(popup);
    }

    [Fact]
    public void On_a_bonus_level_the_combo_keeps_clear_of_the_bar_and_its_caption()
    {
        using var pilot = Stage.Launch(BonusLevelWithCombo).GiveLevel(5);
        Target combo = "ComboBar";
        // Stops finishing the level while the combo is on screen, as the overlap can be seen only
        // then.
        pilot.Finish(letGo: () => combo.Shows).Wait(0.2f);

        pilot.Expect(Target.Text("Slice to fill the bar!"));
        Assert.DoesNotContain(pilot.Ui().Problems, problem => problem.Contains("ComboDisplay"));
    }

    /// <summary>
    /// A rectangle is its low corner followed by its high one: x, y, x, y. The comparisons are
    /// strict, so touching edges do not meet: [0, 0, 10, 10] and [10, 0, 20, 10] give false, as 10
    /// &lt; 10 fails.
    /// </summary>
    private static bool Meet(float[] one, float[] other) =>
        one[0] < other[2] && other[0] < one[2] && one[1] < other[3] && other[1] < one[3];
}
