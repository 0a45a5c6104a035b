/*
 * Sets up the daily cards: a badge on the home screen's left rail, an overview with a row for each
 * day, and the screen where cards are chosen, which Cards builds. AddTo creates these and joins
 * them in one DailyRewardsController. Settings goes to the controller and to the rows alike, so
 * both work from the same days, colours and timings. Blue and Gold come from the static using of
 * CardTypes; here blue cards carry coins and gold ones knives.
 */
using static Quorvan.Optimization.DailyRewards.Enums.CardTypes;

namespace Kerf.Content;

/// <summary>The calendar of cards: its days, its badge and its overview.</summary>
internal static class DailyRewardsContent
{
    private const float RowHeight = 216;
    private const float CardScale = 0.42f;
    /// <summary>
    /// Centre of the column that holds the day discs and the lines between them, shared so that
    /// they stay aligned.
    /// </summary>
    private const float LineX = -324;

    private static RewardCategoryModel DailyCoins =>
        Assets.Shared(() => RewardsContent.Coins(3000, 4000, 5000, 6000, 7500));

    private static RewardCategoryModel DailyKnives =>
        Assets.Shared(() => RewardsContent.Knives(ShopPages.FirstCommonReward, 3));

    /// <summary>
    /// Days has five entries, while the overview makes its rows from
    /// DailyRewardsController.TotalDayCount, so the two have to be changed together.
    /// </summary>
    private static DailyRewardsSettingsModel Settings => Assets.Shared(() => new DailyRewardsSettingsModel
    {
        Days =
        [
            new(new CardModel(Blue, DailyCoins)),
            new(new(Gold, DailyKnives), new(Blue, DailyCoins)),
            new(new(Blue, DailyCoins), new(Blue, DailyCoins)),
            new(new(Blue, DailyCoins), new(Gold, DailyKnives)),
            new(new(Gold, DailyKnives), new(Blue, DailyCoins), new(Blue, DailyCoins)),
        ],
        DayBackgroundColor = Theme.Slate,
        DayFillColor = Theme.Green,
        DayFillSpeed = 5,
        CardRotation = -5,
        CardOverviewScale = CardScale,
        NotificationTitle = "Your cards are waiting",
        NotificationBody = "Come back and turn today's over.",
        NotificationOffsetHours = 24,
        SequenceDelayBeforeFill = 0.3f,
        SequenceDelayBeforeChooseReward = 0.6f,
    });

    public static void AddTo(GameScene scene)
    {
        var caption = Ui.Text("Daily", Lettering.Small);
        var badge = scene.Home.LeftRail.AddChild(Ui.Badge("OpenDaily", Icons.Calendar, Theme.Sky, caption).Hidden());
        scene.Add(new DailyRewardsController
        {
            Settings = Settings,
            rewardHandler = scene.Get<RewardHandler>(),
            notificationController = scene.Get<NotificationController>(),
            mainMenuScreen = badge.Add(new DailyRewardsMainMenuScreen
            {
                dailyRewardButton = badge.Button,
                alert = badge.Face.AddChild(Ui.Alert()),
            }),
            overviewScreen = AddOverview(scene),
            chooseRewardScreen = Cards.AddScreen(scene, "DailyCards"),
        });
    }

    private static DailyRewardsOverviewScreen AddOverview(GameScene scene)
    {
        var panel = scene.Overlay.AddChild(Ui.Panel("DailyRewards", "Daily cards", height: 1272).WithCloseButton());
        var rows = panel.Body.AddChild(Ui.Column("Days", spacing: 0));
        // Added before the overview screen, so it is already on the panel when that arrives.
        panel.Add(new AnimationSequenceController());
        return panel.Add(new DailyRewardsOverviewScreen
        {
            rowViews = [.. Enumerable.Range(0, DailyRewardsController.TotalDayCount).Select(day => AddRow(rows, day))],
            clickToCloseButton = panel.CloseButton.Button,
            blocker = panel.AddChild(Ui.Blocker("Busy")).Owner,
        });
    }

    private static DailyRewardsRowView AddRow(UiObject rows, int day)
    {
        var row = rows.AddChild(new UiObject($"Day{day + 1}").Sized(816, RowHeight));
        row.AddChild(Ui.Well("Tray", 636, RowHeight - 12).At(90, 0));
        // A line is half a row long and centred a quarter row from the middle, so the upper spans
        // 0 to 108 and the lower -108 to 0. As the rows have no spacing, a day's lower line meets
        // the next day's upper one. The first day has nothing above it and the last nothing below.
        var into = AddLine(row, RowHeight / 4, isShown: day > 0);
        var onwards = AddLine(row, -RowHeight / 4, isShown: day < DailyRewardsController.TotalDayCount - 1);

        var disc = row.AddChild(Ui.Icon("Disc", Skins.Circle, 120).At(LineX, 0));
        disc.Owner.Add(new UiScaleAnimationView
        {
            punch = true,
            fromMultiplier = 1,
            toMultiplier = 0.3f,
            duration = 0.4f,
        });

        var cards = row.AddChild(new UiObject("Cards").At(-204, 0).Pivoted(Anchor.Left));
        // The layout counts cards at full width although the overview scales them to 0.42, so the
        // spacing takes back the unused 0.58. For a width of 300 that is 12 - 174 = -162, and a
        // card then follows every 138: 126 of card and a gap of 12.
        cards.Add(new RowLayout { Spacing = 12 - Cards.Size.X * (1 - CardScale), FitsContent = true });
        // A card shrunk about its middle leaves half the unused width on its left, 87 for a width
        // of 300. Moving the container by that much brings the first card's visible edge to -204.
        cards.AnchoredPosition -= new Vector2(Cards.Size.X * (1 - CardScale) / 2, 0);

        return row.Add(new DailyRewardsRowView
        {
            settings = Settings,
            rewardSettings = Cards.Looks,
            lineBottomImage = into,
            lineTopImage = onwards,
            dayBackgroundImage = disc,
            dayText = disc.Owner.AddChild(Ui.Value("Number", "", Lettering.Medium, 96)),
            cardsContainer = cards,
            checkmarkTransform = row.AddChild(Ui.Icon("Claimed", Icons.Check, 108).At(324, 0)).Owner,
            tomorrowTransform = row.AddChild(Ui.Text("Tomorrow", Lettering.SmallInk, 192).At(300, 0)).Owner,
        });
    }

    private static Image AddLine(UiObject row, float y, bool isShown)
    {
        var track = row.AddChild(Ui.Surface("Line", null, Theme.Slate).At(LineX, y).Sized(20, RowHeight / 2)).Owner;
        // A line that is not shown is still built and returned, so the row view gets both images
        // on the first and last day too.
        track.Active = isShown;
        // The half turn given to the track below turns this fill with it, so the vertical fill
        // starts from the opposite end.
        var fill = track.AddChild(Ui.Surface("Fill", null, Theme.Green));
        (fill.Fill, track.LocalAngles) = (FillMode.Vertical, new(0, 0, 180));
        return fill;
    }
}
