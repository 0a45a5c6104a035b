/*
 * Shows the cut share while enabled, redrawing on each change; OnEnable also draws the current
 * value, which no event would announce.
 */
namespace Kerf.Game;

/// <summary>Shows the cut share as a bar and a percentage.</summary>
internal sealed class CutPercengatgeUIHandler : Component
{
    internal required FloatValue cutPercentage;
    internal required Image fillImage;
    internal required Label percentageText;

    protected override void OnEnable()
    {
        cutPercentage.MyValueChanged += Show;
        Show(cutPercentage.Value);
    }

    protected override void OnDisable() => cutPercentage.MyValueChanged -= Show;

    /// <summary>
    /// The cast drops the fraction: 0.999 shows as 99 %.
    /// </summary>
    private void Show(float share) => (fillImage.FillAmount, percentageText.Text) = (share, $"{(int)(share * 100)} %");
}
