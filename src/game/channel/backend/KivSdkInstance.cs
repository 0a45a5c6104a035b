/*
 * Passes the facade's ads, login and exit on to SDKManager or straight to the bridge, while report
 * events go to the activity through AndroidSdk. Results come back as bridge callbacks, which
 * InitializeSdk ties to the stored handlers, so it has to run before the first login or video. The
 * login pair is held only until one result arrives, whereas the video callback stays and serves
 * each video.
 */
using System.Globalization;

namespace Halden;

/// <summary>This channel's back end: it turns the facade's calls into requests, and results into answers.</summary>
internal sealed class KivSdkInstance(bool isEnable) : AndroidSdk(isEnable), IKivSdk
{
    private readonly ReportDataCreator _reportDataCreator = new();
    private Action<bool>? _videoCallBackHandle;
    private ActionHandler? _loginSuccess, _loginFail;

    private static SDKManager Manager => SDKManager.Instance;

    private static OmbletSDKInterface Bridge => OmbletSDKInterface.Instance;

    private static OmbletSDKCallback Receiver => OmbletSDKCallback.InitCallback();

    private ChannelName Channel => (ChannelName)GetChannelName();

    public void InitializeSdk(Action<bool> videoCallback)
    {
        _videoCallBackHandle = videoCallback;
        AccountResults.BindTo(Bridge);
        Bridge.OnLoginSuccess += () => ReportLogin(success: true);
        Bridge.OnLoginFail += () => ReportLogin(success: false);
        // A switched account answers a Login that is still waiting; with none waiting, ReportLogin
        // finds null and does nothing.
        Bridge.OnSwitchAccount += () => ReportLogin(success: true);
        Bridge.OnLoginOut += QuitIfChannelDemands;
    }

    /// <summary>
    /// Stores both handlers before the request goes out, so that a result finds them however early
    /// it comes.
    /// </summary>
    public void Login(Action? success, Action? fail)
    {
        (_loginSuccess, _loginFail) = (new(success), new(fail));
        var channel = Channel;
        Manager.Login();
        // The flag goes up after Manager.Login, which sends nothing once it is set. This channel
        // is thus asked to log in, and the caller hears of success without waiting for a result.
        if (channel == ChannelName.MoMoYu_Unite)
            Receiver.IsLogin = true;

        // Nothing is sent for a player who is logged in already, so no result would come.
        if (Receiver.IsLogin)
            ReportLogin(success: true);
    }

    public void ShowVideo(string? sceneName = null)
    {
        // Assigned, not added, so that one video gives one answer however often this runs. It
        // comes before ShowReward, which may fail the video and invoke the handler before it
        // returns.
        Bridge.OnRewardVideo = OnVideoCallBak;
        Manager.ShowReward();
    }

    public void SetUserProperty(object?[]? data)
    {
        // Three items give 3 % 2 = 1, and the whole array is dropped rather than its last item.
        if (data is not { Length: > 0 } || data.Length % 2 != 0)
            return;

        var properties = new ReportObject();
        properties.SetPairs(data, widen: number => number);
        Manager.setUserProperty(properties.ToString());
    }

    public bool GetVideoFlag() => Manager.IsVideoFlag();
    public bool GetIntersFlag() => Manager.IsInterFlag();
    public void ShowInters(string? sceneName = null) => Manager.ShowInters();
    public void ShowBanner(int bannerType) => Manager.ShowBanner(bannerType.ToString(CultureInfo.InvariantCulture));
    public void HideBanner() => Manager.HidenBanner();
    public bool GetBigNativeFlag() => Bridge.getBigNativeFlag();
    public void ShowBigNative() => Manager.ShowBigNative();
    public void HideBigNative() => Bridge.hideBigNative();
    public void ShowFloatIcon(float posX, float posY) => Bridge.ShowFloatIcon(posX, posY);
    public void HideFloatIcon() => Bridge.HideFloatIcon();
    public void Exit() => Manager.Exit();
    public bool IsSupportExit() => Bridge.isSupportExit();
    public void OpenMoreGame() => Bridge.OpenMoreGame();
    public int GetChannelName() => Manager.requestChannelValue();
    public bool HasGameCounsel() => Channel is not (ChannelName.HuaWei_Sea or ChannelName.Honor_Sea);

    public void TovrelDotEvent(string eventName, string data, string? value, EventLevel level) =>
        Report(_reportDataCreator.CreateReportJson(eventName, data, value, level));

    public void TovrelDotEvent(string eventName, string data, float value, EventLevel level) =>
        Report(_reportDataCreator.CreateReportJson(eventName, data, value, level));

    public void TovrelDotEvent(string eventName, string data, int value, EventLevel level) =>
        Report(_reportDataCreator.CreateReportJson(eventName, data, value, level));

    public void TovrelDotEvent(string eventName, object?[] values, EventLevel level) =>
        Report(_reportDataCreator.CreateReportJson(eventName, values, level));

    /// <summary>
    /// Goes by its own method name, not as a coded message, and Call drops it when the back end is
    /// disabled.
    /// </summary>
    private void Report(string json) => Call("ReportEvent", json);

    private void OnVideoCallBak(string result) => _videoCallBackHandle?.Invoke(result == OmbletSDKInterface.Watched);

    private void ReportLogin(bool success)
    {
        // Both handlers are cleared before one is invoked, so that a handler which calls Login
        // again keeps its new pair.
        var pending = success ? _loginSuccess : _loginFail;
        (_loginSuccess, _loginFail) = (null, null);
        pending?.Invoke(clear: true);
    }

    private void QuitIfChannelDemands()
    {
        if (Channel is not (ChannelName._4399 or ChannelName._4399_AD))
            return;

        // The channel's own exit request has to go out before the game itself quits.
        if (IsSupportExit())
            Exit();

        Application.Quit();
    }
}
