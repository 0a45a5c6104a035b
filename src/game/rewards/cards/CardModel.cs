namespace Quorvan.Optimization.DailyRewards;

/// <summary>A card as a feature's settings describe it.</summary>
internal sealed record CardModel(CardTypes CardType, RewardCategoryModel RewardCategoryModel);

/// <summary>What one dealt card holds. Its catalogue is the one that supplied the reward.</summary>
internal sealed record ConcreteCardModel(
    CardTypes CardType, string Id, RewardCategoryModel RewardCategoryModel, RewardModel RewardModel)
{
    public bool IsClaimed { get; init; }

    /// <summary>The card at a position of a catalogue, under that reward's id.</summary>
    public static ConcreteCardModel Draw(CardTypes look, RewardCategoryModel category, int index)
    {
        var reward = category.Get(index, out var id, out var supplier);
        return new(look, id, supplier, reward);
    }
}

internal sealed record ConcreteDayModel(IReadOnlyList<ConcreteCardModel> Cards);

internal enum CloseTypes
{
    AllCardsClaimed,
    NoThanks,
}
