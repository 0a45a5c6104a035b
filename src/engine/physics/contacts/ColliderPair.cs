namespace Kerf.Engine;

/// <summary>Two colliders, the older first. Switching either off and on again makes a new pair.</summary>
internal readonly record struct ColliderPair(Collider First, Collider Second, int TimesDisabled)
{
    public long Order => ((long)First.Id << 32) | (uint)Second.Id;

    public static ColliderPair Of(Collider a, Collider b) =>
        a.Id < b.Id ? new(a, b, a.TimesDisabled + b.TimesDisabled) : Of(b, a);

    public bool Equals(ColliderPair other) =>
        First == other.First && Second == other.Second && TimesDisabled == other.TimesDisabled;

    public override int GetHashCode() => First.Id * 7919 + Second.Id;
}
