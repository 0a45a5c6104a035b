/*
 * Runs a shop whose page number is also the index into its lists of selected items and selected
 * ids. ShopInitiation applies the saved unlocks and resolves each page's selected id to an item
 * before it calls PopulateShop. Later calls start from an item id, find its page with
 * getItemPageById and touch that page's entry.
 */
namespace ShopUI;

/// <summary>
/// The tabbed shop: the knife is put together from a blade, a handle and a trail. Ids are the designer's.
/// </summary>
internal sealed class ShopDataCategories : KnifeShop
{
    /// <summary>These four lists have one entry for each <see cref="ShopPageEnum"/>.</summary>
    internal required IReadOnlyList<PageScriptableObject> pageAssets;

    internal required IReadOnlyList<SelectedShopItemBlade> SelectedShopItem;
    internal required IReadOnlyList<IntValue> selectedShopItemId;
    internal IReadOnlyList<IntValue> currentlyUnlockedItem = [];

    internal required UnlockedItemsScriptableObject unlockedCategoryItems;
    internal required IntValue lastSelectedTab;
    internal required ModelView previewObject3D;
    internal required Image previewObject3DImage;

    /// <summary>
    /// Indexed by page number, so a page added without a new ShopPageEnum entry would make
    /// OnSelectedItemChanged run past the end.
    /// </summary>
    private readonly int[] _oldSelection = new int[Enum.GetValues<ShopPageEnum>().Length];

    public enum ShopPageEnum
    {
        BLADES_PAGE_ID,
        HANDLES_PAGE_ID,
        TRAILS_PAGE_ID,
    }

    public ShopItem? GetItemById(int page, int id) => myPages[page].myItems.Find(item => item.ID == id);

    /// <summary>
    /// An unknown id gives FindIndex -1, which becomes page 0, so callers first check with
    /// GetItemById that the item exists.
    /// </summary>
    public int getItemPageById(int id) =>
        Math.Max(0, myPages.FindIndex(page => page.myItems.Exists(item => item.ID == id)));

    public override void UnlockThisItem(int id)
    {
        if (GetItemById(id) is null)
            Log.Warning($"UnlockThisItem No such ID ({id})");

        base.UnlockThisItem(id);
    }

    public override void ProgressionUnlock()
    {
        // Unlock also selects, so of several ids on one page the last one stays selected.
        foreach (var next in currentlyUnlockedItem)
            GetItemById(next.Value)?.Unlock();
    }

    public override void UnlockOnboardingKnife(int id)
    {
        if (GetItemById(id) is { } part)
        {
            GiveQuietly(part, unlockedCategoryItems);
            selectedShopItemId[getItemPageById(id)].MyValue = id;
        }
        else
        {
            Log.Warning("UnlockOnboardingKnife knife not found!");
        }

        PlayerWeaponChanger.Instance?.SetPlayerWeapon();
    }

    public void OnSelectedItemChanged(int itemID)
    {
        // An item that is already selected on its page raises nothing; the event is for items that
        // are merely being looked at.
        if (GetItemById(itemID) is not null && selectedShopItemId.All(selected => selected.Value != itemID))
            OnShopRefresh.RaiseInt(_oldSelection[getItemPageById(itemID)] = itemID);
    }

    protected override IEnumerable<PageScriptableObject> ChoosePages() => pageAssets;

    protected override void ShopInitiation()
    {
        SetNewPrices();
        SetUnlockedItems();
        SetSelectedItems();
        PopulateShop();
    }

    private void SetUnlockedItems()
    {
        foreach (var id in unlockedCategoryItems.UnlockedItems)
            UnlockThisItem(id);

        // With nothing saved, the first item of each page becomes the owned one, because Index
        // restarts at 0 for each page. The field is written directly, so no unlock event is
        // raised.
        if (unlockedCategoryItems.UnlockedItems is not [])
            return;

        foreach (var (place, item) in myPages.SelectMany(page => page.myItems.Index()))
            item.unlocked = place == 0;
    }

    private void SetSelectedItems()
    {
        // An id that its page does not hold sets the selected item to null, and listeners are told
        // so.
        for (var page = 0; page < myPages.Count; page++)
            SelectedShopItem[page].MySelectedShopItem = GetItemById(page, selectedShopItemId[page].Value);
    }
}
