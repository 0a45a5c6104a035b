/*
 * Dresses a platform in one world's look, then in another's, and expects a new mesh when the first
 * look returns, so the earlier deck was not kept.
 */
using Kerf.Content;

namespace Kerf.Tests;

public sealed class TrackTests : EngineTest
{
    [Fact]
    public void A_world_that_has_been_left_keeps_no_decks_in_memory()
    {
        var (first, second) = (Worlds.Looks[0], Worlds.Looks[1]);
        var deck = DeckIn(first);

        DeckIn(second);

        Assert.NotSame(deck, DeckIn(first));
    }

    private static Mesh DeckIn(WorldLook look) =>
        Track.Dress(Track.Solid("Platform", 0, 7.25f, 0), look).Require<MeshRenderer>().Mesh;
}
