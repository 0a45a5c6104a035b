/*
 * Registers the A/B manager as a startup step of each game scene, at the AbSetup place in the
 * startup order. The manager gets the tests from AbTests, which in turn hold the flags in
 * AbValues.
 */
namespace Kerf.Content;

/// <summary>Sets the A/B flags. Right after the save record, so that every feature is created knowing them.</summary>
internal static class AbSetupContent
{
    public static void AddTo(GameScene scene) => scene.AddStartupStep(Manager(), StartupOrder.AbSetup);

    /// <summary>
    /// A new variant needs a flag in AbValues, a test in AbTests and an entry here, or this manager
    /// has no hold on it.
    /// </summary>
    private static ABTestingManager Manager() => new()
    {
        ONAbSetupDone = Events.AbSetupDone,
        useDebugPannel = AbValues.UseDebugPanel,
        UseBonusLevel = AbTests.UseBonusLevel,
        UseBaseEnd = AbTests.UseBaseEnd,
        UseArcheryTargetEnd = AbTests.UseArcheryTargetEnd,
        UseTriviaTargetEnd = AbTests.UseTriviaTargetEnd,
        UseBaseEndMoneyMultiplier = AbTests.UseBaseEndMoneyMultiplier,
        UseSpinWheelEnd = AbTests.UseSpinWheelEnd,
        UseFSOnRestart = AbTests.UseFSOnRestart,
        UseCutPercentageProgressionUnlock = AbTests.UseCutProgression,
        UseCoins = AbTests.UseCoins,
        UseCutMultiplier = AbTests.UseCutMultiplier,
        UseMap = AbTests.UseMap,
        UseMeterRW = AbTests.UseMeterRW,
        UseShop = AbTests.UseShop,
        UseVerticalityABTest = AbTests.UseVerticality,
        UseZonning = AbTests.UseZonning,
        UseExtraLifeRW = AbTests.UseExtraLifeRW,
    };
}
