namespace Kerf.Game;

/// <summary>
/// Continues the step that is showing or, after the last, leaves the level by way of the coin shower.
/// </summary>
internal sealed class ContinueButton : Component
{
    private const float CoinsSeconds = 1;

    /// <summary>A win screen can have several of these buttons, but is left only once.</summary>
    private static readonly PerRun<Scene?> SceneLeft = new();

    internal required GameEvent _triggerSaveEvent;
    internal IReadOnlyList<SceneObject> _objectsToDisable = [];
    internal bool isPiggybankButton;

    private static CoinEffectHandler Shower => CoinEffectHandler.Instance!;

    public void OnClick()
    {
        if (EndScreenManager.Instance.FeatureListExhausted)
            ContinueGameFlow();
        else
            EndScreenManager.Instance.OnContinueClicked(this);

        KivSDK.instance?.HideNative();
    }

    public void ContinueGameFlow()
    {
        if (SceneLeft.Value == Scene)
            return;

        SceneLeft.Value = Scene;
        LeaveLevel();
        foreach (var each in _objectsToDisable)
            each.Active = false;
    }

    /// <summary>Without <paramref name="raiseEvent"/> it is for the caller to say when the level is left.</summary>
    public void Continue(bool raiseEvent)
    {
        _triggerSaveEvent.RaiseEmpty();
        Shower.StartSpread(raiseEvent);
    }

    /// <summary>Starts the shower, and resolves when something else may take the screen.</summary>
    public Promise WaitUntilCoinsAreFinished()
    {
        Owner.Get<Button>()?.Interactable = false;
        Continue(raiseEvent: false);
        return PromiseTools.Duration(CoinsSeconds, scaledTime: true);
    }

    /// <summary>At most one feature has the screen between the coins and the next level.</summary>
    private void LeaveLevel()
    {
        var gift = GiftboxController.Instance is { } giftbox && giftbox.IsGiftPending() ? giftbox : null;
        if (FlyingBossManager.Instance is { IsBossKilled: true } boss)
            WaitUntilCoinsAreFinished().Then(boss.TryToGetBossReward).Then(Shower.EndShower);
        else if (isPiggybankButton && PiggybankController.Instance is { } bank)
            WaitUntilCoinsAreFinished().Then(() => bank.SetGiftbox(gift is not null)).Then(bank.EnterPiggybank);
        else if (AvatarV1Controller.IsAnyActive && AvatarV1Controller.Instance is { IsTutorialIntroduced: false } pet)
            MeetThePet(pet);
        else if (RemoteConfigLoader.EnvironmentsConfig is { Enabled: true, PopUpToUnlock: true } environments)
            OfferEnvironment(environments);
        else if (gift is not null)
            WaitUntilCoinsAreFinished().Then(gift.OpenForLevelWon).Then(Shower.EndShower);
        else
            Continue(raiseEvent: true);
    }

    private void MeetThePet(AvatarV1Controller pet) => WaitUntilCoinsAreFinished()
        .Then(pet.ShowNewMonsterUI)
        .Then(() => pet.IsTutorialStart = true)
        .Then(Shower.EndShower);

    private void OfferEnvironment(EnvironmentsConfig environments)
    {
        if (environments.IsOfferedAt(LevelGeneration.Instance!.playerLevel.Value))
            EnvironmentUnlockUI.Instance?.ShowPopUp();
        else
            Continue(raiseEvent: true);
    }
}
