namespace Kerf.Content;

/// <summary>
/// The tapping game: some levels start with the knife thrown from a thrower's hand, and some end in a catcher's
/// hand, with a gauge to tap full and a chest to win.
/// </summary>
internal static class TapTapContent
{
    public static IntValue LastStartLevel => Assets.Shared(() => new IntValue { savable = true });

    public static IntValue LastEndLevel => Assets.Shared(() => new IntValue { savable = true });

    /// <summary>The knife has left the thrower's hand.</summary>
    public static GameEvent Thrown => Assets.Shared(() => new GameEvent());

    /// <summary>The catcher has the knife, and the tapping begins.</summary>
    public static GameEvent Caught => Assets.Shared(() => new GameEvent());

    public static void AddTo(GameScene scene)
    {
        if (!FeatureManager.Config.TapTapMiniGame)
            return;

        var screens = new TapTapScreens(scene);
        var camera = scene.Get<CameraShake>().Owner.Require<VirtualCamera>();
        var controller = scene.Add(new TapTapMinigameController
        {
            _currentLevel = Values.PlayerLevel,
            _startLastLevel = LastStartLevel,
            _endLastLevel = LastEndLevel,
            followCamera = camera,
            _mainScore = Values.Coins,
            OnGameSuccess = Events.WinRequested,
            _isPiggyBankLevel = Values.IsPiggybankLevel,
            _endCanvas = screens.Chest.Screen,
            _endChestRewardText = screens.Chest.Reward,
            _watchRVButton = screens.Chest.Video.Button,
            _continueButton = screens.Chest.Continue.Button,
            _coinAnim = screens.Coins,
            _coinTarget = screens.CoinGoal,
            framingCamera = camera,
            MiniGameStarted = Caught,
        });
        screens.Chest.Continue.OnTap(controller.ContinueButton);

        AddStart(scene, controller);
        scene.CatcherEnd = () => End(screens);
        scene.On(Events.LevelWon, () => SetLastLevel(controller));
        scene.On(Caught, scene.Get<TapLogic>().DisableTabListening);

        // The tapping game has the screen to itself: what the level showed has had its moment.
        scene.On(Caught, scene.Hud.Hide);
        scene.On(Caught, scene.Home.Hide);
        scene.On(Events.LevelGenerated, () =>
        {
            if (Scenes.Find<TapTapMinigameEnd>() is not null)
                FinishLine.GiveWayTo("the catcher");
        });
    }

    /// <summary>The catcher's end, built into every finish and shown only where the level ends with it.</summary>
    private static SceneObject End(TapTapScreens screens)
    {
        var parts = CatcherEnd.Build(screens);
        var slab = parts.Hand.Owner.Multiplying(1);
        parts.End.Add(new GameEventListeners { Event = Caught, OnRaiseEmpty = slab.SlabHit });
        parts.End.Add(new GameEventListeners { Event = Events.WinRequested, OnRaiseEmpty = PayApples });
        return parts.End;
    }

    private static void AddStart(GameScene scene, TapTapMinigameController controller)
    {
        var start = scene.AddRoot(new SceneObject("TapTapStartGate"));
        var thrower = start.AddChild(Thrower.Build(Thrown)).Hidden();
        start.Add(new StartsABTestCheck { _tapTapMiniGameStart = thrower });

        var stopper = scene.Get<KnifeStopper>();
        var character = thrower.GetInChildren<TapTapMinigameStartCharacter>(includeInactive: true)!;
        scene.On(Events.LevelStarted, () =>
        {
            if (!controller.IsStartingActive)
                return;

            // The thrower gives the first jump; taps wait until the knife is out of the hand.
            stopper.RemoveTouchListeners();
            character.KnifeInitialKick();
        });
        scene.On(Thrown, stopper.AddTouchListeners);
        scene.On(Events.LevelGenerated, thrower.Require<TapTapMinigameStart>().CheckOnLevelGenerated);
    }

    /// <summary>Only a level that counts moves the gate on.</summary>
    private static void SetLastLevel(TapTapMinigameController controller)
    {
        if (!Values.BonusLevelActive.Value && !Values.IsPiggybankLevel.Value)
            controller.SetLastLevel();
    }

    /// <summary>No slab pays an apple chunk's bonus at this end, so the chunk does.</summary>
    private static void PayApples() => Scenes.Find<AppleHeadChunkHandler>(includeInactive: true)?.GetBonusMoney();
}
