namespace Quorvan.Optimisation.Giftbox.Model;

/// <summary>The cards of a gift of one size. Cards beyond the list come from its last catalogue.</summary>
internal sealed record GiftboxContentModel(int CardAmount, params IReadOnlyList<RewardCategoryModel> RewardCategories);

/// <summary>When there is a gift, how many cards each has, and the pace of its screens.</summary>
internal sealed class GiftboxSettingsModel : DataAsset
{
    internal required IReadOnlyList<int> giftboxCardAmountSequenceInitial, giftboxCardAmountSequenceLoop;
    internal required IReadOnlyList<GiftboxContentModel> giftboxContentModels;

    public required int LevelInterval { get; init; }

    public required float PickupScale { get; init; }

    public required float MovePickupToHudDuration { get; init; }

    public required float GiftCrossfadeDuration { get; init; }

    public required float GiftMoveToPositionDuration { get; init; }

    /// <summary>For the gift of this number, from 0. None if no content has that many cards.</summary>
    public GiftboxContentModel? GetGiftboxContentAt(int index)
    {
        var cards = index < giftboxCardAmountSequenceInitial.Count
            ? giftboxCardAmountSequenceInitial[Math.Max(0, index)]
            : giftboxCardAmountSequenceLoop[index % giftboxCardAmountSequenceLoop.Count];
        return giftboxContentModels.FirstOrDefault(content => content.CardAmount == cards);
    }
}
