/*
 * Builds tweens that read and write one property of an interface object through a pair of
 * delegates, blending with the Lerp passed last. The object itself is the target, by which
 * TweenRunner matches and holds them.
 */
namespace Kerf.Engine;

/// <summary>Tweens of interface values. Each has what it is called on as its target.</summary>
public static class UiTweens
{
    public static Tween<Vector2> SlideTo(this UiObject target, Vector2 end, float seconds, Ease ease = default) => new(
        target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, end, seconds, ease,
        Vector2.Lerp);

    public static Tween<float> FadeTo(this Graphic target, float alpha, float seconds, Ease ease = default) =>
        new(target, () => target.Alpha, value => target.Alpha = value, alpha, seconds, ease, float.Lerp);

    public static Tween<float> FadeTo(this CanvasGroup target, float alpha, float seconds, Ease ease = default) =>
        new(target, () => target.Alpha, value => target.Alpha = value, alpha, seconds, ease, float.Lerp);

    /// <summary>
    /// Shares its target with a FadeTo on the same graphic, so TweenRunner.Matching returns both
    /// while they play.
    /// </summary>
    public static Tween<Color> ColorTo(this Graphic target, Color end, float seconds, Ease ease = default) =>
        new(target, () => target.Color, value => target.Color = value, end, seconds, ease, Color.Lerp);

    /// <summary>
    /// float.Lerp does not clamp: a progress of 1.1 between 0 and 1 gives 1.1, and nothing here
    /// limits it.
    /// </summary>
    public static Tween<float> FillTo(this Image target, float amount, float seconds, Ease ease = default) =>
        new(target, () => target.FillAmount, value => target.FillAmount = value, amount, seconds, ease, float.Lerp);

    public static Tween<float> ValueTo(this Slider target, float end, float seconds, Ease ease = default) =>
        new(target, () => target.Value, value => target.Value = value, end, seconds, ease, float.Lerp);
}
