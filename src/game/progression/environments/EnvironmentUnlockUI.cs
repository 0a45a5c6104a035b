namespace Kerf.Game;

/// <summary>Offers the next environment on the way out of a won level: free, or for an ad.</summary>
internal sealed class EnvironmentUnlockUI : SingletonMB<EnvironmentUnlockUI>
{
    private const string Placement = "unlock_environment";
    private const float DeclineDelay = 1.3f, FadeSeconds = 0.3f, UnlockedSeconds = 1;

    internal required SceneObject _popUp;
    internal required Button _rvButton, _noThanksButton, _freeButton;
    internal required Image _icon;
    internal required GameEvent _triggerSave;

    private bool isDecided;

    private static EnvironmentsConfig Config => RemoteConfigLoader.EnvironmentsConfig;

    public void ShowPopUp()
    {
        var isAd = Config.FSUnlock || Config.RVUnlock;
        (_freeButton.Owner.Active, _rvButton.Owner.Active, _noThanksButton.Owner.Active) = (!isAd, isAd, isAd);
        (_popUp.Active, _icon.Sprite) = (true, NewEnvironmentManager.Instance?.GetNextWorldHolder().Icon);
        if (!isAd)
            return;

        Kestrum.OnRewardedVideoButtonShown(Placement);
        _noThanksButton.Owner.ScaleTo(1, FadeSeconds).From(Vector3.Zero).After(DeclineDelay);
    }

    public void OnTakeItButtonClicked() => Decide(() =>
    {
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
