namespace Kerf.Engine;

/// <summary>The doors through which a run reaches the outside world. Tests replace the ones they care about.</summary>
public sealed record Platform
{
    /// <summary>The wall clock and the time zone.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Seeds the shared random source, <see cref="Rng"/>.</summary>
    public int Seed { get; init; } = Random.Shared.Next();

    public Device Device { get; init; } = Device.Headless;

    /// <summary>Receives every log entry, from any thread.</summary>
    public Action<LogEntry> Log { get; init; } = static _ => { };

    /// <summary>Where the run keeps its files. With none, preferences last only as long as the run.</summary>
    public string? DataFolder { get; init; }

    /// <summary>What the sound device plays. With none, the run is silent.</summary>
    public Mixer? Mixer { get; init; }

    public Action<HapticKind> Vibrate { get; init; } = static _ => { };

    public Func<bool> IsOnline { get; init; } = static () => true;

    /// <summary>Carries the requests of <see cref="Network.Client"/>. With none, they go to the real network.</summary>
    public HttpMessageHandler? Http { get; init; }

    /// <summary>Shows a page in the player's browser, and says whether there was one.</summary>
    public Func<Uri, bool> Browse { get; init; } = static _ => false;
}
