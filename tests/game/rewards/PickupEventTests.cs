/*
 * Checks the pickup event from the first pickup to its reward, its running out and the start of
 * the next one. The tests launch with the event's flag on, then move time with Later and restart
 * with Relaunch, so progress has to survive in what the game stores. Progress is read from the
 * label on screen, such as 1/3, and outcomes from the analytics events.
 */
using Kerf.Content;

namespace Kerf.Tests;

public class PickupEventTests
{
    private const string On = """{ "flags": { "pickupEvents": true } }""";

    [Fact]
    public void A_pickup_swells_where_it_was_taken_before_it_flies_into_the_bar()
    {
        using var pilot = Stage.Launch(On).GiveLevel(1).Wait(1);
        // Assert.Single also returns the one collectible, which is then moved to a known spot just
        // past the start of the track, where the knife will meet it.
        Assert.Single(Scenes.FindAll<CollectibleView>()).Owner.Position = new(0, 1.9f, Track.StartZ + 1.5f);
        pilot.Start().Tap().Until(() => Scenes.FindNamed("Collected") is not null, "the icon").Wait(0.45f);
        // After 0.45 seconds the icon already belongs to the bar but is still enlarged; a later
        // look could find it in flight.
        var icon = Scenes.FindNamed("Collected")!;
        Assert.Equal("EventProgress", icon.Parent!.Name);
        Assert.InRange(icon.LocalScale.X, 1.6f, 2f);

        pilot.Until(() => !icon.ActiveInScene, "the flight").Until(Target.Text("1/3"));
    }

    [Fact]
    public void Three_pickups_earn_one_card_and_the_next_theme_follows_a_day_later()
    {
        using var pilot = Stage.Launch(On).Wait(0.5f).Expect(Target.Text("0/3")).Expect("TimeLeft");
        // Relaunching after each pickup proves that the count is stored: 1/3, 2/3 and 3/3 are
        // reached in separate runs.
        for (var level = 0; level < 3; level++)
            pilot.Collecting().Until(Target.Text($"{level + 1}/3")).Relaunch().Wait(0.5f);

        pilot.Until("CardBack").Wait(0.6f).Tap("CardBack").Wait(0.8f);
        Assert.Single(pilot.Events().Analytics, each => each.Name == "EventCompleted");

        // Once the card is taken, a restart must neither offer the reward again nor put pickups in
        // the level.
        pilot.Relaunch().Wait(3).ExpectNo("EventReward").ExpectNo("PickupEvent");
        Assert.Equal(ShopPages.FirstCommonReward + 5, Values.SelectedKnife.Value);
        Assert.Empty(Scenes.FindAll<CollectibleView>());

        pilot.Later(TimeSpan.FromHours(28)).Expect(Target.Text("Sweet tooth")).Expect(Target.Text("0/5"));
    }

    [Theory]
    [InlineData(14, false), InlineData(24, true)]
    public void An_event_that_ran_out_fails_and_the_next_counts_from_the_last_visit(int hoursAway, bool isRunning)
    {
        // The two jumps add up to 25 or 35 hours since launch, and only the longer one finds the
        // next event running at 0/5.
        using var pilot = Stage.Launch(On).Later(TimeSpan.FromHours(11)).Later(TimeSpan.FromHours(hoursAway));
        Assert.Single(pilot.Events().Analytics, each => each.Name == "EventFailed");

        Assert.Equal(isRunning, Target.Text("0/5").Shows);
    }

    [Fact]
    public void A_clock_that_was_years_ahead_does_not_put_the_events_off_for_years()
    {
        // The jumps cancel out, so a start time stored while the clock was ahead would still lie
        // about 3000 days off.
        using var pilot = Stage.Launch(On).Later(TimeSpan.FromDays(3000)).Later(TimeSpan.FromDays(-3000));

        pilot.Later(TimeSpan.FromHours(24)).Expect("PickupEvent");
    }

    [Theory]
    [InlineData(3660, "1h 1m 0s"), InlineData(86399, "23h 59m 59s"), InlineData(-5, "0h 0m 0s")]
    public void The_time_left_is_exact_and_stops_at_nothing(int seconds, string shown)
    {
        using var pilot = Stage.Launch(On);
        var panel = Scenes.Find<PickupEventsMainMenuScreen>()!;

        // 3660 seconds are one hour and one minute; a negative rest is shown as zero.
        panel.SetTime(seconds);
        Assert.Equal(shown, panel.timerText.Text);
    }

    [Fact]
    public void The_second_variant_waits_for_the_third_launch()
    {
        using var pilot = Stage.Launch("""{ "flags": { "pickupEvents": true, "pickupEventsV2": true } }""");
        // The stored count is set before the restarts: the first relaunch still hides the event
        // and the second shows it.
        Preferences.SetInt("ABTestController_SessionCount", 1);

        pilot.Relaunch().Wait(1).ExpectNo("PickupEvent").Relaunch().Wait(1).Expect("PickupEvent");
    }
}
