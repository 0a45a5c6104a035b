namespace Kerf.Game;

/// <summary>Remote tuning of the world rank.</summary>
internal sealed class WorldRankConfig
{
    public bool enabled;
    public int startRank = 154752;
    public int activationGameCount = 3;
}
