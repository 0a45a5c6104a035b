/*
 * Defaults for the two level gates, the gauge and the rewards; the coin rewards and the timer are
 * bounded where they are read, so these fields may hold any number.
 */
namespace Kerf.Game;

/// <summary>Remote tuning of the tapping game. Levels count from 1.</summary>
internal sealed class TapTapMinigameConfig
{
    public int StartingInitialLevel = 1;
    public int StartingLevelInterval = 1;
    public int EndingInitialLevel = 2;
    public int EndingLevelInterval = 4;
    public int EveryHitCashReward = 50;
    public float SliderDecreaseSpeedMultiplier = 0.1f;
    public int ChestReward = 3000;
    public int MaximumHit = 8;
    public float MinigameTimer = 30;
    public bool IsStartAndEndConnected;
    public float CameraShakeIntensity = 2;
}
