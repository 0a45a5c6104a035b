/*
 * Sets up the events in which the player collects themed pickups for reward cards. AddTo hands one
 * PickupEventsController the settings and three screens: a panel at home, one in play and one for
 * choosing a reward. Each screen is built around its own progress bar from AddBar, and all of them
 * read the same shared Settings. The scene's NotificationController, RewardHandler and Camera must
 * be there before AddTo runs.
 */
namespace Kerf.Content;

/// <summary>The pickup events: their themes and cards, and their bar at home, in play and over the reward.</summary>
internal static class PickupEventsContent
{
    private const float BarHeight = 156;

    /// <summary>In play it slides in under the combo, clear of the level's bars and the rail on the right.</summary>
    private const float PlayBarY = 696;

    private static RewardCategoryModel EventCoins => Assets.Shared(() => RewardsContent.Coins(6000, 8000, 12_000));

    /// <summary>
    /// Two knives, starting five ids past the first common reward, so ids +5 and +6. Once they are
    /// used up, RewardsContent.Knives names a coin catalogue to turn to.
    /// </summary>
    private static RewardCategoryModel EventKnives =>
        Assets.Shared(() => RewardsContent.Knives(ShopPages.FirstCommonReward + 5, 2));

    /// <summary>
    /// Shared, so that the controller, the screens and their bars work from one object. Building it
    /// calls ThemeOf for the whole list, so a theme without an icon fails here, at first use.
    /// </summary>
    private static PickupEventsSettingsModel Settings => Assets.Shared(() => new PickupEventsSettingsModel
    {
        Events =
        [
            ThemeOf(CollectibleTypes.Star, "Star hunt"),
            ThemeOf(CollectibleTypes.Candy, "Sweet tooth"),
            ThemeOf(CollectibleTypes.Diamond, "Gem rush"),
            ThemeOf(CollectibleTypes.Sun, "Sunny days"),
            ThemeOf(CollectibleTypes.Cake, "Birthday party"),
            ThemeOf(CollectibleTypes.Cupcake, "Bake sale"),
            ThemeOf(CollectibleTypes.IceCream, "Ice cream van"),
            ThemeOf(CollectibleTypes.Gingerbread, "Runaway biscuits"),
            ThemeOf(CollectibleTypes.Beachball, "Beach day"),
            ThemeOf(CollectibleTypes.Bell, "Ring the bells"),
            ThemeOf(CollectibleTypes.Donut, "Doughnut dash"),
            ThemeOf(CollectibleTypes.Honey, "Honey harvest"),
            ThemeOf(CollectibleTypes.Pizza, "Pizza night"),
            ThemeOf(CollectibleTypes.Watermelon, "Melon season"),
        ],
        CardSchedule =
            [new(CardTypes.Gold, EventKnives), new(CardTypes.Gold, EventKnives), new(CardTypes.Blue, EventCoins)],
        CollectiblesRequired = [3, 5, 8],
        NotificationTitle = "A new event has begun",
        PickupScale = 1.8f,
        HideDelay = 0.6f,
    });

    public static void AddTo(GameScene scene) => scene.Add(new PickupEventsController
    {
        Settings = Settings,
        notificationController = scene.Get<NotificationController>(),
        rewardHandler = scene.Get<RewardHandler>(),
        mainMenuScreen = AddHomePanel(scene),
        gameplayScreen = AddPlayPanel(scene),
        chooseRewardScreen = AddRewardScreen(scene),
    });

    /// <summary>
    /// The look decides both what is collected and the icon. Pickups.IconOf throws for a look it
    /// does not list, so a new theme needs its sprite there first. "Star hunt" gives the message
    /// "Star hunt is on: collect them all for a card."
    /// </summary>
    private static EventModel ThemeOf(CollectibleTypes look, string name) =>
        new(look, name, Pickups.IconOf(look), $"{name} is on: collect them all for a card.");

    private static PickupEventsMainMenuScreen AddHomePanel(GameScene scene)
    {
        // AddBar measures from the top and upwards, so a distance down the screen is passed as a
        // negative number.
        var bar = AddBar(scene.Home, -Theme.HomeEventRow);
        bar.Owner.Hidden().Add(Motion.PopIn(bar.Owner));

        // The clock is a child of the bar, so it shows, hides and pops in with it; the offset of
        // -14 lowers it past the bar's foot.
        var clock = bar.Owner.AddChild(Ui.Surface("Clock", Skins.Rounded(26), Theme.Navy)).Owner;
        clock.At(Anchor.Bottom, 0, -14).Sized(300, 52);
        return bar.Owner.Add(new PickupEventsMainMenuScreen
        {
            PickupEventsProgressView = bar,
            timerText =
                clock.AddChild(Ui.Value("TimeLeft", "", Lettering.SmallInk.In(Color.White)).Stretched(18, 0, 18, 0)),
        });
    }

    private static PickupEventsGameplayScreen AddPlayPanel(GameScene scene)
    {
        var screen = scene.Hud.AddChild(Ui.Group("EventProgress").Hidden());
        var bar = AddBar(screen, -PlayBarY);
        // The bar travels from one bar height above the top, at 156, to the place that AddBar gave
        // it, at -696. endPos is read from the bar itself, so a change to PlayBarY moves both.
        return screen.Add(new PickupEventsGameplayScreen
        {
            settings = Settings,
            ProgressView = bar,
            pickupImage = screen.AddChild(Ui.Icon("Collected", null, 120)),
            pickupTarget = bar.eventIconImage.Owner,
            camera = scene.Get<Camera>(),
            startPos = new(0, BarHeight),
            endPos = bar.Owner.AnchoredPosition,
        });
    }

    private static PickupEventsChooseRewardScreen AddRewardScreen(GameScene scene)
    {
        var cards = Cards.AddScreen(scene, "EventReward");
        // The bar joins the object that owns the cards, so the two appear together. The cast
        // demands that this owner is a UiObject.
        var bar = AddBar((UiObject)cards.Owner, -2.5f * Theme.TopBarHeight);
        return cards.Owner.Add(
            new PickupEventsChooseRewardScreen { settings = Settings, cards = cards, ProgressView = bar });
    }

    /// <summary>
    /// Builds the card that all three screens use. Title and icon start empty, for the view to fill
    /// from the current event.
    /// </summary>
    private static PickupEventsProgressView AddBar(UiObject parent, float y)
    {
        var card = parent.AddChild(Ui.Card("PickupEvent", Theme.Cream, 564, BarHeight).At(Anchor.Top, 0, y));
        // Moved right by 54, the bar runs from -144 to 252 on a card that spans -282 to 282, which
        // leaves the left end for the icon.
        var bar = card.AddChild(Ui.Bar("Bar", Theme.Gold, 396, 52).At(54, -12));
        return card.Add(new PickupEventsProgressView
        {
            settings = Settings,
            eventIconImage = card.AddChild(Ui.Icon("Icon", null, 120).At(Anchor.Left, 76, 8)),
            titleText = card.AddChild(Ui.Value("Title", "", Lettering.SmallInk, 396).At(54, 46)),
            progressFillImage = bar.Fill,
            progressText = bar.AddChild(Ui.Value("Count", "", Lettering.Small, 200)),
        });
    }
}
