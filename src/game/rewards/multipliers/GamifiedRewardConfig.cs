namespace Kerf.Game;

/// <summary>Remote tuning of the gamified multiplier bar.</summary>
internal sealed class GamifiedRewardConfig
{
    public bool Enabled;

    /// <summary>The factors of the bar's zones, from left to right.</summary>
    public List<float> Rewards = [1, 2, 5, 2, 1];
}
