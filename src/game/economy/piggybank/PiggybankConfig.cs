namespace Kerf.Game;

/// <summary>Remote tuning of the piggy bank.</summary>
internal sealed class PiggybankConfig
{
    public int MaxLevels = 12;
    public int MultiplierInterval = 3;
    public int[] MultiplierValues = [1, 2, 3, 4];
    public float AnimationDuration = 0.5f;
    public float AnimationDelay = 0.2f;
}
