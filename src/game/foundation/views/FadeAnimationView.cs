/*
 * Captures the authored alpha once, through the base class, and scales it by from or to, so
 * repeated plays do not compound.
 */
namespace Quorvan.Optimization.Kitbase.UIKit;

/// <summary>Fades the label, the image or else the canvas group of its object.</summary>
internal sealed class FadeAnimationView : AbstractAnimationView
{
    /// <summary>Shares of the authored alpha.</summary>
    internal float from, to = 1;

    private Graphic? graphic;
    private CanvasGroup? group;
    private Color startValue;

    protected override void InitializeInternal()
    {
        // A label is preferred over another graphic, and the canvas group is looked up only when
        // neither exists.
        graphic = Owner.Get<Label>() ?? Owner.Get<Graphic>();
        group = graphic is null ? Owner.Get<CanvasGroup>() : null;
        startValue = graphic?.Color ?? Color.Black.WithAlpha(group?.Alpha ?? 1);
    }

    protected override void RewindInternal()
    {
        graphic?.Color = startValue.WithAlpha(startValue.A * from);
        group?.Alpha = startValue.A * from;
    }

    protected override Tween? PlayInternal(bool forward)
    {
        // With an authored alpha of 0.5 and to at 1, a forward play ends at 0.5.
        var alpha = startValue.A * (forward ? to : from);
        return graphic?.FadeTo(alpha, duration) ?? group?.FadeTo(alpha, duration);
    }
}
