/*
 * Requests the banner, interstitial and rewarded ads of the game scene and reports how they end
 * through GameEvents or a scene load. A win waits for LevelEndDelay, then requests an
 * interstitial, and its completion raises OnInterstitialCompleted. Rewarded placements pass a
 * callback that takes whether the video was watched, and what an unwatched one leads to differs: a
 * reload, a win, a late revival or nothing. The interstitialPlayRequested flag is shared, and is
 * true from the request after a win until that completion.
 */
namespace ZandrelManagers;

/// <summary>The game scene's ad placements. Each turns the outcome of its ad into an event.</summary>
internal sealed class AddsManager : SingletonMB<AddsManager>
{
    public const string ExtraLife = "extralife", DoubleMoney = "DoubleMoney", FillUp = "fillup";
    public const string ExtraThrow = "ExtraThrow", NewExtraThrow = "NewExtraThrow";

    private const float SimulatedVideoSeconds = 2;

    internal required BoolValue UseRewardVideo;
    internal required GameEvent OnRestartRequested;
    internal required GameEvent OnGetExtraMoneyPlayed;
    internal required GameEvent OnGetExtraThrowPlayed;
    internal required GameEvent OnDoubleMoneyPlayed;
    internal required GameEvent OnInterstitialCompleted;
    internal required GameEvent OnGameSuccessEvent;
    internal required RestartScriptableObject restartScene;
    internal required BoolValue interstitialPlayRequested;
    internal required HorizontalBonusEndSettingsModel horizontalBonusEndSettings;

    /// <summary>
    /// Set when the interstitial after a win is requested and not cleared here, so a later
    /// OnGameSuccess on this component starts no further pause.
    /// </summary>
    private bool InterstitialOnSuccessShown;
    /// <summary>
    /// Stored by ShowRewardedAdExtraLife before its video, since the callback learns only whether
    /// the video was watched. OnRewardedVideoShown picks the event by it.
    /// </summary>
    private string? rewardedVideoPlayed;

    private float LevelEndDelay
    {
        get
        {
            // The A/B test's delay goes before both remote ones. Without a controller the
            // comparison is false, and the remote delays are used.
            if (AbTestController.Instance?.HorizontalBonusEnd == true)
                return horizontalBonusEndSettings.FsDelay;

            var (apple, general) = (RemoteConfigLoader.AppleheadConfig, RemoteConfigLoader.GeneralConfig);
            // An apple head ending has its own delay. Either remote value is passed through
            // RemoteBound with 0 and LongestWait as its limits.
            return EndsOnAppleHead
                ? RemoteBound.Within(apple, apple.EndingDelay, 0, RemoteBound.LongestWait)
                : RemoteBound.Within(general, general.EndFSDelay, 0, RemoteBound.LongestWait);
        }
    }

    private static bool EndsOnAppleHead =>
        FeatureManager.Config.AppleHeadEnding && AppleHeadController.Instance?.IsActive() == true;

    public void ShowBanner() => Kestrum.ShowBanner();

    public void HideBanner() => Kestrum.HideBanner();

    public void ShowCrossPromo() => PromoHelper.Show();

    public void HideCrossPromo() => PromoHelper.Hide();

    public void ShowInterstitial(Action? onComplete, bool ignoreConditions, string? interstitialType) =>
        Kestrum.ShowInterstitial(onComplete, ignoreConditions, interstitialType);

    /// <summary>Starts the pause after a win. The end screen waits for its interstitial, ad or no ad.</summary>
    public void OnGameSuccess()
    {
        if (!InterstitialOnSuccessShown)
            CallAfter(LevelEndDelay, DelayedGameSuccess);
    }

    public void ShowCheckPointFS()
    {
        if (RemoteConfigLoader.GeneralConfig.UseCheckpointFS)
            ShowInterstitial(InterstitialComplete, ignoreConditions: true, "fs_checkpoint");
    }

    public void ShowInterstitialOnRestart() => ShowInterstitial(InterstitialComplete, ignoreConditions: false, null);

    public bool CheckRWAvailability() => CheckAddAvailability._aInstance?.IsRewardedVideoAvailable() == true;

    /// <summary>
    /// With no video available the Game scene is loaded, which is also what an unwatched video
    /// leads to, so the player is not left waiting.
    /// </summary>
    public void ShowRWGetExtraThrow()
    {
        if (CheckRWAvailability())
            Kestrum.ShowRewardedVideo(GetExtraThrowVideoCompleted);
        else
            restartScene.LoadScene(SceneIndexes.Game);
    }

