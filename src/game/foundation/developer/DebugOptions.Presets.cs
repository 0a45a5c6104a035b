/*
 * Every preset goes through Preset, which writes the base flags, applies the preset's difference
 * and then restarts. The difference comes last so that it can override the base.
 */
namespace GameLogic;

// Each preset is the base game with a difference, and reloads the game.
internal sealed partial class DebugOptions
{
    public void ABBaseGame() => Preset(() => { });

    public void ABUseKitchenAndBedroom() => ABBaseGame();

    public void ABUseBaseKitchenAndBedroom() => ABBaseGame();

    public void ABShop() => Preset(() => UseShopHandler(true));

    public void ABBaseExtraMoney() => Preset(() => UseBaseEndExtraMoney(true));

    public void ABSpinnWheel() => Preset(() => UseSpinWheelEnd(true));

    public void ABDiamonds() => Preset(() => UseDiamonds(true));

    public void ABBonusLevel() => Preset(() => UseBonusLevel(true));

    public void ABUseCutMultiplier() => Preset(() => UseCutMultiplier(true));

    public void ABEnemyObstacles() => Preset(() =>
    {
        UseShopHandler(true);
        UseEnemyObstacles(true);
    });

    public void ABCutPercentage()
    {
        // Read before Preset runs, because Preset turns useCustomLevel off before the difference
        // is applied. If it was on, reading it inside the lambda would give false and the choice
        // would be lost.
        var keptCustomLevel = useCustomLevel.Value;
        Preset(() =>
        {
            SetAll(true, useShop, useCutPercentage);
            UseCustomLevel(keptCustomLevel);
        });
    }

    public void ABCustomLevel() => Preset(() =>
    {
        SetAll(true, useShop, useCutPercentage, useCustomLevel);
        // Turns off three flags that the base has just turned on.
        SetAll(false, useVerticality, useZonning, useExtraLifeRW);
    });

    /// <summary>
    /// Writes through MyValue, so watchers hear of every flag, even an unchanged one.
    /// </summary>
    private static void SetAll(bool value, params BoolValue[] flags) =>
        Array.ForEach(flags, flag => flag.MyValue = value);

    private void Preset(Action difference)
    {
        // A flag missing from these lists keeps its value from the preset before, so a new one
        // belongs in one of them.
        SetAll(true, USEDEBUGPANNEL, useBaseEnd, useVerticality, useZonning, useExtraLifeRW);
        SetAll(false, useSpinningEnd, useBaseEndDoubleMoney, useEnemyObstacles, useShop, useCutPercentage);
        SetAll(false, useCustomLevel, useDiamonds, useBonusLevel, useCutMultiplier);
        difference();
        SetAndRestart();
    }
}
