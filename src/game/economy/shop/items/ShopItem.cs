namespace ShopUI;

internal enum UnlockType
{
    /// <summary>A tap buys it.</summary>
    CurrencyUnlock,

    /// <summary>It is won elsewhere; a tap only selects it.</summary>
    CustomUnlock,
}

/// <summary>An item as the cells of a page see it.</summary>
internal interface IProduct
{
    int item_ID { get; }

    string myName { get; }

    int myPrice { get; }

    Texture? myIcon { get; set; }

    Sprite MyIconSprite { get; }

    Template myGameObject { get; }

    Action? myOnClickedAction { get; }

    UnlockType MyUnlockedType { get; }

    IntValue SelectedItem { get; set; }

    bool Unlocked { get; set; }

    void Unlock();

    void Buy();

    /// <summary>The position, then the Euler angles, at which it is photographed.</summary>
    Vector3[] GetMyRotPos();
}

/// <summary>Something to own: a knife or, in the tabbed shop, a part of one.</summary>
internal sealed class ShopItem : IProduct
{
    /// <summary>The designer's id in a page asset; on the flat shop's copy, the item's place in the shop.</summary>
    public required int ID;

    public int initialAssignedId = -1;
    public required string Name;
    public int Price;
    public bool unlocked, isGold;

    internal required Template item;
    internal required Lazy<Sprite> icon;
    internal Template? goldItem;
    internal Lazy<Sprite>? goldIcon;

    private IntValue GlobalCUrrency = null!;
    private SelectedShopItemBlade mySelectedItem = null!;
    private Action? OnClickedAction;

    public ShopEvent S_OnItemUnlocked { get; private set; } = null!;

    public ShopEvent S_OnItemSelected { get; private set; } = null!;

    public int InitialAssignedId => initialAssignedId;

    public int item_ID => ID;

    public string myName => Name;

    public int myPrice => Price;

    public Texture? myIcon { get; set; }

    public Sprite MyIconSprite => ((ShowsGold ? goldIcon : null) ?? icon).Value;

    public Template myGameObject => (ShowsGold ? goldItem : null) ?? item;

    /// <summary>Writing adds to it.</summary>
    public Action? myOnClickedAction
    {
        get => OnClickedAction;
        set => OnClickedAction += value;
    }

    public UnlockType MyUnlockedType { get; private set; }

    public IntValue SelectedItem { get; set; } = null!;

    public bool Unlocked
    {
        get => unlocked;
        set => unlocked = value;
    }

    private bool ShowsGold => isGold && RemoteConfigLoader.GoldSkinConfig.enabled;

    public void SetMeUp(
        IntValue selected, ShopEvent onUnlocked, ShopEvent onSelected, UnlockType unlockType, IntValue currency,
        SelectedShopItemBlade selectedAsset)
    {
        (SelectedItem, S_OnItemUnlocked, S_OnItemSelected) = (selected, onUnlocked, onSelected);
        (MyUnlockedType, GlobalCUrrency, mySelectedItem) = (unlockType, currency, selectedAsset);
    }

    /// <summary>Selects it, paying for it first if it is not owned. With too few coins nothing happens.</summary>
    public void Buy()
    {
        if (!unlocked && GlobalCUrrency.Value < Price)
            return;

        SelectedItem.MyValue = ID;
        if (!unlocked)
        {
            GlobalCUrrency.Add(-(long)Price);
            Own();
        }

        S_OnItemSelected.RaiseShopItem(this);
        mySelectedItem.MySelectedShopItem = this;
    }

    /// <summary>Selects it, for free. Only one of the two events is raised.</summary>
    public void Unlock()
    {
        SelectedItem.MyValue = ID;
        if (unlocked)
            S_OnItemSelected.RaiseShopItem(this);
        else
            Own();

        mySelectedItem.MySelectedShopItem = this;
        OnClickedAction?.Invoke();
    }

    public Vector3[] GetMyRotPos() => [Vector3.Zero, Vector3.Zero];

    public ShopItem MeUnlocked() => this;

    public ShopItem Copy() => (ShopItem)MemberwiseClone();

    private void Own()
    {
        unlocked = true;
        S_OnItemUnlocked.RaiseShopItem(this);
    }
}