    /// <summary>
    /// Here a missing or unwatched video simply grants nothing: no scene is loaded and no event is
    /// raised.
    /// </summary>
    public void ShowRWGetExtraMoney()
    {
        if (CheckRWAvailability())
            Kestrum.ShowRewardedVideo(ExtraMoneyRWCompleted, "storeGet");
    }

    public void ShowRewardedAdExtraLife(string placement)
    {
        if (!UseRewardVideo.Value)
            return;

        rewardedVideoPlayed = placement;
        Kestrum.ShowRewardedVideo(OnAddShown, "revive");
    }

    public void ShowRewardedAd(string addName)
    {
        // With UseRV off, the extra throw is granted when the interstitial completes, with no
        // check that anything was watched. Other names need a completion, and one without it shows
        // no ad.
        if (addName == NewExtraThrow && !RemoteConfigLoader.KnivesThrowConfig.UseRV)
            ShowInterstitial(OnGetExtraThrowPlayed.RaiseEmpty, ignoreConditions: true, NewExtraThrow);
        else if (CompletionOf(addName) is { } completion)
            Kestrum.ShowRewardedVideo(completion);
    }

    public void DirectShowADD(Action<bool> myMethod, string? addName) => Kestrum.ShowRewardedVideo(myMethod, addName);

    // No ad is placed at these.
    public void OnGameFailed() { }
    public void OnCheckPointReached() { }
    public void TestRequest(string addName) { }

    protected override void OnStart()
    {
        // Starts each scene with no request pending, whatever value the shared flag held before.
        interstitialPlayRequested.MyValue = false;
        ShowBanner();
        ShowCrossPromo();
    }

    private void DelayedGameSuccess()
    {
        InterstitialOnSuccessShown = true;
        // Raised before the ad is requested: if the completion ran at once, setting it afterwards
        // would leave it true.
        interstitialPlayRequested.MyValue = true;
        ShowInterstitial(InterstitialComplete, ignoreConditions: true, "game_end");
    }

    /// <summary>
    /// The flag is cleared before the event, so that listeners already read it as false. The
    /// checkpoint and restart interstitials end here too.
    /// </summary>
    private void InterstitialComplete()
    {
        interstitialPlayRequested.MyValue = false;
        OnInterstitialCompleted.RaiseEmpty();
    }

    private Action<bool>? CompletionOf(string addName) => addName switch
    {
        "extraife" => OnAddShown,
        ExtraThrow => GetExtraThrowVideoCompleted,
        NewExtraThrow => NewGetExtraThrowVideoCompleted,
        DoubleMoney => GetDoubleMoney,
        FillUp => FillUpKnifeUnlock,
        _ => null,
    };

    private void GetExtraThrowVideoCompleted(bool watched) => GrantOrReload(watched, OnGetExtraThrowPlayed);

    private void GetDoubleMoney(bool watched) => GrantOrReload(watched, OnDoubleMoneyPlayed);

    private void FillUpKnifeUnlock(bool watched) =>
        GrantOrReload(watched, GlobalEventHolder._aInstance.OnFillUpKnifePlayed);

    /// <summary>
    /// Declining this offer raises the success event instead of reloading the scene, unlike the
    /// placements that use GrantOrReload.
    /// </summary>
    private void NewGetExtraThrowVideoCompleted(bool watched) =>
        (watched ? OnGetExtraThrowPlayed : OnGameSuccessEvent).RaiseEmpty();

    private void ExtraMoneyRWCompleted(bool watched)
    {
        if (watched)
            OnGetExtraMoneyPlayed.RaiseEmpty();
    }

    private void GrantOrReload(bool watched, GameEvent reward)
    {
        if (watched)
            reward.RaiseEmpty();
        else
            restartScene.LoadScene(SceneIndexes.Game);
    }

    // An unwatched video revives too, a little later: the offer has closed, and nothing else would go on.
    private void OnAddShown(bool watched)
    {
        if (watched)
            OnRewardedVideoShown(rewardedVideoPlayed);
        else
            CallAfter(SimulatedVideoSeconds, SimulateAdd);
    }

    private void SimulateAdd() => OnRewardedVideoShown(rewardedVideoPlayed);

    /// <summary>
    /// The extra life placement asks for a restart and DoubleMoney raises its own event. Any other
    /// placement, null included, raises nothing.
    /// </summary>
    private void OnRewardedVideoShown(string? placement)
    {
        if (placement == ExtraLife)
            OnRestartRequested.RaiseEmpty();
        else if (placement == DoubleMoney)
            OnDoubleMoneyPlayed.RaiseEmpty();
    }
}
