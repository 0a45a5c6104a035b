namespace Kerf.Engine;

/// <summary>What a quality level spends. The world is drawn at no more than <c>MostPixels</c>, then enlarged.</summary>
public sealed record QualityLevel(string Name, int ShadowMapSize, bool SoftShadows, int Samples, int MostPixels);

/// <summary>How richly the world is drawn. The interface is always at full resolution.</summary>
public static class Quality
{
    private static readonly PerRun<int> Chosen = new(() => Highest);
    private static readonly PerRun<int> FrameRate = new(() => 60);

    public static IReadOnlyList<QualityLevel> Levels { get; } =
    [
        new("Low", ShadowMapSize: 0, SoftShadows: false, Samples: 1, MostPixels: 540 * 960),
        new("Medium", ShadowMapSize: 1024, SoftShadows: false, Samples: 1, MostPixels: 720 * 1280),
        new("High", ShadowMapSize: 1024, SoftShadows: false, Samples: 4, MostPixels: 1080 * 1920),
        new("Ultra", ShadowMapSize: 1024, SoftShadows: true, Samples: 4, MostPixels: 2160 * 3840),
    ];

    public static int Highest => Levels.Count - 1;

    public static int Level
    {
        get => Chosen.Value;
        set => Chosen.Value = Math.Clamp(value, 0, Highest);
    }

    public static QualityLevel Current => Levels[Level];

    public static ref int TargetFrameRate => ref FrameRate.Value;
}
