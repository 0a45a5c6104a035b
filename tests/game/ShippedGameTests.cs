/*
 * Drives the shipped game through a Pilot and reads the outcome from its event log and from the
 * statics Values and Scenes. A test launches its own pilot before it touches those statics, and
 * disposing of it ends the run. Relaunch is the hinge of several tests: what was stored before it,
 * be it garbage, random play or pickups, has to be met again by a game that starts afresh.
 */
using Kerf.Content;

namespace Kerf.Tests;

/// <summary>The game as it is shipped, with every feature in the way of every other.</summary>
public class ShippedGameTests
{
    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_dozen_levels_are_played_through_whether_the_offers_are_taken_or_not(bool accepts)
    {
        using var pilot = new Pilot().Launch();

        var seen = pilot.Play(12, accepts).SelectMany(level => level.Panels).ToHashSet();
        Assert.Superset(new HashSet<string> { "EventReward", "Giftbox", "NewWorld" }, seen);
        // Twelve plays need not raise the level twelve times, so any level from 7 to 12, both
        // included, will do.
        Assert.InRange(Values.PlayerLevel.Value, 7, 12);
        Assert.DoesNotContain(pilot.Events().Log, line => line.Contains("Error"));
    }

    [Theory]
    [InlineData(int.MinValue), InlineData(-1), InlineData(int.MaxValue), InlineData("nonsense")]
    [InlineData("9223372036854775807"), InlineData("-9223372036854775807"), InlineData("0001-01-01T00:00:00+00:00")]
    public void Whatever_the_rewards_records_hold_a_level_can_be_played(object garbage)
    {
        using var pilot = new Pilot("streak").Launch().GiveLevel(10).Wait(1);
        foreach (var key in RewardKeys)
        {
            // The boxed type picks the store: -1 is written as an int and "nonsense" as a string,
            // to every key alike, whatever type the game expects there.
            if (garbage is int number)
                Preferences.SetInt(key, number);
            else
                Preferences.SetString(key, (string)garbage);
        }

        pilot.Relaunch().Play(1, accepts: true);
        Assert.DoesNotContain(pilot.Events().Log, line => line.Contains("Error"));
    }

    [Theory]
    [InlineData(1, 4), InlineData(2, 9), InlineData(3, 15)]
    public void Tapping_about_and_quitting_at_any_moment_never_leaves_the_player_stuck(int seed, int level)
    {
        using var pilot = new Pilot(new PilotOptions { Seed = seed }).Launch().GiveCoins(30_000).GiveLevel(level);
        for (var round = 1; round <= 4; round++)
        {
            // The gaps grow to 9, 18, 27 and 36 hours, and the tapping after each finish to 3, 6,
            // 9 and 12 seconds, so the relaunch cuts in at different moments.
            pilot.Monkey(15).Later(TimeSpan.FromHours(9 * round)).Finish().Monkey(3 * round);
            Assert.True(Values.Coins.Value >= 0);
            pilot.Relaunch();
        }

        Assert.Single(pilot.Play(1));
    }

    [Fact]
    public void Each_pickup_that_is_due_has_a_spot_of_its_own_and_the_same_one_after_a_restart()
    {
        using var pilot = new Pilot().Launch();
        Values.CurrentBonusLevel.MyValue = 5;
        var spots = Hanging(pilot.GiveLevel(5));

        Assert.Equal(["ChestroomKey", "Gift", "LetterK", "Star"], spots.Select(spot => spot.Look).Order());
        // Unlike the sorted names above, this compares the lists as found, so order, look and Z
        // must all match after the restart.
        Assert.Equal(spots, Hanging(pilot.Relaunch()));
    }

    private static List<(string Look, float Z)> Hanging(Pilot pilot)
    {
        pilot.Wait(0.5f);
        return Scenes.FindAll<CollectibleView>()
            .ConvertAll(spot => (spot.Owner.Children[0].Name, spot.Owner.Position.Z));
    }

    private static IEnumerable<string> RewardKeys =>
    [
        .. Prefixed("DailyRewards", "streakStart", "streakLength", "claimLength", "streakCount"),
        .. Prefixed("DailyRewards", "DailyCoins_startOffset", "DailyKnives_startOffset", "DailyCoins_0_available"),
        .. Prefixed("PickupEvents", "eventIndex", "eventStartTimestamp", "collectibleCount", "lastAppOpenTimestamp"),
        .. Prefixed("Giftbox", "showCount", "GiftCoins_index", "GiftKnives_index"),
        DailyRewards.LAST_DATE,
        DailyRewards.STREAK_DAYS,
        DailyRewards.MAXSTREAK_DAYS,
        ChestroomController.CHESTROOM_KEYS_KEY,
        ChestroomController.MISSING_LEVELS_FOR_CHESTROOM_KEY,
        RandomRewardBubbleController.LastAppearLevelKey,
        RestingBonusConfig.LastPlayedDayKey,
        WheelOfFortuneManager.LastPlayedWheelLevelKey,
    ];

    /// <summary>
    /// "DailyRewards" with "streakStart" gives "Quorvan_DailyRewards_streakStart".
    /// </summary>
    private static IEnumerable<string> Prefixed(string feature, params string[] keys) =>
        keys.Select(key => $"Quorvan_{feature}_{key}");
}
