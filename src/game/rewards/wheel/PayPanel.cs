namespace WheelOfFortune;

/// <summary>Asks the wheel's entrance fee, or a video of a player who cannot pay it.</summary>
internal sealed class PayPanel : Component
{
    internal required SceneObject RewardedVideoButton, PayButton, NoThanksButton;
    internal required GameEvent OnPaidForEntrance;
    internal required IntValue PlayerCoins;
    internal required Label PriceText;
    internal required PendingPrizes PendingPrizes;

    private int fee;

    public void Show(WheelOfFortuneConfig config)
    {
        PromoHelper.Hide();
        (Owner.Active, fee) = (true, config.EntranceFee);
        (PayButton.Active, RewardedVideoButton.Active) = (PlayerCoins.Value >= fee, PlayerCoins.Value < fee);
        PriceText.Text = $" {fee}\n{LocalizationManager.Translate("开始")}";
        ShowNoThanks(config.NoThanksButtonWaitDuration);
    }

    public void Hide() => Owner.Active = false;

    /// <summary>Declining comes only after the offer has been seen.</summary>
    private void ShowNoThanks(float wait)
    {
        Tween.Kill(NoThanksButton);
        NoThanksButton.ScaleTo(1, 0.4f).From(Vector3.Zero).After(wait);
    }

    public void NoThanks()
    {
        PromoHelper.Show();
        if (AvatarV1Controller.IsAnyActive)
            AvatarV1Controller.Instance?.CloseFoodCounter(true);

        Hide();
    }

    /// <summary>The fee is owed back until the wheel gives its prize.</summary>
    public void Pay()
    {
        PlayerCoins.Add(-fee);
        WheelOfFortuneManager.Instance?.Ticket = PendingPrizes.Owe(Prize.Coins(fee));
        GotoEntrance();
    }

    public void ShowRewardedVideo() => Kestrum.ShowRewardedVideo(watched =>
    {
        if (watched)
            GotoEntrance();
    });

    public void GotoEntrance()
    {
        Hide();
        OnPaidForEntrance.RaiseEmpty();
    }
}
