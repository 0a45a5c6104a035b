/*
 * Checks the daily reward calendar: which reward a day's index finds, when a day can be claimed,
 * and what a missed day does. Regular gives a player who can open the calendar, DaysLater moves
 * the clock, and ClaimFreeCard waits for the deal and turns the free card. Coins, knives and the
 * counters in Preferences then show what was paid.
 */
using Kerf.Content;

namespace Kerf.Tests;

public class DailyCardsTests
{
    /// <summary>
    /// The amount is held at the catalogue's ends while the number in the id fits a remainder.
    /// Index 7 is 4 past A's three rewards: it pays B's last 20, yet 4 % 2 gives B_0. For -5 the
    /// first amount, 1, is paid, and C# keeps the sign in -5 % 3 = -2.
    /// </summary>
    [Theory]
    [InlineData(2, 3, "A_2"), InlineData(3, 10, "B_0"), InlineData(4, 20, "B_1"), InlineData(7, 20, "B_0")]
    [InlineData(-5, 1, "A_-2")]
    public void A_catalogue_runs_on_into_its_overflow_and_stays_at_the_last_reward(int index, int coins, string id)
    {
        using var pilot = Stage.Launch();
        var first = new RewardCategoryModel
        {
            RewardType = "COINS",
            Rewards = RewardsContent.Coins(1, 2, 3).Rewards,
            UseWhenFinished = Assets.Enable(RewardsContent.Coins(10, 20), "B"),
        };

        Assert.Equal((coins, id), (Assets.Enable(first, "A").Get(index, out var found, out _).IntData, found));
    }

    [Fact]
    public void The_first_day_pays_once_and_is_then_only_shown()
    {
        using var pilot = Regular().ExpectNo("DailyRewards").Tap("OpenDaily");

        ClaimFreeCard(pilot).Tap("LeaveCards").Wait(0.2f).ExpectNo("DailyRewards");
        Assert.Equal((3000, 1), (Values.Coins.Value, Preferences.GetInt("Quorvan_DailyRewards_claimLength")));
        Assert.Single(pilot.Events().Analytics, each => each.Name == "DayClaimed");

        pilot.Relaunch().Wait(1).Tap("OpenDaily").Wait(3).Expect("Claimed").ExpectNo("DailyCards").Tap("Close");
        Assert.Equal(3000, Values.Coins.Value);
    }

    [Fact]
    public void The_second_day_gives_a_knife_to_keep_and_coins_for_a_video()
    {
        using var pilot = ClaimFreeCard(Regular().Tap("OpenDaily"));

        ClaimFreeCard(DaysLater(pilot, 1).Tap("OpenDaily")).Tap("CardBack").Wait(0.6f);
        pilot.Video(VideoEnd.None).Tap("CardVideo").Wait(2.5f);
        // Still only the first day's 3000, because the video did not play; the watched one below
        // adds 4000.
        Assert.Equal(3000, Values.Coins.Value);

        pilot.Video(VideoEnd.Watch).Tap("CardVideo").UntilNo("CardVideo").Wait(3).Relaunch().Wait(1);
        Assert.Equal((7000, ShopPages.FirstCommonReward), (Values.Coins.Value, Values.SelectedKnife.Value));
        Assert.True(Scenes.Find<ShopData>()!.IsUnlocked(ShopPages.FirstCommonReward));
    }

    /// <summary>
    /// The clock moves on before anything has been claimed, so the claim is the player's first.
    /// </summary>
    [Fact]
    public void A_day_after_an_unclaimed_one_is_claimed_only_once()
    {
        using var pilot = ClaimFreeCard(DaysLater(Regular(), 1).Tap("OpenDaily")).Tap("LeaveCards").Wait(0.2f);

        pilot.Tap("OpenDaily").Wait(3).ExpectNo("DailyCards");
    }

    /// <summary>
    /// Only the very next day continues a streak. Two days on, three days back or 4000 on all
    /// restart the count at 1, but the new calendar opens with 4000 coins, not 3000 again, making
    /// 7000.
    /// </summary>
    [Theory]
    [InlineData(2), InlineData(-3), InlineData(4000)]
    public void A_missed_day_or_a_changed_clock_starts_a_new_calendar_further_down_the_catalogue(int days)
    {
        using var pilot = ClaimFreeCard(Regular().Tap("OpenDaily"));

        ClaimFreeCard(DaysLater(pilot, days).Tap("OpenDaily"));
        Assert.Equal((7000, 1), (Values.Coins.Value, Preferences.GetInt("Quorvan_DailyRewards_streakCount")));
    }

    [Fact]
    public void It_is_offered_from_level_ten_and_opens_by_itself_after_the_first_home_screen()
    {
        // Stored level 8 is the ninth, one short of the offer; the win makes it the tenth, and the
        // cards are then claimed without tapping OpenDaily.
        using var pilot = Stage.Launch("""{ "flags": { "dailyRewards": true } }""").GiveLevel(8).Wait(1);

        pilot.ExpectNo("OpenDaily").Finish().Until("Continue").Wait(1.5f).Tap("Continue");
        ClaimFreeCard(pilot);
    }

    /// <summary>A player of level 9 who has just started the game.</summary>
    private static Pilot Regular() =>
        Stage.Launch("""{ "flags": { "dailyRewards": true } }""").GiveLevel(9).Wait(1).Relaunch().Wait(1);

    private static Pilot DaysLater(Pilot pilot, int days) => pilot.Later(TimeSpan.FromDays(days));

    /// <summary>
    /// Waits before the tap until the cards are dealt, and after it for the card to turn.
    /// </summary>
    private static Pilot ClaimFreeCard(Pilot pilot) => pilot.Until("Dealt").Wait(0.6f).Tap("CardBack").Wait(0.8f);
}
