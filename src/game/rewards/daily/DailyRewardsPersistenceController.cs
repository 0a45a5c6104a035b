/*
 * Keeps the calendar's progress under string keys through the base class, so it outlives a
 * session. The streak values are single entries, while claims, offsets and availability get one
 * key per card, category or reward. Setters do not call Save, which the controller does after a
 * group of changes.
 */
namespace Quorvan.Optimization.DailyRewards;

internal sealed class DailyRewardsPersistenceController : AbstractPersistenceController
{
    /// <summary>
    /// Stands for a missing timestamp. Writing null stores this number, so reading gives null both
    /// for a key never written and for one cleared.
    /// </summary>
    private const long Absent = long.MinValue;

    public DateTimeOffset? StreakStartTimestamp
    {
        get => GetLong("streakStart", Absent) is not Absent and var seconds ? TimeTools.LongToLocalTime(seconds) : null;
        set => SetLong("streakStart", value is { } time ? TimeTools.LocalTimeToLong(time) : Absent);
    }

    /// <summary>Calendar days since the streak started.</summary>
    public int StreakLength { get => GetCount("streakLength"); set => SetInt("streakLength", value); }

    /// <summary>The days before this one can no longer be claimed.</summary>
    public int ClaimLength { get => GetCount("claimLength"); set => SetInt("claimLength", value); }

    public int UninterruptedStreakLength
    {
        get => GetCount("uninterruptedStreakLength");
        set => SetInt("uninterruptedStreakLength", value);
    }

    public int StreakCount { get => GetCount("streakCount"); set => SetInt("streakCount", value); }

    protected override string KeyPrefix => "DailyRewards";

    public void SetCardClaimed(string cardId) => SetBool($"card_{cardId}", true);

    public bool IsCardClaimed(string cardId) => GetBool($"card_{cardId}");

    public void SetRewardTypeStartOffset(RewardCategoryModel category, int offset) =>
        SetInt($"{category.AssetName}_startOffset", offset);

    /// <summary>
    /// The key is built from the asset's name, so renaming a category's asset loses its offset.
    /// </summary>
    public int GetRewardTypeStartOffset(RewardCategoryModel category) => GetCount($"{category.AssetName}_startOffset");

    public void SetRewardAvailability(string rewardId, bool isAvailable) =>
        SetBool($"{rewardId}_available", isAvailable);

    /// <summary>
    /// Null means that no answer was stored, which lets the caller ask the reward handler; a stored
    /// false is returned as false.
    /// </summary>
    public bool? GetRewardAvailability(string rewardId) =>
        HasKey($"{rewardId}_available") ? GetBool($"{rewardId}_available") : null;
}
