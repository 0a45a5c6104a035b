/*
 * Stands between the game and an optional back end, as a component on a scene object that is kept
 * across scenes. The first read of Instance creates it and starts the local archive server. If the
 * SDK is switched on and there is a host activity, it also builds the back end and Tovrel;
 * otherwise _kivSdk stays null, and that null picks the offline answers. A video request leaves
 * its callbacks in fields, and the back end's result returns through OnRewardVideoCallBack, which
 * takes and runs one of them.
 */
namespace Halden;

/// <summary>
/// The channel's facade: login, ads and reports go to its back end. Without a back end it is switched off and answers
/// by itself, so that the game runs with no channel.
/// </summary>
internal sealed partial class HaldenSdk : Component
{
    private static readonly PerRun<Statics> Shared = new(() => new());

    private IKivSdk? _kivSdk;
    private Tovrel? _tovrel;
    private Action? _videoSuccess, _videoFail, _intersClose;

    public static event Action? OnVideoRewardSuccessEvent
    {
        add => Shared.Value.VideoRewarded += value;
        remove => Shared.Value.VideoRewarded -= value;
    }

    /// <summary>
    /// Reading this creates the facade when there is none. HasInstance asks without that effect.
    /// </summary>
    public static HaldenSdk Instance => Shared.Value.Instance ?? Create();

    public static bool HasInstance => Shared.Value.Instance is not null;

    /// <summary>
    /// Returned by reference, so an assignment such as LOG_MODE = false writes straight into the
    /// shared state.
    /// </summary>
    public static ref bool LOG_MODE => ref Shared.Value.Logs;

    public static ref bool UserPropertyIsEnable => ref Shared.Value.PassesUserProperties;

    public bool IsEnable => _kivSdk is not null;

    /// <summary>
    /// Only the reference is dropped. The component is not destroyed here, and the next read of
    /// Instance builds a new facade.
    /// </summary>
    public static void SetInstanceNull() => Shared.Value.Instance = null;

    public static void Log(string content)
    {
        if (LOG_MODE)
            Kerf.Engine.Log.Info($"##halden sdk:{Kerf.Engine.Log.Quote(content)}");
    }

    /// <summary>Makes a back end, which the facade knows only by its class's name.</summary>
    public static T CreateSdkInstance<T>(string className) where T : class =>
        BackEnds.Create(className, AppConfig.SDK_ON) as T
        ?? throw new InvalidOperationException($"{className} 不可转为 {typeof(T).Name},请检查是否引入{className}");

    /// <summary>
    /// Create has already run Init before it hands out the instance, so there is nothing left to
    /// wait for and fail is not used.
    /// </summary>
    public void InitSdk(Action success, Action? fail = null) => success();

    public void Login(Action? success = null, Action? fail = null)
    {
        if (_kivSdk is null)
            success?.Invoke();
        else
            _kivSdk.Login(success, fail);
    }

    /// <summary>
    /// Without a back end a video counts as ready, which fits ShowVideo granting the reward at once
    /// in that case. Interstitials count as absent instead.
    /// </summary>
    public bool HasVideo() => _kivSdk?.GetVideoFlag() ?? true;

    /// <summary>A request that is still open is forgotten.</summary>
    public void ShowVideo(string sceneName, Action success, Action? fail = null)
    {
        (_videoSuccess, _videoFail) = (success, fail);
        // The callbacks are stored before the back end is asked, so a result that arrived during
        // the call would find them. Offline the reward is granted directly, and
        // OnVideoRewardSuccessEvent is not raised.
        if (_kivSdk is null)
            success();
        else
            _kivSdk.ShowVideo();
    }

    public bool HasInters() => _kivSdk?.GetIntersFlag() ?? false;

    /// <summary>This channel never says that an interstitial has closed.</summary>
    public void ShowInters(string sceneName = "unknown", Action? onClose = null)
    {
        _intersClose = onClose;
        _kivSdk?.ShowInters();
    }

