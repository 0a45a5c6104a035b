/*
 * Shows the gold form of one shop item and, once the rewarded video has succeeded, marks the item
 * as gold, selects it and tells the shop. Open must come first, since it sets the item that
 * OnRVComplete changes.
 */
namespace Kerf.Game;

/// <summary>Offers a knife's gold form for a video.</summary>
internal sealed class GoldSkinPopup : Component
{
    internal required RVButton rvButton;
    internal required Image skinImage;
    internal required GoldItemsScriptableObject goldItems;

    private ShopItem _item = null!;

    public void Open(ShopItem item)
    {
        // Without an enabled config or a gold icon the popup is left as it was.
        if (RemoteConfigLoader.GoldSkinConfig is not { enabled: true } config || item.goldIcon is null)
            return;

        (rvButton.canDowngradeToFs, rvButton.fsAlwaysReplacesRV) = (config.canDowngradeToFs, config.fsAlwaysReplacesRV);
        (_item, skinImage.Sprite, Owner.Active) = (item, item.goldIcon.Value, true);
    }

    public void Close() => Owner.Active = false;

    public void OnRVComplete(bool success)
    {
        if (success)
        {
            (_item.isGold, _item.SelectedItem.MyValue) = (true, _item.ID);
            goldItems.AddToGoldItems(_item);
            // The item is already gold, selected and recorded here, so listeners read the new
            // state.
            _item.S_OnItemSelected.RaiseShopItem(_item);
            GlobalEventHolder._aInstance.OnShopRefresh.RaiseInt(_item.ID);
        }

        Close();
    }

    protected override void OnCreate() => rvButton.onRVCompleteCallBack += OnRVComplete;
}
