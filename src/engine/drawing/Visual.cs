namespace Kerf.Engine;

/// <summary>A component that is seen in the world.</summary>
public abstract class Visual : Component
{
    private static readonly PerRun<List<Visual>> Running = new(() => []);

    private int place;

    internal static List<Visual> All => Running.Value;

    /// <summary>Adds what this looks like now. It must change nothing that the game can read.</summary>
    internal abstract void Draw(WorldDrawList list);

    protected internal override void OnEnable()
    {
        place = All.Count;
        All.Add(this);
    }

    protected internal override void OnDisable()
    {
        var all = All;
        (all[place] = all[^1]).place = place;
        all.RemoveAt(all.Count - 1);
    }
}
