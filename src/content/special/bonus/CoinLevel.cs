using static Kerf.Game.MissionSliceTargetType;

namespace Kerf.Content;

/// <summary>The level of gold below every level with a portal: stacks of coins and treasure, and nothing that kills.</summary>
internal static class CoinLevel
{
    private const float Length = 12;

    /// <summary>No collectibles: the pickups of the level above keep their places.</summary>
    public static IReadOnlyList<Template> Chunks { get; } =
    [
        Golden("Coin stacks", c => c.Flat().Stack(Coin, 8, 3).Stack(Coin, 14, 6.8f).Stack(Coin, 10, 10.3f)),
        Golden("Bullion", c => c.Flat().Heap(GoldBar, 3.6f, 2, 3, 2).Stack(Coin, 16, 9.5f)),
        Golden("Treasure steps", c => c.Floor(0, 4).Floor(4, 8, 1.2f).Floor(8, Length)
            .Stack(Coin, 6, 2).Put(Chest, 6).Stack(Coin, 12, 10)),
        Golden("Banknotes", c => c.Flat().Heap(Money, 3.5f, 3, 5).Stack(Coin, 20, 9)),
        Golden("Coin tower", c => c.Flat().Stack(Coin, 5, 2.5f).Stack(Coin, 26, 7.5f)),
        Golden("Safe deposit", c => c.Flat().Stack(Coin, 6, 2.5f).Put(Safecase, 6.5f).Stack(Coin, 9, 10)),
    ];

    private static TargetLook Coin => TargetLooks.Coin;

    private static Template Golden(string name, Action<ChunkBuilder> lay) =>
        Worlds.Dressed(Treasuries.Mint, ChunkBuilder.Piece(name, Length, lay));
}
