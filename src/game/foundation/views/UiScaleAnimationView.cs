namespace Quorvan.Optimization.Kitbase.UIKit;

/// <summary>Grows or shrinks its element, or punches it.</summary>
internal sealed class UiScaleAnimationView : AbstractAnimationView
{
    /// <summary>Multiples of the authored scale.</summary>
    internal float fromMultiplier, toMultiplier = 1;
    internal bool punch;

    private Vector3 startScale;

    protected override void InitializeInternal() => startScale = Owner.LocalScale;

    protected override void RewindInternal() => Owner.LocalScale = startScale * fromMultiplier;

    protected override Tween PlayInternal(bool forward)
    {
        var scale = startScale * (forward ? toMultiplier : fromMultiplier);
        return punch ? Owner.PunchScale(scale, duration) : Owner.ScaleTo(scale, duration);
    }

    // A punch brings its own spring, which an ease would only distort.
    protected override void SetTweenValues(Tween? tween, bool forward)
    {
        base.SetTweenValues(tween, forward);
        if (punch)
            tween?.Eased(Ease.Linear);
    }
}
