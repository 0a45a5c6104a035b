namespace Kerf.Game;

/// <summary>
/// Puts the visible model on the knife. The model is thrown away and rebuilt whenever it may have changed.
/// </summary>
internal sealed class PlayerWeaponChanger : SingletonMB<PlayerWeaponChanger>
{
    /// <summary>Parts are modelled flat, facing the viewer.</summary>
    private static readonly Vector3 PartAngles = new(0, -90, 0);

    internal required SceneObject weaponHolder;
    internal required IntValue selectedItem;
    internal required GoldItemsScriptableObject goldItems;
    internal required BoolValue bonusLevelActive, useShop;

    /// <summary>The knife while the shop is off: whole, or in the tabbed shop's parts.</summary>
    internal required Template defaultKnife;

    internal IReadOnlyList<int> defaultKnifePartIds = [];
    internal IReadOnlyList<Template> weapons = [];

    private int counter;

    /// <summary>A knife of the flat shop has been put on.</summary>
    public event Action? WeaponUpdated;

    public void SetPlayerWeapon()
    {
        if (!useShop.Value)
            _InstantiateDefaultKnife();
        else if (KnifeShop.Running is { } shop)
            OnShopItemUnlocked(shop.GetItemById(selectedItem.Value));
    }

    /// <summary>Puts this knife on. The tabbed shop puts its selected parts together instead.</summary>
    public void OnShopItemUnlocked(ShopItem? shopItem)
    {
        shopItem?.isGold |= goldItems.GoldItems.Contains(shopItem.ID);
        weaponHolder.DestroyChildrenImmediate();
        if (KnifeShop.Running is ShopDataCategories tabbed)
        {
            _BuildCompositeWeapon(tabbed);
        }
        else if (shopItem is not null)
        {
            shopItem.myGameObject.Instantiate(weaponHolder);
            WeaponUpdated?.Invoke();
        }
    }

    public void CheckBonusLevel()
    {
        if (bonusLevelActive.Value)
            SetPlayerWeapon();
    }

    /// <summary>As <see cref="SetPlayerWeapon"/>, without marking the knife gold or telling anyone.</summary>
    public void ReinstantiateSameWeapon()
    {
        weaponHolder.DestroyChildrenImmediate();
        if (KnifeShop.Running is ShopDataCategories tabbed)
            _BuildCompositeWeapon(tabbed);
        else
            KnifeShop.Running?.GetItemById(selectedItem.Value)?.myGameObject.Instantiate(weaponHolder);
    }

    /// <summary>Shows the next of <see cref="weapons"/>.</summary>
    public void ChangeWeapon()
    {
        weaponHolder.Children.FirstOrDefault()?.Destroy();
        weapons[counter].Instantiate(weaponHolder);
        counter = (counter + 1) % weapons.Count;
    }

    private static Template Composite(KnifeShop shop, int[] partIds) => new(() =>
    {
        var composite = new SceneObject("CompositeWeapon") { LocalAngles = PartAngles };
        foreach (var part in partIds.Select(shop.GetItemById).OfType<ShopItem>())
            composite.AddChild(part.myGameObject.Build());

        return composite;
    });

    private static void Preview(ShopDataCategories shop, Template composite)
    {
        var picture = shop.previewObject3DImage;
        Tween.Kill(picture);
        Tween.Kill(picture.Owner);
        picture.ColorTo(Color.Clear, 0.1f).Then(() =>
        {
            shop.previewObject3D.Model = composite.Build();
            shop.previewObject3D.Redraw();
            picture.ColorTo(Color.White, 0.3f).After(0.1f);
            picture.Owner.ScaleTo(1, 1, Ease.OutCirc).From(new(0.5f)).After(0.1f);
        });
    }

    private void _InstantiateDefaultKnife()
    {
        weaponHolder.DestroyChildrenImmediate();
        if (KnifeShop.Running is ShopDataCategories tabbed)
            weaponHolder.AddChild(Composite(tabbed, [.. defaultKnifePartIds]).Build());
        else
            defaultKnife.Instantiate(weaponHolder);
    }

    private void _BuildCompositeWeapon(ShopDataCategories shop)
    {
        var composite = Composite(shop, [.. shop.selectedShopItemId.Select(selected => selected.Value)]);
        weaponHolder.AddChild(composite.Build());
        Preview(shop, composite);
    }
}
