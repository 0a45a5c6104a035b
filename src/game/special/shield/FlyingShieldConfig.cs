namespace Kerf.Game;

/// <summary>Remote tuning of the flying shield. Levels count from 1.</summary>
internal sealed class FlyingShieldConfig
{
    public bool multiLevelShield = true;
    public float horizontalMovementDuration = 2;
    public float rejectAppearDelay = 3;
    public float popupAppearDuration = 0.5f;
    public float ShieldScaleDuration = 0.5f;
    public int initialLevel = 1;
    public int levelInterval = 3;
}
