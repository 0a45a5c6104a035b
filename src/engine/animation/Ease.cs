/*
 * Bends a tween's progress from 0 to 1 along a named curve. Evaluate settles the ends and the
 * single curves itself and sends the families to Shaped, which builds the out and in-out variants
 * by mirroring the one curve that In gives for each family.
 */
namespace Kerf.Engine;

/// <summary>How a tween's progress is bent. From sine to bounce each family runs in, out, in-out.</summary>
public enum Ease
{
    /// <summary>The default, which is <see cref="OutQuad"/>.</summary>
    Unset,
    Linear,
    /// <summary>
    /// Shaped finds family and variant by counting from InSine, so each family must stay a run of
    /// three in this order, with none missing between.
    /// </summary>
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,

    /// <summary>There, back and there again.</summary>
    Flash,
}

public static class Easing
{
    /// <summary>
    /// Takes InBack down to about -0.1 near t = 0.42 before it rises.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// The ends are exact for every curve, even InExpo, whose formula alone would begin at 2^-10.
    /// Between them the back and elastic curves leave the range 0 to 1.
    /// </summary>
    public static float Evaluate(this Ease ease, float t) => ease switch
    {
        _ when t <= 0 => 0,
        _ when t >= 1 => 1,
        Ease.Unset => Ease.OutQuad.Evaluate(t),
        Ease.Linear => t,
        Ease.Flash => 1 - MathF.Abs(1 - Maths.Repeat(t * 3, 2)),
        _ => Shaped(ease, t),
    };

    private static float Shaped(Ease ease, float t)
    {
        // OutCubic is 7 places after InSine: 7 % 3 = 1 means out, and one step back gives InCubic.
        var variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        _ => BounceHeight(1 - t),
    };

    // A ball dropped from height 1, whose every hop lasts half as long as the one before.
    private static float BounceHeight(float t)
    {
        // The fall takes 1 unit of time and the hops 1, 0.5 and 0.25, which makes 2.75.
        var time = t * 2.75f;
        var (apex, half) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        // A parabola that is 0 at both ends of the hop and half * half at its apex, so the first
        // hop rises to 0.25.
        return half * half - (time - apex) * (time - apex);
    }
}
