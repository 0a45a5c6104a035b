namespace DataSystem;

/// <summary>Reads a table at the level that a shared value holds. Only the kind that is read needs its table.</summary>
internal class UpgradableValue : DataAsset
{
    internal required IntValue level;
    internal UpgradeProgressionCurveInt upgradeCurveInt = null!;
    internal UpgradeProgressionCurveFloat upgradeCurveFloat = null!;

    public int GetMyValueInt() => upgradeCurveInt.GetValueAtLevel(level.Value);

    public float GetMyValueFloat() => upgradeCurveFloat.GetValueAtLevel(level.Value);
}

/// <summary>Also reads its tables at any other level.</summary>
internal sealed class CurveReader : UpgradableValue
{
    public int GetMyLevel() => level.Value;

    public int GetMyValueCustomInt(int customLvel) => upgradeCurveInt.GetValueAtLevel(customLvel);

    public float GetMyValueCustomFloat(int customLevel) => upgradeCurveFloat.GetValueAtLevel(customLevel);
}
