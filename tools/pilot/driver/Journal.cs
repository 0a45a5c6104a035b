using System.Collections.Concurrent;

namespace Kerf.Piloting;

/// <summary>What the game has sent to the outside world. Times are real seconds since its launch.</summary>
internal sealed record Happenings(
    List<TrackedEvent> Analytics,
    List<BridgeCall> Bridge,
    List<HeardSound> Sounds,
    List<FeltHaptic> Haptics,
    List<string> Log);

internal sealed record HeardSound(string Name, float Volume, float Pitch, bool Loop, float Time);

internal sealed record FeltHaptic(HapticKind Kind, float Time);

/// <summary>Collects <see cref="Happenings"/> until they are taken, and remembers a crash.</summary>
internal sealed class Journal
{
    private readonly Tape<TrackedEvent> analytics = new();
    private readonly Tape<BridgeCall> bridge = new();
    private readonly Tape<HeardSound> sounds = new();
    private readonly Tape<FeltHaptic> haptics = new();
    private readonly Tape<string> log = new();
    private LogEntry? crash;

    public void Add(TrackedEvent tracked) => analytics.Add(tracked);

    public void Add(BridgeCall call) => bridge.Add(call);

    public void Add(PlayedSound sound) =>
        sounds.Add(new(sound.Clip.Name, sound.Volume, sound.Pitch, sound.Loop, Time.UnscaledNow));

    public void Add(HapticKind kind) => haptics.Add(new(kind, Time.UnscaledNow));

    public void Add(LogEntry entry)
    {
        log.Add(entry.ToString());
        if (entry.Exception is not null)
            Interlocked.CompareExchange(ref crash, entry, null);
    }

    public Happenings Take() => new(analytics.Take(), bridge.Take(), sounds.Take(), haptics.Take(), log.Take());

    /// <summary>Throws for the first exception that the game has logged since the last call.</summary>
    public void ThrowIfCrashed()
    {
        if (Interlocked.Exchange(ref crash, null) is { } entry)
            throw new PilotException(entry.ToString());
    }

    /// <summary>Keeps only the newest entries, so that a long run's memory is the game's and not the pilot's.</summary>
    private sealed class Tape<T>
    {
        private const int Length = 10_000;

        private readonly ConcurrentQueue<T> entries = new();

        public void Add(T entry)
        {
            entries.Enqueue(entry);
            if (entries.Count > Length)
                entries.TryDequeue(out _);
        }

        public List<T> Take()
        {
            List<T> taken = [];
            while (entries.TryDequeue(out var entry))
                taken.Add(entry);

            return taken;
        }
    }
}
