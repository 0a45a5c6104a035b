/*
 * Puts the knife shop into the scene: the screen, a ShopManager, and both the flat and the tabbed
 * shop over the same page holder. AddTo is the way in; it binds purchases to the owned list, the
 * weapon and the save, then the screen, the extra coins and the first gift. TapLogic and
 * PlayerWeaponChanger must be in the scene before it runs, since it fetches both.
 */
namespace Kerf.Content;

/// <summary>
/// The knife shop in both its forms, and what follows from a purchase: the list, the knife and the save.
/// </summary>
internal static class ShopContent
{
    /// <summary>Until the counter has counted up.</summary>
    private const float PayoutSeconds = 1.1f;

    public static void AddTo(GameScene scene)
    {
        var screen = scene.Pages.AddChild(new ShopScreen());
        scene.Shop = screen;
        // Starts hidden; both shops and TapLogic hold on to it.
        var open =
            scene.Home.ShopButtons.AddChild(
                Ui.Badge("OpenShop", Icons.Knife, Theme.Violet, Ui.Text("Knives", Lettering.Small)))
            .At(Anchor.BottomLeft, Theme.RailInset + Theme.Step, 264).Hidden().OnTap(screen.Show);
        scene.Get<TapLogic>().ShopButton = open;

        var manager = scene.Add(new ShopManager
        {
            page = new(() => ShopCells.Page(screen.HowWonLine)),
            pageHolder = screen.PageHolder,
        });
        // The flat shop must stay first, because shops[0] is cast to ShopData below.
        KnifeShop[] shops = [scene.Add(Flat(manager, open)), scene.Add(Tabbed(manager, open, screen))];

        BindOwnership(scene);
        BindScreen(scene, screen);
        AddExtraMoney(scene, screen);

        var onboarding = AddOnboarding(scene);
        // Whichever of the two shops raises Initialize, the check for the gift follows.
        foreach (var shop in shops)
            shop.Initialize += onboarding.CheckIfEligible;

        // Setting up the pages drops the selected value's listeners, so this one comes after: a knife that a
        // reward selects is then shown as selected too.
        var flat = (ShopData)shops[0];
        // Subscribed after the onboarding check, and so called after it.
        flat.Initialize += () => scene.Watch(Values.SelectedKnife, flat.OnSelectedItemChanged);
    }

    /// <summary>
    /// Variants of a page reuse its ids: the alternative basics start at 0 like Basic, and
    /// RewardsImproved at 12 like Rewards. One selected id therefore fits whichever variant is
    /// shown.
    /// </summary>
    private static ShopData Flat(ShopManager manager, SceneObject button) => new()
    {
        sm = manager,
        shopButton = button,
        OnShopRefresh = Events.ShopRefresh,
        defaultKnives = new(ShopPages.Basic, null, ShopPages.Progression),
        rewardKnivesDefault = new(rewardKnives: ShopPages.Rewards),
        rewardKnivesImproved = new(rewardKnives: ShopPages.RewardsImproved),
        alternativeKnives1 = new(ShopPages.AlternativeBasic1),
        alternativeKnives2 = new(ShopPages.AlternativeBasic2),
        DailyRewardKnives = ShopPages.StreakRewards,
        WheelOfFortuneKnives = ShopPages.RareRewards,
        unlockedItems = ShopValues.UnlockedKnives,
        goldItems = ShopValues.GoldKnives,
        SelectedShopItemBlade = ShopValues.SelectedItem,
        selectedShopItemBlade = Values.SelectedKnife,
        currentlyUnlockedKnife = ShopValues.FillTarget,
        allItemsUnlocked = CoinsContent.AllItemsUnlocked,
        useShop = AbValues.UseShop,
        useCutPercentageProgression = AbValues.UseCutProgression,
    };

    /// <summary>
    /// The two selection arrays are drawn from PartPages.All in its own order, so the same index
    /// means the same page in pageAssets and in both of them. Reordering one alone would mix up the
    /// selections.
    /// </summary>
    private static ShopDataCategories Tabbed(ShopManager manager, SceneObject button, ShopScreen screen) => new()
    {
        sm = manager,
        shopButton = button,
        OnShopRefresh = Events.ShopRefresh,
        pageAssets = PartPages.All,
        SelectedShopItem = [.. PartPages.All.Select(page => page.MySelectedItem)],
        selectedShopItemId = [.. PartPages.All.Select(page => page.mySelectedItem)],
        unlockedCategoryItems = PartPages.UnlockedParts,
        lastSelectedTab = ShopValues.LastShopTab,
        previewObject3D = screen.Composite,
        previewObject3DImage = screen.Preview,
    };

