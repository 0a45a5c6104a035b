/*
 * Carries requests to the activity in two ways. Flags and the channel number are read by method
 * name and answered on the spot; the rest leave through SendMessageToAndroid, under one shared
 * method name, as a number and a single text. A request with two values therefore packs them into
 * that text, as JSON or with a separator. Neither way throws when the activity fails, but a video
 * request that fails is also answered through FailVideo.
 */
using System.Globalization;

namespace Kerf.Game;

/// <summary>Puts each request into a code and a text for the host activity.</summary>
internal sealed class SDKInterfaceAndroid : OmbletSDKInterface
{
    /// <summary>
    /// Taken once, when the bridge is made, so an activity installed later does not reach this
    /// object. With none, reads give false or 0 and messages count as unsent.
    /// </summary>
    private readonly IActivity? activity = HostActivity.Current;

    public override bool getIntersFlag() => activity.Read<bool>("getIntersFlag");
    public override bool getVideoFlag() => activity.Read<bool>("getVideoFlag");
    public override bool getBigNativeFlag() => activity.Read<bool>("getBigNativeFlag");
    public override bool getHiddenVideoFlag() => activity.Read<bool>("getHiddenVideoFlag");
    public override bool isSupportExit() => activity.Read<bool>("isSupportExit");
    /// <summary>
    /// The activity has to return an int: a boxed long would fail the cast inside Read, be logged,
    /// and come back as 0.
    /// </summary>
    public override int requestChannelValue() => activity.Read<int>("requestChannelValue");

    public override void Login() => SendMessageToAndroid(SendAndroid.Login);
    public override void SwitchAccount() => SendMessageToAndroid(SendAndroid.switchAccount);
    public override void Logout() => SendMessageToAndroid(SendAndroid.onLogout);
    public override void Exit() => SendMessageToAndroid(SendAndroid.Exit);
    public override void Openforum() => SendMessageToAndroid(SendAndroid.OpenMoment);
    public override void OpenMoreGame() => SendMessageToAndroid(SendAndroid.OpenMoreGame);

    public override void ShowBanner(string msg) => SendMessageToAndroid(SendAndroid.BannerAD, msg);
    public override void HideBanner() => SendMessageToAndroid(SendAndroid.HideBanner);
    public override void ShowSplash() => SendMessageToAndroid(SendAndroid.ShowSplash);
    public override void ShowInters() => SendMessageToAndroid(SendAndroid.ShowInterVideo);
    /// <summary>
    /// Videos go through RequestVideo because a caller waits for their result; the other requests
    /// ignore whether the message went through.
    /// </summary>
    public override void ShowReward() => RequestVideo(SendAndroid.ShowRewardedVideo);
    public override void ShowHiddenVideo() => RequestVideo(SendAndroid.showHiddenVideo);
    public override void showBigNative() => SendMessageToAndroid(SendAndroid.showBigNative);
    public override void hideBigNative() => SendMessageToAndroid(SendAndroid.hideBigNative);
    public override void checkBigNative() => SendMessageToAndroid(SendAndroid.checkBigNative);
    public override void HideFloatIcon() => SendMessageToAndroid(SendAndroid.HideFloatIcon);

    /// <summary>
    /// The invariant culture keeps the decimal point, where a comma from the player's culture would
    /// break the JSON. Positions 0.5 and 12 go out as {"PosX":0.5,"PosY":12}.
    /// </summary>
    public override void ShowFloatIcon(float posx, float posy) => SendMessageToAndroid(
        SendAndroid.ShowFloatIcon,
        string.Create(CultureInfo.InvariantCulture, $$"""{"PosX":{{(double)posx}},"PosY":{{(double)posy}}}"""));

    public override void queryGameData(string Url) => SendMessageToAndroid(SendAndroid.queryGameData, Url);
    public override void getGameArchive(string gameArchiveVersion) =>
        SendMessageToAndroid(SendAndroid.getGameArchive, gameArchiveVersion);
    public override void getBlockedWords(string words) => SendMessageToAndroid(SendAndroid.getBlockedWords, words);

    /// <summary>
    /// Version "2" with archive "abc" travels as "2_abc".
    /// </summary>
    public override void setGameArchive(string gameArchiveVersion, string gameArchive) =>
        SendMessageToAndroid(SendAndroid.setGameArchive, $"{gameArchiveVersion}_{gameArchive}");

    public override void ClearGameArchive(string gameArchiveVersion) =>
        SendMessageToAndroid(SendAndroid.ClearGameArchive, gameArchiveVersion);

    public override void UmCustomEvent(string name) => SendMessageToAndroid(SendAndroid.UmCustomEvent, name);
    public override void UmRegisterEvent(string name) => SendMessageToAndroid(SendAndroid.UmRegisterEvent, name);
    public override void ReportEvent(string report) => SendMessageToAndroid(SendAndroid.ReportEvent, report);
    public override void setUserProperty(string str) => SendMessageToAndroid(SendAndroid.setUserProperty, str);

    // It goes under the single event's code, although it has one of its own.
    public override void UmCustomEvents(string key, string value) => UmCustomEvent($"{key} {value}");

    public override void SelectmutualPush(int pushStyle) =>
        SendMessageToAndroid(SendAndroid.SelectmutualPush, pushStyle.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// A request without a value still passes an empty text, so the activity gets two arguments
    /// each time. False means that there is no activity or that its call threw.
    /// </summary>
    private bool SendMessageToAndroid(SendAndroid code, string text = "") =>
        activity.TryCall(HostActivity.MessageMethod, (int)code, text);

    private void RequestVideo(SendAndroid code)
    {
        // FailVideo runs before this method returns, so OnRewardVideo must already be set by then.
        if (!SendMessageToAndroid(code))
            FailVideo();
    }
}
