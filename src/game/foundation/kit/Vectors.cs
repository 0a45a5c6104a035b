namespace Kitbase.Assembly.Miscellaneous.ExtensionMethods;

/// <summary>Vectors, and pairs of numbers used as ranges.</summary>
internal static class Vectors
{
    public static Vector3 Abs(this Vector3 vector) => Vector3.Abs(vector);

    /// <summary>Seen from above: X and Z.</summary>
    public static Vector2 ToVector2(this Vector3 vector) => new(vector.X, vector.Z);

    public static float RandomBetween(this Vector2 range, SeededRandom? random = null) =>
        (random ?? Rng.Shared).Range(range.X, range.Y);

    /// <summary>The upper end is left out.</summary>
    public static int RandomBetween(this (int X, int Y) range, SeededRandom? random = null) =>
        (random ?? Rng.Shared).Range(range.X, range.Y);

    public static float Interpolate(this Vector2 range, float t) => Maths.Lerp(range.X, range.Y, t);
}
