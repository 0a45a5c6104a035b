/*
 * Lists fifteen pieces, 14 to 17 units long, which follow the easy ones in Chunks.Pool and come
 * before the hard ones. Each entry gives Chunk a name, a length and the builder calls that lay it
 * out, floor first and then the things and dangers upon it. The order here is the order in the
 * pool, so gentler pieces belong nearer the top.
 */
using static Kerf.Content.ChunkBuilder;
using static Kerf.Game.MissionSliceTargetType;

namespace Kerf.Content;

/// <summary>One danger or one trick to each, always with a safe place to stop and look at it first.</summary>
internal static class MiddlingChunks
{
    /// <summary>
    /// Gaps are read from the floors: First gap leaves 6 to 7.8 open, which is 1.8, and Diamond arc
    /// leaves 4.5 to 9, with diamonds at 5.8 and 7.8 to lead across. Down the well drops from 1.5
    /// to -1.2, a fall of 2.7, onto a floor from 6.5 to 10.5, and its tall stack at 8.4 stands near
    /// the middle. Shift that floor and the stack has to follow.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        Chunk("First gap", 14, c => c.Floor(0, 6).Floor(7.8f, 14).Stack(Visuals_Oreo_, 5, 3)
            .Stack(Visuals_Oreo_, 12, 11.5f)),
        Chunk("First spikes", 15, c => c.Flat().Row(Visuals_TrafficCone_, 2, 3).Spikes(6.5f, 7.8f)
            .Stack(Brick, 11, 12)),
        Chunk("Hanging fruit", 14, c => c.Flat()
            .Hang(Visuals_Watermelon_, 3.5f, 1.3f).Hang(Visuals_Pineapple_, 7, 2.2f).Stack(SquarePlank, 16, 11.5f)),
        Chunk("Over the wall", 15, c => c.Flat().Row(plankLegs, 2, 2.5f).Wall(6.5f, 2.2f)
            .Stack(LongFlatPlank, 20, 10.5f)),
        Chunk("Down the well", 14, c => c.Floor(0, 4).Floor(4, 6.5f, 1.5f).Floor(6.5f, 10.5f, -1.2f).Floor(10.5f, 14)
            .Put(Visuals_Pudding_, 2).Stack(cakeCylinder, 17, 8.4f)),
        Chunk("Sushi belt", 16, c => c.Floor(0, 2).Belt(2, 12, 2.2f).Floor(12, 16)
            .Heap(Visuals_Sushi_, 5, 2, 3).Put(Visuals_Spaghetti_, 8.5f).Stack(Visuals_Sponge_, 8, 14)),
        Chunk("Library", 16, c => c.Flat().Stack(Visuals_Book_, 12, 4).Spikes(7.5f, 9).Stack(Visuals_Book_, 18, 13)),
        Chunk("Stepping stones", 17, c => c.Floor(0, 3).Floor(4.5f, 7.5f, 0.6f).Floor(9, 12, 1.2f).Floor(13.5f, 17)
            .Topped(block, 4, Visuals_ChessPawn_, 6.2f).Topped(block, 8, Visuals_ChessKing_, 10.7f)),
        Chunk("Low roof", 16, c => c.Flat().Roof(3, 11, 3.6f)
            .Parade(3.8f, Visuals_Magnum_, Visuals_Popsicle_, Visuals_MagnumVanile_).Heap(Visuals_Gum_, 8.5f, 2, 2)
            .Stack(block, 13, 14)),
        Chunk("Bowling alley", 16, c => c.Flat()
            .Put(Visuals_BowlingBall_, 2.5f).Toppling(Visuals_BowlingPin_, 5, 5).Spikes(11.3f, 12.5f)
            .Stack(lego, 7, 14.8f)),
        Chunk("Diamond arc", 16, c => c.Floor(0, 4.5f).Floor(9, 16)
            .Heap(Money, 2.5f, 5, 5).Diamonds((5.8f, 2.6f), (7.8f, 3.4f)).Stack(Money, 16, 12)),
        Chunk("Bakery", 16, c => c.Floor(0, 5).Floor(5, 11, 1.4f).Floor(11, 16)
            .Heap(Visuals_Baquette_, 2.6f, 3, 3).Stack(Visuals_ApplePie_, 6, 7).Spikes(9.4f, 10.8f)
            .Stack(Visuals_Croissant_, 4, 13.5f)),
        Chunk("The lift", 15, c => c.Flat().Stack(cards, 9, 2.8f).Lift(7.5f, 2.6f, 1.8f).Stack(cards, 22, 12.3f)),
        Chunk("Boxing gym", 16, c => c.Flat()
            .Hang(Visuals_Boxingbag_, 3.5f, 0.8f).Hang(Visuals_Boxingbag_, 7, 1.6f).Spikes(6.2f, 7.8f)
            .Topped(block, 12, Visuals_Throphy_, 12.5f)),
        Chunk("Skyscraper", 16, c => c.Floor(0, 4).Floor(4, 7, 1.6f).Floor(7, 10, 3.2f).Floor(10, 16)
            .Parade(1.5f, Visuals_FireHydrant_, Visuals_MailBox_).Stack(SquarePlank, 30, 11.8f)),
    ];
}
