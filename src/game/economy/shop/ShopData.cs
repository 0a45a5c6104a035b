/*
 * Chooses the pages of the flat shop from feature flags and restores what the player owns on them.
 * The base class calls ChoosePages, copies the result, waits briefly and then calls
 * ShopInitiation, which numbers the items, applies prices and saved state, aims the unlock fill
 * and builds the pages. The remaining public methods look items up by those numbers, so they give
 * proper answers only after that.
 */
namespace ShopUI;

/// <summary>
/// The flat shop: pages of whole knives. It numbers them by their place, and those numbers are what is saved;
/// only rewards name a knife by its designer's id.
/// </summary>
internal sealed class ShopData : KnifeShop
{
    internal required PageSetupModel defaultKnives;
    internal required PageSetupModel rewardKnivesDefault, rewardKnivesImproved;
    internal required PageSetupModel alternativeKnives1, alternativeKnives2;

    /// <summary>These join the reward page while their features are on.</summary>
    internal required PageScriptableObject DailyRewardKnives, WheelOfFortuneKnives;

    internal required UnlockedItemsScriptableObject unlockedItems;
    internal required GoldItemsScriptableObject goldItems;
    internal required SelectedShopItemBlade SelectedShopItemBlade;
    internal required IntValue selectedShopItemBlade;

    /// <summary>The knife that the unlock fill gives next.</summary>
    internal required IntValue currentlyUnlockedKnife;

    internal required BoolValue allItemsUnlocked;
    internal required BoolValue useShop, useCutPercentageProgression;

    /// <summary>
    /// Starts at 0, so a first change that leaves the first knife selected raises no refresh.
    /// </summary>
    private int oldSelection;

    /// <summary>
    /// Holds the designer's ids only once SetIdsForShopItems has moved them there.
    /// </summary>
    public ShopItem? GetItemByInitialId(int id) => Items.FirstOrDefault(item => item.initialAssignedId == id);

    public bool IsUnlocked(int id) => GetItemById(id)?.unlocked == true;

    public void GoldenThisItem(int id) => GetItemById(id)?.isGold = true;

    public override void ProgressionUnlock() => GetItemById(currentlyUnlockedKnife.Value)?.Unlock();

    public override void UnlockOnboardingKnife(int id)
    {
        if (GetItemById(id) is { } knife)
            GiveQuietly(knife, unlockedItems);

        // Set even if no item has this id; SetSelectedItems falls back to 0 at the next set-up if
        // it is still missing.
        selectedShopItemBlade.MyValue = id;
    }

    /// <summary>
    /// Compares the stored selection, not the argument, so repeated notices of one selection
    /// refresh the shop once.
    /// </summary>
    public void OnSelectedItemChanged(int value)
    {
        if (selectedShopItemBlade.Value != oldSelection)
            OnShopRefresh.RaiseInt(oldSelection = selectedShopItemBlade.Value);
    }

    /// <summary>Only with it can the knives that rewards give be held; it is known before the pages are made.</summary>
    public static bool HasRewardPage => AbTestController.Instance is { NewKnives: true };

    protected override IEnumerable<PageScriptableObject> ChoosePages()
    {
        // The with expression copies the model, so swapping pages leaves defaultKnives as
        // authored; the pages inside are still the shared assets.
        var pages = defaultKnives with { basicKnives = ChooseBasicPage() };
        if (HasRewardPage && AbTestController.Instance is { } flags)
            pages = pages with
            {
                rewardKnives = (flags.ImprovedRewardKnives ? rewardKnivesImproved : rewardKnivesDefault).rewardKnives,
            };

        // Edits the reward page itself, before the base class copies it, so the change lasts
        // beyond this level. That is why a feature that is off needs its knives removed, not just
        // left out.
        LoadExtraRewards(pages);
        var progression = useCutPercentageProgression.Value ? pages.progressionKnives : null;
        // Missing pages are dropped by OfType. Progression must stay last: AimTheFill takes the
        // last page for it, and a page put before it shifts its numbers.
        return new[] { pages.basicKnives, pages.rewardKnives, progression }.OfType<PageScriptableObject>();
    }

