namespace Kerf.Game;

/// <summary>Remote tuning of the levels that have a portal.</summary>
internal sealed class AlternatePathConfig
{
    public bool Enabled;

    /// <summary>Counts from 1.</summary>
    public int MinLevel = 4;

    public int EveryXLevel = 2;
}
