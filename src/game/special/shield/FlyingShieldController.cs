namespace Kerf.Game;

/// <summary>
/// Offers a shield from a bubble on the home screen, for a video. While it lasts it answers the death that would
/// otherwise cost a revive or the level, and it comes back in the following levels until it breaks.
/// </summary>
internal sealed partial class FlyingShieldController : Component
{
    private const string LogPrefix = "[" + nameof(FlyingShieldController) + "] ";

    internal required Canvas canvas;
    internal required SceneObject popup, accept, reject;

    /// <summary>Dims the home screen behind the open popup and swallows its taps.</summary>
    internal required SceneObject clickBlocker;

    /// <summary>A claimed shield that has not broken.</summary>
    internal required BoolValue shieldAvailable;

    /// <summary>Offers the bubble whatever the interval; only ever cleared here.</summary>
    internal required BoolValue shieldForceShow;

    /// <summary>The level of the last claim or carried shield.</summary>
    internal required IntValue lastShieldLevel;

    internal required IntValue playerLevel;
    internal required GameEvent OnGameStarted;
    internal required BoolValue gameStarted;
    internal required PreStartCanvasHandler preStartCanvasHandler;

    /// <summary>The home screen, which the pre-start step holds up.</summary>
    internal required SceneObject preStartCanvas;

    internal SceneObject? _dailyRewards, _shopButton, _24hPickUp, _trailShop;

    internal Action? bubblePopActions;
    internal float acceptPunchScale = 1.2f, acceptPunchElasticity = 1;
    internal int acceptPunchVibrato = 10;

    private FlyingShieldBubbleMover _bubbleHandler = null!;
    private Routine? acceptPunches;

    /// <summary>The bubble is offered in this level.</summary>
    private bool _isActive;

    private bool _popupActive;

    /// <summary>The bubble is on its way out, claimed or declined.</summary>
    private bool _leaving;

    private static FlyingShieldConfig Config => RemoteConfigLoader.FlyingShieldConfig;

    /// <summary>The popup holds up the level until it is answered, so its way out must come in good time.</summary>
    private static float PopupSeconds =>
        RemoteBound.Within(Config, Config.popupAppearDuration, 0, RemoteBound.LongestWait);

    public bool IsPopupActive() => _popupActive;

    public void MoveBubble()
    {
        if (!_isActive)
            return;

        if (_shieldActive)
            ClaimReward(true);
        else
            _bubbleHandler.MoveBubble();
    }

    /// <summary>The tap on the bubble.</summary>
    public void DisplayPopup()
    {
        if (!_isActive || _popupActive || _leaving)
            return;

        var seconds = PopupSeconds;
        (_popupActive, clickBlocker.Active) = (true, true);
        popup.ScaleTo(1, seconds, Ease.OutBack);
        var delay = RemoteBound.Within(Config, Config.rejectAppearDelay, 0, RemoteBound.LongestWait);
        reject.ScaleTo(1, seconds, Ease.OutBack).After(seconds + delay);
        acceptPunches = StartRoutine(PunchAccept());
    }

    public void Accept()
    {
        if (_popupActive)
            Kestrum.ShowRewardedVideo(ClaimReward);
    }

    /// <summary>Closes the popup too, which would otherwise dim the home screen until the canvas goes.</summary>
    public void Reject()
    {
        if (!_popupActive)
            return;

        ClosePopup();
        DisableCanvas();
    }

    /// <summary>An unwatched video changes nothing: the popup stays open.</summary>
    public void ClaimReward(bool success)
    {
        if (!success)
            return;

        (lastShieldLevel.MyValue, shieldForceShow.MyValue, shieldAvailable.MyValue) = (playerLevel.Value, false, true);
        _shieldActive = true;
        _bubbleHandler.StopMoving();
        SetCheckpoint();
        ClosePopup();
        bubblePopActions?.Invoke();
        if (FeatureManager.Config.TapTapMiniGame)
        {
            DisableCanvas();
            PromoHelper.Show();
        }

        CallAfter(PopupSeconds, EnableShield, unscaled: true);
    }

    /// <summary>Pops the bubble, and takes its canvas away once the pop has played.</summary>
    public void DisableCanvas()
    {
        if (!_isActive || _leaving)
            return;

        _leaving = true;
        var seconds = PopupSeconds;
        CallAfter(seconds * 0.5f, _bubbleHandler.BubblePop, unscaled: true);
        CallAfter(seconds * 4, () => canvas.Enabled = false, unscaled: true);
    }

    /// <summary>Play has begun without the shield: the bubble goes at once. A claim takes it away itself.</summary>
    public void HideOnPlay()
    {
        if (_leaving)
            return;

        _bubbleHandler.StopMoving();
        canvas.Enabled = false;
    }

    protected override void OnCreate()
    {
        canvas.Enabled = false;
        _bubbleHandler = Owner.Require<FlyingShieldBubbleMover>();
        if (FeatureManager.Config.FlyingShield)
            Decide(Config);

        if (!FeatureManager.Config.TapTapMiniGame)
            AddGameStart();
    }

    private void Decide(FlyingShieldConfig config)
    {
        var level = playerLevel.Value;
        if (config.multiLevelShield && shieldAvailable.Value)
        {
            (_shieldActive, _autoEnable, lastShieldLevel.MyValue) = (true, true, level);
            return;
        }

        var isDue = (long)level > (long)lastShieldLevel.Value + config.levelInterval || shieldForceShow.Value;
        if (level < (long)config.initialLevel - 1 || !isDue)
            return;

        (_isActive, canvas.Enabled) = (true, true);
        popup.LocalScale = reject.LocalScale = Vector3.Zero;
    }

    /// <summary>A claim starts the level as the tap on the home screen does.</summary>
    private void AddGameStart()
    {
        bubblePopActions += OnGameStarted.RaiseEmpty;
        bubblePopActions += () => gameStarted.MyValue = true;
        bubblePopActions += preStartCanvasHandler.InitializedAndReady;
        bubblePopActions += () => preStartCanvas.Active = false;
        foreach (var entry in new[] { _dailyRewards, _24hPickUp, _trailShop, _shopButton })
            bubblePopActions += () => entry?.Active = false;
    }

    private void ClosePopup()
    {
        (_popupActive, clickBlocker.Active) = (false, false);
        acceptPunches?.Stop();
        popup.ScaleTo(0, PopupSeconds, Ease.InBack);
    }

    private IEnumerator<Wait> PunchAccept()
    {
        while (true)
        {
            var seconds = Rng.Range(0.3f, 0.5f);
            accept.PunchScale(new(acceptPunchScale), seconds, acceptPunchVibrato, acceptPunchElasticity);
            yield return Wait.Seconds(seconds + Rng.Range(2f, 5f));
        }
    }
}
