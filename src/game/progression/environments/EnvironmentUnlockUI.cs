/*
 * Takes the player from the offer to the way out of the level. OnStart reads the config once to
 * choose the free or the ad layout; ShowPopUp must follow it, since OnStart also closes the
 * pop-up. The buttons go through Decide, and accepted, failed and declined offers end in Continue,
 * which closes the pop-up, raises the save event and starts the coin effect.
 */
namespace Kerf.Game;

/// <summary>Offers the next environment on the way out of a won level: free, or for an ad.</summary>
internal sealed class EnvironmentUnlockUI : SingletonMB<EnvironmentUnlockUI>
{
    private const string Placement = "unlock_environment";
    private const float DeclineDelay = 1.3f, FadeSeconds = 0.3f, UnlockedSeconds = 1;

    internal required SceneObject _popUp;
    internal required Button _rvButton, _noThanksButton, _freeButton;
    internal required Image _icon;
    internal required CanvasGroup _noThanksButtonCanvasGroup;
    internal required GameEvent _triggerSave;

    /// <summary>Unlocking costs an ad, and may be declined.</summary>
    private bool _isAd;
    /// <summary>
    /// Nothing here sets this back, so an instance takes one choice and ignores later taps on any
    /// of the buttons.
    /// </summary>
    private bool isDecided;

    private static EnvironmentsConfig Config => RemoteConfigLoader.EnvironmentsConfig;

    public void ShowPopUp()
    {
        (_popUp.Active, _icon.Sprite) = (true, NewEnvironmentManager.Instance?.GetNextWorldHolder().Icon);
        if (!_isAd)
            return;

        Kestrum.OnRewardedVideoButtonShown(Placement);
        // The decline button can be pressed only once its fade has ended.
        _noThanksButtonCanvasGroup.FadeTo(1, FadeSeconds).After(DeclineDelay)
            .Then(() => _noThanksButtonCanvasGroup.Interactable = true);
    }

    protected override void OnStart()
    {
        _isAd = Config.FSUnlock || Config.RVUnlock;
        (_freeButton.Owner.Active, _rvButton.Owner.Active, _noThanksButton.Owner.Active) = (!_isAd, _isAd, _isAd);
        (_noThanksButtonCanvasGroup.Alpha, _noThanksButtonCanvasGroup.Interactable) = (0, false);
        _popUp.Active = false;
    }

    public void OnTakeItButtonClicked() => Decide(() =>
    {
        // The video's callback hands UnlockEnvironment a bool, whereas the interstitial's carries
        // no outcome and unlocks whenever it runs. With both flags set, the video wins.
        if (Config.RVUnlock)
            AddsManager.Instance?.DirectShowADD(UnlockEnvironment, Placement);
        else
            AddsManager.Instance?.ShowInterstitial(() => UnlockEnvironment(true), ignoreConditions: true, Placement);
    });

    public void OnFreeButtonClicked() => Decide(() => UnlockEnvironment(true));

    public void OnNoThanksButtonClicked() => Decide(Continue);

    private void Decide(Action choice)
    {
        if (isDecided)
            return;

        isDecided = true;
        choice();
    }

    private void UnlockEnvironment(bool unlock)
    {
        if (unlock)
            NewEnvironmentManager.Instance?.TryIncrementWorldCount(canIncrement: true);

        // An unlock keeps the pop-up open for one more second; a refused one continues with no
        // delay.
        CallAfter(unlock ? UnlockedSeconds : 0, Continue);
    }

    private void Continue()
    {
        Log.Info("Continue");
        _popUp.Active = false;
        _triggerSave.RaiseEmpty();
        CoinEffectHandler.Instance?.StartSpread(raiseEvent: true);
    }
}
