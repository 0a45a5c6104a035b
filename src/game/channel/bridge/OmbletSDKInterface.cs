/*
 * Declares the requests to the channel and the callbacks for its results. Methods that return a
 * value answer at once; the others only send, and what comes of them arrives later through
 * OmbletSDKCallback, which invokes the matching delegate field. SDKManager, the back end and the
 * receiver all share Instance, so a handler set by one is the handler that another invokes.
 */
namespace Kerf.Game;

/// <summary>The bridge to the channel: the requests that go out, and the callbacks that their results reach.</summary>
internal abstract class OmbletSDKInterface
{
    /// <summary>The results of a video. Any text but the first means that it was not watched to its end.</summary>
    public const string Watched = "1", NotWatched = "0";

    private static readonly PerRun<OmbletSDKInterface> Shared = new(() => new SDKInterfaceAndroid());

    /// <summary>
    /// These callbacks are plain fields, null while nobody listens. With += a handler joins those
    /// already there, and with = it replaces them.
    /// </summary>
    public InitSDKSuccessful? OnInitSDKSuccessful;
    public InitSDKFail? OnInitSDKFail;
    /// <summary>
    /// Carries no user id; the receiver puts that in SDKManager.GetUid.
    /// </summary>
    public LoginSuccess? OnLoginSuccess;
    public LoginFailResult? OnLoginFail;
    public LogOutResult? OnLoginOut;
    public SwitchAccountResult? OnSwitchAccount;
    /// <summary>
    /// KivSdkInstance assigns this anew for each video, because added handlers would pile up and
    /// each would hear the same result.
    /// </summary>
    public RewardVideo? OnRewardVideo;
    public ResourceResult? OnResourceResult;
    public GameArchiveResult? OnGameArchiveResult;
    public BlockedWordsResult? OnBlockedWordsResult;

    public delegate void InitSDKSuccessful();
    public delegate void InitSDKFail();
    public delegate void LoginSuccess();
    public delegate void LoginFailResult();
    public delegate void LogOutResult();
    public delegate void SwitchAccountResult();
    public delegate void RewardVideo(string code);
    public delegate void ResourceResult(string msg);
    public delegate void GameArchiveResult(string msg);
    /// <summary>
    /// The arguments are the two halves of the message's text: "true_true" means that the request
    /// succeeded and that a blocked word was found.
    /// </summary>
    public delegate void BlockedWordsResult(bool reqSuccess, bool isContain);

    public static OmbletSDKInterface Instance => Shared.Value;

    /// <summary>Answers a request for a video that never reached the channel, so that nobody waits for ever.</summary>
    public void FailVideo() => OnRewardVideo?.Invoke(NotWatched);

    public abstract void Login();
    public abstract void SwitchAccount();
    public abstract void Logout();
    public abstract void ShowBanner(string msg);
    public abstract void HideBanner();
    public abstract void ShowSplash();
    public abstract bool getIntersFlag();
    public abstract void ShowInters();
    public abstract bool getVideoFlag();
    /// <summary>
    /// An implementation has to call FailVideo when the request cannot be sent, since the caller
    /// learns the outcome only through OnRewardVideo.
    /// </summary>
    public abstract void ShowReward();
    public abstract bool getBigNativeFlag();
    public abstract void showBigNative();
    public abstract void hideBigNative();
    public abstract void checkBigNative();
    public abstract bool getHiddenVideoFlag();
    public abstract void ShowHiddenVideo();
    public abstract bool isSupportExit();
    public abstract void Exit();
    public abstract void queryGameData(string Url);
    public abstract void setGameArchive(string gameArchiveVersion, string gameArchive);
    public abstract void getGameArchive(string gameArchiveVersion);
    public abstract void ClearGameArchive(string gameArchiveVersion);
    public abstract void Openforum();
    public abstract void OpenMoreGame();
    public abstract void UmCustomEvent(string name);
    public abstract void UmCustomEvents(string key, string value);
    public abstract void UmRegisterEvent(string name);
    public abstract void getBlockedWords(string words);
    /// <summary>
    /// A result of 0 may also mean that the channel could not be read.
    /// </summary>
    public abstract int requestChannelValue();
    public abstract void ShowFloatIcon(float posx, float posy);
    public abstract void HideFloatIcon();
    public abstract void ReportEvent(string report);
    public abstract void SelectmutualPush(int pushStyle);
    public abstract void setUserProperty(string str);
}
