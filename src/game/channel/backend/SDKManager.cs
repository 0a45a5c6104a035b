/*
 * Filters requests on their way to the bridge: a login goes out only when nobody is logged in, and
 * an ad only when the channel has one. Instance makes the component on first use and puts it in
 * the overlay scene, where it watches the keys and listens for ReturnGame. Videos share one path,
 * PlayVideo, because their callers need an answer even when nothing can be shown.
 */
namespace Kerf.Game;

/// <summary>Stands before the bridge: it asks only for ready ads, and turns the back key into an exit.</summary>
internal sealed class SDKManager : Component, IClientEventListener
{
    private static readonly PerRun<SDKManager?> Live = new();

    public static SDKManager Instance => Live.Value ??= Create();

    /// <summary>The user id of the last login.</summary>
    public string GetUid { get; set; } = "";

    private static OmbletSDKInterface Bridge => OmbletSDKInterface.Instance;

    public void Login()
    {
        if (OmbletSDKCallback.InitCallback().IsLogin)
            Log.Info("玩家已经登录");
        else
            Bridge.Login();
    }

    public void ShowInters()
    {
        // With no ad ready, nothing is sent and no callback hears of it, unlike a video.
        if (IsInterFlag())
            Bridge.ShowInters();
    }

    public void ShowBigNative()
    {
        if (Bridge.getBigNativeFlag())
            Bridge.showBigNative();
    }

    /// <summary>
    /// The flag is read before PlayVideo runs, and the request is handed over as a delegate, still
    /// unsent.
    /// </summary>
    public void ShowReward() => PlayVideo(Bridge.getVideoFlag(), Bridge.ShowReward);
    public void ShowHiddenVideo() => PlayVideo(Bridge.getHiddenVideoFlag(), Bridge.ShowHiddenVideo);
    public void switchAccount() => Bridge.SwitchAccount();
    public void Logout() => Bridge.Logout();
    public void Exit() => Bridge.Exit();
    public void ShowSplash() => Bridge.ShowSplash();
    public void ShowBanner(string msg) => Bridge.ShowBanner(msg);
    public void HidenBanner() => Bridge.HideBanner();
    public bool IsInterFlag() => Bridge.getIntersFlag();
    public bool IsVideoFlag() => Bridge.getVideoFlag();
    public void QueryGameDate(string url) => Bridge.queryGameData(url);
    public void setGameArchive(string version, string gameArchive) => Bridge.setGameArchive(version, gameArchive);
    public void getGameArchive(string version) => Bridge.getGameArchive(version);
    public void ClearGameArchive(string version) => Bridge.ClearGameArchive(version);
    public void UmCustomEvent(string name) => Bridge.UmCustomEvent(name);
    public void UmCustomEvents(string key, string value) => Bridge.UmCustomEvents(key, value);
    /// <summary>
    /// Null and empty text both go out as "default".
    /// </summary>
    public void getBlockedWords(string? str) => Bridge.getBlockedWords(string.IsNullOrEmpty(str) ? "default" : str);
    public int requestChannelValue() => Bridge.requestChannelValue();
    public void ShowFloatIcon(float posx, float posy) => Bridge.ShowFloatIcon(posx, posy);
    public void setReportEvent(string data) => Bridge.ReportEvent(data);
    public void SelectmutualPush(int pushStyle) => Bridge.SelectmutualPush(pushStyle);
    public void setUserProperty(string str) => Bridge.setUserProperty(str);

    /// <summary>
    /// It hears the ReturnGame that PlayVideo sends, and does nothing with it.
    /// </summary>
    public void OnClientEventHandler(ClientEventType type, object[] param) { }

    protected override void OnStart() =>
        EventManager.Instance.RegisterClientEventListener(ClientEventType.ReturnGame, this);

    // Late and never frozen, so that a dialog that has just opened hides the key from nobody.
    protected override void OnLateUpdate()
    {
        // One test covers both keys, so pressing them in the same frame sends a single exit
        // request.
        if (Input.WasPressed(Key.Escape) || Input.WasPressed(Key.Home))
            Exit();
    }

    /// <summary>
    /// Undoes OnStart, or the bus would go on holding and calling a destroyed component.
    /// </summary>
    protected override void OnDestroy() =>
        EventManager.Instance.UnRegisterClientEventListener(ClientEventType.ReturnGame, this);

    private static SDKManager Create()
    {
        // The receiver has to exist before the first request, or the activity's answer would find
        // no object under its address.
        OmbletSDKCallback.InitCallback();
        return Scenes.Overlay.Add(new SceneObject(nameof(SDKManager))).Add(new SDKManager());
    }

    private static void PlayVideo(bool isReady, Action request)
    {
        if (!isReady)
        {
            // Invokes OnRewardVideo with "0" before this method returns, so that callback must be
            // set before the video is asked for.
            Bridge.FailVideo();
            return;
        }

        // Listeners hear of the video before the request leaves.
        EventManager.Instance.DispatchClientEvent(ClientEventType.ReturnGame, []);
        request();
    }
}
