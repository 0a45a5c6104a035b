/*
 * Shows the collected gift during play. ShowAndPlayPickup activates the objects, flies the icon to
 * its slot and starts the pulse 0.2 seconds after it lands. GiftboxController later calls
 * FadeOutGift while the gift opens, and Hide after the player has closed it.
 */
namespace Quorvan.Optimisation.Giftbox.View;

/// <summary>Flies a collected gift into its slot on the screen, where it pulses until it is opened.</summary>
internal sealed class GiftboxGameplayScreen : Component
{
    public const string PulseProperty = "pulse";

    internal required GiftboxSettingsModel settings;
    internal required Image pickupImage;
    internal required UiObject targetPosition;
    internal required Animator hudAnimator;
    internal required Camera camera;

    public void ShowAndPlayPickup(Vector3 worldPosition)
    {
        var icon = pickupImage.Owner;
        Owner.Active = icon.Active = true;
        icon.FlyToSlot(camera, worldPosition, targetPosition, settings.PickupScale, settings.MovePickupToHudDuration)
            .Then(() => PromiseTools.Duration(0.2f, scaledTime: true))
            .Then(() => hudAnimator.SetBool(PulseProperty, true));
    }

    /// <summary>
    /// Fades the image alone; the screen's object stays active until Hide.
    /// </summary>
    public Promise FadeOutGift() => pickupImage.FadeTo(0, settings.GiftCrossfadeDuration).GetPromise();

    public Promise Hide()
    {
        Owner.Active = false;
        return Promise.Resolved();
    }
}
