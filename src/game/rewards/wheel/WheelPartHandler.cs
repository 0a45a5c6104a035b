/*
 * Shows a segment's prize, as coins or as a knife's icon, and reports the hit that wins it. Setup
 * must run before Hit, since Hit hands the stored part back to the controller's OnHit. The
 * blipping that a winning hit starts goes on until the controller's LevelRestart calls ResetBlip.
 */
namespace Kerf.Game;

/// <summary>A segment of the wheel, which shows its prize.</summary>
internal sealed class WheelPartHandler : Component
{
    internal required WorldText Amount;
    internal required SpriteRenderer SkinIcon;
    internal required SceneObject CoinIcon;
    internal required Material GreenMat;

    /// <summary>The knife sticks in it and wins it. Any other only flashes.</summary>
    internal bool IsTargetPart = true;

    private WheelLevelController _levelController = null!;
    private WheelPart partData = null!;

    private BlipManager Blip => Owner.Require<BlipManager>();

    public void Setup(WheelLevelController wheelLevelController, WheelPart wheelPart)
    {
        (_levelController, partData) = (wheelLevelController, wheelPart);
        // The skin decides the look, not the type: a knife's segment changed to coins has none, so
        // it shows its amount, 1500 as 1K.
        Amount.Owner.Active = CoinIcon.Active = wheelPart.Skin is null;
        Amount.Text = wheelPart.ShortAmount;
        SkinIcon.Owner.Active = wheelPart.Skin is not null;
        if (wheelPart.Skin is { } skin)
            SkinIcon.Sprite = skin.Icon;

        if (wheelPart.ChangedToCoin)
            Owner.Require<MeshRenderer>().Material = GreenMat;
    }

    public void Hit()
    {
        if (!IsTargetPart)
        {
            Blip.ColorBlipOnce();
            return;
        }

        Blip.ColorBlippingRepeatedly();
        _levelController.OnHit(partData);
    }

    public void ResetBlip() => Blip.StopColorBlipRepeatedly();
}
