/*
 * Stages each chunk behind a flat run-up and has a pilot play it. Before the first tap nothing may
 * move and the chunk's two marked spots must be free of solid colliders; then the level must be
 * won with at least a third of its targets cut. A second test builds the pool's chunks to see
 * which target kinds they offer.
 */
using Kerf.Content;

namespace Kerf.Tests;

public class ChunkTests
{
    private static readonly Template RunUp = ChunkBuilder.Piece("Run-up", 3, chunk => chunk.Flat());
    private static readonly Template[] All = [.. Chunks.Pool, .. Chunks.Extra];

    /// <summary>
    /// Each case is an index into All, since a template is no simple value to name a test by.
    /// </summary>
    public static TheoryData<int> Numbers => new(Enumerable.Range(0, All.Length));

    [Theory, MemberData(nameof(Numbers))]
    public void It_stands_still_until_the_knife_comes_and_can_be_played_through(int number)
    {
        using var pilot = Stage.Launch().Staging(RunUp, All[number]);
        var targets = Scenes.FindAll<KnifeTarget>().ToDictionary(each => each, each => each.Owner.LocalPosition);
        pilot.Wait(2);
        Assert.All(targets, each => Assert.Equal(each.Value, each.Key.Owner.LocalPosition));

        List<Collider> inTheWay = [];
        // The last handler found is taken as the chunk under test, which is staged after the
        // run-up.
        var spots = Scenes.FindAll<TransformConnectionsHandler>()[^1].Owner.Children.Where(
            each => each.Name == ChunkBuilder.SpotName);
        Assert.Equal(2, spots.Count());
        foreach (var spot in spots)
        {
            Physics.OverlapBox(
                spot.Position, new(0.3f), spot.Rotation, LayerMask.Of(Layers.Default, Layers.SafeSpot), inTheWay);
            Assert.DoesNotContain(inTheWay, each => !each.IsTrigger);
        }

        pilot.Finish();
        Assert.Equal(Phase.Won, GameState.CurrentPhase);
        // Multiplying avoids the rounding of a division: of 7 targets 3 must be cut, as 2 * 3 is
        // less than 7. A chunk without targets passes.
        Assert.True(targets.Keys.Count(each => each.used) * 3 >= targets.Count,
            $"{targets.Keys.Count(each => each.used)} of {targets.Count} cut");
    }

    [Fact]
    public void Every_kind_of_target_appears_in_the_pool()
    {
        using var pilot = Stage.Launch();
        var kinds = Chunks.Pool.SelectMany(chunk => chunk.Build().GetAllInChildren<KnifeTarget>())
            .Select(each => each.SliceTargetType);
        // None must be the one kind left over, so a target in the pool whose kind is None fails
        // this too.
        Assert.Equal([MissionSliceTargetType.None], Enum.GetValues<MissionSliceTargetType>().Except(kinds));
    }
}
