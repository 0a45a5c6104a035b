/*
 * Connects the controls of a cheat panel to value objects handed in from outside. Plain switches
 * copy the given value, while the switches for the ends and the obstacles go through Set, which
 * turns their rivals off. Typed numbers come in through Typed and change nothing when they cannot
 * be read. DebugOpened stops game time, and DebugClosed or SetAndRestart starts it again.
 */
using System.Globalization;

namespace GameLogic;

/// <summary>The cheat panel: the switches of the game's modes, money, the level, and a full reset.</summary>
internal sealed partial class DebugOptions : Component
{
    private const int Gift = 100000;

    internal required IntValue mainScore, playerLevel, currentWorld;
    internal required TextInput inpt_playerLevel, inpt_curentWorld;
    internal required BoolValue useShop, useBaseEnd, useSpinningEnd, useBaseEndDoubleMoney, useEnemyObstacles;
    internal required BoolValue useZonning, useVerticality, useExtraLifeRW, useCustomLevel, useCutPercentage;
    internal required BoolValue useDiamonds, useBonusLevel, useCutMultiplier, USEDEBUGPANNEL;
    internal required RestartScriptableObject restart;
    internal required GameEvent OnTrigerSave;

    public void DebugOppened() => Time.Scale = 0;

    public void DebugClosed() => Time.Scale = 1;

    public void UseShopHandler(bool value) => useShop.MyValue = value;

    public void UseZonning(bool value) => useZonning.MyValue = value;

    public void UseCustomLevel(bool value) => useCustomLevel.MyValue = value;

    public void UseExtraLifeRW(bool value) => useExtraLifeRW.MyValue = value;

    public void UseCutPercentage(bool value) => useCutPercentage.MyValue = value;

    public void UseDiamonds(bool value) => useDiamonds.MyValue = value;

    public void UseBonusLevel(bool value) => useBonusLevel.MyValue = value;

    public void UseCutMultiplier(bool value) => useCutMultiplier.MyValue = value;

    public void UseDebug(bool value) => USEDEBUGPANNEL.MyValue = value;

    public void UseBaseEnd(bool value) => Set(useBaseEnd, value, excluded: useSpinningEnd);

    /// <summary>
    /// The double money goes with the base end, so choosing the wheel clears both.
    /// </summary>
    public void UseSpinWheelEnd(bool value) => Set(useSpinningEnd, value, useBaseEnd, useBaseEndDoubleMoney);

    public void UseVerticality(bool value) => Set(useVerticality, value, excluded: useEnemyObstacles);

    public void UseEnemyObstacles(bool value) => Set(useEnemyObstacles, value, excluded: useVerticality);

    /// <summary>
    /// Turning this on also turns the base end on, which clears the spinning end. Turning it off
    /// leaves the base end as it was.
    /// </summary>
    public void UseBaseEndExtraMoney(bool value)
    {
        useBaseEndDoubleMoney.MyValue = value;
        if (value)
            UseBaseEnd(true);
    }

    public void GiveMoney() => mainScore.Add(Gift);

    public void OnInputPlayerLevel()
    {
        // Unreadable text gives null and fails the pattern just as a negative number does, so ""
        // and "-3" both keep the old level, while 0 passes.
        if (Typed(inpt_playerLevel) is >= 0 and var level)
            playerLevel.MyValue = level;
    }

    public void OnInputCurentWorldChange()
    {
        // Any other number falls back to 0, so 7 gives 0. Text that is no number leaves the world
        // unchanged.
        if (Typed(inpt_curentWorld) is { } world)
            currentWorld.MyValue = world is 1 or 2 or 100 ? world : 0;
    }

    public void SetAndRestart()
    {
        OnTrigerSave.RaiseEmpty();
        restart.LoadScene(SceneIndexes.Game);
        // The open panel holds the scale at 0 and this path does not pass through DebugClosed, so
        // time is started here.
        Time.Scale = 1;
    }

    public void TotalReset()
    {
        Scenes.Find<DataCenter>()?.ResetData();
        // Read after the data reset and before Preset, which gets a callback that writes this
        // value back.
        var keptMultiplier = useCutMultiplier.Value;
        Preset(() => UseCutMultiplier(keptMultiplier));
    }

    /// <summary>
    /// Null stands for no usable number: empty text, "1.5" or a value beyond the range of int.
    /// </summary>
    private static int? Typed(TextInput input) =>
        int.TryParse(input.Text, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>
    /// The excluded flags are cleared only when the flag goes on. Turning it off touches no other,
    /// so both of a pair may be off.
    /// </summary>
    private static void Set(BoolValue flag, bool value, params BoolValue[] excluded)
    {
        flag.MyValue = value;
        foreach (var other in value ? excluded : [])
            other.MyValue = false;
    }
}
