namespace Kerf.Engine;

/// <summary>The doors through which a run reaches the outside world. Tests replace the ones they care about.</summary>
public sealed record Platform
{
    /// <summary>The wall clock and the time zone.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Seeds the shared random source, <see cref="Rng"/>.</summary>
    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>Receives every log entry, from any thread.</summary>
    public Action<LogEntry> Log { get; init; } = static _ => { };
}
