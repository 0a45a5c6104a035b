namespace Kerf.Piloting;

/// <summary>How a <see cref="Pilot"/> starts the game. Left alone, they give the same run every time.</summary>
internal sealed record PilotOptions
{
    public const int DefaultSeed = 1;

    public static readonly DateTimeOffset DefaultClock = new(2030, 1, 7, 12, 0, 0, TimeSpan.Zero);
    public static readonly (int Width, int Height) DefaultSize = (540, 960);

    /// <summary>Variants' names or files, laid over the shipped configuration in turn.</summary>
    public string[] Config { get; init; } = [];

    /// <summary>With none, a temporary folder that lasts as long as the pilot.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The scene to start in, in place of the loader.</summary>
    public string? Scene { get; init; }

    public int Seed { get; init; } = DefaultSeed;

    /// <summary>Where the wall clock starts. Its offset is the time zone.</summary>
    public DateTimeOffset Clock { get; init; } = DefaultClock;

    public (int Width, int Height) Size { get; init; } = DefaultSize;

    public bool DrawsEveryFrame { get; init; }

    /// <summary>Turned off, shots are skipped, so that a script runs without GL.</summary>
    public bool TakesPictures { get; init; } = true;

    /// <summary>Answers the game's web requests in place of the network.</summary>
    public HttpMessageHandler? Http { get; init; }
}
