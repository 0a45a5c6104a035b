namespace Kerf.Game;

/// <summary>Draws the numbers below a count in random order, each once.</summary>
internal sealed class ExclusiveRandom(int capacity)
{
    private readonly List<int> items = new(capacity);

    public int Count { get; private set; }

    public void Setup(int numberOfItems)
    {
        Count = numberOfItems;
        Reset();
    }

    public void Reset()
    {
        items.Clear();
        items.AddRange(Enumerable.Range(0, Count));
    }

    public bool Avaliable() => items.Count > 0;

    public void PutBack(int index) => items.Add(index);

    /// <summary>Despite its name it takes the number out of the pool.</summary>
    public int Peek()
    {
        if (!Avaliable())
            throw new InvalidOperationException("Item list is empty");

        var place = Utility.GetRandomIndex(items);
        var drawn = items[place];
        items.RemoveAt(place);
        return drawn;
    }
}
