namespace WheelOfFortune;

/// <summary>Asks the wheel's entrance fee, or a video of a player who cannot pay it.</summary>
internal sealed class PayPanel : Component
{
    internal required SceneObject RewardedVideoButton, PayButton, NoThanksButton;
    internal required GameEvent OnPaidForEntrance;
    internal required IntValue PlayerCoins;
    internal required Label PriceText;

    private int fee;

    /// <summary>A video watched for a throw that was never made.</summary>
    public const string ThrowOwedKey = "WheelThrowOwed";

    public static bool IsThrowOwed => Preferences.GetInt(ThrowOwedKey) != 0;

    /// <summary>A throw that is owed is offered for nothing.</summary>
    public void Show(WheelOfFortuneConfig config)
    {
        PromoHelper.Hide();
        (Owner.Active, fee) = (true, IsThrowOwed ? 0 : config.EntranceFee);
        (PayButton.Active, RewardedVideoButton.Active) = (PlayerCoins.Value >= fee, PlayerCoins.Value < fee);
        // The fee and the word to start are one line, beside the coin.
        PriceText.Text = fee == 0
            ? LocalizationManager.Translate("Free")
            : $" {fee}  {LocalizationManager.Translate("开始")}";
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
        if (fee > 0)
        {
            PlayerCoins.Add(-fee);
            WheelOfFortuneManager.Instance?.Ticket = PendingPrizes.Running.Owe(Prize.Coins(fee));
        }

        GotoEntrance();
    }

    /// <summary>The video buys a throw, which is owed until the wheel gives its prize.</summary>
    public void ShowRewardedVideo() => Kestrum.ShowRewardedVideo(watched =>
    {
        if (!watched)
            return;

        Preferences.SetInt(ThrowOwedKey, 1);
        GotoEntrance();
    });

    public void GotoEntrance()
    {
        Hide();
        OnPaidForEntrance.RaiseEmpty();
    }
}
