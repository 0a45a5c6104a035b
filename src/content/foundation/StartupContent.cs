/*
 * Prepares the game scene for saving, for the shared events and for an ordered start-up. AddTo
 * adds the GameInitializer, and AddStartupStep later looks it up and appends to its list, so AddTo
 * has to run before any content registers a step. StartupOrder gives each step its number.
 */
namespace Kerf.Content;

/// <summary>
/// The save record, the shared events and the start-up chain. First in the scene, since all else needs them.
/// </summary>
internal static class StartupContent
{
    public static void AddTo(GameScene scene)
    {
        var data = scene.Add(new DataCenter { dataContainers = Values.Saved });
        // A feature saves by raising Events.Save and needs no reference to the DataCenter.
        scene.On(Events.Save, data.SaveUsingSaveDataHolder);

        scene.Add(SharedEvents());
        scene.Add(new GameInitializer { OnGameInitialized = Events.GameInitialized });
    }

    /// <summary>Adds a component that the start-up chain runs, and waits for, at its turn.</summary>
    public static T AddStartupStep<T>(this GameScene scene, T step, StartupOrder order)
        where T : Component, IInitializable
    {
        // The list grows in the order of the calls, so the intended turn is written on the step
        // itself.
        scene.Add(step).InitOrder = (int)order;
        scene.Get<GameInitializer>().GI_initializablesList.Add(new(step, step.Owner, step.myName));
        return step;
    }

    /// <summary>
    /// Components that reach events through the holder meet those that use Events directly, as long
    /// as each field gets its matching event.
    /// </summary>
    private static GlobalEventHolder SharedEvents() => new()
    {
        OnTargetCutInform = Events.TargetCutInform,
        OnItargetableRaise = Events.TargetCreated,
        OnTargetCut = Events.TargetCut,
        OnTargetCutPositionMultiplierScenario = Events.CutScored,
        OnTargetCutCustomScore = Events.CustomScored,
        OnPopValueRequest = Events.PopValue,
        OnLevelCutPercentage = Events.LevelCutPercentage,
        OnCheckPointReached = Events.CheckpointReached,
        OnGameSuccess = Events.LevelWon,
        OnCoinCollectionStarted = Events.CoinCollectionStarted,
        OnMaxMultiplierReached = Events.MaxMultiplierReached,
        OnFillUpKnifePlayed = Events.FillUpKnifePlayed,
        ProgressionKnifeUnlocked = Events.ProgressionKnifeUnlocked,
        OnShopRefresh = Events.ShopRefresh,
        OnBonusWorldReady = Events.BonusWorldReady,
        OnLevelGenerated = Events.LevelGenerated,
        _DebugOnButtonBinderClicked = Events.DebugButtonClicked,
    };
}

/// <summary>
/// Cast to int as a step's InitOrder, so a member's position is its turn: AbSetup is 0 and
/// HomeScreen 2. A new member moves those after it.
/// </summary>
internal enum StartupOrder
{
    AbSetup,
    LevelGeneration,
    HomeScreen,
}
