namespace Kerf.Game;

/// <summary>Remote tuning of the knives-throw ending.</summary>
internal sealed class KnivesThrowConfig
{
    public bool Enabled;

    /// <summary>The extra throw costs a video rather than an interstitial.</summary>
    public bool UseRV;

    public int RewardMultiplier = 50;
    public int MinKnifeInLevel = 4;

    /// <summary>Itself never drawn.</summary>
    public int MaxKnifeInLevel = 7;
}
