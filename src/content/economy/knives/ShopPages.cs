/*
 * Builds the flat shop's pages out of lists of knife looks. A page property leads through ForSale,
 * for knives that cost coins, or ToWin, for knives that are given elsewhere, to Items, which
 * numbers the knives, and Page, which fixes them in a list. The pages built here share
 * Values.SelectedKnife and ShopValues.SelectedItem, so one selection runs across them. RewardOf
 * goes the other way, from an id back to a name and picture.
 */
namespace Kerf.Content;

/// <summary>
/// The pages of the flat shop. A knife's designer id is its place in the shipped shop: twelve to buy, twelve to win
/// and twelve to earn, with the streak's two after them.
/// </summary>
internal static class ShopPages
{
    /// <summary>
    /// Each range ends where the next begins: common rewards have ids 12 to 18, rare ones 19 to 23,
    /// progression 24 to 35. A list that outgrows its range would give two knives one id, and
    /// RewardOf would then return the one on the earlier page.
    /// </summary>
    public const int FirstCommonReward = 12, FirstRareReward = 19, FirstProgression = 24, FirstStreakReward = 36;

    /// <summary>
    /// Read both by ForSale, as the cost, and by ShopCells, as the button's text, so the two agree.
    /// </summary>
    public const int RandomPrice = 150_000;

    /// <summary>
    /// Indexed by knife id, which works because ForSale numbers from 0. A thirteenth knife for sale
    /// needs a thirteenth price, or building the page throws.
    /// </summary>
    private static readonly int[] Prices =
        [0, 4000, 8000, 12_000, 18_000, 26_000, 36_000, 50_000, 70_000, 95_000, 125_000, 160_000];
    private static readonly KnifeLook[] SecondBasics = Recoloured(BasicKnives.All, 1);
    private static readonly KnifeLook[] ThirdBasics = Recoloured(BasicKnives.All, 2);
    private static readonly KnifeLook[] ImprovedRewards = Recoloured(RewardKnives.Common, 1);

    public static PageScriptableObject Basic => Assets.Shared(() => ForSale(BasicKnives.All));

    public static PageScriptableObject AlternativeBasic1 =>
        Assets.Shared(() => ForSale(SecondBasics, view => view.isOnAlternativeKnife1 = true));

    public static PageScriptableObject AlternativeBasic2 => Assets.Shared(() => ForSale(ThirdBasics));

    public static PageScriptableObject Rewards =>
        Assets.Shared(() =>
            ToWin("Rewards", RewardKnives.Common, FirstCommonReward, view => view.isOnRewardKnifeOld = true));

    /// <summary>
    /// Starts at the same id as Rewards, so an id alone does not tell which of the two looks is
    /// meant.
    /// </summary>
    public static PageScriptableObject RewardsImproved =>
        Assets.Shared(() => ToWin("Rewards", ImprovedRewards, FirstCommonReward));

    public static PageScriptableObject RareRewards =>
        Assets.Shared(() => ToWin("Rewards", RewardKnives.Rare, FirstRareReward));

    public static PageScriptableObject StreakRewards =>
        Assets.Shared(() => ToWin("Rewards", RewardKnives.Streak, FirstStreakReward));

    public static PageScriptableObject Progression =>
        Assets.Shared(() => ToWin("Mastery", ProgressionKnives.All, FirstProgression));

    /// <summary>The picture of a knife by its designer id, for whatever offers it as a prize.</summary>
    public static Sprite IconOf(int id) => RewardOf(id).Icon;

    /// <summary>
    /// Looks only through the default pages, so the picture is that of the default look even where
    /// an alternative or improved page is in use. An id that none of them holds makes First throw.
    /// </summary>
    public static RewardModel RewardOf(int id)
    {
        PageScriptableObject[] pages = [Basic, Rewards, RareRewards, Progression, StreakRewards];
        var knife = pages.SelectMany(page => page.myItems).First(item => item.ID == id);
        return new(knife.icon.Value, knife.Name, id);
    }

    /// <summary>
    /// Spreading the items into a list runs the lazy query once. ForSale relies on that when it
    /// sets prices on the items afterwards.
    /// </summary>
    public static PageScriptableObject Page(
        string name, UnlockType type, IEnumerable<ShopItem> items, IntValue selected,
            SelectedShopItemBlade selectedItem) => new()
            {
                pageName = name,
                thisPageUnlockType = type,
                myItems = [.. items],
                mySelectedItem = selected,
                MySelectedItem = selectedItem,
                currency = Values.Coins,
                S_OnItemUnlocked = ShopValues.ItemUnlocked,
                S_OnItemSelected = ShopValues.ItemSelected,
                getExtraMoneyRW = type == UnlockType.CurrencyUnlock,
            };

    private static PageScriptableObject ForSale(IReadOnlyList<KnifeLook> looks, Action<TrailView>? mark = null)
    {
        var page = Page(
            "Basic", UnlockType.CurrencyUnlock, Items(looks, 0, mark), Values.SelectedKnife, ShopValues.SelectedItem);
        (page.randomAssign, page.randomAvailabilityCurrency, page.availabilityCost) = (true, Values.Coins, RandomPrice);
        // Knife 0 is free and owned from the start; knife 3, for example, costs 12,000 and starts
        // locked.
        page.myItems.ForEach(item => (item.Price, item.unlocked) = (Prices[item.ID], item.ID == 0));
        return page;
    }

    private static PageScriptableObject ToWin(
        string name, IReadOnlyList<KnifeLook> looks, int firstId, Action<TrailView>? mark = null) =>
        Page(name, UnlockType.CustomUnlock, Items(looks, firstId, mark), Values.SelectedKnife, ShopValues.SelectedItem);

    /// <summary>
    /// The id comes from the place in the list, and the selected id is what the shop looks a knife
    /// up by. Add new looks at the end, since one put in the middle shifts the ids behind it.
    /// </summary>
    private static IEnumerable<ShopItem> Items(IReadOnlyList<KnifeLook> looks, int firstId, Action<TrailView>? mark) =>
        looks.Select((look, place) => new ShopItem
        {
            ID = firstId + place,
            Name = look.Name,
            item = WithTrails(look.Name, look.Model, mark),
            goldItem = WithTrails(look.Name, look.Gold, mark),
            icon = new(() => KnifeLook.IconOf(look.Model.NewObject(look.Name))),
            goldIcon = new(() => KnifeLook.IconOf(look.Gold.NewObject(look.Name))),
        });

    /// <summary>
    /// Every trail is built onto the knife as a hidden child, with its place in Trails.All as its
    /// id. The mark runs last, on the finished view, to set the flag of the page it belongs to.
    /// </summary>
    private static Template WithTrails(string name, Model model, Action<TrailView>? mark) => new(() =>
    {
        var knife = KnifeModels.Of(name, model).Build();
        var view =
            knife.Add(new TrailView
            {
                trailModels =
                    [.. Trails.All.Select(
                        (look, id) => new TrailView.TrailModel(id, knife.AddChild(look.Build().Hidden())))],
            });
        mark?.Invoke(view);
        return knife;
    });

    private static KnifeLook[] Recoloured(IEnumerable<KnifeLook> looks, int thirds) =>
        [.. looks.Select(look => look.Recoloured(thirds))];
}
