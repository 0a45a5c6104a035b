/*
 * Writes an int or float, held as a constant or a shared variable, to a label, a slider or an
 * image. SetMeUp shows the value and subscribes to the variable, and each later change goes
 * through ReadValueOnChange, which picks the bar, the count or the plain text. Disabling or
 * destroying the component unsubscribes it.
 */
using System.Globalization;

namespace Kerf.Game;

/// <summary>Shows a shared value as a text or as a bar, and follows its changes.</summary>
internal sealed class WriteUIScriptable : Component
{
    private const int CountStep = 5;
    private const float CountInterval = 0.03f;

    public Action? OnValueChanged;

    /// <summary>At every step of a count.</summary>
    public Action? OnValueUpdated;

    internal Label? myTextField;
    internal bool autSubscribe;

    internal bool useInt;
    internal IntReferenceValue intValue = new();
    internal FloatReferenceValue floatValue = new();
    internal int offsetValue;

    /// <summary>Shows a table's entry at the int value instead of the value itself.</summary>
    internal bool useCurve, intCurve;
    internal UpgradeProgressionCurveInt progressionCurveInt = null!;
    internal UpgradeProgressionCurveFloat progressionCurveFloat = null!;

    /// <summary>Shows the float value as a bar: the slider with <see cref="useDefault"/>, or else the image.</summary>
    internal bool useSlider, useDefault;
    internal Slider? defaultSlider;
    internal Image? fillImage;

    /// <summary>Counts up in small steps, as a bare number. Too slow for a balance.</summary>
    internal bool animateValueChage;

    internal string prefix = "", suFix = "";
    internal bool usePrefix, localizePrefix, useSufix, localizeSufix;
    internal string prefixKey = "", sufixKey = "";

    /// <summary>
    /// The number that the count last showed. It outlives a stopped count, so the next one carries
    /// on from there.
    /// </summary>
    private double oldValue;

    public void SetMeUp()
    {
        ReadValueOnChange();
        // Removes the earlier handler first, so that calling SetMeUp twice does not make each
        // change fire twice.
        Unsubscribe();
        // A constant has no variable to follow.
        if (useInt && !intValue.UseConstant)
            intValue.Variable.MyValueChanged += MyValueChangedListenerInt;
        else if (!useInt && !floatValue.UseConstant)
            floatValue.Variable.MyValueChanged += MyValueChangedListenerFloat;
    }

    public void ReadValueOnChange()
    {
        if (useSlider)
        {
            // The bar reads floatValue even when useInt is set.
            SetSlider(floatValue.Value);
        }
        else if (animateValueChage)
        {
            StopRoutines();
            StartRoutine(CountTo(useInt ? intValue.Value : (double)floatValue.Value));
        }
        else
        {
            SetText(prefix, ValueText(), suFix);
        }
    }

    public void SetSlider(float value)
    {
        if (useDefault)
            defaultSlider?.Value = value;
        else
            fillImage?.FillAmount = value;
    }

    /// <summary>
    /// With either localise flag set, both given affixes are ignored and the translated keys are
    /// used, with a space on each side of the value. Otherwise a prefix of exactly "$" is dropped:
    /// "$", "12" and "K" give "12K".
    /// </summary>
    public void SetText(string before, string value, string after) =>
        myTextField?.Text = localizePrefix || localizeSufix
        ? $"{Localised(usePrefix && localizePrefix, prefixKey)} {value} "
            + Localised(useSufix && localizeSufix, sufixKey)
        : (before == "$" ? "" : before) + value + after;

    protected override void OnEnable()
    {
        if (autSubscribe)
            SetMeUp();
    }

    /// <summary>
    /// Without autSubscribe, a component that is enabled again follows nothing until SetMeUp is
    /// called.
    /// </summary>
    protected override void OnDisable() => Unsubscribe();

    protected override void OnDestroy() => Unsubscribe();

    private static string Localised(bool isUsed, string key) =>
        isUsed ? LocalizationManager.Instance?.GetText(key) ?? "" : "";

    private static string Written(double number, string format) =>
        number.ToString(format, CultureInfo.InvariantCulture);

    private void Unsubscribe()
    {
        // Clears both variables, since useInt may have changed after the subscription. Removing a
        // handler that is not there does nothing.
        intValue.Variable?.MyValueChanged -= MyValueChangedListenerInt;
        floatValue.Variable?.MyValueChanged -= MyValueChangedListenerFloat;
    }

    private void MyValueChangedListenerInt(int value) => MyValueChangedListenerFloat(value);

    /// <summary>
    /// The argument is not used, because ReadValueOnChange reads the value afresh. OnValueChanged
    /// therefore runs while the old text is still shown.
    /// </summary>
    private void MyValueChangedListenerFloat(float value)
    {
        OnValueChanged?.Invoke();
        ReadValueOnChange();
    }

    /// <summary>
    /// The curves and the offset apply only to the int, and the offset only without a curve. The
    /// cast to long keeps a large value plus its offset from overflowing.
    /// </summary>
    private string ValueText() => (useInt, useCurve, intCurve) switch
    {
        (false, _, _) => Written(floatValue.Value, "f1"),
        (_, false, _) => Written((long)intValue.Value + offsetValue, "0"),
        (_, _, true) => Written(progressionCurveInt.GetValueAtLevel(intValue.Value), "0"),
        _ => Written(progressionCurveFloat.GetValueAtLevel(intValue.Value), "f1"),
    };

    // A lower value is reached in one step.
    private IEnumerator<Wait> CountTo(double target)
    {
        // From 0 to 12 the label shows 5, 10 and 12. Math.Min lands exactly on the target, so the
        // inequality does end the loop.
        while (oldValue != target)
        {
            oldValue = Math.Min(oldValue + CountStep, target);
            myTextField?.Text = Written(oldValue, "0.###");
            OnValueUpdated?.Invoke();
            yield return Wait.Seconds(CountInterval);
        }
    }
}
