/*
 * Checks two rewards met on the home screen: a bonus for days away and a floating bubble that pays
 * for a video. The bonus tests plant a last-played day and relaunch, while the bubble tests jump
 * to a level where it appears. Both then compare coins.
 */
using Kerf.Content;

namespace Kerf.Tests;

public class HomeRewardTests
{
    private const string Resting = """{ "switches": { "RestingBonus": true } }""";
    private const string Bubble = """{ "switches": { "RewardBubble": true } }""";

    /// <summary>
    /// The game's clock stands at 2030-01-07. Each day away pays 2000, so 3 days give 6000, but the
    /// sum stops at 60000, which is thirty days' worth, while the text still names all 3653 days.
    /// </summary>
    [Theory]
    [InlineData("2030-01-04T23:59:59.9999999+00:00", 3, 6000), InlineData("2029-12-31T23:59:59+08:00", 7, 14000)]
    [InlineData("2020-01-07T23:59:59+00:00", 3653, 60000)]
    public void Days_away_are_paid_once(string lastPlayed, int days, int coins)
    {
        using var pilot = Returning(lastPlayed).Expect(Target.Text($"{days} days!")).Expect(Target.Text($"{coins}"));

        pilot.DoubleTap("ClaimRestingBonus").Relaunch().Until(Phase.Home).ExpectNo("ClaimRestingBonus");
        Assert.Equal(coins, Values.Coins.Value);
    }

    [Theory]
    [InlineData("2030-01-07T23:59:59+00:00"), InlineData("2041-05-01T23:59:59+00:00"), InlineData("yesterday")]
    public void Today_the_future_and_nonsense_pay_nothing(string lastPlayed)
    {
        using var pilot = Returning(lastPlayed).ExpectNo("ClaimRestingBonus");
        // Even an unreadable or future day is replaced by the end of today, so the next return is
        // counted from a sound date.
        Assert.StartsWith("2030-01-07T23:59:59.9999999", Preferences.GetString(RestingBonusConfig.LastPlayedDayKey));
    }

    [Theory]
    [InlineData(true, 2500), InlineData(false, 0)]
    public void The_bubble_comes_at_its_levels_and_pays_for_a_watched_video(bool watched, int coins)
    {
        using var pilot = Stage.Launch(Bubble).GiveLevel(2).Wait(1).ExpectNo("RewardBubble").GiveLevel(3).Wait(1.2f);

        // The bubble leaves whether or not the video was watched; only the coins differ.
        pilot.Video(watched ? VideoEnd.Watch : VideoEnd.None).Tap("RewardBubble").Wait(4.5f).ExpectNo("RewardBubble");
        Assert.Equal(coins, Values.Coins.Value);
        pilot.Expect("StartHint");

        // It is back at 8, five levels after 3, and not one level earlier.
        pilot.GiveLevel(7).Wait(1).ExpectNo("RewardBubble").GiveLevel(8).Wait(1).Expect("RewardBubble");
    }

    /// <summary>A prize with nowhere to be owed would never be paid: the game says so rather than go on.</summary>
    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_prize_with_no_ledger_to_be_owed_in_is_a_fault_that_shows(bool bubble)
    {
        using var pilot = Stage.Launch(Bubble).GiveLevel(3).Wait(1.2f).Video(VideoEnd.Watch);
        // Removed before either prize is earned, so the bubble's video and a plain win both find
        // no ledger.
        Scenes.Find<PendingPrizes>()!.Owner.DestroyNow();

        var fault = Assert.Throws<PilotException>(() => bubble ? pilot.Tap("RewardBubble").Wait(3) : pilot.Finish());
        Assert.Contains("cannot be owed", fault.Message);
    }

    [Fact]
    public void The_bubble_drifts_about_without_straying()
    {
        using var pilot = Stage.Launch(Bubble).GiveLevel(3).Wait(1.2f);
        var bubble = Scenes.Find<FloatingRewardBubble>()!;
        HashSet<Vector2> places = [];
        for (var frame = 0; frame < 60 * 120; frame++, pilot.Frames(1))
        {
            // Checked on each of 7200 frames, with a hundredth taken off the radius so that
            // rounding at the edge does not fail it.
            Assert.True(bubble.IsInBounds(bubble.bounds, bubble.radius - 0.01f), $"At {bubble.Owner.AnchoredPosition}.");
            places.Add(bubble.Owner.AnchoredPosition);
        }

        // More than 6000 distinct places out of 7200 frames means that it hardly ever stands
        // still.
        Assert.True(places.Count > 6000);
    }

    private static Pilot Returning(string lastPlayed)
    {
        var pilot = Stage.Launch(Resting);
        // Written between the two launches, since starting the game stamps today over the key and
        // only the relaunch may see this value.
        Preferences.SetString(RestingBonusConfig.LastPlayedDayKey, lastPlayed);
        return pilot.Relaunch().Wait(1);
    }
}
