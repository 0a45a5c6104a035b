/*
 * Sets up timed events in which the player scores towards a target among made-up players, with
 * coins for winning and fewer for losing. AddTo puts the generator, the player handler, the win
 * step and the manager on one root object, and hands the manager its three screens. After that
 * everything runs on events: the game's own, and four declared here for the timers, the reward and
 * the popup.
 */
namespace Kerf.Content;

/// <summary>
/// The community events: their rows, the home badge and popups, the panel after a win and the result. The
/// manager is always there, since cuts report to it whether or not its switch is on.
/// </summary>
internal static partial class CommunityContent
{
    /// <summary>
    /// Each row is one event; ids must stay distinct, and the colours and animation times below are
    /// common to all rows.
    /// </summary>
    public static CommunityEventsSettings Settings => Assets.Shared(() => new CommunityEventsSettings
    {
        eventsData =
        [
            Row(0, "Slice party", minutes: 120, every: 60, step: (1, 5), target: 4000, players: 12, coins: (1500, 300)),
            Row(1, "Weekend feast", minutes: 480, every: 120, step: (2, 7), target: 20_000, players: 20,
                coins: (3000, 600)),
            Row(2, "Fruit frenzy", minutes: 240, every: 90, step: (1, 6), target: 8000, players: 15,
                coins: (2000, 400)),
        ],
        eventIconBackgroundActiveColor = Theme.Violet,
        eventIconTopActiveColor = Theme.Violet.Darker(0.25f),
        eventIconBackgroundCooldownColor = Theme.Slate,
        eventIconTopCooldownColor = Theme.Slate.Darker(0.2f),
        badgeScaleAnimationTime = 0.4f,
        progressFillAnimationTime = 1,
        appearAnimationTime = 0.3f,
        objectFlyingSpeedBase = 5,
        perObjectFlyingSpeedMultiplier = 1.08f,
        objectFlyingMaxSpeed = 30,
        winScreenAppearAnimationTime = 0.3f,
    });

    /// <summary>
    /// The raiser and AddTo must meet on one event object, which is why this goes through
    /// Assets.Shared; a bare new would hand every reader an event without listeners. The same holds
    /// for the three that follow.
    /// </summary>
    private static GameEvent EventTimerFinished => Assets.Shared(() => new GameEvent());

    private static GameEvent CooldownFinished => Assets.Shared(() => new GameEvent());

    private static GameEvent RewardTaken => Assets.Shared(() => new GameEvent());

    private static GameEvent PopupClosed => Assets.Shared(() => new GameEvent());

    public static void AddTo(GameScene scene)
    {
        var host = scene.AddRoot(new SceneObject("CommunityEvents"));
        host.Add(new CommunityEventsProfileGenerator { namesPool = Nicknames.Pool, dataStorage = Countries.Storage });
        var step = scene.WinScreen.AddStep(WinStep.CommunityEvent, host.Add(new EndScreenFeatureCommunityEvents()));
        // The initializer is evaluated before Add is called, so the player handler and whatever
        // the three screens put on the host are there before the manager is.
        var manager = host.Add(new CommunityEventsManager
        {
            settings = Settings,
            playerHandler = host.Add(new CommunityEventsPlayerHandler()),
            playerLevel = Values.PlayerLevel,
            mainScreenHandler = AddHome(scene, host),
            endScreenHandler = AddPanel(scene, host),
            winScreenHandler = AddResult(scene, host),
            endScreenFeature = step,
        });

        scene.On(Events.GameInitialized, manager.Setup);
        scene.On(Events.LevelStarted, manager.OnGameStarted);
        scene.On(EventTimerFinished, manager.OnEventTimeFinish);
        scene.On(CooldownFinished, manager.OnCooldownFinish);
        scene.On(RewardTaken, manager.OnRewardsGet);
        // This binds to the handler that the manager holds now; assigning another
        // mainScreenHandler later would not move the subscription.
        scene.On(PopupClosed, manager.mainScreenHandler.BadgeJump);
    }

    /// <summary>
    /// Duration is in minutes but the fake players' step is in seconds: 120 minutes with a step
    /// every 60 seconds makes 120 steps. What the caller can't choose, such as the ten top players,
    /// is the same for all events.
    /// </summary>
    private static CommunityEventsData Row(
        int id, string title, int minutes, int every, (int Min, int Max) step, int target, int players,
        (int Won, int Lost) coins) => new()
        {
            eventID = id,
            eventTitle = title,
            minScoreIncrement = step.Min,
            maxScoreIncrement = step.Max,
            minScoreShare = 2,
            maxScoreShare = 6,
            minPlayerScoreMultiply = 2,
            maxPlayerScoreMultiply = 5,
            eventDuration = minutes,
            secondsForIncrementFakePlayersProgress = every,
            targetScore = target,
            howManyFakePlayerJoin = players,
            numberOfTopFakePlayers = 10,
            skinReplaceCoinAmount = 2000,
            winRewardsList = [new(CommunityEventsRewardType.Coin, coins.Won)],
            loseRewardsList = [new(CommunityEventsRewardType.Coin, coins.Lost)],
        };
}
