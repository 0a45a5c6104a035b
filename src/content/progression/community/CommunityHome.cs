/*
 * Builds the community event's home screen parts: a badge in the left rail, a welcome popup for
 * the first time and the event popup with its ranking. AddHome creates both popups and gives them
 * to a CommunityEventsMainScreenHandler, which the badge's tap then calls. The popups' own buttons
 * reach that handler through the Handler property, at the moment of the tap, because it does not
 * exist yet while they are being built. Row makes both the ranking's rows and the player's own row
 * below it.
 */
namespace Kerf.Content;

// The home screen's side: the badge, the first-time popup and the event popup with its ranking.
internal static partial class CommunityContent
{
    /// <summary>
    /// Room for four and a half rows with their spacing, so a row cut in half shows that the list
    /// goes on.
    /// </summary>
    private const float ListWidth = 816, RowHeight = 96, ListHeight = 4.5f * (RowHeight + Theme.Step / 2);

    /// <summary>
    /// Row paints a new row in the first colour and passes the whole array to its controller, so
    /// the order of the colours matters there.
    /// </summary>
    private static readonly Color[] RowColors = [Theme.Sand, Theme.Cream.Darker(0.04f), Theme.Gold.Lighter(0.55f)];

    private static CommunityEventsMainScreenHandler AddHome(GameScene scene, SceneObject host)
    {
        // Starts hidden and at zero scale, so it takes both showing and scaling up before the
        // player can see it.
        var badge = scene.Home.LeftRail.AddChild(new KitButton("OpenCommunity", Skins.Raised(Color.White)).Hidden());
        badge.Sized(156, 170).LocalScale = Vector3.Zero;
        var top = badge.Face.AddChild(Ui.Surface("Top", Skins.Circle).At(0, 22).Sized(124));
        badge.Icon = badge.Face.AddChild(Ui.Icon("Icon", CommunityIcons.Crowd, 112).At(0, 22));
        var time = badge.Face.AddChild(Ui.Value("TimeLeft", "", Lettering.Small, 180).At(Anchor.Bottom, 0, 26));
        var slider = badge.Face.AddChild(Ui.Bar("Progress", Theme.Gold, 132, 24).At(Anchor.Bottom, 0, -12));

        // Built before the handler, which takes the popup as one of its parts.
        var popup = AddPopup(scene, host);
        var handler = host.Add(new CommunityEventsMainScreenHandler
        {
            badgeTransform = badge,
            badgeButton = badge.Button,
            progressPopup = popup,
            firstTimePopup = AddFirstTimePopup(scene),
            onCooldownFinish = CooldownFinished,
            onEventTimerFinish = EventTimerFinished,
            badgeBackground = badge.Skin,
            badgeTop = top,
            progressSlider = slider.Slider,
            timeText = time,
            progressText = slider.AddChild(Ui.Value("Share", "", Lettering.Small, 132)),
            OnEventPopupClose = PopupClosed,
            firstTimeBlocker = scene.Overlay.AddChild(Ui.Blocker("CommunityWelcomeComing")).Owner.Hidden(),
            OnFirstJoinPopupClose = PopupClosed,
        });
        // Wired last, since the tap needs the handler made just above.
        badge.OnTap(handler.OnClick_Badge);
        return handler;
    }

    /// <summary>
    /// The taps here look the handler up when they happen; capturing it would not work, as AddHome
    /// calls this method while still filling in the handler.
    /// </summary>
    private static KitPanel AddFirstTimePopup(GameScene scene)
    {
        var panel = scene.Overlay.AddChild(Ui.Panel("CommunityWelcome", "Community event", height: 1080, Theme.Violet));
        panel.WithCloseButton(() => Handler.ShowFirstTimePopup(false));
        panel.Body.AddChild(Ui.Prize("Globe", CommunityIcons.Globe, 300));
        panel.Body.AddChild(Ui.Text(
            "Slice with players from all over the world. Every piece you cut brings the community closer to its goal!",
            Lettering.MediumInk, 780, lines: 4));
        // Joining comes first, so the event popup opens for a player who has already joined. The
        // welcome is closed before that popup opens.
        panel.Body.AddChild(Ui.GoButton("JoinCommunity", "Join")).OnTap(() =>
        {
            CommunityEventsManager.Instance!.Join();
            Handler.ShowFirstTimePopup(false);
            Handler.ShowEventPopup();
        });
        return panel;
    }

