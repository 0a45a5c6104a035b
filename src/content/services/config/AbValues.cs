/*
 * Holds the on/off flags of the game's variants as shared values, so that the tests that write a
 * flag and the code that reads it meet at one object. Most are reached through a test in AbTests,
 * while UseDebugPanel goes straight to the A/B manager.
 */
namespace Kerf.Content;

/// <summary>The flags that <see cref="AbTests"/> drive. Each game scene sets them anew, so none is saved.</summary>
internal static class AbValues
{
    /// <summary>
    /// This flag and UseSpinWheelEnd exclude each other through their tests; nothing here enforces
    /// it, so setting one directly leaves the other as it was.
    /// </summary>
    public static BoolValue UseBaseEnd => Assets.Shared(() => new BoolValue());
    public static BoolValue UseSpinWheelEnd => Assets.Shared(() => new BoolValue());
    public static BoolValue UseArcheryTargetEnd => Assets.Shared(() => new BoolValue());
    public static BoolValue UseTriviaTargetEnd => Assets.Shared(() => new BoolValue());
    public static BoolValue UseBaseEndMoneyMultiplier => Assets.Shared(() => new BoolValue());
    public static BoolValue UseBonusLevel => Assets.Shared(() => new BoolValue());
    public static BoolValue UseFSOnRestart => Assets.Shared(() => new BoolValue());
    public static BoolValue UseCutProgression => Assets.Shared(() => new BoolValue());
    public static BoolValue UseCoins => Assets.Shared(() => new BoolValue());
    public static BoolValue UseCutMultiplier => Assets.Shared(() => new BoolValue());
    public static BoolValue UseMap => Assets.Shared(() => new BoolValue());
    public static BoolValue UseMeterRW => Assets.Shared(() => new BoolValue());
    public static BoolValue UseShop => Assets.Shared(() => new BoolValue());
    public static BoolValue UseVerticality => Assets.Shared(() => new BoolValue());
    public static BoolValue UseZonning => Assets.Shared(() => new BoolValue());
    public static BoolValue UseExtraLifeRW => Assets.Shared(() => new BoolValue());
    public static BoolValue UseEnemyObstacles => Assets.Shared(() => new BoolValue());
    /// <summary>
    /// Neither this flag nor UseDiamonds has a test in AbTests, so switching a variant there does
    /// not touch them.
    /// </summary>
    public static BoolValue UseCustomLevel => Assets.Shared(() => new BoolValue());
    public static BoolValue UseDiamonds => Assets.Shared(() => new BoolValue());

    /// <summary>The cheat panel has set the flags, and they stay as they are for the rest of the run.</summary>
    public static BoolValue UseDebugPanel => Assets.Shared(() => new BoolValue());
}
