/*
 * Supplies the pieces of the piggy bank's level as templates. Each entry of Chunks lays its floor,
 * coins and pigs through a ChunkBuilder, and Paying then turns every target on the piece into a
 * paying one. PiggybankContent sets LevelMultiplier when the level loads.
 */
namespace Kerf.Content;

/// <summary>The level that the piggy bank leads to: nothing kills, and everything is money.</summary>
internal static class PiggybankLevel
{
    private const int CoinScore = 2, PigScore = 20;

    /// <summary>What the bank had reached when its level began.</summary>
    public static IntValue LevelMultiplier => Assets.Shared(() => new IntValue { defaultValue = 1 });

    public static Sprite Icon => new(new ModelView(new SceneObject("Pig").Add(
        new MeshRenderer(TargetLooks.PiggyBank.Mesh, TargetLooks.PiggyBank.Material)).Owner));

    public static IReadOnlyList<Template> Chunks { get; } =
    [
        Paying("Small change", c => c.Flat().Stack(Coin, 8, 3).Pig(6.5f).Stack(Coin, 12, 10)),
        Paying("Three little pigs", c => c.Flat().Pig(2.5f).Pig(6).Pig(9.5f)),
        Paying("Savings", c => c.Flat().Stack(Coin, 10, 3).Stack(Coin, 22, 9)),
        Paying("Top shelf", c => c.Floor(0, 4).Floor(4, 8, 1.4f).Floor(8, 12).Stack(Coin, 6, 2).Pig(6.3f)
            .Stack(Coin, 18, 10)),
        Paying("Pig pile", c => c.Flat().Stack(Coin, 8, 2.5f).Stack(TargetLooks.PiggyBank, 3, 8)),
        Paying("Jackpot", c => c.Flat().Pig(2.5f).Stack(Coin, 28, 9)),
    ];

    private static TargetLook Coin => TargetLooks.Coin;

    private static ChunkBuilder Pig(this ChunkBuilder chunk, float z) =>
        chunk.Place(Targets.Make(TargetLooks.PiggyBank), z);

    /// <summary>
    /// Marks the targets after laying, since before that there are none to find. New pieces should
    /// go through here, or their targets carry no score.
    /// </summary>
    private static Template Paying(string name, Action<ChunkBuilder> lay) => ChunkBuilder.Piece(name, 12, chunk =>
    {
        lay(chunk);
        foreach (var target in chunk.Root.GetAllInChildren<KnifeTarget>())
        {
            (target.isPiggybank, target.piggybankMultiplier) = (true, LevelMultiplier);
            // Coins are known by their object's name, and anything else counts as a pig. Three
            // little pigs thus hold 3 x 20 = 60 before any multiplier.
            target.piggybankScore = target.Owner.Name == Coin.DisplayName ? CoinScore : PigScore;
        }
    });
}
