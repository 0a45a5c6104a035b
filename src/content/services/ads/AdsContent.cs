namespace Kerf.Content;

/// <summary>The ad placements of the game scene, the promotion square and the inactivity screen.</summary>
internal static class AdsContent
{
    private const int InactivityOrder = 70;

    public static GameEvent ExtraMoneyWatched => Assets.Shared(() => new GameEvent());

    public static GameEvent ExtraThrowGranted => Assets.Shared(() => new GameEvent());

    /// <summary>The video for an extra throw was not watched: the ending is to win the level as it stands.</summary>
    public static GameEvent ExtraThrowMissed => Assets.Shared(() => new GameEvent());

    public static GameEvent DoubleMoneyWatched => Assets.Shared(() => new GameEvent());

    /// <summary>From the request for the interstitial after a win until it completes.</summary>
    public static BoolValue InterstitialRequested => Assets.Shared(() => new BoolValue());

    public static void AddTo(GameScene scene)
    {
        scene.Add(new CheckAddAvailability());
        scene.Add(new NativeSquareController());
        var checkpoint = scene.Add(new CheckpointFS());
        var ads = scene.Add(new AddsManager
        {
            UseRewardVideo = Values.ReviveCostsVideo,
            OnRestartRequested = Events.RestartRequested,
            OnGetExtraMoneyPlayed = ExtraMoneyWatched,
            OnGetExtraThrowPlayed = ExtraThrowGranted,
            OnDoubleMoneyPlayed = DoubleMoneyWatched,
            OnInterstitialCompleted = Events.InterstitialCompleted,
            OnGameSuccessEvent = ExtraThrowMissed,
            restartScene = SceneChanges.Restart,
            interstitialPlayRequested = InterstitialRequested,
            horizontalBonusEndSettings = HorizontalEnding.Settings,
        });

        scene.On(Events.LevelWon, ads.OnGameSuccess);
        scene.On(Events.MidLevelReached, ads.ShowCheckPointFS);
        scene.On(Events.MidLevelReached, checkpoint.ShowCheckpointFS);
        scene.On(Events.ReviveAccepted, () => ads.ShowRewardedAdExtraLife(AddsManager.ExtraLife));
        AddInactivityScreen(scene, ads);
    }

    /// <summary>
    /// What the cover puts away while it shows: of the screens and popups that show beneath it, all but their dimming,
    /// since their headings and buttons would show through the cover and clash with its own.
    /// </summary>
    private static IEnumerable<UiObject> Beneath(GameScene scene) =>
        from layer in new[] { scene.Endings, scene.Pages, scene.Overlay }
        from screen in layer.Children.OfType<UiObject>()
        where screen.Active
        from part in screen.Children.OfType<UiObject>()
        where part.Get<Image>() is not { FillsWindow: true }
        select part;

    private static void AddInactivityScreen(GameScene scene, AddsManager ads)
    {
        var screen = scene.AddRoot(Ui.Canvas("Inactivity", InactivityOrder));
        var root = screen.AddChild(Ui.Group("InactivityScreen"));
        root.AddChild(Ui.Blocker("Dim", Theme.Dim));
        root.AddChild(Ui.Text("Still there?", Lettering.Large).At(0, 540));
        var close = root.AddChild(Ui.GoButton("CloseInactivityScreen", "Keep playing").At(0, -624));
        var group = root.Add(new CanvasGroup());
        TakingTurns.Give(root, () => group.Alpha > 0);
        TakingTurns.CutsIn(root);

        root.Add(new Hiding(() => Beneath(scene)));
        var inactivity = screen.Add(new InactivityScreenController { _root = group, _button = close });

        close.OnTap(inactivity.Hide).OnTap(() =>
        {
            if (scene.Home.Active)
                ads.ShowCrossPromo();
        });
    }
}
