/*
 * Checks the row of slabs that can end a level in place of the tower: how the row is laid out,
 * when it appears and how it multiplies the score. The tests launch with the flag on, read the
 * slabs from the scene in track order and pair each view with the handler that holds its score.
 */
using Kerf.Content;

namespace Kerf.Tests;

public sealed class HorizontalEndTests
{
    private const string On = """{ "flags": { "horizontalBonusEnd": true } }""";

    /// <summary>
    /// Sorted along the track, as the layout check compares neighbours in the array.
    /// </summary>
    private static SlabView[] Row => [.. Scenes.FindAll<SlabView>().OrderBy(slab => slab.Owner.Position.Z)];

    private static SlabHandler HandlerOf(SlabView slab) => slab.Owner.GetInChildren<SlabHandler>()!;

    [Fact]
    public void Every_level_has_a_new_unbroken_row_that_pays_what_it_says()
    {
        using var pilot = Stage.Launch(On);
        var jackpots = new HashSet<int>();
        // Rows differ from visit to visit, so twelve are drawn; among them there must be both rows
        // without a 50x slab and rows with exactly one.
        for (var visit = 0; visit < 12; visit++)
        {
            pilot.GiveLevel(0);
            var row = Row;
            Assert.InRange(row.Sum(slab => slab.Scale), 13, 15);
            Assert.All(row, slab => Assert.Equal($"{HandlerOf(slab).myScore}x", slab.text.Text));
            // A slab starts where the one before it ends: one at 10 with a scale of 2 puts the
            // next at 12.
            Assert.All(row.Zip(row.Skip(1)), pair =>
                Assert.Equal(pair.First.Owner.Position.Z + pair.First.Scale, pair.Second.Owner.Position.Z, 0.01f));
            Assert.Contains(row, slab => slab.text.Text == "10x");
            jackpots.Add(row.Count(slab => slab.text.Text == "50x"));
        }

        Assert.Equal([0, 1], jackpots.Order());
    }

    [Theory]
    [InlineData(On, true)]
    [InlineData("{}", false)]
    public void It_takes_the_place_of_the_tower(string configuration, bool isOn)
    {
        using var pilot = Stage.Launch(configuration);
        Assert.Equal((isOn, !isOn), (Row.Length > 0, Scenes.Find<SlabManager>() is not null));
    }

    [Fact]
    public void The_slab_that_the_knife_lands_in_multiplies_the_score()
    {
        using var pilot = Stage.Launch(On);
        var confetti = Scenes.FindNamed("EndsHolder(Clone)/HorizontalEnd")!.Require<SafePointReached>().conffeti!;
        // Finish hands control back once the confetti is active, while the level is still being
        // played.
        pilot.Finish(letGo: () => confetti.Active);
        Assert.Equal(Phase.Playing, GameState.CurrentPhase);

        // Both are read before the landing, so the multiplier is not yet in either. A score of 12
        // on a 10x slab must then add 120.
        var (score, coins) = (pilot.State.Score, Values.Coins.Value);
        pilot.Finish();
        var multiplier = Assert.Single(Row.Select(HandlerOf), slab => slab.hit).myScore;
        pilot.Until(Target.Text("Continue")).Wait(0.5f).Tap(Target.Text("Continue")).Until(Phase.Home);
        Assert.Equal(coins + score * multiplier, Values.Coins.Value);
    }
}
