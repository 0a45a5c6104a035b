namespace ShopUI;

/// <summary>A page of the shop: items that share one way of being unlocked, one balance and one selection.</summary>
internal sealed class PageScriptableObject : DataAsset
{
    internal required string pageName;
    internal required UnlockType thisPageUnlockType;
    internal required List<ShopItem> myItems;
    internal required IntValue mySelectedItem, currency;
    internal required ShopEvent S_OnItemUnlocked, S_OnItemSelected;
    internal required SelectedShopItemBlade MySelectedItem;

    /// <summary>The page offers a locked item by lot, for <see cref="availabilityCost"/>.</summary>
    internal bool randomAssign;

    internal IntValue? randomAvailabilityCurrency;
    internal int availabilityCost;

    /// <summary>The page offers coins for a video, and shows its prices.</summary>
    internal bool getExtraMoneyRW;

    public string PageName => pageName;

    /// <summary>Whoever watches the selection must subscribe after this.</summary>
    public void SetupItems()
    {
        mySelectedItem.MyValueChanged = null;
        foreach (var item in myItems)
            item.SetMeUp(
                mySelectedItem, S_OnItemUnlocked, S_OnItemSelected, thisPageUnlockType, currency, MySelectedItem);
    }

    /// <summary>With items of its own, and the same shared values and events.</summary>
    public PageScriptableObject Copy()
    {
        var copy = (PageScriptableObject)MemberwiseClone();
        copy.myItems = myItems.ConvertAll(item => item.Copy());
        return copy;
    }
}

internal sealed record PageSetupModel(
    PageScriptableObject? basicKnives = null, PageScriptableObject? rewardKnives = null,
        PageScriptableObject? progressionKnives = null);
