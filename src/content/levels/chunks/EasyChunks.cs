/*
 * Builds the ten gentlest pieces of track as a fixed list of templates. Each entry hands Chunk a
 * name, a length and a function that lays the floor and the things to cut through the builder's
 * chained calls. Chunks.Pool puts this list ahead of the middling and hard ones, so these are its
 * first ten entries.
 */
using static Kerf.Content.ChunkBuilder;
using static Kerf.Game.MissionSliceTargetType;

namespace Kerf.Content;

/// <summary>Nothing here kills. They teach the hop, the second tap in the air, and the fall through a stack.</summary>
internal static class EasyChunks
{
    /// <summary>
    /// Order counts, because Pool keeps it: an entry put in here moves each later one along. Place
    /// and count swap between calls: Stack(block, 5, 3) is five blocks at 3, while Heap(lego, 3.5f,
    /// 4, 6) gives its place first.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        Chunk("Orchard", 13, c => c.Flat().Heap(Apple, 3, 1, 2, 1).Heap(Visuals_Pear_, 6.5f, 1, 1)
            .Heap(Orange, 10, 1, 2, 2, 1)),
        Chunk("Timber yard", 13, c => c.Flat().Stack(SquarePlank, 6, 3).Row(Cylinder, 2, 6.3f)
            .Stack(SquarePlank, 10, 9.8f)),
        Chunk("Tea time", 13, c => c.Flat()
            .Topped(cakeCylinder, 4, Visuals_Strawberry_, 3).Put(M_Cake_, 6.3f)
            .Topped(cakeCylinder, 7, M_Whipcream_, 10)),
        Chunk("Rainbow steps", 14, c => c.Flat().Stack(block, 5, 3).Stack(block, 9, 7).Stack(block, 14, 11.5f)),
        Chunk("Picnic", 14, c => c.Floor(0, 5).Floor(5, 10, 0.7f).Floor(10, 14)
            .Parade(2, Visuals_Sandwhich_, Visuals_Hotdog_).Stack(Visuals_CheeseBig_, 4, 7.5f)
            .Row(Visuals_Cheese_, 2, 12)),
        Chunk("Toy box", 14, c => c.Flat().Heap(lego, 3.5f, 4, 6).Parade(6.3f, Visuals_Dice_, Smiley)
            .Stack(lego, 11, 11.5f)),

        // The very first chunk of the game: each thing stands where a plain hop lands.
        Chunk("First cuts", 13.2f, c => c.Flat()
            .Put(Visuals_Watermelon_, 1.3f, 4.6f).Put(Visuals_Pineapple_, 7.7f).Stack(block, 6, 10.8f)),
        Chunk("Doughnut tower", 13, c => c.Flat().Row(Visuals_Doughnut_, 2, 2.5f).Stack(donutNew, 15, 8.5f)),
        Chunk("Greengrocer", 15, c => c.Floor(0, 4).Floor(4, 8, 0.8f).Floor(8, 12, 1.6f).Floor(12, 15)
            .Heap(Visuals_Carrot_, 2.5f, 2, 2).Heap(Visuals_Cucumber_, 6.3f, 3, 3)
            .Parade(9.3f, Visuals_Corn_, Visuals_Avocado_)),
        Chunk("Dominoes", 14, c => c.Flat().Toppling(Dominos, 9, 2.5f).Stack(Visuals_Book_, 10, 12)),
    ];
}