    /// <summary>
    /// Builds the popup's view, then its script and the ranking's script on the host. The taps and
    /// scrolling are connected at the end, as they call into those scripts.
    /// </summary>
    private static CommunityEventsProgressPopup AddPopup(GameScene scene, SceneObject host)
    {
        var panel = scene.Overlay.AddChild(Ui.Panel("CommunityEvent", "Community event", height: 1344, Theme.Violet))
            .FittingItsBody();
        panel.WithCloseButton(() => Handler.HideEventPopup());

        // The prize and the timer, each 384 wide, sit at the two ends of this 816 strip with 48
        // between them. The hidden "Halfway there!" card has the timer's exact size and place, so
        // it can stand in for it.
        var info = panel.Body.AddChild(new UiObject("Info").Sized(ListWidth, 132));
        var prize = info.AddChild(Ui.Well("Prize", 384, 120).At(Anchor.Left, 192, 0));
        prize.AddChild(Ui.Icon("Coin", Icons.Coin, 96).At(Anchor.Left, 66));
        var coins = prize.AddChild(Ui.Value("Coins", "", Lettering.MediumInk).Stretched(120, 6, 24, 0));
        var timer = info.AddChild(Ui.Well("Timer", 384, 120).At(Anchor.Right, -192, 0));
        timer.AddChild(Ui.Icon("Clock", Icons.Clock, 88).At(Anchor.Left, 62));
        var time = timer.AddChild(Ui.Value("TimeLeft", "", Lettering.MediumInk).Stretched(114, 6, 18, 0));
        var halfway = info.AddChild(Ui.Card("Halfway", Theme.Gold, 384, 120).At(Anchor.Right, -192, 0).Hidden());
        halfway.AddChild(Ui.Text("Halfway there!", Lettering.Small.On(Theme.Gold), 336));

        var bar = panel.Body.AddChild(Ui.Bar("Community", Theme.Green, ListWidth, 84));
        // Hidden until the popup's script wants it; the pulse is attached now so that it is ready
        // by then.
        var trail = bar.AddChild(Ui.Icon("Trail", Icons.Sparkle, 84).At(Anchor.Right, -54, 4)).Owner.Hidden();
        trail.Add(Motion.Pulse(trail, 0.2f, 0.8f));
        var (shown, needed) = AddCount(bar, Lettering.Medium);

        panel.Body.AddChild(Ui.Text("Top players", Lettering.SmallInk));
        var list = panel.Body.AddChild(Ui.List("Ranking", ListWidth, ListHeight));
        // The player's own row lies outside the scrolling list, so it stays in view wherever the
        // list stands. It goes to the ranking's script as userItemController.
        var pinned = Row(panel.Body.AddChild(new UiObject("You")));
        var join = panel.Body.AddChild(Ui.GoButton("JoinEvent", "Join"));

        // The ranking's rows come from a template and start hidden. The list's owner serves as
        // both scrollTransform and viewport, since the list has no separate object for each.
        var popup = host.Add(new CommunityEventsProgressPopup
        {
            timeText = time,
            progressText = shown,
            maxProgressText = needed,
            coinAmountText = coins,
            joinButton = join,
            halfwayVictoryObject = halfway,
            timerObject = timer,
            progressTrail = trail,
            progressSlider = bar.Slider,
            leaderboardManager = host.Add(new CommunityEventsLeaderboardManager
            {
                leaderboardContentParent = list.Content,
                leaderboardPlayerItem = new(() => Row(new UiObject("Player")).Owner.Hidden()),
                scrollRect = list,
                scrollTransform = list.Owner,
                scrollRectViewport = list.Owner,
                scrollContentRect = list.Content,
                scrollbar = list.Bar,
                userItemController = pinned,
            }),
            myCanvas = panel,
        });
        join.OnTap(popup.OnClick_JoinButton);
        list.Scrolled = popup.leaderboardManager.OnScrollLeaderBoard;
        return popup;
    }

    /// <summary>
    /// Looked up afresh on each use, through the manager's current instance. It must only be read
    /// once that manager exists and has its mainScreenHandler, which holds for taps but not while
    /// the scene is being built.
    /// </summary>
    private static CommunityEventsMainScreenHandler Handler => CommunityEventsManager.Instance!.mainScreenHandler;

    /// <summary>A row of the ranking: rank, flag, name and score.</summary>
    private static CommunityEventsLeaderboardItemController Row(UiObject row)
    {
        // The columns are measured for this width of 816: rank 18 to 114, flag 126 to 210, name
        // 240 to 600 and score 612 to 792. Widening one means moving its neighbours.
        row.Sized(ListWidth, RowHeight);
        var background = row.AddChild(Ui.Surface("Back", Skins.Rounded(24), RowColors[0]));
        return row.Add(new CommunityEventsLeaderboardItemController
        {
            backgroundImage = background,
            playerOrder = row.AddChild(Ui.Value("Rank", "", Lettering.MediumInk, 96).At(Anchor.Left, 66, 2)),
            flagImage = row.AddChild(Ui.Icon("Flag", null, 84).Sized(84, 56).At(Anchor.Left, 168, 0)),
            playerName =
                row.AddChild(Ui.Value("Name", "", Lettering.MediumInk.LeftAligned, 360).At(Anchor.Left, 420, 2)),
            playerScore =
                row.AddChild(Ui.Value("Score", "", Lettering.MediumInk.RightAligned, 180).At(Anchor.Right, -114, 2)),
            colors = RowColors,
        });
    }

    /// <summary>The number shown and, after it, "/" and the number aimed at.</summary>
    private static (Label Shown, Label Needed) AddCount(UiObject parent, TextStyle style, float width = 300) => (
        parent.AddChild(Ui.Value("Reached", "0", style.RightAligned, width).At(-width / 2, 0)),
        parent.AddChild(Ui.Value("Needed", "", style.LeftAligned, width).At(width / 2, 0)));
}