    protected override void ShopInitiation()
    {
        if (!useShop.Value)
            return;

        // Ids come first because the saved lists and the selection are matched against them, and
        // AimTheFill needs the restored unlocked flags. PopulateShop goes last, as it hands the
        // finished items on and opens the shop.
        SetIdsForShopItems();
        SetNewPrices();
        SetUnlockedItems();
        SetGoldItems();
        SetSelectedItems();
        AimTheFill();
        PopulateShop();
    }

    /// <summary>
    /// Compares ids, so running it again for the next level adds no knife twice. These are still
    /// the designer's ids, as numbering happens later and on the copies.
    /// </summary>
    private static void AddToCurrentRewards(PageScriptableObject rewards, PageScriptableObject added) =>
        rewards.myItems.AddRange([.. added.myItems.ExceptBy(rewards.myItems.Select(item => item.ID), item => item.ID)]);

    private static void RemoveFromCurrentRewards(PageScriptableObject rewards, PageScriptableObject removed) =>
        rewards.myItems.RemoveAll(item => removed.myItems.Exists(other => other.ID == item.ID));

    /// <summary>
    /// The first matching arm wins: with both Giftbox and EnableAlternativeKnives1 on, the default
    /// page is used.
    /// </summary>
    private PageScriptableObject? ChooseBasicPage() => AbTestController.Instance switch
    {
        null or { Giftbox: true } or { PickupEvents: true } => defaultKnives.basicKnives,
        { EnableAlternativeKnives1: true } => alternativeKnives1.basicKnives,
        _ when RemoteConfigLoader.GeneralConfig.enableAlternateKnives2 => alternativeKnives2.basicKnives,
        _ => defaultKnives.basicKnives,
    };

    private void LoadExtraRewards(PageSetupModel pages)
    {
        if (pages.rewardKnives is not { } rewards)
            return;

        var on = FeatureManager.Config;
        Merge(DailyRewardKnives, on.DailyRewards);
        Merge(
            WheelOfFortuneKnives,
            on.WheelOfFortune || on.Chestroom || on.WordQuest || on.FlyingBoss || on.CommunityEvents
                || on.CommunityEventsV1_1);

        void Merge(PageScriptableObject extra, bool wanted)
        {
            if (wanted)
                AddToCurrentRewards(rewards, extra);
            else
                RemoveFromCurrentRewards(rewards, extra);
        }
    }

    /// <summary>
    /// Counts on across pages: after a first page of 9 items, numbered 0 to 8, the next page starts
    /// at 9. Run it once per set of copies, since a second run would overwrite the designer's ids
    /// with places.
    /// </summary>
    private void SetIdsForShopItems()
    {
        foreach (var (place, item) in Items.Index())
            (item.initialAssignedId, item.ID) = (item.ID, place);
    }

    // The first knife is never in the list: once that has entries, it is owned because its page says so.
    private void SetUnlockedItems()
    {
        // An empty list means nothing has been saved, so only item 0 is owned, whatever the pages
        // say. With a list of 3 alone, item 3 and those the pages mark are owned.
        foreach (var item in Items)
            item.unlocked = unlockedItems.UnlockedItems is []
                ? item.ID == 0
                : item.unlocked || unlockedItems.UnlockedItems.Contains(item.ID);
    }

    private void SetGoldItems()
    {
        foreach (var item in Items)
            item.isGold = goldItems.GoldItems.Contains(item.ID);
    }

    private void SetSelectedItems()
    {
        // A saved number can outrun the pages, such as 25 when a missing reward page leaves only
        // 20 items; the first knife is then selected.
        if (GetItemById(selectedShopItemBlade.Value) is null)
            selectedShopItemBlade.MyValue = 0;

        SelectedShopItemBlade.MySelectedShopItem = GetItemById(selectedShopItemBlade.Value);
    }

    /// <summary>Where the progression page begins depends on the pages before it.</summary>
    private void AimTheFill()
    {
        if (!useCutPercentageProgression.Value)
            return;

        var locked = myPages[^1].myItems.FindAll(item => !item.unlocked);
        allItemsUnlocked.MyValue = locked is [];
        // A target that is still locked is kept, so progress goes on towards the same knife. If
        // the page holds 9 to 12 and 9 is both target and owned, the target becomes 10.
        if (locked is [var first, ..] && !locked.Exists(item => item.ID == currentlyUnlockedKnife.Value))
            currentlyUnlockedKnife.MyValue = first.ID;
    }
}
