namespace Quorvan.Optimisation.Chestroom;

/// <summary>Remote tuning of the chest room: how often keys come, and the coins of each tier.</summary>
internal sealed class ChestroomConfig
{
    public int KeySpawnInterval = 2;
    public int KeyFirstSpawn = 2;
    public int Tier1 = 250;
    public int Tier2 = 500;
    public int Tier3 = 1000;
    public int Tier4 = 2000;
    public int Tier5 = 10000;
    public float KeyAnimationDuration = 0.75f;
    public float KeyScaleDuration = 0.15f;
}
