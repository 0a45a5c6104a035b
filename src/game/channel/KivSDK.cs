namespace Kerf.Game;

/// <summary>The game's door to the channel: it logs in, times the loading and each level, and asks for ads.</summary>
internal sealed class KivSDK : Component
{
    private const float LoginRetrySeconds = 3;

    /// <summary>
    /// The channel answers as its video closes, and the game stands still while one plays: this long in play with no
    /// answer, and none is coming.
    /// </summary>
    private const float UnansweredVideoSeconds = 5;

    private static readonly PerRun<KivSDK?> Live = new();

    private string InterSceneName = "";
    private float loadTime, gameTime;
    private VideoRequest? awaitedVideo;

    /// <summary>None in a run that did not begin with the loader.</summary>
    public static KivSDK? instance => Live.Value;

    /// <summary>A login has succeeded. A later logout does not take that back.</summary>
    public bool initLogin { get; private set; }

    public bool LoadStart { get; set; }

    /// <summary>Setting it does not restart the level's time; only <see cref="StopGame"/> does.</summary>
    public bool GameStart { get; set; }

    public int levelnum { get; set; }

    private static HaldenSdk Channel => HaldenSdk.Instance;

    public void Login() => Channel.Login(OnLoggedIn, OnLoginFailed);

    public void StopLoad()
    {
        Channel.DoEventMultiple("Load", "time", Hundredths(loadTime));
        (LoadStart, loadTime) = (false, 0);
    }

    public void StopGame(string actionName)
    {
        Channel.DoEventMultiple(
            "Game", "levelID", levelnum, "end_time", Hundredths(gameTime), "game_action", actionName);
        (GameStart, gameTime) = (false, 0);
    }

    public bool HasInters() => Channel.HasInters();

    public void ShowInters(string sceneName)
    {
        InterSceneName = sceneName;
        Inter();
    }

    public void InvokeInters(string sceneName, float time)
    {
        InterSceneName = sceneName;
        CallAfter(time, Inter);
    }

    public void Inter()
    {
        Log.Info($"SDK：Inter  {InterSceneName}");
        if (Channel.HasInters())
            Channel.ShowInters(InterSceneName);
    }

    public void ShowBanner()
    {
        Log.Info("SDK：ShowBanner");
        Channel.ShowBanner(BannerType.Bottom);
    }

    public void HideBanner() => Channel.HideBanner();

    public void ShowIcon(float x, float y) => Channel.ShowFloatIconAd(x, y);

    public void HideIcon() => Channel.HideFloatIcon();

    public void ShowNative()
    {
        Log.Info("SDK：ShowNative");
        if (Channel.HasBigNative())
            Channel.ShowBigNative();
    }

    public void HideNative()
    {
        Log.Info("SDK：HideNative");
        Channel.HideBigNative();
    }

    public bool HasVideo() => Channel.HasVideo();

    /// <summary>
    /// Answers once with whether the video was watched to its end; without a tag it is not reported. A request that
    /// the channel leaves unanswered, or that a newer one displaces, answers that it was not watched.
    /// </summary>
    public void ShowRewardedVideo(Action<bool>? onComplete, string? tag)
    {
        Log.Info("SDK：ShowRewardedVideo");
        Report("clickBtn");
        if (!Channel.HasVideo())
        {
            onComplete?.Invoke(false);
            Channel.ShowToast("广告尚未准备好...");
            return;
        }

        // The channel keeps only the newest request's answers.
        awaitedVideo?.Answer(false);
        var request = awaitedVideo = new VideoRequest(watched =>
        {
            if (watched)
                Report("success");
            onComplete?.Invoke(watched);
        });
        Channel.ShowVideo(InterSceneName, () => Answered(request, true), () => Answered(request, false));

        void Report(string action)
        {
            if (tag is not null)
                Channel.DoEventMultiple("rewardAd", "scene", tag, "action", action);
        }
    }

    protected override void OnCreate()
    {
        Live.Value = this;
        Channel.DoEventMultiple("FirstFrame", "frame", 1);
    }

    protected override void OnStart()
    {
        Channel.InitSdk(Login);
        Scenes.Kept.Add(Owner);
    }

    protected override void OnUpdate()
    {
        if (LoadStart)
            loadTime += Time.Delta;

        if (GameStart)
            gameTime += Time.Delta;

        if (awaitedVideo is { } request && !Application.IsFrozen
            && (request.Waited += Time.UnscaledDelta) >= UnansweredVideoSeconds)
        {
            Log.Warning("The channel never answered a rewarded video: it counts as not watched.");
            Answered(request, false);
        }
    }

    private void Answered(VideoRequest request, bool watched)
    {
        if (request == awaitedVideo)
            awaitedVideo = null;

        request.Answer(watched);
    }

    // Minimising the window also takes its focus, so that trip is reported twice.
    protected override void OnFocus(bool focused) => OnPause(!focused);

    protected override void OnPause(bool paused)
    {
        Log.Info(paused ? "切入后台" : "回到游戏");
        if (paused)
            Channel.DoEventMultiple("EventHide", "num", "1");
    }

    private static float Hundredths(float seconds) => MathF.Floor(seconds * 100) / 100;

    private void OnLoggedIn()
    {
        initLogin = true;
        Log.Info("登录成功!");
    }

    private void OnLoginFailed()
    {
        Log.Info("登录失败,重试!");
        Channel.ShowToast("登录失败,3秒后重试！");
        CallAfter(LoginRetrySeconds, Login, unscaled: true);
    }
}
