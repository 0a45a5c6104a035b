using System.Runtime.InteropServices;

namespace Kerf.Engine;

/// <summary>Items to be sorted by a number given with each. Equals keep their order, so never flicker.</summary>
internal sealed class OrderedList<T>
{
    private readonly List<T> items = [];
    private readonly List<(float Order, int Arrival)> keys = [];

    public Span<T> Items => CollectionsMarshal.AsSpan(items);

    public void Add(T item, float order)
    {
        keys.Add((order, items.Count));
        items.Add(item);
    }

    public void Sort() => CollectionsMarshal.AsSpan(keys).Sort(Items);

    public void Clear()
    {
        items.Clear();
        keys.Clear();
    }
}
