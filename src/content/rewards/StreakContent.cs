/*
 * Builds the daily reward streak when the feature is switched on. AddTo makes a badge on the home
 * rail, a strip with a cell for each day and a claim panel, and joins them in one
 * DailyRewardsPanel. Days lists the rewards, AddCell draws a day and AddClaim builds the panel
 * where a reward is taken or doubled. RewardHandler and TrailShopController must already be in the
 * scene.
 */
namespace Kerf.Content;

/// <summary>The streak of daily rewards: its five days, its badge, its strip and its claim panel.</summary>
internal static class StreakContent
{
    /// <summary>
    /// Days reads entries 0 and 1 for the third and fifth day, and the claim panel grants from the
    /// same catalogue, so it must hold at least two knives.
    /// </summary>
    private static RewardCategoryModel StreakKnives =>
        Assets.Shared(() => RewardsContent.Knives(ShopPages.FirstStreakReward, 2));

    public static void AddTo(GameScene scene)
    {
        if (!FeatureManager.Config.DailyRewards)
            return;

        // Made before its parents because two owners need it: the badge displays it and the panel
        // below keeps its time.
        var clock = Ui.Value("TimeLeft", "", Lettering.Small);
        scene.Home.LeftRail.AddChild(Ui.Badge("OpenStreak", Icons.Flame, Theme.Violet, clock))
            .Add(new DailyHomeScreenBtn());

        var strip = scene.Overlay.AddChild(Ui.Panel("Streak", "Daily rewards", height: 1176, Theme.Violet));
        // Three columns put the five days into a row of three and a row of two.
        var (cells, days) = (strip.Body.AddChild(Ui.Grid("Days", 3, new(252, 312))), Days());
        // Cells are made by walking the days array, so cell and reward share an index whatever the
        // number of days. CanGiveSkin is a function, so the state of the shop is looked up when
        // the question comes.
        var panel = scene.Add(new DailyRewardsPanel
        {
            dailyRewards = scene.Add(new DailyRewards
            {
                Rewards = days,
                CanGiveSkin = _ => !KnifeShop.IsTabbed && ShopData.HasRewardPage,
            }),
            days = [.. days.Select(_ => AddCell(cells))],
            daysPanel = strip,
            rewardPanel = AddClaim(scene),
            TimeButton = clock,
            TimeTitle = strip.Body.AddChild(Ui.Value("UntilTomorrow", "", Lettering.MediumInk)),
            PlayerLevel = Values.PlayerLevel,
        });
        // Both ways out need the finished panel, and both go through its ClosePanel.
        strip.Body.AddChild(Ui.GoButton("LeaveStreak", "Continue")).OnTap(panel.ClosePanel);
        strip.WithCloseButton(panel.ClosePanel);
    }

    /// <summary>
    /// The trail's number is the count of trails on sale, the index just past the last of them,
    /// while its picture comes from Rewards[0]; the two must stand for the same trail.
    /// </summary>
    private static Reward[] Days() =>
    [
        new(1, RewardType.Coin, 2000),
        new(2, RewardType.Trail, 3000, Trails.OnSale.Count, Trails.Rewards[0].Icon()),
        Knife(3, 4000, StreakKnives.Rewards[0]),
        new(4, RewardType.Coin, 6000),
        Knife(5, 10_000, StreakKnives.Rewards[1]),
    ];

    /// <summary>
    /// Number and picture come from the same catalogue entry, so they cannot disagree. The amount
    /// of coins goes along with the knife.
    /// </summary>
    private static Reward Knife(int day, int amount, RewardModel knife) =>
        new(day, RewardType.Skin, amount, knife.IntData, knife.Icon);

    private static DayIcon AddCell(UiObject cells)
    {
        var cell = cells.AddChild(new UiObject("Day").Sized(252, 312));
        var border = cell.AddChild(Ui.Surface("Border", Skins.Rounded(34), Theme.Green)).Owner;
        // Inset by 8, the tile leaves the border showing as a rim of that width, and its corner
        // radius of 34 - 8 = 26 keeps the rim even round the corners.
        var tile = cell.AddChild(Ui.Surface("Tile", Skins.Rounded(26)).Stretched(8));
        return cell.Add(new DayIcon
        {
            Border = border,
            Background = tile,
            BackgroundContainer = tile.Owner,
            Visual = cell.AddChild(Ui.Icon("Prize", null, 156)),
            DayLabel = cell.AddChild(Ui.Value("Number", "", Lettering.SmallInk, 216).At(Anchor.Top, 0, -48)),
            CoinLabel = cell.AddChild(Ui.Value("Amount", "", Lettering.SmallInk, 216).At(Anchor.Bottom, 0, 48)),
            Status = cell.AddChild(Ui.Icon("Claimed", Icons.Check, 120)).Owner,
            coinSprite = Icons.Coin,
            WaitingBackgroundColor = Theme.Green.Lighter(0.72f),
            OtherBackgroundColor = Theme.Sand,
            ObtainedImageColor = Color.White.WithAlpha(0.4f),
            WaitingImageColor = Color.White,
            FutureImageColor = Color.White,
            ObtainedTextColor = Theme.Navy.WithAlpha(0.4f),
            WaitingTextColor = Theme.Navy,
            FutureTextColor = Theme.Navy,
        });
    }

    private static RewardPanel AddClaim(GameScene scene)
    {
        var panel = scene.Overlay.AddChild(Ui.Panel("StreakReward", "Today's reward", height: 1032, Theme.Violet));
        var prize = panel.Body.AddChild(Ui.Prize("Prize", null, 300));
        var amount = panel.Body.AddChild(Ui.Value("Amount", "", Lettering.LargeInk));
        var twice = panel.Body.AddChild(Ui.VideoButton("DoubleStreak", "Double"));

        // The claim needs the double button and the button's tap needs the claim, so the button is
        // made first and its tap attached afterwards.
        var claim = panel.Add(new RewardPanel
        {
            SkinRewards = StreakKnives,
            SkinRewardHandler = scene.Get<RewardHandler>(),
            trailsShop = scene.Get<TrailShopController>(),
            PlayerMoney = Values.Coins,
            saveEvent = Events.Save,
            panel = panel.Card,
            doubleButton = twice,
            Dots = prize.AddChild(Ui.Confetti()),
            amountLabel = amount,
            bg = panel.Dim,
            icon = prize.Picture,
            coinSprite = Icons.Coin,
        });
        twice.OnTap(claim.DoubleAmount);
        panel.Body.AddChild(Ui.GoButton("ClaimStreak", "Claim")).OnTap(claim.HidePanel);
        return claim;
    }
}
