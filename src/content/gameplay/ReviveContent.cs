/*
 * Wires up both ways on from a death. DeathBeat.ReviveDue opens the offer, whose acceptance or
 * refusal goes out as an event, while DeathBeat.Lost opens the failure panel directly. A refused
 * offer arrives at that same panel through ReviveDeclined. The return itself lies with
 * CheckPointRestart, which AddTo creates first because the makeover with its countdown works
 * through it.
 */
namespace Kerf.Content;

/// <summary>What follows a death: the way back to a checkpoint, the offer of a revive, and the lost level.</summary>
internal static class ReviveContent
{
    /// <summary>
    /// How long the offer waits for an answer; passed to ExtraLifeHandler as its limit.
    /// </summary>
    private const float DecisionSeconds = 5;

    public static void AddTo(GameScene scene)
    {
        // Shares the events FailureRequested and ExtraLifeRequested, and the value
        // ReviveCostsVideo, with the makeover below, so a change to one of these belongs in both
        // places.
        var restart = scene.Add(new CheckPointRestart
        {
            useRewardAdds = Values.ReviveCostsVideo,
            gameOver = Values.GameOver,
            OnGameFailed = Events.FailureRequested,
            OnExtraLifeRequest = Events.ExtraLifeRequested,
        });
        scene.On(Events.CheckpointReached, restart.OnCheckPointReached);
        scene.On(Events.RestartRequested, restart.RestartTOCheckPoint);

        AddMakeover(scene, restart);
        AddOffer(scene);
        AddFailure(scene);
    }

    private static void AddMakeover(GameScene scene, CheckPointRestart restart)
    {
        // Starts hidden and is handed to the makeover, with the count inside it, so the number
        // appears and goes with the blocker.
        var blocker = scene.Endings.AddChild(Ui.Blocker("Countdown")).Owner.Hidden();
        var count = blocker.AddChild(Ui.Value("Count", "", Lettering.Logo).At(0, 360));
        // The ease is given t * 4, so it reaches 1 at t = 0.25: the number pops up in the first
        // quarter of each loop and stands still for the rest. That needs an ease that holds its
        // end value beyond 1.
        count.Owner.Add(Motion.Looping(1, t => count.Owner.LocalScale = new(Ease.OutBack.Evaluate(t * 4))));

        var makeover = scene.Add(new ReviveMakeoverManager
        {
            useExtraLifeRw = Values.ReviveCostsVideo,
            onGameFailed = Events.FailureRequested,
            onExtraLifeRequest = Events.ExtraLifeRequested,
            checkPointRestart = restart,
            mover = scene.Get<KnifeMover>(),
            startCheckPoint = scene.StartPlatform,
            rayBlocker = blocker,
            counterText = count,
            counterActive = true,
            dropHeight = 0.7f,
        });
        // The makeover is told of each generated level, since its checkpoint starts out as the
        // scene's start platform.
        scene.On(Events.LevelGenerated, makeover.OnLevelGenerated);
    }

    private static void AddOffer(GameScene scene)
    {
        var panel = scene.Endings.AddChild(Ui.Panel("ReviveOffer", "Second chance?", height: 840, Theme.Violet));
        var dial = panel.Body.AddChild(Ui.Icon("Dial", Skins.Ring, 408));
        dial.Color = Theme.Sand;
        // The amber ring has the same shape as the sand dial it lies on. With a radial fill, the
        // handler can run it down as the countdown, and the dial shows through where it has gone.
        var ring = dial.Owner.AddChild(Ui.Surface("Ring", Skins.Ring, Theme.Amber));
        ring.Fill = FillMode.Radial;
        var heart = dial.Owner.AddChild(Ui.Icon("Heart", Icons.Heart, 240).At(0, -8)).Owner;
        heart.Add(Motion.Pulse(heart, 0.1f, 0.8f));

        var offer = panel.Add(new ExtraLifeHandler
        {
            countDownimg = ring,
            decisionLimit = DecisionSeconds,
            OnGameFailed = Events.LevelFailed,
            OnRewardedVideoClicked = Events.ReviveAccepted,
            OnExtraLifeDeclined = Events.ReviveDeclined,
        });
        // The acceptance is registered before the closing, so the handler is told of the choice
        // while the panel is still open.
        panel.Body.AddChild(Ui.VideoButton("Revive", "Revive")).OnTap(offer.SecondChanceTaken).OnTap(panel.Close);
        panel.Footer.AddChild(Ui.TextButton("DeclineRevive", "No, thanks")).OnTap(offer.Decline);
        scene.On(DeathBeat.ReviveDue, panel.Open);
    }

    private static void AddFailure(GameScene scene)
    {
        var panel = scene.Endings.AddChild(Ui.Panel("FailPanel", "Level failed", height: 720, Theme.Danger));
        panel.Body.AddChild(Ui.Icon("Broken", Icons.BrokenKnife, 312));

        var restart = panel.Add(new RestartButton
        {
            m_RestartObject = SceneChanges.Restart,
            m_GameEvent = Events.LevelRestarted,
            m_UseFSOnRestart = AbValues.UseFSOnRestart,
        });
        panel.Body.AddChild(Ui.Button("Restart", "Try again", Theme.Green, Icons.Restart))
            .OnTap(restart.OnButtonClicked);
        // Two ways lead here: a death with no offer to make, and an offer that was turned down.
        scene.On(DeathBeat.Lost, panel.Open);
        scene.On(Events.ReviveDeclined, panel.Open);
    }
}
