/*
 * Holds twenty long pieces, 16 to 21 units each, as ready templates. Chunks hands them out through
 * Extra and leaves them out of Pool, so adding one here moves nothing in the ordinary order. Where
 * a piece is laid from separate floors, the first starts at 0, the last ends at the piece's
 * length, and both are given no height; steps, ledges and pits lie between them. Keep to that when
 * editing, or the piece no longer fills its stated length or begins and ends on the plain level.
 */
using static Kerf.Content.ChunkBuilder;
using static Kerf.Game.MissionSliceTargetType;

namespace Kerf.Content;

/// <summary>For later levels: two ideas at once, and the tallest falls.</summary>
internal static class ExpertChunks
{
    /// <summary>
    /// Distances run along the piece, and a gap is simply a stretch that no floor, ledge or belt
    /// covers. Melon totems leaves 7 to 9.5 open, 2.5 wide, with its diamond at 8.2 over the hole.
    /// Staircase down sinks from 3.6 by 1.2 a step, and its stacks of 9, 11 and 13 at 8, 12 and
    /// 16.3 land on the stretches 6 to 10, 10 to 14 and 14 to 19. Moving a floor therefore means
    /// moving what stands on it. Book drop goes straight from 2 to -1.4, a fall of 3.4.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        Chunk("Melon totems", 16, c => c.Floor(0, 7).Floor(9.5f, 16)
            .Stack(Visuals_Watermelon_, 3, 4).Stack(Visuals_Watermelon_, 5, 13).Diamonds((8.2f, 3))),
        Chunk("Staircase down", 19, c => c.Floor(0, 3).Floor(3, 6, 3.6f).Floor(6, 10, 2.4f).Floor(10, 14, 1.2f)
            .Floor(14, 19)
            .Stack(block, 9, 8).Stack(block, 11, 12).Stack(block, 13, 16.3f)),
        Chunk("Wedding cake", 17, c => c.Flat().Spikes(3, 5).Heap(cakeCylinder, 10, 12, 19, 12).Spikes(13.5f, 15)),
        Chunk("Express belt", 19, c => c.Floor(0, 2).Belt(2, 10, 3).Floor(12.5f, 19)
            .Stack(Visuals_Oreo_, 6, 5.5f).Stack(Visuals_Oreo_, 17, 15.8f)),
        Chunk("Fruit bunting", 18, c => c.Floor(0, 3).Floor(3, 13, -1).Floor(13, 18).Spikes(4, 12)
            .Hang(Orange, 4.5f, 2.6f).Hang(Visuals_Watermelon_, 7, 3).Hang(Visuals_Pineapple_, 9.5f, 2.8f)
            .Stack(SquarePlank, 17, 15.5f)),
        Chunk("Chess match", 18, c => c.Flat().Toppling(Visuals_ChessPawn_, 4, 2).Wall(8.5f, 3)
            .Topped(block, 20, Visuals_ChessKing_, 12).Spikes(15, 16.4f)),
        Chunk("Island hop", 20, c => c.Floor(0, 3).Ledge(5.5f, 8, 0.8f).Ledge(11, 13.5f, 2).Floor(16.5f, 20)
            .Stack(donutNew, 7, 7).Stack(donutNew, 10, 12.5f).Stack(donutNew, 9, 18.3f)),
        Chunk("Book drop", 17, c => c.Floor(0, 3).Floor(3, 6, 2).Floor(6, 11, -1.4f).Floor(11, 17).Spikes(3.3f, 5.7f)
            .Stack(Visuals_Book_, 24, 8.4f).Heap(Visuals_Book_, 14.5f, 5, 5)),
        Chunk("Deli counter", 18, c => c.Flat().Roof(2, 9, 3.8f).Heap(Visuals_Hotdog_, 4, 3, 3)
            .Stack(Visuals_Sandwhich_, 2, 7.3f)
            .Roller(10.5f, 13).Stack(Visuals_CheeseBig_, 8, 16.2f)),
        Chunk("Log pile", 18, c => c.Floor(0, 8).Floor(10.5f, 18).Heap(Cylinder, 4.5f, 2, 3, 2)
            .Lift(9.2f, 2, 2).Heap(LongFlatPlank, 14.5f, 24, 16)),
        Chunk("Two pendulums", 21, c => c.Flat().Pendulum(5, 1.6f).Stack(lego, 13, 10.5f).Pendulum(16, 3.2f)
            .Diamonds((16, 0.8f))),
        Chunk("Domino cliff", 19, c => c.Floor(0, 2).Floor(2, 10, 2.2f).Floor(12, 19)
            .Toppling(Dominos, 7, 4).Stack(cards, 30, 14.2f).Spikes(16.4f, 17.6f)),
        Chunk("Needle's eye", 18, c => c.Flat().SpikedWall(7, 1.4f).SpikedRoof(6, 8, 6.4f)
            .Diamonds((7, 3.7f)).Stack(Brick, 6, 3).Stack(Brick, 14, 11.5f).Stack(Brick, 8, 15.5f)),
        Chunk("Gold rush", 20, c => c.Flat().Spikes(5, 13).Ledge(5.5f, 8.5f, 2.6f).Ledge(10, 13, 4)
            .Stack(GoldBar, 8, 7.2f).Stack(GoldBar, 10, 11.7f).Stack(Money, 22, 17)),
        Chunk("Mill race", 20, c => c.Floor(0, 6).Floor(11, 20).Stack(SquarePlank, 12, 3).Mill(8.5f, 1.2f, -60)
            .Stack(SquarePlank, 28, 14.8f)),
        Chunk("Candy canyon", 20, c => c.Floor(0, 4).Floor(4, 16, -1.3f).Floor(16, 20)
            .Heap(Visuals_Gum_, 6.5f, 4, 5).Spikes(9, 10.6f).Topped(donutNew, 14, Visuals_GummyBear_, 13.3f)),
        Chunk("Dice tower", 18, c => c.Flat().Mine(3.5f, 3.6f).Stack(Visuals_Dice_, 2, 3.5f)
            .Stack(Visuals_Dice_, 7, 9.5f)
            .Spikes(12, 13.6f).Stack(block, 16, 16)),
        Chunk("Uphill belt", 20, c => c.Floor(0, 2).Belt(2, 9, -2).Floor(9, 12, 2).Floor(12, 20).SpikedRoof(3, 7, 4.8f)
            .Heap(Visuals_Sushi_, 5.5f, 2, 2, 2).Stack(Visuals_Sponge_, 14, 14.3f).Spikes(16.8f, 18.2f)),
        Chunk("Three spires", 21, c => c.Floor(0, 6).Floor(8.5f, 13).Floor(15.5f, 21)
            .Stack(block, 14, 3.8f).Stack(block, 20, 11).Stack(block, 26, 18.3f)),
        Chunk("Crown jewels", 21, c => c.Floor(0, 4).Floor(4, 7, 2).Ledge(9, 12, 3.8f).Floor(14.5f, 21).Mine(13.2f, 2)
            .Topped(GoldBar, 5, Visuals_Throphy_, 10.7f).Diamonds((8, 5), (13.3f, 6.6f)).Stack(Money, 22, 17.5f)),
    ];
}
