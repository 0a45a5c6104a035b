/*
 * Creates the ScoreManager and the displays fed by it or by the level: the level's number, the
 * progress bar and the share of targets cut. Values pass through shared objects, which one
 * component writes and a bar or label reads, so the displays hold no reference to the calculators.
 * Much of it waits for LevelGenerated, when the kind of level and its chunks are known. The
 * balance in the coin counter, DataCenter, LevelGeneration and KnifeMover must be in the scene
 * before AddTo runs.
 */
namespace Kerf.Content;

/// <summary>The score, the balance on its counter, and the level's number and progress at the top.</summary>
internal static class ScoreContent
{
    /// <summary>The share of the level's centre-line targets that has been cut.</summary>
    public static FloatValue CutShare => Assets.Shared(() => new FloatValue());

    /// <summary>The cuts since the last word of praise.</summary>
    public static IntValue CutsInStreak => Assets.Shared(() => new IntValue());

    /// <summary>
    /// Starts at 2, unlike the plain values above.
    /// </summary>
    public static IntValue CountdownMultiplier => Assets.Shared(() => new IntValue { defaultValue = 2 });

    public static GameEvent StreakEnded => Assets.Shared(() => new GameEvent());

    /// <summary>With the number of cuts in the streak, and where the last one was.</summary>
    public static GameEvent StreakCounted => Assets.Shared(() => new GameEvent());

    /// <summary>
    /// Read separately by the bar's watcher and by the tracker, so it has to yield the same object
    /// both times; a new one per read would leave the bar empty.
    /// </summary>
    private static FloatValue Progress => Assets.Shared(() => new FloatValue());

    public static void AddTo(GameScene scene)
    {
        // The search for the balance includes inactive objects because the counter may be hidden
        // at this point; it is shown when the level starts.
        var score = scene.Add(new ScoreManager
        {
            mainScore = Values.Coins,
            inGameScore = Values.LevelScore,
            extraScore = Values.ExtraScore,
            multiplier = Values.CutMultiplier,
            comboMultiplier = Values.ComboMultiplier,
            countdownExtraMultiplier = CountdownMultiplier,
            currentCUts = CutsInStreak,
            bonusLevelActive = Values.BonusLevelActive,
            OnPopupValueRequest = StreakCounted,
            saveEvent = Events.Save,
            OnDoFeedback = StreakEnded,
            OnSettled = scene.Get<DataCenter>().SaveUsingSaveDataHolder,
            balanceShown = scene.CoinCounter.GetInChildren<WriteUIScriptable>(includeInactive: true),
        });
        scene.On(Events.CutScored, score.OnTargetCutPositionMultiplierScenario);
        scene.On(Events.CustomScored, score.OnTargetCutCustomScore);
        scene.On(Events.LevelGenerated, score.GetTotalTargets);
        // Registered before the manager's OweWinnings, since FlowContent can fetch the manager
        // only after this method has made it.
        scene.On(Events.LevelWon, score.OnGameSuccess);

        AddLevelNumber(scene);
        AddProgress(scene);
        AddCutShare(scene);
    }

    private static void AddLevelNumber(GameScene scene)
    {
        var number = scene.TopBar.AddChild(Ui.Value("LevelNumber", "", Lettering.Medium, 360));
        number.At(Anchor.Top, 0, -Theme.TopBarHeight + 6);
        // The stored level counts from 0 and the offset adds 1, so a stored 4 reads "Level 5".
        var writer = number.Showing(Values.PlayerLevel);
        (writer.offsetValue, writer.prefix) = (1, Ui.Translated("Level") + " ");

        // The levels between two others have no number.
        var bonus = scene.TopBar.AddChild(Ui.Text("Bonus level", Lettering.Medium.In(Theme.Gold), 360));
        // The same spot as the number, which works because one of the two is hidden at a time.
        bonus.At(Anchor.Top, 0, -Theme.TopBarHeight + 6);
        scene.On(Events.LevelGenerated, () => bonus.Owner.Active = Values.BonusLevelActive.Value
            || Values.IsPiggybankLevel.Value);
        // Takes the opposite of what the handler above has just set, so it must stay registered
        // after it. Run first, it would follow the previous state of the bonus label.
        scene.On(Events.LevelGenerated, () => number.Owner.Active = !bonus.Owner.Active);
    }

    private static void AddProgress(GameScene scene)
    {
        var bar = scene.Hud.AddChild(Ui.Bar("LevelProgress", Theme.Gold, 288, 32).At(Anchor.Top, -12, -Theme.LevelRow));
        bar.AddChild(Ui.Icon("Goal", Icons.Flag, 60).At(Anchor.Right, 12, 10));
        // The tracker writes the share into Progress and the bar follows it here; neither knows
        // the other.
        scene.Watch(Progress, share => bar.Fill.FillAmount = share);
        scene.On(Events.BonusWorldReady, bar.Hide);

        var level = scene.Get<LevelGeneration>();
        var tracker =
            scene.Add(new ProgressionTracker { imageFillAmount = Progress, knife = scene.Get<KnifeMover>().Owner });
        // The first and last chunk points exist only once the level is built, and both ends must
        // be set before the routine that measures between them starts. A level without chunk
        // points would throw here.
        scene.On(Events.LevelGenerated, () =>
        {
            (tracker.gameStart, tracker.gamefinish) = (level.ChunkPoints[0], level.ChunkPoints[^1]);
            tracker.StartRoutine(tracker.Tracker());
        });
    }

    private static void AddCutShare(GameScene scene)
    {
        // Collects the targets as they are created and counts them as they are cut; the result
        // reaches the bar below through CutShare.
        var share = scene.Add(new TargetPercentageCalculator { cutPercentage = CutShare });
        scene.On(Events.TargetCreated, share.OnTargetReceivedHandler);
        scene.On(Events.TargetCut, share.OnTargetCutHandler);
        scene.On(Events.LevelWon, share.OnGameSuccess);

        var bar = scene.Hud.AddChild(Ui.Bar("CutShare", Theme.Green, 240, 56).At(Anchor.TopRight, -168, -Theme.LevelRow).Hidden());
        var percentage = bar.AddChild(Ui.Value("Percentage", "", Lettering.Small, 200));
        bar.AddChild(Ui.Icon("Knife", Icons.Knife, 84).At(Anchor.Left, -6));
        bar.Add(new CutPercengatgeUIHandler
        {
            cutPercentage = CutShare,
            fillImage = bar.Fill,
            percentageText = percentage,
        });
        // Decided per level: the bar shows when the cut progression test passes and the level is
        // not a bonus one. Until then it stays hidden.
        scene.On(Events.LevelGenerated, () =>
            bar.Active = AbTests.UseCutProgression.CheckABTestPass() && !Values.BonusLevelActive.Value);
    }
}
