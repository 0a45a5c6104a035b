namespace Kerf.Game;

/// <summary>Hands over the streak's reward of the day. A video doubles coins; anything else is a surprise.</summary>
internal sealed class RewardPanel : Component
{
    internal required RewardCategoryModel SkinRewards;
    internal required RewardHandler SkinRewardHandler;
    internal required TrailShopController trailsShop;
    internal required IntValue PlayerMoney;
    internal required GameEvent saveEvent;
    internal required SceneObject panel, doubleButton, Dots;
    internal required Label amountLabel;

    /// <summary>What the panel dims the game with; it clears as the panel closes.</summary>
    internal required Image bg;
    internal required Image icon;
    internal required Sprite coinSprite;

    private DailyRewardsPanel mainPanel = null!;
    private Reward reward = null!;
    private Color bgInitialColor;

    /// <summary>The doubled coins, owed from the moment the video is watched until the claim.</summary>
    private int? doubled;

    /// <summary>Cleared by the claim, so that it is handled once for each showing.</summary>
    private bool showingAnimationFinished;

    public void Initialize(DailyRewardsPanel mainPanel, Reward reward)
    {
        var isCoin = reward.Type == RewardType.Coin;
        (this.mainPanel, this.reward, doubled) = (mainPanel, reward, null);
        (Owner.Active, Dots.Active) = (true, false);
        bg.Color = bgInitialColor;
        (icon.Sprite, icon.Color) = isCoin ? (coinSprite, Color.White) : (reward.icon, Color.Black);
        amountLabel.Text = isCoin ? $"{reward.amount}" : "";
        if (isCoin)
            ShowBothButtons();
        else
            ShowClaimButton();

        EnableCloseButton();
    }

    public void EnableCloseButton() => showingAnimationFinished = true;

    public void ShowBothButtons() => doubleButton.Active = true;

    public void ShowClaimButton() => doubleButton.Active = false;

    public void DoubleAmount() => Kestrum.ShowRewardedVideo(watched =>
    {
        if (!watched || !showingAnimationFinished || !doubleButton.Active)
            return;

        reward = reward with { amount = 2 * reward.amount };
        amountLabel.Text = $"{reward.amount}";
        ShowClaimButton();

        // The day is given in the same write as its doubled coins are owed.
        doubled = PendingPrizes.Running.Owe(Prize.Coins(reward.amount));
        mainPanel.GiveDayReward();
    });

    public void HidePanel()
    {
        if (!showingAnimationFinished)
            return;

        showingAnimationFinished = false;
        (icon.Color, Dots.Active) = (Color.White, true);
        ShowClaimButton();
        AwardPrize(reward);
        bg.FadeTo(0, DailyRewardsPanel.ANIMATON_DURATION);
        panel.ScaleTo(0, DailyRewardsPanel.ANIMATON_DURATION, Ease.InBack).Then(DeactivatePanel);
    }

    protected override void OnCreate() => bgInitialColor = bg.Color;

    private void AwardPrize(Reward prize)
    {
        if (doubled is { } ticket)
        {
            PendingPrizes.Running.HandOver(ticket);
            return;
        }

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
        (bg.Color, Owner.Active) = (bgInitialColor, false);
        mainPanel.ShowDaysPanel();
    }
}
