namespace Quorvan.Optimisation.Trail_Shop.Scripts;

/// <summary>One trail. A negative cost marks one that only the daily rewards give.</summary>
internal sealed class TrailItemModel(int id, int cost, Sprite icon)
{
    public event Action? Change;

    public int Id => id;

    public int Cost => cost;

    public Sprite Icon => icon;

    public bool IsLocked { get; set => Write(ref field, value); }

    public bool IsPurchasable { get; set => Write(ref field, value); }

    public bool IsActive { get; set => Write(ref field, value); }

    public bool IsReward => cost < 0 && FeatureManager.Config.DailyRewards;

    public TrailItemModel Clone() => new(id, cost, icon);

    private void Write(ref bool flag, bool value)
    {
        flag = value;
        Change?.Invoke();
    }
}

/// <summary>The trails on sale, the first of which is everyone's.</summary>
internal sealed class TrailShopSettingsModel : DataAsset
{
    public required IReadOnlyList<TrailItemModel> TrailItems { get; init; }

    public required IReadOnlyList<TrailItemModel> RewardTrailItems { get; init; }

    public required Template TrailItemViewTemplate { get; init; }
}
