namespace Kerf.Game;

/// <summary>Counts an unbroken chain of cuts, and raises the combo multiplier every so many.</summary>
internal sealed class ComboTracker : Component
{
    internal required IntValue comboMultiplier, itemsPerMultiplier, maxComboMultiplier;

    /// <summary>Raised with the multiplier plus the share of the way to the next.</summary>
    internal required GameEvent comboEvent;

    /// <summary>Raised with true at the highest multiplier, and with false when a chain breaks.</summary>
    internal required GameEvent comboEffectEvent;

    private int _comboCount;

    public void AddCombo()
    {
        Log.Info("Combo TargetCut");
        if (comboMultiplier.Value >= maxComboMultiplier.Value)
            return;

        var intoStep = ++_comboCount % itemsPerMultiplier.Value;
        if (intoStep == 0 && ++comboMultiplier.MyValue == maxComboMultiplier.Value)
            comboEffectEvent.RaiseBool(true);

        comboEvent.RaiseFloat(comboMultiplier.Value + (float)intoStep / itemsPerMultiplier.Value);
    }

    public void StopCombo()
    {
        Log.Info("Combo StopCombo");
        if (_comboCount == 0)
            return;

        (_comboCount, comboMultiplier.MyValue) = (0, 1);
        comboEffectEvent.RaiseBool(false);
        comboEvent.RaiseFloat(1);
    }

    protected override void OnCreate() => comboMultiplier.MyValue = 1;

    protected override void OnStart()
    {
        if (!FeatureManager.Config.Combo)
            Owner.Destroy();
    }
}
