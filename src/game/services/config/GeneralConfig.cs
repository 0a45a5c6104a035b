namespace Kerf.Game;

/// <summary>Remote values that belong to no one feature.</summary>
internal sealed class GeneralConfig
{
    public bool UseCheckpointFS;

    /// <summary>Seconds from a win to its interstitial, and so to the end screen.</summary>
    public float EndFSDelay;

    public bool enableAlternateKnives1;
    public bool enableAlternateKnives2;
}
