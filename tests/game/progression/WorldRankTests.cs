/*
 * Plays games through a Pilot to check the world-rank panel that follows a win, and checks its
 * arithmetic separately without a scene. Most scene tests switch the config on, play two wins,
 * finish a third, then read the panel, its rows and the rank kept in Preferences under Key. A
 * lower number is a better rank, so a climb takes a step off the stored one. Tests that need a
 * given starting rank write Key after the two earlier wins and before the third finish.
 */
using Kerf.Content;

namespace Kerf.Tests;

public class WorldRankTests
{
    private const string Key = WorldRankView.CURRENT_RANK_KEY;
    private const string Switch = """{ "remote": { "WorldRankConfig": [{ "enabled": true }] } }""";

    [Fact]
    public void The_third_win_holds_the_old_rank_for_two_seconds_then_climbs_ten_to_nineteen_places_and_keeps_it()
    {
        using var pilot = Stage.Launch(Switch, seed: 3);
        pilot.Play(2);
        pilot.Finish().Until("WorldRank").Expect(Target.Text("154752")).Expect(Target.Text("New rank:"));
        // The range asserted below holds only in the lowest score band, so the band is pinned
        // first: a step of 10 to 19 from 154752 ends between 154742 and 154733.
        Assert.InRange(Values.LevelScore.Value, 1, WorldRankView.LOW_PROGRESSION_MAX_SCORE - 1);
        pilot.Events();

        pilot.Wait(1.9f).Expect(Target.Text("154752")).Expect("PreviousMedal");
        // The climbed rank must not be stored while the old one is still being held on screen.
        Assert.False(Preferences.Has(Key));
        var felt = pilot.Wait(2.4f).Expect("NextMedal").Events().Haptics;

        var rank = Preferences.GetInt(Key, 0);
        Assert.InRange(rank, 154733, 154742);
        pilot.Expect(Target.Text($"{rank}")).Expect("Confetti").ExpectNo("Sparks");
        Assert.Equal(HapticKind.HeavyImpact, felt[^1].Kind);
        // Light ticks may be fewer than the places climbed but not more, and the heavy one at the
        // end is checked apart from them.
        Assert.InRange(felt.Count(haptic => haptic.Kind == HapticKind.LightImpact), 5, 154752 - rank);
    }

    [Theory]
    [InlineData(1, false), InlineData(2, true)]
    internal void Only_the_third_game_on_shows_it(int earlierWins, bool shows)
    {
        using var pilot = Stage.Launch(Switch);
        pilot.Play(earlierWins);
        pilot.Finish().Until("Continue").Wait(0.5f);
        Assert.Equal(shows, ((Target)"WorldRank").Shows);
    }

    [Fact]
    public void An_interstitial_that_ends_no_won_level_starts_nothing()
    {
        using var pilot = Stage.Launch(Switch);
        pilot.Play(2);
        pilot.Tap().Tap().Wait(0.5f);
        // Raised in the middle of the third level, so the event alone, without a win before it,
        // must not bring the panel up.
        Events.InterstitialCompleted.RaiseEmpty();
        pilot.Wait(5).ExpectNo("WorldRank");
        Assert.False(Preferences.Has(Key));
    }

    [Fact]
    public void Off_as_plain_it_never_shows_and_the_win_screen_keeps_its_layout()
    {
        using var pilot = Stage.Launch();
        pilot.Play(2);
        pilot.Finish().Until("Continue").Wait(3).ExpectNo("WorldRank");
        Assert.Equal(Vector3.One, Scenes.FindNamed("Banner")!.LocalScale);
    }

    /// <summary>
    /// Two rows sit above the player, so the climb stops at 3. From 10 even the smallest step of 10
    /// would reach 0, and the rank is held at 3 instead; from 3 there is nothing left to climb, so
    /// the panel stays away and the stored rank is untouched.
    /// </summary>
    [Theory]
    [InlineData(3, false), InlineData(10, true)]
    internal void Near_the_top_it_stops_at_the_rows_above_and_shows_no_rank_below_one(int stored, bool shows)
    {
        using var pilot = Stage.Launch(Switch);
        pilot.Play(2);
        Preferences.SetInt(Key, stored);
        pilot.Finish().Until("Continue").Wait(5);

        Assert.Equal(shows, ((Target)"WorldRank").Shows);
        Assert.Equal(shows ? 3 : stored, Preferences.GetInt(Key, 0));
        if (shows)
            Assert.Equal(["1", "2", "4", "5"], OpponentRanks(pilot));
    }

