namespace Kerf.Game;

/// <summary>Shows the plain picture of the item with an id.</summary>
internal sealed class ProgressionUnlockPictureProvider : Component
{
    internal required Image knifeDisplayImage;
    internal required IntValue selectedShopItemID;

    public void OnKnifeUnlocked() => knifeDisplayImage.Sprite =
        KnifeShop.Running?.GetItemById(selectedShopItemID.Value)?.icon.Value ?? knifeDisplayImage.Sprite;

    protected override void OnStart() => OnKnifeUnlocked();
}
