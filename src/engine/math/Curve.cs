/*
 * Evaluate finds the two keys around a time and Between blends them, either straight or as a cubic
 * whose slopes come from Slope. At least one key is needed, and the keys are neither sorted nor
 * checked.
 */
namespace Kerf.Engine;

/// <summary>An authored function through keys in rising order. It holds its end values outside them.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly bool smooth;

    private Curve((float Time, float Value)[] keys, bool smooth) => (this.keys, this.smooth) = (keys, smooth);

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    /// <summary>Flows through the keys, and comes to rest at both ends and at every peak.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    public static Curve Constant(float value) => Linear((0, value));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var next = 1; next < keys.Length; next++)
        {
            // The strict comparison means that where two keys share a time the later one wins, and
            // Between never divides by a zero span.
            if (time < keys[next].Time)
                return Between(next - 1, time);
        }

        return keys[^1].Value;
    }

    private float Between(int index, float time)
    {
        var (from, to) = (keys[index], keys[index + 1]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (!smooth)
            return float.Lerp(from.Value, to.Value, t);

        // Adds the slopes to the eased blend, and is zero at both keys. For keys (0, 0), (1, 1),
        // (3, 2) at time 0.5, the blend 0.5 and bend -0.083 give 0.417.
        var bend = (Slope(index) * (1 - t) - Slope(index + 1) * t) * t * (1 - t) * span;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    private float Slope(int index)
    {
        if (index == 0 || index == keys.Length - 1)
            return 0;

        var (before, here, after) = (keys[index - 1], keys[index], keys[index + 1]);
        // A flat leg on either side also counts, so the curve doesn't swing past a level stretch.
        var isPeak = (here.Value - before.Value) * (after.Value - here.Value) <= 0;
        return isPeak ? 0 : (after.Value - before.Value) / (after.Time - before.Time);
    }
}
