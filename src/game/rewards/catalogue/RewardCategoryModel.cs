namespace Quorvan.Optimization.Common;

/// <summary>A prize. <paramref name="IntData"/> is a knife's designer id, or a number of coins.</summary>
internal sealed record RewardModel(Sprite Icon, string Text, int IntData);

/// <summary>Rewards of one kind, in the order they are handed out. Its name goes into stored keys.</summary>
internal sealed class RewardCategoryModel : DataAsset
{
    public const string Skins = "Skins", Coins = "coins";

    public required string RewardType { get; init; }

    /// <summary>At least one.</summary>
    public required IReadOnlyList<RewardModel> Rewards { get; init; }

    /// <summary>Takes over when this one is used up.</summary>
    public RewardCategoryModel? UseWhenFinished { get; init; }

    public bool Is(string kind) => RewardType.Equals(kind, StringComparison.OrdinalIgnoreCase);

    public bool IsFinishedForIndex(int index) => UseWhenFinished is not null && index >= Rewards.Count;

    /// <summary>Past the end of the last catalogue the reward stays its last, while the id keeps cycling.</summary>
    public RewardModel Get(int index, out string rewardId, out RewardCategoryModel actualCategoryModel)
    {
        if (IsFinishedForIndex(index))
            return UseWhenFinished!.Get(index - Rewards.Count, out rewardId, out actualCategoryModel);

        (rewardId, actualCategoryModel) = ($"{AssetName}_{index % Rewards.Count}", this);
        return Rewards[Math.Clamp(index, 0, Rewards.Count - 1)];
    }
}
