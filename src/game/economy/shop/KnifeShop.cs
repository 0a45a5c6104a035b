namespace ShopUI;

/// <summary>
/// What the two forms of the knife shop share. Both are in the game scene, and the one that is not configured
/// removes itself. Each works on copies of its pages, made anew for every level.
/// </summary>
internal abstract class KnifeShop : Component
{
    private const float SetUpDelay = 0.5f;

    /// <summary>Raised once the pages stand and everything owned has been restored.</summary>
    public Action? Initialize;

    internal required ShopManager sm;
    internal required SceneObject shopButton;
    internal required GameEvent OnShopRefresh;

    public static bool IsTabbed => RemoteConfigLoader.RemoteSettings.useShopCategories;

    public static KnifeShop? Running => IsTabbed ? Scenes.Find<ShopDataCategories>() : Scenes.Find<ShopData>();

    public IReadOnlyList<PageScriptableObject> Pages => myPages;

    /// <summary>The shop may be opened.</summary>
    public bool pagesMade { get; private set; }

    protected List<PageScriptableObject> myPages { get; set; } = [];

    protected IEnumerable<ShopItem> Items => myPages.SelectMany(page => page.myItems);

    public ShopItem? GetItemById(int id) => Items.FirstOrDefault(item => item.ID == id);

    public int GetMaxItemID() => Items.Select(item => item.ID).Append(0).Max();

    /// <summary>Only marks it: no event, no selection, nothing saved.</summary>
    public virtual void UnlockThisItem(int id) => GetItemById(id)?.unlocked = true;

    /// <summary>Gives the item that the unlock fill has been filling.</summary>
    public abstract void ProgressionUnlock();

    /// <summary>Gives and selects an item without any event.</summary>
    public abstract void UnlockOnboardingKnife(int id);

    /// <summary>For developers: gives an item of the first page every five seconds.</summary>
    public void InvokeRandomUnlock()
    {
        Rng.Pick(myPages[0].myItems).Unlock();
        CallAfter(5, InvokeRandomUnlock);
    }

    protected static void GiveQuietly(ShopItem item, UnlockedItemsScriptableObject owned)
    {
        item.unlocked = true;
        item.myOnClickedAction?.Invoke();
        owned.AddToUnlcked(item);
    }

    protected sealed override void OnStart()
    {
        if (Running == this)
            StartRoutine(SetUp());
        else
            Owner.Destroy();
    }

    protected abstract IEnumerable<PageScriptableObject> ChoosePages();

    protected abstract void ShopInitiation();

    /// <summary>Remote prices go by the place in the shop, whatever the ids.</summary>
    protected void SetNewPrices()
    {
        if (RemoteConfigLoader.EconomyConfig is not { NewEconomy: true, KnivesPrices: { } prices })
            return;

        foreach (var (item, price) in Items.Zip(prices))
            item.Price = Math.Max(0, price);
    }

    protected void PopulateShop()
    {
        foreach (var page in myPages)
        {
            page.SetupItems();
            sm.MakePages(page.myItems, page.randomAssign, page.randomAvailabilityCurrency, page.availabilityCost,
                page.getExtraMoneyRW);
        }

        pagesMade = true;
        PlayerWeaponChanger.Instance?.SetPlayerWeapon();
    }

    /// <summary>Later changes touch only the copies; the assets outlive the scene.</summary>
    private void SetPagesFrom(IEnumerable<PageScriptableObject> pages) => myPages = [.. pages.Select(page => page.Copy())];

    private IEnumerator<Wait> SetUp()
    {
        SetPagesFrom(ChoosePages());
        yield return Wait.Seconds(SetUpDelay);

        ShopInitiation();
        shopButton.Active = true;
        Initialize?.Invoke();
    }
}
