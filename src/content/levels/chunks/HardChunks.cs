/*
 * Lists fifteen pieces, 17 to 20 units long, that Chunks.Pool places last, after the easy and
 * middling ones. Each is a template made by Chunk from a name, a length and a chain of builder
 * calls. Flat lays the whole floor in one call; a piece with gaps or steps spells out its floors
 * instead, and then they must start at 0 and end at the length given to Chunk.
 */
using static Kerf.Content.ChunkBuilder;
using static Kerf.Game.MissionSliceTargetType;

namespace Kerf.Content;

/// <summary>Dangers that move, and prizes that lie close to them.</summary>
internal static class HardChunks
{
    /// <summary>
    /// Prizes are tied to dangers by their numbers, so the two have to move together. In Minefield
    /// the diamond at (4.5, 2.8) hangs straight above the mine at (4.5, 0.7). In Spiked tunnel the
    /// one at 11.3 is still under the roof that ends at 12. Jeweller crosses gaps of 2.5 and 3 by
    /// way of a ledge from 6.5 to 9.5, with a diamond at 11, in the middle of the second gap.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        Chunk("Pendulum", 17, c => c.Flat().Stack(donutNew, 7, 2.5f).Pendulum(8.2f, 1.6f).Stack(donutNew, 14, 14.3f)),
        Chunk("Building site", 17, c => c.Floor(0, 6).Floor(8.5f, 17)
            .Stack(Visuals_ConstructionBeam_, 4, 3.3f).SpikedWall(10, 1.6f).Heap(Brick, 14, 12, 8).Put(pipe, 16.2f)),
        Chunk("High road", 18, c => c.Flat().Heap(Apple, 8, 2, 2, 2).Ledge(5, 12, 4).Spikes(5.2f, 6.6f)
            .Stack(GoldBar, 7, 9).Diamonds((11, 5.2f)).Stack(block, 18, 15)),
        Chunk("Roller", 17, c => c.Flat().Stack(Visuals_RubiksCube_, 3, 2.3f).Roller(6, 10.5f).Stack(lego, 15, 14.3f)),
        Chunk("Sweet shop", 17, c => c.Floor(0, 5).Floor(7, 11).Floor(13, 17)
            .Parade(1.6f, Visuals_ChupaChup_, Visuals_GummyBear_, Visuals_ChocolateBar_)
            .Stack(Visuals_Oreo_, 13, 9.2f).Stack(Visuals_Candybar_, 6, 15.2f)),
        Chunk("Spiked tunnel", 18, c => c.Flat().SpikedRoof(4, 12, 4.4f)
            .Stack(SquarePlank, 7, 5.5f).Stack(SquarePlank, 7, 9).Diamonds((11.3f, 1.2f))
            .Stack(SquarePlank, 18, 15.8f)),
        Chunk("Workshop", 17, c => c.Floor(0, 2).Belt(2, 10, -1.6f).Floor(10, 17)
            .Parade(4, Visuals_Screwdriver_, Visuals_Wrench_).Put(Anvil, 7.8f).Spikes(10.4f, 11.8f)
            .Stack(LongFlatPlank, 22, 14.8f)),
        Chunk("Windmill", 18, c => c.Flat().Hang(PlankRope, 2.8f, 0.9f).Mill(8.7f, 3).Topped(Brick, 11, face, 15)),
        Chunk("Pillars", 18, c => c.Floor(0, 3).Floor(5, 7.4f, 1.2f).Floor(9.6f, 12, 2.4f).Floor(14.5f, 18)
            .Stack(cakeCylinder, 6, 6.4f).Stack(cakeCylinder, 9, 11).Stack(cakeCylinder, 14, 16.2f)),
        Chunk("Bathroom", 17, c => c.Flat().Parade(2, Visuals_ToothBrush_, Visuals_Lipstick_)
            .Spikes(5.3f, 7).Stack(Visuals_Sponge_, 9, 9).Spikes(11, 12.6f).Stack(Visuals_Sponge_, 7, 15)),
        Chunk("The vault", 18, c => c.Floor(0, 6).Floor(6, 12, -1.2f).Floor(12, 18)
            .Put(Visuals_Key_, 2.8f).Topped(GoldBar, 10, Safecase, 8.4f).SpikedWall(13, 1.2f)
            .Topped(Money, 9, Chest, 16)),
        Chunk("Minefield", 18, c => c.Flat().Mine(4.5f, 0.7f).Mine(9, 5).Mine(13, 0.7f)
            .Stack(block, 9, 8.7f).Stack(block, 15, 16.2f).Diamonds((4.5f, 2.8f))),
        Chunk("Twin towers", 18, c => c.Floor(0, 7).Floor(10, 18).Stack(cards, 26, 4.8f).Mine(8.5f, 0)
            .Stack(cards, 30, 14)),
        Chunk("Jeweller", 18, c => c.Floor(0, 4).Ledge(6.5f, 9.5f, 1.6f).Floor(12.5f, 18)
            .Topped(Money, 6, Visuals_DiamondRing_, 8.2f).Diamonds((11, 1.2f)).Stack(GoldBar, 13, 15.5f)),
        Chunk("Gauntlet", 20, c => c.Flat().Stack(lego, 8, 2.5f).Lift(6.5f, 2.4f, 1.6f, 2.2f)
            .Stack(lego, 12, 10.5f).Spikes(12.8f, 14.8f).Stack(lego, 16, 17.8f)),
    ];
}
