/*
 * Builds the home screen's tab bar and ties its tabs to the pages they open. AddTo makes the dock
 * and the row, gives them to a MainScreenRemakeUIController, and then fills the row through
 * AddTab, which returns a tab whose callbacks the caller sets. The controller arranges the buttons
 * at GameInitialized, after a trail tab that is switched off has been taken away. Both shops and
 * their pages must be in the scene beforehand.
 */
namespace Kerf.Content;

/// <summary>The bar at the foot of the home screen: the knife shop, home, and the trail shop if it is on.</summary>
internal static class TabBarContent
{
    /// <summary>
    /// The position of the home tab in the row, counted from 0: knives 0, home 1, trails 2. It has
    /// to change if the order of the AddTab calls does.
    /// </summary>
    private const int HomeTab = 1;
    private const float Height = 180;

    public static void AddTo(GameScene scene)
    {
        var dock = scene.Tabs.AddChild(new UiObject("TabBar").Pivoted(Anchor.Bottom).At(Anchor.Bottom));
        dock.Sized(Canvas.DesignSize.X, Height);

        // A tap between two tabs must not start the level.
        dock.AddChild(Ui.Surface("Dock", Skins.RoundedTop(), Theme.Navy)).BlocksPointer = true;

        var row = dock.AddChild(new UiObject("TabRow").Stretched(Theme.Step, 0, Theme.Step, 0));
        row.Add(new RowLayout());
        var bar = scene.Tabs.Add(new MainScreenRemakeUIController
        {
            bigParentRect = dock,
            buttonsParent = row,
            initialActiveButton = HomeTab,
            refreshContentSizeFilter = row.Add(new RefreshContentSizeFilter()),
            scaleTime = 0.1f,
            scaleAmount = new(1.08f),
            menuButtonActivePos = new(0, 42),
            oldUIElements = [scene.Home.ShopButtons],
            shopUIElements = [scene.Shop.Sheet],
            trailShopUIElements = [scene.TrailShop.Sheet],
        });

        AddKnivesTab(scene, row);
        AddTab(row, "Home", Icons.Home, Theme.Sky);
        AddTrailsTab(scene, row);

        // Closing either shop goes through the bar, so the selected tab returns to home along with
        // the page.
        foreach (var page in new[] { scene.Shop, scene.TrailShop })
            page.CloseButton.OnTap(() => GoHome(bar));

        // Registered after AddTrailsTab has put its own handler on this event, so a tab that is
        // not wanted is gone before the buttons are arranged.
        scene.On(Events.GameInitialized, bar.ArrangeButtons);
        scene.On(Events.HomeLeft, bar.HideUI);
    }

    private static void GoHome(MainScreenRemakeUIController bar)
    {
        // With the feature off, closing a page leaves the bar's selection alone.
        if (FeatureManager.Config.MainScreenRemakeUI)
            bar.SetActiveButton(HomeTab);
    }

    private static void AddKnivesTab(GameScene scene, UiObject row)
    {
        // Leaving the tab hides the shop and then shows the promo, in that order.
        var tab = AddTab(row, "Knives", Icons.Knife, Theme.Violet);
        (tab.onActive, tab.onInactive) = (scene.Shop.Show, scene.Shop.Hide + (Action)PromoHelper.Show);

        // The shop takes a moment to make its pages.
        var button = tab.Owner.Require<Button>();
        button.Interactable = false;
        // Fetches just the shop that is in use, so the other need not be in the scene.
        KnifeShop shop = KnifeShop.IsTabbed ? scene.Get<ShopDataCategories>() : scene.Get<ShopData>();
        // The button waits for this event, so the subscription must be made before the shop raises
        // it; otherwise the tab would stay disabled.
        shop.Initialize += () => button.Interactable = true;
    }

    private static void AddTrailsTab(GameScene scene, UiObject row)
    {
        var shop = scene.Get<TrailShopController>();
        // Borrows the fifth trail's icon for the tab, so at least five trails must be on sale.
        var tab = AddTab(row, "Trails", Trails.OnSale[4].Icon(), Theme.Amber);
        (tab.onActive, tab.onInactive) = (shop.trailShopMainMenuScreen.OnOpenClicked, shop.OnCloseShop);
        scene.On(Events.GameInitialized, () =>
        {
            // Whether the shop is on is asked at GameInitialized, not while the scene is being
            // built. The tab is destroyed rather than hidden, so the row has no third button to
            // make room for.
            if (!shop.IsEnabled)
                tab.Owner.DestroyNow();
        });
    }

    /// <summary>
    /// Builds a tab with two complete looks, one for each state, and leaves the switching to the
    /// returned component. Its onActive and onInactive are unset here; the home tab stays without
    /// them.
    /// </summary>
    private static MainScreenRemakeUIButton AddTab(UiObject row, string title, Sprite icon, Color color)
    {
        var button = row.AddChild(new KitButton($"{title}Tab", null));
        // The resting tile is the dock's navy made lighter, so that it stands out from the dock
        // behind it.
        var resting = Theme.Navy.Lighter(0.16f);
        var tile = button.Face.AddChild(Ui.Surface("Tile", Skins.Rounded(), resting).Stretched(18));
        var holder = button.Face.AddChild(Ui.Group("Holder"));

        var (active, inactive) = (holder.AddChild(Ui.Group("Active")), holder.AddChild(Ui.Group("Inactive")));
        // The active look has the larger icon, 132 against 84, and it pops in as the tab is
        // chosen.
        var grown = active.AddChild(Ui.Icon("Icon", icon, 132).At(0, 12)).Owner;
        grown.Add(Motion.PopIn(grown));
        active.AddChild(Ui.Text(title, Lettering.Small.On(color), 264).At(0, -78));
        inactive.AddChild(Ui.Icon("Icon", icon, 84).At(0, 22));
        inactive.AddChild(Ui.Text(title, Lettering.Small, 264).At(0, -42));

        var tab = button.Add(new MainScreenRemakeUIButton
        {
            rectTransform = button,
            holderParentRect = holder,
            activeParent = active,
            inactiveParent = inactive,
            background = tile,
            backgroundActive = color,
            backgroundInActive = resting,
        });
        button.OnTap(tab.MakeActive);
        return tab;
    }
}
