/*
 * Runs the start-up as one routine: wait for the configuration, load the game scene beside this
 * one, wait for the game, the shader warm-up and the login, then unload the loader. Three progress
 * values from 0 to 1 follow these stages, and OnUpdate blends them into the bar. The callbacks
 * only set flags, which the routine polls every frame, so a call that comes early is not lost.
 */
namespace Kerf.Game;

/// <summary>Fills the loading bar while the configuration arrives and the game scene starts up behind it.</summary>
internal sealed class MainSceneLoader : Component
{
    /// <summary>
    /// Estimates that pace the bar, not time limits: a slower start goes on waiting.
    /// </summary>
    private const float ExpectedSdkSeconds = 3;
    private const float ExpectedStartUpSeconds = 2;
    private const float BeforeLogin = 0.9f;

    internal required Slider loadingBar;

    /// <summary>
    /// Shown behind the loading screen, so that the first frames of play have nothing left to prepare.
    /// </summary>
    internal required Template shaderWarmUp;

    private float kestrumProgress, sceneLoadProgress, sceneInitProgress;
    private bool isShaderWarmedUp, isKestrumInitialized, isGameInitialized;

    public void OnGameInitialized()
    {
        Log.Info("SDK：？？？？？？？");
        isGameInitialized = true;
    }

    protected override void OnCreate()
    {
        RemoteConfigLoader.OnInitFinishedEvent += OnKestrumInitFinished;
        StartRoutine(Load());
    }

    /// <summary>
    /// The weights add up to 1. With the configuration done and the scene half loaded, the bar
    /// stands at 0.25 + 0.325 = 0.575.
    /// </summary>
    protected override void OnUpdate() =>
        loadingBar.Value = sceneInitProgress * 0.1f + sceneLoadProgress * 0.65f + kestrumProgress * 0.25f;

    protected override void OnDestroy() => RemoteConfigLoader.OnInitFinishedEvent -= OnKestrumInitFinished;

    private void OnKestrumInitFinished() => isKestrumInitialized = true;

    private IEnumerator<Wait> Load()
    {
        yield return Wait.For(AwaitConfiguration());
        // Not waited for here, so it runs while the scene loads; AwaitStartUp checks its flag.
        StartRoutine(WarmUp());
        KivSDK.instance!.LoadStart = true;
        yield return Wait.For(LoadGameScene());
        yield return Wait.For(AwaitStartUp());

        sceneInitProgress = 1;
        yield return Wait.Frame;
        yield return Wait.Frame;
        KivSDK.instance.StopLoad();
        Scenes.Unload(SceneIndexes.Loader);
    }

    private IEnumerator<Wait> AwaitConfiguration()
    {
        for (var waited = 0f; !isKestrumInitialized;)
        {
            kestrumProgress = Maths.Clamp01((waited += Time.Delta) / ExpectedSdkSeconds);
            yield return Wait.Frame;
        }

        kestrumProgress = 1;
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> WarmUp()
    {
        shaderWarmUp.Instantiate();
        yield return Wait.Frame;
        isShaderWarmedUp = true;
    }

    private IEnumerator<Wait> LoadGameScene()
    {
        var _asyncLoadingOperation = Scenes.LoadAdditive(SceneIndexes.Game);
        while (!_asyncLoadingOperation.IsDone)
        {
            sceneLoadProgress = _asyncLoadingOperation.Progress;
            _asyncLoadingOperation.AllowActivation = sceneLoadProgress >= SceneLoad.Built;
            yield return Wait.Frame;
        }

        sceneLoadProgress = 1;
        // Index 1 is the game scene as long as the loader was the only scene loaded before it.
        Scenes.Active = Scenes.Loaded[1];
    }

    private IEnumerator<Wait> AwaitStartUp()
    {
        var waited = 0f;
        while (!isGameInitialized || !isShaderWarmedUp)
        {
            sceneInitProgress = Maths.Lerp(0, BeforeLogin, (waited += Time.Delta) / ExpectedStartUpSeconds);
            yield return Wait.Frame;
        }

        // A start-up of 1 second leaves the loop at 0.45 and goes to 0.95 here, where it stays
        // until the login is done.
        sceneInitProgress = Maths.Lerp(BeforeLogin, 1, waited / ExpectedStartUpSeconds);
        yield return Wait.Until(() => KivSDK.instance!.initLogin);
    }
}
