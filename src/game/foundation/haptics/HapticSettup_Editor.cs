/*
 * Shows the slider's value, written alike in all cultures, and stores it in
 * HapticPlayer.Frequency, which goes back to zero whenever the component is enabled.
 */
using System.Globalization;

namespace Kerf.Game;

/// <summary>A developer's slider for the motor's frequency.</summary>
internal sealed class HapticSettup_Editor : Component
{
    internal required Label text;

    public void ChangeHaptic(float slider)
    {
        text.Text = slider.ToString(CultureInfo.InvariantCulture);
        HapticPlayer.Frequency.Value = slider;
    }

    protected override void OnEnable() => HapticPlayer.Frequency.Value = 0;
}
