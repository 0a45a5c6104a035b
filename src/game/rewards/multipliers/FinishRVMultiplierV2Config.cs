namespace Kerf.Game;

/// <summary>Remote tuning of the swinging finish multiplier.</summary>
internal sealed class FinishRVMultiplierV2Config
{
    /// <summary>Seconds for one swing, there and back.</summary>
    public float LoopDuration = 2.25f;
}
