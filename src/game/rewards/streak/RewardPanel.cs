namespace Kerf.Game;

/// <summary>Hands over the streak's reward of the day. A video doubles coins; anything else is a surprise.</summary>
internal sealed class RewardPanel : Component
{
    private const float ClosingSeconds = 1;

    internal required RewardCategoryModel SkinRewards;
    internal required RewardHandler SkinRewardHandler;
    internal required TrailShopController trailsShop;
    internal required IntValue PlayerMoney;
    internal required GameEvent saveEvent;
    internal required SceneObject panel, doubleButton, Dots;
    internal required Label amountLabel;
    internal required Image icon;
    internal required Sprite coinSprite;

    private DailyRewardsPanel mainPanel = null!;

    /// <summary>None once it has been claimed.</summary>
    private Reward? reward;

    public void Initialize(DailyRewardsPanel mainPanel, Reward reward)
    {
        var isCoin = reward.Type == RewardType.Coin;
        (this.mainPanel, this.reward) = (mainPanel, reward);
        (icon.Sprite, icon.Color) = isCoin ? (coinSprite, Color.White) : (reward.icon, Color.Black);
        (amountLabel.Text, doubleButton.Active) = (isCoin ? $"{reward.amount}" : "", isCoin);
        (Owner.Active, Dots.Active) = (true, false);
    }

    public void DoubleAmount() => Kestrum.ShowRewardedVideo(watched =>
    {
        if (!watched || reward is null || !doubleButton.Active)
            return;

        reward = reward with { amount = 2 * reward.amount };
        (amountLabel.Text, doubleButton.Active) = ($"{reward.amount}", false);
    });

    public void HidePanel()
    {
        if (reward is null)
            return;

        AwardPrize(reward);
        (reward, icon.Color, Dots.Active, doubleButton.Active) = (null, Color.White, true, false);
        panel.ScaleTo(0, ClosingSeconds, Ease.InBack).Then(DeactivatePanel);
    }

    private void AwardPrize(Reward prize)
    {
        if (prize.Type == RewardType.Coin)
            PlayerMoney.Add(prize.amount);
        else if (prize.Type == RewardType.Trail)
            trailsShop.RewardItemWithId(prize.SkinId);
        else
            SkinRewardHandler.UnlockReward(
                SkinRewards, SkinRewards.Rewards.First(each => each.IntData == prize.SkinId));

        mainPanel.GiveDayReward();
        saveEvent.RaiseEmpty();
    }

    private void DeactivatePanel()
    {
        Owner.Active = false;
        mainPanel.ShowDaysPanel();
    }
}
