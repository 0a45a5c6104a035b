/*
 * Checks the daily reward streak: what each day pays, what a missed day does and how its panel is
 * left. Starting brings the player to level 1, where the streak is first offered, and the tests
 * then alternate claims with Later to move through the days. Coins add up over a whole test, so
 * the expected sums cover all claims made so far.
 */
using Kerf.Content;

namespace Kerf.Tests;

public class StreakTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void The_first_day_is_doubled_by_a_video_and_paid_once_for_two_taps()
    {
        // The video comes before the claim, and its button must be gone by then so that the day
        // cannot be doubled twice.
        using var pilot = Starting().Tap("DoubleStreak").Wait(3).ExpectNo("DoubleStreak");

        pilot.Tap("ClaimStreak").Tap("ClaimStreak").Until("UntilTomorrow").Relaunch().Wait(1).ExpectNo("ClaimStreak");
        // The first day's 2000 is doubled to 4000; had the second tap paid too, the balance would
        // be higher.
        Assert.Equal((4000, 2), (Values.Coins.Value, Preferences.GetInt(DailyRewards.STREAK_DAYS)));
    }

    [Fact]
    public void Five_days_give_their_prizes_and_the_next_streak_pays_coins_for_them()
    {
        using var pilot = Starting();
        // Seven claims run through one streak of five days and two days into the next, for 13,000
        // coins in all.
        for (var day = 0; day < 7; day++)
            pilot.Tap("ClaimStreak").Wait(1.5f).Later(Day);

        Assert.Equal(2000 + 6000 + 2000 + 3000, Values.Coins.Value);
        Assert.Equal(ShopPages.FirstStreakReward + 1,
            Scenes.Find<ShopData>()!.GetItemById(Values.SelectedKnife.Value)!.InitialAssignedId);
    }

    [Fact]
    public void Without_a_shop_page_for_its_knives_the_streak_shows_and_pays_their_days_in_coins()
    {
        // This configuration leaves out the giftBox flag that Starting sets by default.
        using var pilot = Starting("""{ "switches": { "DailyRewards": true } }""");
        for (var day = 1; day <= 5; day++)
        {
            // The amount is checked before the claim, so the panel has to announce the same coins
            // that are later paid.
            if (day is 3 or 5)
                pilot.Expect(Target.Text(day == 3 ? "4000" : "10000"));

            pilot.Tap("ClaimStreak").Wait(1.5f).Later(Day);
        }

        // The five days come to 22,000 coins, and the selected knife stays at 0 because none was
        // won.
        Assert.Equal(2000 + 4000 + 6000 + 10_000, Values.Coins.Value);
        Assert.Equal(0, Values.SelectedKnife.Value);
        Assert.Empty(pilot.Ui().Problems);
    }

    [Theory]
    [InlineData(2, true), InlineData(3, false), InlineData(-400, false)]
    public void A_missed_day_starts_the_streak_again(int daysAway, bool isOffered)
    {
        // Two days away still leaves a claim on offer, while three days or a clock set back 400
        // days does not.
        using var pilot = Starting().Tap("ClaimStreak").Later(daysAway * Day);
        Assert.Equal(isOffered, ((Target)"ClaimStreak").Shows);
        // With nothing on offer the panel is opened by its badge, and one more day brings the
        // claim back.
        if (!isOffered)
            pilot.Tap("OpenStreak").Later(Day);

        pilot.Tap("ClaimStreak");
        // Both claims pay a first day, 2000 + 2000, which shows that the streak began again in all
        // three cases.
        Assert.Equal(4000, Values.Coins.Value);
    }

    [Fact]
    public void After_the_claim_and_from_its_badge_the_strip_leads_on_by_its_way_on()
    {
        using var pilot = Starting().Tap("ClaimStreak").Until("LeaveStreak").Wait(1).Tap("LeaveStreak").Wait(0.5f);
        pilot.ExpectNo("UntilTomorrow").Tap("OpenStreak").Until("LeaveStreak").Wait(1).Tap("LeaveStreak").Wait(0.5f);
        pilot.ExpectNo("UntilTomorrow").Start();
        Assert.Equal(Phase.Playing, GameState.CurrentPhase);
    }

    [Fact]
    public void Only_the_day_to_come_is_framed_and_its_tile_gives_way_to_the_frame()
    {
        using var pilot = Starting().Tap("ClaimStreak").Wait(2.5f);
        // The panel is looked up on each call, so the checks after Later read whichever instance
        // is current then.
        IReadOnlyList<DayIcon> Cells() => DailyRewardsPanel.Instance!.days;
        Vector2 Tile(int day) => Cells()[day].BackgroundContainer.SizeDelta;
        Assert.Equal([false, true, false, false, false], Cells().Select(cell => cell.Border.Active));
        // The framed tile is 10 smaller than an ordinary one. On the next day tile 1 must be back
        // to full size while tile 2 shrinks.
        Assert.Equal(Tile(0) - new Vector2(10), Tile(1));

        pilot.Later(Day).Tap("ClaimStreak").Wait(2.5f);
        Assert.Equal([false, false, true, false, false], Cells().Select(cell => cell.Border.Active));
        Assert.Equal((Tile(0), Tile(0) - new Vector2(10)), (Tile(1), Tile(2)));
    }

    /// <summary>
    /// The badge must be missing before level 1 is given, so every test that starts here also
    /// checks that condition.
    /// </summary>
    internal static Pilot Starting(
        string configuration = """{ "switches": { "DailyRewards": true }, "flags": { "giftBox": true } }""") =>
        Stage.Launch(configuration).Wait(1).ExpectNo("OpenStreak").GiveLevel(1).Wait(1);
}