    public void OnIntersCallBack(int code, string data)
    {
        // Unlike the video callbacks, this one is not cleared when it runs. The next ShowInters
        // replaces it.
        if (code == 0)
            _intersClose?.Invoke();
    }

    public void ShowBanner(BannerType bannerType) => _kivSdk?.ShowBanner((int)bannerType);

    public void HideBanner() => _kivSdk?.HideBanner();

    public bool HasBigNative() => _kivSdk?.GetBigNativeFlag() ?? false;

    public void ShowBigNative() => _kivSdk?.ShowBigNative();

    public void HideBigNative() => _kivSdk?.HideBigNative();

    public void ShowFloatIconAd(float posX, float posY) => _kivSdk?.ShowFloatIcon(posX, posY);

    public void HideFloatIcon() => _kivSdk?.HideFloatIcon();

    public bool HasExit() => _kivSdk?.IsSupportExit() ?? false;

    public void Exit() => _kivSdk?.Exit();

    public int GetChannelName() => _kivSdk?.GetChannelName() ?? (int)ChannelName.Unknown;

    public bool HasGameCounsel() => _kivSdk?.HasGameCounsel() ?? false;

    public bool HasMoreGame() => GetChannelName() == (int)ChannelName.Oppo;

    public void OpenMoreGame() => _kivSdk?.OpenMoreGame();

    public int ShowToast(string text, bool blocksRaycasts = false, float duration = 1) =>
        CustomToast.Toast(text, blocksRaycasts, duration);

    public HaldenSdkToast GetToast() => CustomToast.GetToast();

    public void WaitTo(float time, Action? callback) => CallAfter(time, () => callback?.Invoke());

    private static HaldenSdk Create()
    {
        // The instance is stored before Init runs, so code reached from Init that reads Instance
        // gets this facade and does not create a second one.
        var facade = Shared.Value.Instance = Scenes.Kept.Add(new SceneObject(nameof(HaldenSdk))).Add(new HaldenSdk());
        facade.Init();
        return facade;
    }

    private void Init()
    {
        // The archive does not go through the back end, so its server starts even when the SDK is
        // off.
        _localHostCloudArchiveServer.StartServer(ArchiveSyncSeconds);
        if (AppConfig.SDK_ON && HostActivity.Current is not null)
            BuildAndroidSdkInstance();
    }

    private void BuildAndroidSdkInstance()
    {
        // CreateSdkInstance throws if the class does not fit and never returns null. The video
        // callback is registered before Tovrel is built, and the same back end object then serves
        // as Tovrel's caller.
        _kivSdk = CreateSdkInstance<IKivSdk>("Halden.KivSdkInstance");
        _kivSdk.InitializeSdk(OnRewardVideoCallBack);
        _tovrel = new(_kivSdk);
    }

    private void OnRewardVideoCallBack(bool success)
    {
        if (success)
            InvokeVideoSuccess();
        else
            InvokeVideoFail();
    }

    private void InvokeVideoSuccess()
    {
        // Nothing stored means that no request is open. After two successes in a row, or a failure
        // followed by a success, the second result stops here, before the reward and the event.
        if (Take(_videoSuccess) is not { } reward)
            return;

        // The fields are already cleared at this point, so a reward that opens another video keeps
        // the callbacks of the new request.
        reward();
        Shared.Value.VideoRewarded?.Invoke();
    }

    private void InvokeVideoFail() => Take(_videoFail)?.Invoke();

    /// <summary>Closes the request before it is answered, so that a repeated result cannot pay twice.</summary>
    private Action? Take(Action? answer)
    {
        (_videoSuccess, _videoFail) = (null, null);
        // The argument was read from its field before this method began, so clearing both fields
        // does not lose it.
        return answer;
    }

    private sealed class Statics
    {
        public HaldenSdk? Instance;
        public bool Logs = true, PassesUserProperties = true;
        public Action? VideoRewarded, SyncBegan, SyncEnded;
    }
}

/// <summary>
/// ShowBanner sends the number to the back end, Bottom as 0 and Top as 1, so the order of the names
/// matters.
/// </summary>
internal enum BannerType
{
    Bottom,
    Top,
}