    // These are heard while the shop is closed too, since rewards give knives.
    private static void BindOwnership(GameScene scene)
    {
        var weapons = scene.Get<PlayerWeaponChanger>();
        // Chosen once, when the scene is built, so that an unlocked item goes to the list of the
        // shop form in use.
        var owned = KnifeShop.IsTabbed ? PartPages.UnlockedParts : ShopValues.UnlockedKnives;
        EventShopItem use = weapons.OnShopItemUnlocked;
        // Must come before the bindings below: += makes a new delegate, and a listener bound
        // earlier would keep the one without the save.
        use += _ => Events.Save.RaiseEmpty();

        // The order counts: the item joins the owned list, then the weapon changes, then the save
        // is raised, so the save finds both done. Selecting leaves out the first step.
        scene.On(ShopValues.ItemUnlocked, owned.AddToUnlcked + use);
        scene.On(ShopValues.ItemSelected, use);
    }

    private static void BindScreen(GameScene scene, ShopScreen screen)
    {
        screen.Add(new OnEnableDisableAction
        {
            Opened = PromoHelper.Hide,
            Closed = () => TrackingInGameEvents.Instance?.CloseShop(),
        });
        screen.Add(new OnShown(() => TrackingInGameEvents.Instance?.OpenShop()));
        // Hides the screen first and only then brings the promotion back, which opening the screen
        // had hidden.
        screen.CloseButton.OnTap(screen.Hide).OnTap(PromoHelper.Show);
        scene.On(Events.ShopRefresh, screen.Refresh);
        scene.On(Events.ProgressionKnifeUnlocked, screen.Tabs.OnKnifeUnlocked);
    }

    // The video only sets the winnings, which are paid as they are at the end of a level.
    private static void AddExtraMoney(GameScene scene, ShopScreen screen)
    {
        var blocker = screen.AddChild(Ui.Blocker("Paying")).Owner.Hidden();
        var coins = scene.Foreground.AddChild(CoinsContent.Burst().At(0, -300));
        // The winnings are set before the collection is announced, since the collection pays out
        // what is set. The blocker then covers the shop while the coins fly.
        scene.On(AdsContent.ExtraMoneyWatched, () =>
        {
            OfferInView(screen)?.ExtraMoneyRarned();
            Events.CoinCollectionStarted.RaiseEmpty();
            coins.PlayAnim(14, scene.CoinGoal);
            blocker.Show();
        });
        // Hears the same event a second time, 1.1 seconds late. The save waits with the blocker,
        // so that it comes after the counter has counted up.
        scene.On(AdsContent.ExtraMoneyWatched, blocker.Hide + (Action)Events.Save.RaiseEmpty, PayoutSeconds);
    }

    // Every page sets the same winnings; the one the player asked on says so.
    private static GetExtraMoneyRW? OfferInView(ShopScreen screen) =>
        screen.PageHolder.GetInChildren<GetExtraMoneyRW>()
        ?? screen.PageHolder.GetInChildren<GetExtraMoneyRW>(includeInactive: true);

    private static ShopOnboarding AddOnboarding(GameScene scene)
    {
        var hint = scene.Overlay.AddChild(Ui.Group("ShopOnboarding"));
        // The panel below is opened at once but stays unseen while this canvas is disabled, so
        // enabling the canvas is enough to show it.
        var canvas = hint.Add(new Canvas { Enabled = false });
        var panel = hint.AddChild(Ui.Panel("FreeKnife", "A gift!", height: 840, Theme.Violet));
        panel.Open();
        // 3 is a designer id, here the fourth knife of the basic page. The picture has to match
        // the knife that ShopOnboarding gives.
        panel.Body.AddChild(Ui.Prize("Knife", ShopPages.IconOf(3), 360));
        panel.Body.AddChild(Ui.Text("More knives wait in the shop", Lettering.SmallInk, 780));
        // Giving the knife sets the weapon first, then saves, then hides the promotion, which
        // Closed brings back.
        var onboarding = scene.Add(new ShopOnboarding
        {
            myCanvas = canvas,
            playerlevel = Values.PlayerLevel,
            bonusLevelActive = Values.BonusLevelActive,
            OnGiven = scene.Get<PlayerWeaponChanger>().SetPlayerWeapon + (Action)Events.Save.RaiseEmpty + PromoHelper.Hide,
            Closed = PromoHelper.Show,
        });
        panel.Body.AddChild(Ui.GoButton("DismissOnboarding", "Got it")).OnTap(onboarding.Close);
        return onboarding;
    }
}
