namespace Kerf.Game;

/// <summary>The game's door to the channel: it logs in, times the loading and each level, and asks for ads.</summary>
internal sealed class KivSDK : Component
{
    private const float LoginRetrySeconds = 3;

    private static readonly PerRun<KivSDK?> Live = new();

    private string InterSceneName = "";
    private float loadTime, gameTime;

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

    /// <summary>Answers with whether the video was watched to its end. Without a tag it is not reported.</summary>
    public void ShowRewardedVideo(Action<bool>? onComplete, string? tag)
    {
        Log.Info("SDK：ShowRewardedVideo");
        Report("clickBtn");
        if (Channel.HasVideo())
        {
            Channel.ShowVideo(InterSceneName, Watched, () => onComplete?.Invoke(false));
            return;
        }

        onComplete?.Invoke(false);
        Channel.ShowToast("广告尚未准备好...");

        void Watched()
        {
            Report("success");
            onComplete?.Invoke(true);
        }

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
