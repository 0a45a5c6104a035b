using System.Globalization;

namespace Kerf.Game;

/// <summary>
/// Opens when an event ends: the player takes its coins, and its prize knife when the community reached the
/// target. A player who joined may double the coins for a video. Once a choice has paid, further taps do nothing.
/// </summary>
internal sealed class CommunityEventsWinScreenHandler : Component
{
    private const float SecondaryDelay = 2.5f, SecondarySeconds = 1;

    internal required CommunityEventsPrizeHandler prizeHandler;
    internal required Label claimButtonText, noThanksText, noThanksFailText, coinAmountText, coinAmountFailedText;
    internal required UiObject parentObject, parentObjectFail;
    internal required SceneObject communityWonObject, successObject, winConfetti;
    internal required GameEvent OnClaimReward, saveEvent;

    /// <summary>Holds both panels and the main button, over a dimmed screen.</summary>
    internal required SceneObject resultScreen;

    /// <summary>The secondary buttons, which carry <see cref="noThanksText"/> and its twin.</summary>
    internal required SceneObject noThanksButton, noThanksFailButton;

    /// <summary>Shows the knife that a success gives, or the coins that stand in for it.</summary>
    internal Image? prizeImage;
    internal Func<int, Sprite?> skinIcon = _ => null;
    internal Sprite? replacementIcon;

    private int _coinAmount;
    private bool _success, _chosen;

    public bool IsShowing => resultScreen.Active && !_chosen;

    private static CommunityEventsManager Manager => CommunityEventsManager.Instance!;

    public void Prepare()
    {
        (_success, _chosen) = (Manager.EventSuccess, false);
        _coinAmount = Manager.ActiveEventData?.CoinsFor(_success) ?? 0;
        (_success ? coinAmountText : coinAmountFailedText).Text =
            _coinAmount.ToString("N0", CultureInfo.InvariantCulture);
        foreach (var secondary in new[] { noThanksButton, noThanksFailButton })
            (secondary.Active, secondary.LocalScale) = (false, Vector3.Zero);
        ShowPrize();

        var joined = Manager.IsPlayerJoinedEvent;
        claimButtonText.Text = LocalizationManager.Translate(joined ? "GET X2" : "CLAIM");
        noThanksText.Text = noThanksFailText.Text = LocalizationManager.Translate(joined ? "CLAIM" : "No Thanks!");
        (communityWonObject.Active, successObject.Active) = (!joined, joined);
    }

    public void AnimateAppearing(bool hide)
    {
        if (hide)
            PromoHelper.Show();
        else
            PromoHelper.Hide();

        var panel = _success ? parentObject : parentObjectFail;
        (resultScreen.Active, panel.Active, (_success ? parentObjectFail : parentObject).Active) = (true, true, false);
        panel.ScaleTo(hide ? 0 : 1, Manager.settings.winScreenAppearAnimationTime, Ease.OutBack).Then(() =>
        {
            (panel.Active, resultScreen.Active) = (!hide, !hide);
            if (hide)
                return;

            winConfetti.Active = _success;
            ShowPrize();
            CallAfter(SecondaryDelay, ShowSecondary, unscaled: true);
        });
    }

    public void ShowRewardedVideo()
    {
        if (_chosen)
            return;

        Kestrum.ShowRewardedVideo(watched =>
        {
            if (!watched || _chosen)
                return;

            Claim();
            AnimateAppearing(true);
            OnClaimReward.RaiseEmpty();
        });
    }

    public void Claim()
    {
        _chosen = true;
        var joined = Manager.IsPlayerJoinedEvent;
        prizeHandler.ClaimCoins(_coinAmount);
        if (joined)
            prizeHandler.ClaimCoins(_coinAmount);

        if (_success)
            prizeHandler.Claim();

        if (!joined)
            Manager.IsPlayerGotRewardWithoutJoinEventBefore = true;

        Granted();
        AnimateAppearing(true);
    }

    public void OnClick_NoThanks()
    {
        if (_chosen)
            return;

        _chosen = true;
        if (Manager.IsPlayerJoinedEvent)
        {
            prizeHandler.ClaimCoins(_coinAmount);
            if (_success)
                prizeHandler.Claim();
        }
        else
        {
            Manager.IsPlayerGotRewardWithoutJoinEventBefore = true;
        }

        Granted();
        AnimateAppearing(true);
        OnClaimReward.RaiseEmpty();
    }

    /// <summary>What was paid is saved with the flag that says so.</summary>
    private void Granted()
    {
        Manager.IsPlayerGotReward = true;
        saveEvent.RaiseEmpty();
    }

    // The shop may not know its knives yet when the scene starts.
    private void ShowPrize() =>
        prizeImage?.Sprite = prizeHandler.SearchSkinAward(out var skinId) ? skinIcon(skinId) : replacementIcon;

    private void ShowSecondary()
    {
        ShowPrize();
        var secondary = _success ? noThanksButton : noThanksFailButton;
        secondary.Active = true;
        secondary.ScaleTo(1, SecondarySeconds);
    }
}
