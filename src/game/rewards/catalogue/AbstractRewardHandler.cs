namespace Quorvan.Optimization.Common;

/// <summary>Grants the rewards of the catalogues.</summary>
internal abstract class AbstractRewardHandler : Component
{
    public abstract bool IsRewardAvailable(RewardModel rewardModel);

    /// <summary>Coins fly from <paramref name="originTransform"/>, if there is one.</summary>
    public abstract void UnlockReward(RewardCategoryModel category, RewardModel rewardModel, UiObject? originTransform = null);
}
