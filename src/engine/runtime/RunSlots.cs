/*
 * Hands out process-wide slot numbers and holds one run's value for each, filled on first use and
 * disposed in reverse order of completion.
 */
namespace Kerf.Engine;

/// <summary>Where one run keeps the values of all <see cref="PerRun{T}"/> variables.</summary>
internal sealed class RunSlots : IDisposable
{
    private static int reserved;

    private readonly Lock gate = new();
    private readonly Stack<IDisposable> filled = new();
    private IDisposable?[] slots = new IDisposable?[256];

    /// <summary>
    /// Reads without the lock, so it checks and indexes one snapshot of the array, which Fill may
    /// replace meanwhile.
    /// </summary>
    public IDisposable? this[int slot] => slots is var known && slot < known.Length ? known[slot] : null;

    public static int Reserve() => Interlocked.Increment(ref reserved) - 1;

    public IDisposable Fill(int slot, Func<IDisposable> create)
    {
        lock (gate)
        {
            // Another thread may have filled the slot since the caller looked.
            if (this[slot] is { } existing)
                return existing;

            var created = create();
            if (slot >= slots.Length)
                Array.Resize(ref slots, slot * 2);

            // Pushed after creation, so values that create itself filled lie deeper and outlive
            // this one.
            filled.Push(created);
            return slots[slot] = created;
        }
    }

    /// <summary>Disposes the newest first, since it may lean on the older ones.</summary>
    public void Dispose()
    {
        while (TakeNewest() is { } newest)
            newest.Dispose();
    }

    private IDisposable? TakeNewest()
    {
        lock (gate)
            return filled.TryPop(out var newest) ? newest : null;
    }
}
