/*
 * Paints a row of images so that the first so many are filled and the rest are empty. Value and
 * FillUpTo paint at once, while FillWithAnimation runs a routine that fills the missing steps one
 * by one, each stretched and then shrunk back. The empty colour comes from the first step, so it
 * has to be read before that step is filled.
 */
namespace Kerf.Game;

/// <summary>A bar of separate steps, which jump as they fill.</summary>
internal sealed class StepSlider : Component
{
    internal required IReadOnlyList<Image> imagePartsList;
    internal required Color fillColor, highlightColor;
    internal float barJumpAmount = 1.5f;
    internal float barJumpTime = 0.4f;
    internal Curve barJumpCurve = Curve.Linear((0, 0), (1, 1));

    private int _value;
    private Color? _emptyColor;

    public int Value
    {
        get => _value;
        set => FillUpTo(_value = value);
    }

    /// <summary>The first step's authored colour.</summary>
    private Color EmptyColor => _emptyColor ??= imagePartsList[0].Color;

    /// <summary>
    /// Does not touch _value, so Value keeps its last number after a direct call.
    /// </summary>
    public void FillUpTo(int indexValue)
    {
        var empty = EmptyColor;
        foreach (var (place, step) in imagePartsList.Index())
            step.Color = place < indexValue ? fillColor : empty;
    }

    public void FillWithAnimation(int indexValue, bool highlightAfterFill)
    {
        _value = indexValue;
        StartRoutine(Fill(indexValue, highlightAfterFill));
    }

    /// <summary>Counts the steps from 1.</summary>
    public void Highlight(int value) => imagePartsList[value - 1].Color = highlightColor;

    protected override void OnStart() => _emptyColor ??= imagePartsList is [var first, ..] ? first.Color : null;

    private IEnumerator<Wait> Fill(int indexValue, bool highlightAfterFill)
    {
        _emptyColor = EmptyColor;
        // The filter runs as each step's turn comes. With 2 filled and a target of 4, only the
        // third and fourth jump.
        foreach (var step in imagePartsList.Take(indexValue).Where(step => step.Color != fillColor))
        {
            step.Color = fillColor;
            yield return Stretch(step.Owner, barJumpAmount);
            yield return Stretch(step.Owner, 1);
        }

        // Empties the steps past the target, which matters when the value has fallen.
        FillUpTo(indexValue);
        if (highlightAfterFill && indexValue < imagePartsList.Count)
            Highlight(indexValue + 1);
    }

    private Wait Stretch(SceneObject step, float height)
    {
        step.ScaleTo(step.LocalScale.WithY(height), barJumpTime / 2).Eased(barJumpCurve);
        return Wait.Seconds(barJumpTime / 2);
    }
}
