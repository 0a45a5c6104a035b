namespace Kerf.Game;

/// <summary>Remote tuning of the flight of the pet's food to its counter.</summary>
internal sealed class AvatarV1Config
{
    public float pickupScale = 1.5f;
    public float pickupScaleUpDuration = 0.4f;
    public float movePickupToHudDuration = 0.8f;
}
