namespace Kerf.Engine;

/// <summary>The shared random source. The same seed and the same taps give the same game.</summary>
public static class Rng
{
    private static readonly PerRun<SeededRandom> Source = new(() => new(Runtime.Current.Platform.Seed));

    public static SeededRandom Shared => Source.Value;

    /// <summary>A number from 0 to 1, both included.</summary>
    public static float Value => Shared.Value();

    /// <inheritdoc cref="SeededRandom.Range(int, int)"/>
    public static int Range(int min, int max) => Shared.Range(min, max);

    /// <inheritdoc cref="SeededRandom.Range(float, float)"/>
    public static float Range(float min, float max) => Shared.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => Shared.Pick(items);
}
