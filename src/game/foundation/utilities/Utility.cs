using System.Diagnostics;

namespace Kerf.Game;

/// <summary>Numbers, ranges and lists. None of the blends here is clamped.</summary>
internal static partial class Utility
{
    public static float RemapValues(float iMin, float iMax, float oMin, float oMax, float v) =>
        LerpCustom(oMin, oMax, InverseLerpCUstom(iMin, iMax, v));

    public static float LerpCustom(float a, float b, float t) => b * t + (1 - t) * a;

    public static float InverseLerpCUstom(float a, float b, float v) => (v - a) / (b - a);

    /// <summary>Where each of several equal runs ends. The last takes what is left over.</summary>
    public static int[] GetEqualChunks(int totalNumber, int chunksNumber)
    {
        var step = Math.Max(0, totalNumber / chunksNumber);
        int[] ends = [.. Enumerable.Range(1, chunksNumber).Select(chunk => chunk * step)];
        if (step > 0)
            ends[^1] = totalNumber;

        return ends;
    }

    /// <summary>Boundaries below the total, about half of the inner ones pulled back at random.</summary>
    public static int[] GetRandomChunksFOrLoop(int totalNumber, int chunksNumber)
    {
        var ends = new int[chunksNumber];
        var step = totalNumber / chunksNumber;
        for (int i = 0, boundary = step; step > 0 && boundary < totalNumber; i++)
        {
            ends[Math.Min(i, chunksNumber - 1)] = boundary;
            boundary = boundary + 2 * step > totalNumber ? totalNumber : boundary + step;
        }

        for (var i = 1; i < chunksNumber; i++)
        {
            if (Rng.Range(0, 100) < 50 && i < chunksNumber - 1)
                ends[i] -= Rng.Range(1, ends[i] - ends[i - 1] - 1);
        }

        return ends;
    }

    public static T[] ShuffleArray<T>(T[] array, int seed)
    {
        var random = new SeededRandom(seed);
        for (var i = 0; i < array.Length - 1; i++)
        {
            var other = random.Range(i, array.Length);
            (array[i], array[other]) = (array[other], array[i]);
        }

        return array;
    }

    public static int GetRandomIndex<T>(IReadOnlyCollection<T> list) => Rng.Range(0, list.Count);

    /// <summary>Wanders smoothly between 0 and 1.</summary>
    public static float PerlinNoiseRandomizator(float time) => Noise(new(time + 0.2f, time));

    /// <summary>For an editor's console. The game has none, so calls to it are compiled away.</summary>
    [Conditional("EDITOR")]
    public static void DebugText(string message, Color? color = null, object? sender = null) =>
        Log.Info($"{sender}: {message}");

    private static float Noise(Vector2 point)
    {
        var cell = new Vector2(MathF.Floor(point.X), MathF.Floor(point.Y));
        var inside = point - cell;
        var blend = inside * inside * (new Vector2(3) - 2 * inside);
        return 0.5f + 0.7f * float.Lerp(Row(0), Row(1), blend.Y);

        float Row(int y) => float.Lerp(Slope(new(0, y)), Slope(new(1, y)), blend.X);

        float Slope(Vector2 corner)
        {
            var random = new SeededRandom((int)(cell.X + corner.X) * 7919 + (int)(cell.Y + corner.Y));
            var (sin, cos) = MathF.SinCos(random.Value() * MathF.Tau);
            return Vector2.Dot(new(cos, sin), inside - corner);
        }
    }
}
