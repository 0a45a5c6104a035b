namespace Quorvan.Optimization.Common;

/// <summary>What a prize is made of. A payment that is given back is a prize too.</summary>
internal enum PrizeKind
{
    Coins,

    /// <summary>Keys of the chest room.</summary>
    ChestKeys,

    /// <summary>Keys of the chest page.</summary>
    PageKeys,

    /// <summary>A knife by its designer's id, as the catalogues name it.</summary>
    Knife,

    /// <summary>An item of the running shop, by its id there.</summary>
    Item,

    /// <summary>The gold form of an item of the running shop, by its id there.</summary>
    GoldItem,
}

/// <summary>One thing won or bought: <paramref name="Amount"/> is a number of coins or keys, or an id.</summary>
internal sealed record Prize(PrizeKind Kind, int Amount)
{
    public static Prize Coins(int coins) => new(PrizeKind.Coins, coins);

    public static Prize Knife(int designerId) => new(PrizeKind.Knife, designerId);

    /// <summary>A reward of a catalogue: a knife, coins, or nothing for a kind the game does not grant.</summary>
    public static Prize? Of(RewardCategoryModel category, RewardModel reward) =>
        category.Is(RewardCategoryModel.Skins) ? Knife(reward.IntData)
        : category.Is(RewardCategoryModel.Coins) ? Coins(reward.IntData)
        : null;
}
