/*
 * Pins the arithmetic that decides on which levels a recurring feature runs, then checks it in the
 * shipped game. IsOn says whether a level runs, and LastLevelAfter gives the number to remember
 * once the level is won, which goes into the next IsOn. The tests take the two apart, then chain
 * them over sixteen levels, and at last play real levels and note which ending each one has.
 */
using Kerf.Content;

namespace Kerf.Tests;

public sealed class LevelIntervalGateTests
{
    /// <summary>
    /// Levels count from 0 and the initial level from 1, so level 1 is the first for an initial 2,
    /// whatever was remembered. Later ones need level + 1 - last to equal the interval: level 4
    /// after 1 gives 4 and runs, levels 3 and 5 do not.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1, 4, 0, true, false)]
    [InlineData(true, 0, 1, 4, 0, true, true)]
    [InlineData(true, 0, 1, 4, 0, false, false)]
    [InlineData(true, 0, 2, 4, 0, true, false)]
    [InlineData(true, 1, 2, 4, 9, true, true)]
    [InlineData(true, 4, 1, 4, 1, true, true)]
    [InlineData(true, 5, 1, 4, 1, true, false)]
    [InlineData(true, 3, 1, 4, 1, true, false)]
    [InlineData(true, int.MaxValue, 1, 4, int.MaxValue, true, false)]
    public void The_first_eligible_level_runs_and_later_ones_only_at_exactly_the_interval(
        bool isSwitchedOn, int level, int initial, int interval, int last, bool requirements, bool expected) =>
        Assert.Equal(expected, LevelIntervalGate.IsOn(isSwitchedOn, level, initial, interval, last, requirements));

    /// <summary>
    /// The level here counts from 1. With interval 4, level 8 is remembered though it did not run,
    /// while 7 leaves the old value; an interval of 0 must not divide by zero.
    /// </summary>
    [Theory]
    [InlineData(6, 4, 1, true, 6)]
    [InlineData(8, 4, 1, false, 8)]
    [InlineData(7, 4, 1, false, 1)]
    [InlineData(0, 0, 5, false, 0)]
    [InlineData(3, 0, 5, false, 5)]
    public void A_level_that_ran_or_is_a_multiple_of_the_interval_is_remembered(
        int level, int interval, int last, bool hasRun, int expected) =>
        Assert.Equal(expected, LevelIntervalGate.LastLevelAfter(level, interval, last, hasRun));

    [Theory]
    [InlineData(1, 4, new[] { 0, 7, 11, 15 })]
    [InlineData(3, 4, new[] { 2, 7, 11, 15 })]
    [InlineData(1, 1, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15 })]
    public void Rewritten_after_each_won_level_it_comes_back_every_interval(int initial, int interval, int[] runs)
    {
        var (last, ran) = (0, new List<int>());
        for (var level = 0; level < 16; level++)
        {
            var isOn = LevelIntervalGate.IsOn(true, level, initial, interval, last);
            if (isOn)
                ran.Add(level);

            // With 1 and 4, level 0 runs and 1 is remembered; winning the fourth level then stores
            // 4, so the next run is level 7, not 4.
            last = LevelIntervalGate.LastLevelAfter(level + 1, interval, last, isOn);
        }

        Assert.Equal(runs, ran);
    }

    [Fact]
    public void As_shipped_the_first_level_ends_on_the_slabs_and_both_endings_keep_coming_back()
    {
        using var pilot = new Pilot().Launch();
        var ends = new List<(int Level, string End)>();
        while (Values.PlayerLevel.Value < 16)
        {
            // The loop goes by the player's level and not by plays, so one level may be noted more
            // than once; hence Distinct below.
            ends.Add((Values.PlayerLevel.Value, EndInUse()));
            pilot.Play(1);
        }

        Assert.Equal((0, "slabs"), ends[0]);
        Console.WriteLine(string.Join(", ", ends));
        Assert.Equal([2, 7, 11, 15], ends.Where(end => end.End == "apple head").Select(end => end.Level).Distinct());
        var caught = ends.Where(end => end.End == "catcher").Select(end => end.Level).Distinct().ToList();
        // Levels 8 and 14 must be among the catcher's, and others may be too.
        Assert.Superset(new HashSet<int> { 8, 14 }, caught.ToHashSet());
    }

    /// <summary>
    /// The first match wins, so the order settles what a level with several of these is called.
    /// </summary>
    private static string EndInUse() => AppleHeadController.Instance?.IsActive() == true ? "apple head"
        : Scenes.Find<TapTapMinigameEnd>() is not null ? "catcher"
        : Scenes.Find<SlabManager>() is not null ? "slabs"
        : Values.BonusLevelActive.Value ? "bonus world"
        : "other";
}
