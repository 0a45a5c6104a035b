/*
 * Connects the apple head to the game in two forms, each behind its own switch: an ending and
 * chunks within the level. AddTo builds one feedback controller that both forms share, then adds
 * whichever forms are on. Both build from the same Apple and head templates and write to the same
 * Bonus, level score and extra score. When a counted level is won, SetLastLevels tells the ending
 * and the chunks to note it.
 */
namespace Kerf.Content;

/// <summary>
/// The apple head, as a level's ending and as chunks in the level: cutting its apples multiplies the score, touching
/// the head takes the bonus back.
/// </summary>
internal static class AppleHeadContent
{
    /// <summary>
    /// Used by the ending and the chunks alike, so apples stand equally far apart in both.
    /// </summary>
    private const float AppleSpacing = 0.74f;
    private const float AppleScale = 1.25f;

    /// <summary>Apples on the next ending.</summary>
    public static IntValue MultiplierStack =>
        Assets.Shared(() => new IntValue { savable = true, defaultValue = 1, Value = 1 });

    /// <summary>The gate's last level of the ending.</summary>
    public static IntValue LastEndingLevel => Assets.Shared(() => new IntValue { savable = true });

    /// <summary>The player level that last had apple chunks.</summary>
    public static IntValue LastChunkLevel => Assets.Shared(() => new IntValue { savable = true });

    public static IntValue ApplesCut => Assets.Shared(() => new IntValue());

    /// <summary>The factor that the apples have given the score, for the player to see.</summary>
    public static IntValue Bonus => Assets.Shared(() => new IntValue());

    /// <summary>
    /// The enlarged apple sits inside a plain parent, so code that sets the scale of the outer
    /// object does not undo the 1.25. AddChild returns the child, hence the step back to Parent.
    /// </summary>
    private static Template Apple { get; } = new(() =>
    {
        var apple = Targets.Make(TargetLooks.Of(MissionSliceTargetType.Apple));
        apple.LocalScale = new(AppleScale);
        return new SceneObject("Apple").AddChild(apple).Parent!;
    });

    public static void AddTo(GameScene scene)
    {
        var switches = FeatureManager.Config;
        // With both switches off nothing is built, not even the feedback.
        if (!switches.AppleHeadEnding && !switches.AppleHeadChunk)
            return;

        var feedback = AppleFeedback.AddTo(scene);
        scene.On(Events.AbSetupDone, AppleHeadChunkHandler.LevelRestartReset);
        scene.On(Events.LevelWon, SetLastLevels);
        if (switches.AppleHeadEnding)
            AddEnding(scene, feedback);

        if (switches.AppleHeadChunk)
            AddChunks(scene, feedback);
    }

    private static void AddEnding(GameScene scene, AppleHeadUIController feedback)
    {
        // Unlike the chunks, the ending also carries the multiplier stack and the count of apples
        // cut.
        var controller = scene.Add(new AppleHeadController
        {
            currentMultiplierStack = MultiplierStack,
            inGameScore = Values.LevelScore,
            mainScore = Values.Coins,
            currentLevel = Values.PlayerLevel,
            lastLevel = LastEndingLevel,
            extraScore = Values.ExtraScore,
            ending = new(AppleHeadStage.Ending),
            apple = Apple,
            head = AppleHeadModel.Template,
            appleOffset = AppleSpacing,
            appleCutCount = ApplesCut,
            currentBonusValue = Bonus,
            appleCutEvent = feedback.AppleCut,
            appleFirstCutEvent = feedback.DisplayMessage,
            headCutEvent = feedback.HeadCut,
            onlyHeadCutEvent = feedback.OnlyHeadCut,
        });
        scene.On(Events.LevelGenerated, controller.SwapFinish);
        // The finish line gives way only in levels where the ending is active.
        scene.On(Events.LevelGenerated, () =>
        {
            if (controller.IsActive())
                FinishLine.GiveWayTo("the apple head");
        });
        scene.On(Events.LevelWon, controller.DisplayExtraEarnings);
    }

    private static void AddChunks(GameScene scene, AppleHeadUIController feedback)
    {
        var level = scene.Get<LevelGeneration>();
        // The generator and each chunk's handler share this value, so what one writes the other
        // sees.
        level.lastAppleLevel = LastChunkLevel;
        // The callback gives each chunk a handler of its own, with its seats found inside that
        // chunk. The paths must match the names that AppleHeadStage gives its parts, as a missing
        // one is not checked for here.
        level.appleHeadRef = AppleHeadStage.Chunk(chunk => chunk.Add(new AppleHeadChunkHandler
        {
            head = AppleHeadModel.Template,
            apple = Apple,
            headParent = chunk.FindChild($"Seat/{AppleHeadStage.HeadSeat}")!,
            appleParent = chunk.FindChild($"Seat/{AppleHeadStage.Column}")!,
            appleOffset = AppleSpacing,
            inGameScore = Values.LevelScore,
            currentBonusValue = Bonus,
            extraScore = Values.ExtraScore,
            appleCutEvent = feedback.AppleCut,
            appleFirstCutEvent = feedback.DisplayMessage,
            headCutEvent = feedback.HeadCut,
            onlyHeadCutEvent = feedback.OnlyHeadCut,
            lastLevel = LastChunkLevel,
            currentLevel = Values.PlayerLevel,
            mainScore = Values.Coins,
        }));
    }

    /// <summary>Once the level has moved on, and not after a level that did not count.</summary>
    private static void SetLastLevels()
    {
        // Bonus and piggy bank levels leave both records as they were.
        if (Values.BonusLevelActive.Value || Values.IsPiggybankLevel.Value)
            return;

        // There is no instance when the ending is switched off. Chunks are searched for among
        // inactive objects too, so one that has been turned off by the time of the win still takes
        // part.
        AppleHeadController.Instance?.SetLastLevel();
        Scenes.FindAll<AppleHeadChunkHandler>(includeInactive: true).ForEach(chunk => chunk.SetLastLevel());
    }
}
