namespace Kerf.Engine;

/// <summary>Scalar maths that the base library lacks. Every <c>Lerp</c> here clamps its parameter.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>Normalised linear blend along the short arc.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Wraps <paramref name="value"/> into 0 up to <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest signed turn, in degrees, between two angles.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    /// <summary>The blend factor that closes a gap at <paramref name="rate"/> per second at any frame rate.</summary>
    public static float Approach(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>
    /// A point 0 to 1 along a smooth curve through every point, which starts and ends heading along its first and
    /// last legs. Each leg takes an equal share of the way.
    /// </summary>
    public static Vector3 Through(ReadOnlySpan<Vector3> points, float along)
    {
        var legs = points.Length - 1;
        var leg = Math.Min((int)(along * legs), legs - 1);
        var t = along * legs - leg;
        var (b, c) = (points[leg], points[leg + 1]);
        var a = leg > 0 ? points[leg - 1] : 2 * b - c;
        var d = leg + 2 < points.Length ? points[leg + 2] : 2 * c - b;
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
