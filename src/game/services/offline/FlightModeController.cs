/*
 * Decides from the remote config, the count of games and the network whether play may start or go
 * on. OnCreate subscribes to the SDK, and OnKestrumInitFinished then sets config, on which the
 * other decisions rest; until then starts are let through. TryStartGame checks once before a game,
 * while StartDisconnectionCheck runs Poll during one and reports to the registered callbacks. Both
 * popups share _PopUpBlocker, and _isInGamePopupOpen tells them apart.
 */
using static Kerf.Game.Kestrum.AnalyticsProvider;

namespace Kerf.Game;

/// <summary>The offline gate: after the free games it refuses a start, and pauses play, with no network.</summary>
internal sealed partial class FlightModeController : Component
{
    /// <summary>
    /// Seconds between steps of Poll; the shorter wait applies once the connection is known to be
    /// lost, so that its return is noticed sooner.
    /// </summary>
    private const float INGAME_ONLINE_CHECK = 3, INGAME_OFFLINE_CHECK = 1;
    private const float SdkPatience = 3;

    private static readonly PerRun<FlightModeController?> Live = new();
    private static readonly Kestrum.AnalyticsProvider[] analyticsProviders = [Gameplay, QuorvanAnalytics, Attribution];

    internal required SceneObject _PopUpBlocker;
    internal required Label _popUpText;
    internal required SceneObject _popupCloseButton;

    private FlightModeConfig? config;
    private bool _isCurrentlyOnline = true;
    /// <summary>
    /// Kept apart from _PopUpBlocker.Active, which is also true for the popup of a refused start;
    /// Poll must not close that one.
    /// </summary>
    private bool _isInGamePopupOpen;
    private Routine? poll;
    private Action? _onInGameDisconnection, _onInGameReconnection;

    public static FlightModeController? Instance => Live.Value.OrNull();

    private static int GameCount => AnalyticsStorageHelper.Instance.GetGameCount();

    private bool KRCompleted => config is not null;

    /// <summary>
    /// With AllowedGames at 1, a count of 0 needs no network and a count of 1 does. False while
    /// config is still null.
    /// </summary>
    private bool NeedsNetwork => config is { FlightModeEnabled: true } && GameCount >= config.AllowedGames;

    /// <summary>
    /// A refused start is not remembered: onStart is dropped, and the caller has to try again after
    /// the popup.
    /// </summary>
    public void TryStartGame(Action onStart)
    {
        if (NeedsNetwork && config!.UsePopUp && !Network.IsReachable)
            ShowPopup();
        else
            onStart();
    }

    public void ShowPopup()
    {
        Track("offline_mode_popup");
        _PopUpBlocker.Active = true;
    }

    public void HidePopup() => _PopUpBlocker.Active = false;

    /// <summary>There is one registrant; a later one replaces it.</summary>
    public void RegisterToInGameDisconnection(Action onDisconnected, Action onReconnected) =>
        (_onInGameDisconnection, _onInGameReconnection) = (onDisconnected, onReconnected);

    public void UnregisterFromInGameDisconnection() => _onInGameDisconnection = _onInGameReconnection = null;

    /// <summary>
    /// The assignment happens only when poll is null, so a second call does not start a second
    /// loop.
    /// </summary>
    public void StartDisconnectionCheck() => poll ??= StartRoutine(Poll());

    public void StopDisconnectionCheck()
    {
        // With the in-game popup off there is none to take down, and Poll ends by itself once it
        // sees the config.
        if (config is not { InGamePopupEnabled: true })
            return;

        // No callback here, since the check is ending and the connection has not necessarily come
        // back.
        HideInGamePopup(playCallback: false);
        poll?.Stop();
        poll = null;
    }

    public void ShowInGamePopup(bool playCallback)
    {
        Track("offline_mode_ingame_popup_on");
        SetInGamePopup(open: true);
        if (playCallback)
            _onInGameDisconnection?.Invoke();
    }

    public void HideInGamePopup(bool playCallback)
    {
        Track("offline_mode_ingame_popup_off");
        // This also turns the close button back on, which ShowPopup relies on because it does not
        // set it.
        SetInGamePopup(open: false);
        if (playCallback)
            _onInGameReconnection?.Invoke();
    }

    protected override void OnCreate()
    {
        // A second controller destroys its own owner and leaves before it touches Live or
        // subscribes, so the first stays in charge.
        if (Instance is not null)
        {
            Log.Error("Two Flight Mode Controllers Present In Scene");
            Owner.Destroy();
            return;
        }

        Live.Value = this;
        Scenes.Kept.Add(Owner);
        _videoParent.Active = false;
        ChoosePicture();
        HidePopup();
        // Must come after ChoosePicture: the handler can run at once, and the players it creates
        // take _VideoImage as it is then.
        Kestrum.SubscribeOnInitFinishedEvent(OnKestrumInitFinished);
        CallAfter(SdkPatience, WaitForKR);
    }

    private static void Track(string name, EventProperties? properties = null)
    {
        (properties ??= [])["Game_count"] = GameCount;
        Kestrum.TrackCustomEvent(name, properties, "custom", analyticsProviders);
    }

    /// <summary>
    /// If the SDK has not answered after SdkPatience seconds, the handler runs anyway and takes
    /// whatever GetItemOrDefault gives.
    /// </summary>
    private void WaitForKR()
    {
        if (!KRCompleted)
            OnKestrumInitFinished();
    }

    private void OnKestrumInitFinished()
    {
        // Unsubscribing first means that an SDK finishing after the timeout does not run this
        // again and add the clips twice.
        Kestrum.UnSubscribeOnInitFinishedEvent(OnKestrumInitFinished);
        config = Kestrum.GetItemOrDefault<FlightModeConfig>();
        // Without this flag _videos stays empty, and ShowAds completes at once.
        if (config.UseFakeAd)
            _videos.AddRange(_ads.Select(CreatePlayer));

        if (config.PopUpText.Length > 0)
            _popUpText.Text = LocalizationManager.Translate(config.PopUpText);
    }

    // During play the popup has no way out but the connection coming back.
    private void SetInGamePopup(bool open) =>
        (_isInGamePopupOpen, _PopUpBlocker.Active, _popupCloseButton.Active) = (open, open, !open);

    // It takes two offline steps in a row to stop the game. The waits are real, since the popup pauses it.
    private IEnumerator<Wait> Poll()
    {
        while (true)
        {
            var wasOnline = _isCurrentlyOnline;
            _isCurrentlyOnline = Network.IsReachable;
            // A missing config keeps the loop waiting for an answer; a known one that does not
            // call for the check ends it.
            if (config is not null && !(NeedsNetwork && config.InGamePopupEnabled))
                yield break;

            // From online, the first offline reading only leads to a 3 second wait; a second one
            // opens the popup, and the waits drop to 1 second.
            var stillOffline = config is not null && !wasOnline && !_isCurrentlyOnline;
            if (stillOffline && !_isInGamePopupOpen)
                ShowInGamePopup(playCallback: true);
            else if (!wasOnline && _isCurrentlyOnline && _isInGamePopupOpen)
                HideInGamePopup(playCallback: true);

            yield return Wait.RealSeconds(stillOffline ? INGAME_OFFLINE_CHECK : INGAME_ONLINE_CHECK);
        }
    }
}
