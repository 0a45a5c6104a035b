using System.Collections.Concurrent;

namespace Kerf.Game;

/// <summary>Keeps only the newest items. Any thread may add to it.</summary>
internal sealed class FixedSizedQueue<T>
{
    private readonly Lock _lockObject = new();
    private ConcurrentQueue<T> q = new();

    public int Limit { get; set; }

    public void Enqueue(T obj)
    {
        q.Enqueue(obj);
        lock (_lockObject)
        {
            while (q.Count > Limit)
                q.TryDequeue(out _);
        }
    }

    public void Clear()
    {
        lock (_lockObject)
            q = new();
    }

    /// <summary>A live view, until the next <see cref="Clear"/>.</summary>
    public IReadOnlyCollection<T> GetReadOnlyCollection() => q;
}
