/*
 * Joins the trail models, their stored state, the balance and the shop's screen. Initialize must
 * run before the items are used: it hooks up the screen and clones the models once. Choosing,
 * buying and receiving a trail all end in SetActiveItem, which unlocks it, stores it and shows it
 * on the knife and in the preview. A weapon change goes the same way through SetCurrentItemActive,
 * because the new model has to be told which trail to show.
 */
namespace Quorvan.Optimisation.Trail_Shop.Scripts;

/// <summary>Sells trails, and puts the active one on the knife whenever that is rebuilt.</summary>
internal sealed class TrailShopController : SingletonMB<TrailShopController>
{
    public const int VideoReward = 5000;

    private static readonly Kestrum.AnalyticsProvider[] AnalyticsProviders =
        [Kestrum.AnalyticsProvider.Gameplay, Kestrum.AnalyticsProvider.QuorvanAnalytics,
            Kestrum.AnalyticsProvider.Audience];

    internal required TrailShopShopScreen trailShopShopScreen;
    internal required TrailShopMainMenuScreen trailShopMainMenuScreen;
    internal required IntValue playerCurrency, selectedShopItem;
    internal required ShopData shopData;
    internal required PlayerWeaponChanger playerWeaponChanger;
    internal required GameEvent triggerSaveEvent;

    private readonly TrailShopPersistenceController persistenceController = new();
    private List<TrailItemModel> items = [];

    public required TrailShopSettingsModel Settings { get; init; }

    public bool IsEnabled { get; set; }

    public void OnEnterMainMenu()
    {
        if (!IsEnabled)
            return;

        Initialize();
        trailShopMainMenuScreen.Show(!FeatureManager.Config.MainScreenRemakeUI);
    }

    public void OnExitMainMenu() => trailShopMainMenuScreen.Show(false);

    public void OpenShop()
    {
        Initialize();
        PromoHelper.Hide();
        // The balance may have changed since the shop was last open.
        UpdatePurchasable();
        trailShopShopScreen.SetKnife(shopData.GetItemById(selectedShopItem.Value)?.myGameObject);
        trailShopShopScreen.SetItems(items);
        // Must follow SetKnife, since it acts on the trail views of the preview knife.
        trailShopShopScreen.SetTrailEnabled(persistenceController.GetActiveItemId());
        trailShopShopScreen.Show(true);
        ChannelReports.PanelShown("trailerPanel");
    }

    public void OnCloseShop()
    {
        trailShopShopScreen.Show(false);
        PromoHelper.Show();
    }

    public void RewardItemWithId(int id)
    {
        // An id that matches no item is ignored.
        if (items.Find(item => item.Id == id) is not { } reward)
            return;

        // Marking it owned first makes SetItemUnlocked return early, so the gift costs nothing.
        MarkOwned(reward);
        SetActiveItem(reward);
    }

    public void OnWeaponUpdate() => SetCurrentItemActive();

    public void OnTrailClicked(TrailItemView view)
    {
        var trail = view.TrailItemModel;
        if (!trail.IsLocked)
        {
            SetActiveItem(trail);
        }
        else if (trail.IsReward)
        {
            // Tested before the price, because a negative cost passes that test at a balance of 0
            // too.
            Log.Info("Locked reward trail click!");
        }
        else if (playerCurrency.Value >= trail.Cost)
        {
            // The trail is still locked here, so this call also takes its cost, through
            // SetItemUnlocked.
            SetActiveItem(trail);
            view.PlayUnlockedAnimation();
            TrackTrailPurchased(trail);
        }
    }

    public void OnRvClicked()
    {
        // Input stays blocked until the video's callback, which unblocks it whether or not the
        // video was watched.
        trailShopShopScreen.BlockInput(true);
        Kestrum.ShowRewardedVideo(watched =>
        {
            if (watched)
            {
                trailShopShopScreen.PlayCoinsAnimation();
                AddCurrency(VideoReward);
            }

            trailShopShopScreen.BlockInput(false);
        }, "trailerGet");
    }

    protected override void OnStart()
    {
        // Read once, so IsEnabled must be set before the start for weapon changes to be followed.
        if (IsEnabled)
            playerWeaponChanger.WeaponUpdated += OnWeaponUpdate;
    }

    private static void TrackTrailPurchased(TrailItemModel trail) =>
        Kestrum.TrackCustomEvent("TrailShop_TrailPurchased", new() { ["trailId"] = trail.Id },
            analyticsProviders: AnalyticsProviders);

    private void Initialize()
    {
        // A filled list is the sign that this has run; hooking up the screen twice would handle
        // each click twice.
        if (items is not [])
            return;

        trailShopShopScreen.Close += OnCloseShop;
        trailShopShopScreen.Click += OnTrailClicked;
        trailShopShopScreen.RvClick += OnRvClicked;
        CreateShopItems();
    }

    private void CreateShopItems()
    {
        // Cloned so that the flags set here do not touch the models in the settings asset.
        items = [.. Settings.TrailItems.Concat(FeatureManager.Config.DailyRewards ? Settings.RewardTrailItems : [])
            .Select(item => item.Clone())];
        foreach (var item in items)
        {
            item.IsActive = persistenceController.IsItemActive(item.Id);
            // The active trail counts as owned even if no unlock was stored for it.
            item.IsLocked = !item.IsActive && persistenceController.IsItemLocked(item.Id);
        }

        UpdatePurchasable();
    }

    /// <summary>A stored id that names no trail on offer gives the first.</summary>
    private void SetCurrentItemActive()
    {
        Initialize();
        // With nothing stored the active id is -1, which normally matches no item, so the first
        // trail is taken and unlocked on the same path as a purchase.
        SetActiveItem(items.Find(item => persistenceController.IsItemActive(item.Id)) ?? items[0]);
    }

    // Ownership, the choice and the balance are all changed before the one write, so they are stored together.
    private void SetActiveItem(TrailItemModel active)
    {
        foreach (var item in items)
            item.IsActive = item == active;

        SetItemUnlocked(active);
        persistenceController.SetActiveItem(active.Id);
        persistenceController.Save();
        playerWeaponChanger.Owner.GetAllInChildren<TrailView>().ForEach(view => view.SetEnabled(active.Id));
        trailShopShopScreen.SetTrailEnabled(active.Id);
    }

    private void SetItemUnlocked(TrailItemModel item)
    {
        // Choosing an owned trail again ends here and takes no coins.
        if (!item.IsLocked)
            return;

        MarkOwned(item);
        // A reward's cost is negative, so taking it off would add coins: -(-1) is +1.
        if (!item.IsReward)
            AddCurrency(-item.Cost);
    }

    private void MarkOwned(TrailItemModel item)
    {
        item.IsLocked = false;
        persistenceController.SetItemLocked(item.Id, false);
    }

    private void AddCurrency(int amount)
    {
        playerCurrency.Add(amount);
        triggerSaveEvent.RaiseEmpty();
        UpdatePurchasable();
    }

    /// <summary>
    /// At a balance of 300, a trail for 200 is purchasable and one for 500 is not. Rewards are left
    /// out, as their negative cost would always pass.
    /// </summary>
    private void UpdatePurchasable() =>
        items.ForEach(item => item.IsPurchasable = !item.IsReward && playerCurrency.Value >= item.Cost);
}
