namespace Kerf.Game;

/// <summary>The selected item itself, beside the shared value that holds its id.</summary>
internal sealed class SelectedShopItemBlade : DataAsset
{
    public Action<ShopItem?>? OnMyShopItemChanged;

    public ShopItem? MySelectedShopItem
    {
        get;
        set
        {
            field = value;
            OnMyShopItemChanged?.Invoke(value);
        }
    }
}
