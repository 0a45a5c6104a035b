/*
 * Pairs each variant of the game with the flag in AbValues that it drives. The properties differ
 * only in the flags they pass to Of, which builds the test, and Assets.Shared holds the result.
 * The A/B manager is given these tests, while the flags carry the outcome.
 */
namespace Kerf.Content;

/// <summary>The variants of the game.</summary>
internal static class AbTests
{
    /// <summary>The wheel replaces the base end, also where the configuration asks for both.</summary>
    public static ABTest UseSpinWheelEnd => Assets.Shared(() => Of(AbValues.UseSpinWheelEnd, AbValues.UseBaseEnd));

    /// <summary>
    /// Mirrors the wheel's test: each of the two names the other as excluded, so a change to one
    /// pair must be made in both.
    /// </summary>
    public static ABTest UseBaseEnd => Assets.Shared(() => Of(AbValues.UseBaseEnd, AbValues.UseSpinWheelEnd));

    public static ABTest UseArcheryTargetEnd => Assets.Shared(() => Of(AbValues.UseArcheryTargetEnd));

    public static ABTest UseTriviaTargetEnd => Assets.Shared(() => Of(AbValues.UseTriviaTargetEnd));

    public static ABTest UseBaseEndMoneyMultiplier => Assets.Shared(() => Of(AbValues.UseBaseEndMoneyMultiplier));

    public static ABTest UseBonusLevel => Assets.Shared(() => Of(AbValues.UseBonusLevel));

    public static ABTest UseFSOnRestart => Assets.Shared(() => Of(AbValues.UseFSOnRestart));

    public static ABTest UseCutProgression => Assets.Shared(() => Of(AbValues.UseCutProgression));

    public static ABTest UseCoins => Assets.Shared(() => Of(AbValues.UseCoins));

    public static ABTest UseCutMultiplier => Assets.Shared(() => Of(AbValues.UseCutMultiplier));

    public static ABTest UseMap => Assets.Shared(() => Of(AbValues.UseMap));

    public static ABTest UseMeterRW => Assets.Shared(() => Of(AbValues.UseMeterRW));

    public static ABTest UseShop => Assets.Shared(() => Of(AbValues.UseShop));

    public static ABTest UseVerticality => Assets.Shared(() => Of(AbValues.UseVerticality));

    public static ABTest UseZonning => Assets.Shared(() => Of(AbValues.UseZonning));

    public static ABTest UseExtraLifeRW => Assets.Shared(() => Of(AbValues.UseExtraLifeRW));

    public static ABTest UseEnemyObstacles => Assets.Shared(() => Of(AbValues.UseEnemyObstacles));

    /// <summary>A variant that sets one flag while it is active, and clears those that it cannot go with.</summary>
    private static ABTest Of(BoolValue flag, params BoolValue[] excluded)
    {
        // One entry for each flag, in the same order as abTests below. For the wheel, the flags
        // are [UseSpinWheelEnd, UseBaseEnd] and this is [true, false]; a test that excludes
        // nothing gets just [true]. The same array serves as criteria and as deactivation effect.
        bool[] onlyTheFlag = [true, .. excluded.Select(_ => false)];
        return new() { abTests = [flag, .. excluded], criteria = onlyTheFlag, deactivationEffect = onlyTheFlag };
    }
}