    [Fact]
    public void Rows_keep_their_opponents_as_the_player_passes_them()
    {
        using var pilot = Stage.Launch(Switch);
        pilot.Play(2);
        Preferences.SetInt(Key, 152);
        pilot.Finish().Until("WorldRank").Wait(5);
        var view = View;

        view.SetOpponentRankAndNames(150, 0);
        // Row copies the texts, so these two keep what rank 150 showed while later calls rewrite
        // the same slots.
        var (above, below) = (Row(view.oppSlotsBeforePlayer[^1]), Row(view.oppSlotsAfterPlayer[0]));
        view.SetOpponentRankAndNames(149, 0);
        Assert.Equal(("149", "150"), (above.Rank, Row(view.oppSlotsAfterPlayer[0]).Rank));
        // The opponent at 149 has been passed: same name, now one row below the player at 150.
        Assert.Equal(above.Name, Row(view.oppSlotsAfterPlayer[0]).Name);

        // Half way past, the one being overtaken already holds the rank it will have below.
        view.SetOpponentRankAndNames(150, 0.6f);
        Assert.Equal(below, Row(view.oppSlotsBeforePlayer[^1]));
    }

    private static WorldRankView View => Scenes.Find<WorldRankView>(includeInactive: true)!;

    private static (string Rank, string Name) Row(WorldRankOpponentListItem row) =>
        (row.nbText.Text, row.descText.Text);

    /// <summary>
    /// Lists the ranks from the top row down and leaves out inactive rows.
    /// </summary>
    private static string[] OpponentRanks(Pilot pilot) =>
    [
        .. View.oppSlotsBeforePlayer
            .Concat(View.oppSlotsAfterPlayer)
            .Where(row => row.Owner.ActiveInScene).Select(row => row.nbText.Text),
    ];
}

/// <summary>The rank's rules, without a scene.</summary>
public sealed class WorldRankRuleTests : EngineTest
{
    /// <summary>
    /// The upper bound is exclusive, hence beyond - 1. In the widest band, 100 to 499, 5000 draws
    /// miss a given end only about four times in a million.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 20), InlineData(499, 10, 20), InlineData(500, 20, 100)]
    [InlineData(2999, 20, 100), InlineData(3000, 100, 500), InlineData(90000, 100, 500)]
    public void A_better_score_climbs_further(int score, int least, int beyond)
    {
        var steps = Enumerable.Range(0, 5000).Select(_ => WorldRankView.Step(score)).ToList();
        Assert.Equal(least, steps.Min());
        Assert.Equal(beyond - 1, steps.Max());
    }

    /// <summary>
    /// Two quarter circles joined at the middle: at 0.25 the result is (1 - sqrt(1 - 0.5²)) / 2 =
    /// 0.0669873, and 0.75 mirrors it to 0.933013.
    /// </summary>
    [Theory]
    [InlineData(0, 0), InlineData(0.25f, 0.0669873f), InlineData(0.5f, 0.5f), InlineData(0.75f, 0.933013f)]
    [InlineData(1, 1)]
    public void The_count_eases_in_and_out_round_a_circle(float t, float eased) =>
        Assert.Equal(eased, WorldRankView.easeInOutCircle(t), precision: 4);

    [Fact]
    public void Every_name_has_one_of_fifty_flags_and_each_flag_is_used()
    {
        // The required members can be null here because only the name and flag tables are read.
        var view = new WorldRankView
        {
            PlayerRank_CG = null!,
            PlayerRank_desc_text = null!,
            PlayerRank_nb_text = null!,
            PlayerRank_PreviousMedal = null!,
            PlayerRank_NextMedal = null!,
            PlayerRank_RevealRankEffect = null!,
            CountryImages = RankFlags.All,
            oppSlotsBeforePlayer = [],
            oppSlotsAfterPlayer = [],
            inGameScore = null!,
            confettiEffect = null!,
        };

        Assert.Equal((274, 274, 50), (view.pseudos.Distinct().Count(), view.countryIndex.Length, RankFlags.All.Length));
        Assert.Equal([25, 36, 25, 26, 4, 11, 44, 6, 18, 43], view.countryIndex[..10]);
        // Sorted distinct indices equal to 0 to 49 prove both that no index falls outside the
        // fifty flags and that no flag is left over.
        Assert.Equal(Enumerable.Range(0, 50), view.countryIndex.Distinct().Order());
        Assert.DoesNotContain(view.pseudos, name => name.Equals("you", StringComparison.OrdinalIgnoreCase));
    }
}
