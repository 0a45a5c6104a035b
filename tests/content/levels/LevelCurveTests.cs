/*
 * Plays whole levels with a pilot in three ways: with full skill, with taps at a fixed pause and
 * with taps at random pauses. Skill must win within limits on attempts, cuts and time. A fixed
 * rhythm must win the first level, and random tapping must bring a level to an end with the knife
 * still on its course.
 */
using Kerf.Content;

namespace Kerf.Tests;

public class LevelCurveTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(23)]
    [InlineData(57)]
    public void Skill_wins_a_level_in_good_time_and_cuts_most_of_it(int level)
    {
        using var pilot = Launch(level);
        var targets = LevelTrial.TargetCount;
        var report = pilot.Play(1)[0];

        Assert.InRange(report.Attempts, 1, 3);
        // The division rounds down, so 15 targets ask for 7 cuts.
        Assert.InRange(report.Cuts, targets / 2, targets);
        Assert.InRange(report.Seconds, 20, 45);
    }

    [Theory]
    [InlineData(0.15f)]
    [InlineData(0.6f)]
    [InlineData(1.1f)]
    public void The_first_level_is_won_at_any_rhythm(float pause)
    {
        using var pilot = Launch(0).TapBlindly(() => pause);
        Assert.Equal(Phase.Won, GameState.CurrentPhase);
    }

    [Theory]
    [InlineData(14, 0, 0)]
    [InlineData(19, 0, 1.5f)]
    [InlineData(28, 0.5f, 1.5f)]
    [InlineData(33, 0, 0.9f)]
    [InlineData(45, 0.3f, 1.1f)]
    [InlineData(61, 0.1f, 1.2f)]
    public void No_way_of_tapping_leaves_the_level_or_wedges_the_knife(int level, float shortest, float longest)
    {
        // Seeded with the level's number, so a failing case repeats with the same taps.
        var random = new SeededRandom(level);
        using var pilot = Launch(level);
        pilot.TapBlindly(() => random.Range(shortest, longest), watch: () =>
        {
            // Checked only until the game is over, as a knife that has lost may be out of these
            // bounds.
            if (!Values.GameOver.Value)
                Assert.True(pilot.State.Knife!.Position is [> -0.05f and < 0.05f, > -6 and < Track.Ceiling + 1, _]);
        });

        // A win or a loss will do, but a level still being played means that the knife is stuck.
        Assert.NotEqual(Phase.Playing, GameState.CurrentPhase);
    }

    private static Pilot Launch(int level) => new Pilot("plain", "all-levels").Launch().GiveLevel(level);
}
