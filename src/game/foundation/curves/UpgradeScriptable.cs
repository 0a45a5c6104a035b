namespace DataSystem;

/// <summary>Sells the next level of something, at the price that a table gives for the present one.</summary>
internal sealed class UpgradeScriptable : DataAsset
{
    public Action? OnUpgradeTried;

    internal required IntReferenceValue currencyInt;
    internal required IntReferenceValue level;
    internal required UpgradeProgressionCurveInt priceCurveUpgradeInt;

    private int Price => priceCurveUpgradeInt.GetValueAtLevel(level.Variable.Value);

    public bool CanUpgrade() => currencyInt.Variable.Value >= Price;

    public void Upgrade()
    {
        if (CanUpgrade())
        {
            currencyInt.Variable.MyValue -= Price;
            ManualForcedUpgrade();
        }

        OnUpgradeTried?.Invoke();
    }

    public void ManualForcedUpgrade() => level.Variable.MyValue++;
}
