/*
 * Connects the events of a level to the parts that react to them, from the lifting of the curtain
 * to the win or loss. AddTo creates the GameManager, the play area and the home area, then a
 * LevelOutcome whose decision stops the play. Control passes between the two tap areas by events:
 * HomeLeft hides the start area and sets TapLogic listening, and TapLogic is given LevelStarted to
 * raise. ScoreManager and KnifeStopper are fetched from the scene, so they must have been added
 * before.
 */
namespace Kerf.Content;

/// <summary>
/// The course of a level: the curtain lifts, a tap leaves the home screen, the next starts the level.
/// </summary>
internal static class FlowContent
{
    private const float CurtainSeconds = 0.3f;

    public static void AddTo(GameScene scene)
    {
        var manager = scene.Add(new GameManager
        {
            GameStarted = Values.GameStarted,
            GameOver = Values.GameOver,
            UseBonusLevel = AbValues.UseBonusLevel,
            BonusLevelActive = Values.BonusLevelActive,
            currentBonusLevel = Values.CurrentBonusLevel,
            playerlevel = Values.PlayerLevel,
            isPiggybankLevel = Values.IsPiggybankLevel,
            cheatsPanel = CheatPanel.Template,
        });

        // Made before the home area, which needs this TapLogic to start it listening once the home
        // screen is left.
        var play = AddPlayArea(scene);
        AddHomeArea(scene, play);

        var outcome = scene.Add(new LevelOutcome { OnGameSuccess = Events.LevelWon });
        // Once the outcome is decided, the level no longer counts as started and further taps in
        // the play area are not listened to.
        outcome.OnDecided += () => Values.GameStarted.MyValue = false;
        outcome.OnDecided += play.DisableTabListening;

        scene.On(Events.WinRequested, outcome.Win);
        scene.On(Events.LevelStarted, () => Values.GameStarted.MyValue = true);
        scene.On(Events.LevelStarted, scene.Hud.Show);
        scene.On(Events.LevelStarted, scene.CoinCounter.Show);
        // The two run as one handler, in this order: the player's level is dealt with first, then
        // the winnings are owed.
        scene.On(Events.LevelWon, manager.PlayerLevelControll + (Action)scene.Get<ScoreManager>().OweWinnings);
        scene.On(Events.LevelWon, scene.Hud.Hide);
        scene.On(Events.LevelWon, scene.TopBar.Hide);

        // A death has its moment with the level as it was; the bars go with it, as its panel comes.
        scene.On(DeathBeat.Lost, scene.Hud.Hide);
        scene.On(DeathBeat.Lost, scene.TopBar.Hide);
    }

    private static TapLogic AddPlayArea(GameScene scene)
    {
        var area = scene.PlayArea.AddChild(Ui.Blocker("TapArea")).Owner;
        area.AddChild(Ui.Hint("TapHint", "Tap to flip!").Hidden());
        return area.Add(new TapLogic
        {
            KnifeStopper = scene.Get<KnifeStopper>(),
            LevelStartRequestEvent = Events.LevelStarted,
            PreStartScreen = scene.Home,
            InGameScreen = scene.Hud,
            Money = scene.CoinCounter,
        });
    }

    private static void AddHomeArea(GameScene scene, TapLogic play)
    {
        var curtain = AddCurtain(scene);
        var area = scene.PlayArea.AddChild(Ui.Blocker("StartArea")).Owner;
        // This area takes the first tap, and TapLogic hears nothing until HomeLeft, so one tap
        // cannot both leave the home screen and start the level.
        var start = area.Add(
            new TapTOStartLogic { fadeOutAnimator = curtain, OnPointerDownEvent = Events.HomeLeft.RaiseEmpty });
        var ready = area.Add(new ReadyToStart { OnButtonInteractible = start.StartListenForTap });
        scene.Home.AddChild(Ui.Hint("StartHint", "Tap to play")).AnchoredPosition += new Vector2(0, HomeScreen.BannerLift);

        // LevelGenerated reports this startup step as ready. The curtain and the start button wait
        // for GameInitialized, which comes from the startup as a whole.
        var step = scene.AddStartupStep(new PreStartCanvasHandler(), StartupOrder.HomeScreen);
        scene.On(Events.LevelGenerated, step.InitializedAndReady);
        scene.On(Events.GameInitialized, () => curtain.Play("fade"));
        scene.On(Events.GameInitialized, ready.MakeStartButtonInteractible);
        scene.On(Events.HomeLeft, area.Hide);
        scene.On(Events.HomeLeft, play.StartListenForTap);
    }

    /// <summary>Hides the level while it is being built.</summary>
    private static Animator AddCurtain(GameScene scene)
    {
        // The order is 100 - 1 = 99, so the loading screen stays on top of the curtain for as long
        // as both are there.
        var screen = scene.AddRoot(Ui.Canvas("Curtain", BootContent.LoaderOrder - 1));
        var cloth = screen.AddChild(Ui.Backdrop());
        // As t goes from 0 to 1 the cloth clears: at 0.25 its alpha is 0.75. At 1 it is switched
        // off as well, so an invisible cloth is not left lying over the game.
        var fade = new AnimatorState("fade", CurtainSeconds, t => (cloth.Alpha, cloth.Owner.Active) = (1 - t, t < 1));
        return screen.Add(new Animator(new("closed"), fade) { Unscaled = true });
    }
}
