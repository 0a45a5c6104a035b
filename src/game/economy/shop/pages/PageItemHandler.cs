/*
 * Draws one product in a shop page and passes taps on to it. SetConsumable hands over the product
 * and repaints; EnableSelection derives the whole look from the product's current state, so it can
 * be called again at will. A tap buys or selects, then raises OnShopRefresh with the id that is
 * now selected.
 */
using System.Globalization;

namespace ShopUI;

/// <summary>One cell of a shop page. Until it has a product it does nothing.</summary>
internal sealed class PageItemHandler : UiComponent, IPageItemHandler, IConsumable
{
    internal required Image img_background, img_icon;
    internal required SceneObject img_selectionImage, img_lockedShowPrice, img_unlockedShowUse, img_Lockedicon;
    internal required Label txt_price;
    internal required GameEvent OnShopRefresh;
    internal Color selectedItemColor, normalItemColor;

    /// <summary>A tap that changed nothing: too dear, or not for sale.</summary>
    internal Action? OnRefused;

    private PageManager? pgm;

    public IProduct? myProduct { get; private set; }

    /// <summary>The flash of the random unlock.</summary>
    public SimpleCOlorBlip? scb { get; private set; }

    /// <summary>
    /// An empty cell counts as unlocked, since null is not false.
    /// </summary>
    public bool itemUnlocked => myProduct?.Unlocked != false;

    public UiObject MyRectTransform => Owner;

    public UiObject MyRoundedImageRectTransform => img_background.Owner;

    public IConsumable GetMyIConsumable() => this;

    public void SetConsumable(IProduct product)
    {
        myProduct = product;
        EnableSelection();
    }

    public void SetMyAnchors(float xMin, float yMin, string element) => Owner.At(new(xMin, yMin), 0, 0).Name =
        string.Create(CultureInfo.InvariantCulture, $"{element} <NamedAssignedAnchor | real anchor > {xMin} {yMin}");

    /// <summary>
    /// The id is ignored because the product's shared SelectedItem already tells which one is
    /// selected.
    /// </summary>
    public void EnableSelection(int idOfSelected) => EnableSelection();

    public void EnableSelection()
    {
        if (myProduct is not { } product)
            return;

        // A locked product is not shown as selected, even if its id is the selected one.
        var isSelected = product.Unlocked && product.SelectedItem.Value == product.item_ID;
        // A product that is free, owned or won elsewhere has no price to show. The label is filled
        // for a priced one even while its panel stays hidden.
        var isPriced = product is { Unlocked: false, myPrice: > 0, MyUnlockedType: UnlockType.CurrencyUnlock };
        img_background.Color = isSelected ? selectedItemColor : normalItemColor;
        (img_selectionImage.Active, img_unlockedShowUse.Active) = (isSelected, product.Unlocked && !isSelected);
        img_Lockedicon.Active = !product.Unlocked;
        img_lockedShowPrice.Active = isPriced && pgm?.extraMoneyRW == true;
        txt_price.Text = isPriced ? $" {product.myPrice}" : "";
        RefreshVisual();
    }

    public void RefreshVisual() => img_icon.Sprite = myProduct?.MyIconSprite ?? img_icon.Sprite;

    public void OnButtonClickedInvoker()
    {
        if (myProduct is not { } product)
            return;

        // Buy also covers owned products, which it selects without charge. Unlock would give a
        // locked product away, so a custom one must be owned first.
        if (product.MyUnlockedType == UnlockType.CurrencyUnlock)
            product.Buy();
        else if (product.Unlocked)
            product.Unlock();

        // Checked after the attempt: with 200 coins and a price of 250, Buy returns early, the
        // product is still locked and the tap counts as refused. The refresh below is raised even
        // then.
        if (!product.Unlocked)
            OnRefused?.Invoke();

        OnShopRefresh.RaiseInt(product.SelectedItem.Value);
    }

    /// <summary>Gives the product as any other unlock would, so that it is saved and shown.</summary>
    public void CustomUnlock()
    {
        if (myProduct is not { } product)
            return;

        // Neither price nor unlock type is checked here, and the product becomes the selected one
        // too.
        product.Unlock();
        OnShopRefresh.RaiseInt(product.SelectedItem.Value);
    }

    public void OnboardingUnlock() => CustomUnlock();

    protected override void OnEnable()
    {
        scb = Owner.GetInChildren<SimpleCOlorBlip>();
        pgm = Owner.GetInParents<PageManager>();
        // A product may have been set before pgm was found, which hides the price panel, so the
        // cell is painted again.
        EnableSelection();
    }
}
