using static Kerf.Content.ChunkBuilder;
using Kind = Kerf.Game.MissionSliceTargetType;

namespace Kerf.Content;

/// <summary>The pieces that levels are made of.</summary>
internal static class Chunks
{
    /// <summary>From easy to hard: each level may draw from one more than the last.</summary>
    public static IReadOnlyList<Template> Pool { get; } =
    [
        Chunk("Orchard", 12, chunk => chunk.Floor(0, 12).Row(Kind.Apple, 6, 3, 9)),
        Chunk("Melons", 12, chunk => chunk.Floor(0, 12).Row(Kind.Visuals_Watermelon_, 3, 2.8f, 9.4f)),
        Chunk("Short stack", 11, chunk => chunk.Floor(0, 11).Stack(Kind.SquarePlank, 6, 4).Row(Kind.Orange, 3, 7, 9)),
        Chunk("Two stacks", 13, chunk => chunk.Floor(0, 13).Stack(Kind.block, 8, 4).Stack(Kind.block, 14, 9)),
        Chunk("Step up", 14, chunk => chunk.Floor(0, 5).Floor(5, 10, 1).Floor(10, 14).Put(Kind.Visuals_Pineapple_, 7.5f)),
        Chunk("Tower", 13, chunk => chunk.Floor(0, 13).Stack(Kind.cakeCylinder, 18, 7)),
        Chunk("Oranges", 12, chunk => chunk.Floor(0, 12).Row(Kind.Orange, 8, 2.5f, 9.5f)),
        Chunk("Gap", 14, chunk => chunk.Floor(0, 5.5f).Floor(8, 14).Put(Kind.Apple, 3).Stack(Kind.lego, 8, 11)),
        Chunk("Spike bed", 14, chunk => chunk.Floor(0, 14).Spikes(5.5f, 7.5f).Stack(Kind.SquarePlank, 12, 11)),
    ];
}
