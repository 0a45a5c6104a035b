using Quorvan.Optimization.Common;

namespace Kerf.Game;

/// <summary>Pays an event's coins, and its prize: the first knife of the list not yet owned.</summary>
internal sealed class CommunityEventsPrizeHandler : Component
{
    internal required RewardHandler rewardHandler;
    internal required RewardCategoryModel skinRewards;
    internal required IntValue playerCoins;

    public bool SearchSkinAward(out int skinId)
    {
        skinId = rewardHandler.FirstUnowned(skinRewards)?.IntData ?? -1;
        return skinId != -1;
    }

    /// <summary>With every knife owned, coins instead, if the event offers any.</summary>
    public void Claim()
    {
        if (SearchSkinAward(out var skinId))
        {
            foreach (var reward in skinRewards.Rewards.Where(reward => reward.IntData == skinId))
                rewardHandler.UnlockReward(skinRewards, reward);
        }
        else if (CommunityEventsManager.Instance?.ActiveEventData is { skinReplaceCoinAmount: > 0 } row)
        {
            playerCoins.Add(row.skinReplaceCoinAmount);
        }
    }

    public void ClaimCoins(int value) => playerCoins.Add(value);
}
