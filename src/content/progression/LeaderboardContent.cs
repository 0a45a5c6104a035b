/*
 * Builds a second ending beside the plain win screen and lets WinScreenSwitchView choose between
 * them when a level is won. AddTo makes the two canvases and the switch, AddScreen lays out the
 * ending, AddBoard makes the masked window of rows, and Row and Lift make a single line and its
 * movement. The controller, the screen and the row view all read the same Settings. Order among
 * siblings matters throughout, since what is added later covers what came before.
 */
namespace Kerf.Content;

/// <summary>
/// The choice of win screen, and the leaderboard's own: the winnings over a board of nine rows through which the
/// player climbs, a video that triples the winnings, and the way on.
/// </summary>
internal static class LeaderboardContent
{
    /// <summary>
    /// Nine rows of 88 with eight gaps of 12 take 888, which just fits the window of 900. Change
    /// one of these numbers and the others have to follow.
    /// </summary>
    private const float RowWidth = 936, RowHeight = 88, Spacing = 12, WindowHeight = 900;
    private const int Rows = 9;

    public static DynamicLeaderboardSettingsModel Settings => Assets.Shared(() =>
    {
        var settings = new DynamicLeaderboardSettingsModel
        {
            scrollDurationMinMax = new(1.5f, 4),
            scrollRanksMinMax = (10, 300),
            scrollCurve = Curve.Smooth((0, 0), (0.15f, 0.05f), (0.8f, 0.95f), (1, 1)),
            placePlayerDuration = 0.35f,
            leagueCount = 500,
            // Pale, so that the player's own row, more saturated, stands out in any league.
            leagueColors = [.. new[] { Theme.Sky, Theme.Violet, Theme.Green, Theme.Amber, Theme.Flame, Theme.Danger }
                .Select(color => color.Lighter(0.35f))],
            rankColorSaturationAdd = -0.12f,
            playerColorSaturationAdd = 0.45f,
            backgroundColorSaturationAdd = -0.4f,
            showMultiplierDelay = 0.5f,
            showNoThanksDelay = 1.5f,
            // Every level climbs the same share of the way to the top.
            rankPerLevelDistribution = Curve.Constant(1),
        };
        // Works on the values set above, so it has to come after them, and every reader receives
        // settings whose ranks are already generated.
        settings.GenerateRanksPerLevel();
        return settings;
    });

    public static void AddTo(GameScene scene)
    {
        // Both canvases start disabled, so neither ending shows before the switch has chosen.
        var defaultCanvas = scene.WinScreen.Add(new Canvas { Enabled = false });
        var root = scene.Endings.AddChild(Ui.Group("LeaderboardWin"));
        // The pivot is a fraction counted from the bottom, while TopBarFoot is a distance from the
        // top, hence the subtraction: a foot at a tenth of the design height gives 0.9.
        var switchView = scene.Add(new WinScreenSwitchView
        {
            defaultCanvas = defaultCanvas,
            dynamicLeaderboardCanvas = root.Add(new Canvas { Enabled = false }),
            pivotAboveCard = new(0.5f, 1 - Theme.TopBarFoot / Canvas.DesignSize.Y),
        });
        AddScreen(scene, root);

        // After the level is raised, so that the board reads the level to come; before the interstitial completes.
        scene.On(Events.LevelWon, switchView.OnShow);
    }

    private static void AddScreen(GameScene scene, UiObject root)
    {
        // First, so that it dims what lies behind this ending and nothing in it.
        root.AddChild(Ui.Blocker("Dim", Theme.Dim));
        var banner = root.AddChild(WinScreen.Banner("Level complete!", Theme.Violet).At(Anchor.Top, 0, -250));
        banner.Add(Motion.PopIn(banner));
        var winnings = root.AddChild(Ui.Card("Winnings", Theme.Cream, 528, 150).At(Anchor.Top, 0, -440));
        winnings.AddChild(Ui.Icon("Coin", Icons.Coin, 132).At(Anchor.Left, 48, 8));
        var scoreText = winnings.AddChild(Ui.Value("Amount", "0", Lettering.LargeInk, 336).At(Anchor.Right, -198, 12));

        var parts = AddBoard(root);
        var offers = root.AddChild(Ui.Column("Offers").At(Anchor.Bottom, 0, 216));
        var multiply = offers.AddChild(Ui.VideoButton("Multiply", "Triple"));
        // Declining the video takes the winnings, so it is the way on.
        var noThanks = offers.AddChild(Ui.GoButton("NoThanks", "Claim"));
        // Hidden at first, because it stands where the column of offers is and would overlap them.
        var next = root.AddChild(Ui.GoButton("Next", "Continue").At(Anchor.Bottom, 0, 300).Hidden());
        // Added after all the buttons, so while it is active it lies over them and takes their
        // taps. The view receives it to switch it.
        var blocker = root.AddChild(Ui.Blocker("Blocker")).Owner;

        // A fromMultiplier of 0 lets both buttons grow from nothing; their delays are in the
        // settings, the video's 0.5 and the claim's 1.5.
        var board = parts.Screen.Add(new DynamicLeaderboardScreen
        {
            boardOverlay = parts.Overlay,
            content = parts.Content,
            playerListItem = parts.Player,
            confettiParticles = parts.Confetti,
            multiplierButton = multiply.AwaitingVideo(),
            multiplierButtonView = multiply.Add(new UiScaleAnimationView { fromMultiplier = 0, duration = 0.3f }),
            noThanksButton = noThanks.Button,
            noThanksButtonView = noThanks.Add(new UiScaleAnimationView { fromMultiplier = 0, duration = 0.3f }),
            settings = Settings,
        });
        scene.Add(new DynamicLeaderboardController { settings = Settings, dynamicLeaderboardScreen = board });

        // Holds the way on: it gets the hidden button, the blocker, and the events for saving and
        // for the end of the interstitial.
        var view = root.Add(new WinScreenView
        {
            score = Values.ExtraScore,
            coins = Values.Coins,
            playerLevel = Values.PlayerLevel,
            scoreText = scoreText,
            continueButton = next,
            blocker = blocker,
            triggerSaveEvent = Events.Save,
            onInterstitialComplete = Events.InterstitialCompleted,
            sceneChange = SceneChanges.Restart,
            coinSprite = Icons.Coin,
            coinMoveToTarget = scene.CoinGoal,
        });
        next.OnTap(view.OnContinueClicked);
    }

    private static Board AddBoard(UiObject root)
    {
        // The card is 48 larger than the window each way, 1008 by 948 against 960 by 900, which
        // leaves a border of 24 all round.
        var screen = root.AddChild(Ui.Card("Board", Theme.Cream, 1008, WindowHeight + 48).At(0, -55).Hidden());
        screen.Add(new AnimationSequenceController
        {
            sequence = [screen.Add(new UiScaleAnimationView { fromMultiplier = 0.6f, duration = 0.28f })],
        });
        var window = screen.AddChild(new UiObject("Window").At(0, 0).Sized(RowWidth + 24, WindowHeight));
        // Cuts off the rows that scroll past the window's edge.
        window.Add(new Mask());

        // The middle of the nine rows is the middle of the window.
        var pitch = RowHeight + Spacing;
        // With a pitch of 100, the fifth row lies four pitches below the first, so the rows rise
        // by 400, less one and a half row heights (132), which gives 268. The division is between
        // integers, so an even number of rows would lose half a pitch.
        var rows = window.AddChild(new UiObject("Rows").At(0, (Rows - 1) / 2 * pitch - 1.5f * RowHeight));
        // The template is a recipe that builds an ordinary row, without the animator that the
        // player's has.
        var content = rows.Add(new DynamicLeaderboardContentView
        {
            listItemTemplate = new(() => Row("Rank", player: false).Owner),
            settings = Settings,
            itemCount = Rows,
            spacing = Spacing,
        });

        // Inside the window and after the rows, so it darkens them alone.
        var overlay = window.AddChild(Ui.Surface("Overlay", null, Theme.Dim)).Owner.Add(new FadeAnimationView { duration = 0.3f });
        // The player's row belongs to the card, not the window, so the mask doesn't cut it and the
        // overlay doesn't dim it. The cast holds only because Row is called with player: true;
        // with false it would throw.
        var player = (LeaderboardPlayerListItemView)screen.AddChild(Row("You", player: true).Owner.At(0, 0)).Require<LeaderboardListItemView>();
        var confetti = screen.AddChild(Ui.Confetti().At(0, 0).Hidden());
        confetti.Add(new OnShown(Jingles.Checkpoint.Play));
        return new(screen, overlay, content, player, confetti);
    }

    /// <summary>A rank, a flag and a name, on panels in the colours of the row's league.</summary>
    private static LeaderboardListItemView Row(string name, bool player)
    {
        var row = new UiObject(name).Sized(RowWidth, RowHeight);
        var background = row.AddChild(Ui.Surface("Background", Skins.Rounded()));
        // The rank panel spans 12 to 240 from the left, and the name panel 264 to 924 of the 936,
        // leaving margins of 12 and a gap of 24.
        var rankPanel = row.AddChild(Ui.Surface("RankPanel", Skins.Rounded()).At(Anchor.Left, 126, 0).Sized(228, 72));
        var namePanel = row.AddChild(Ui.Surface("NamePanel", Skins.Rounded()).At(Anchor.Right, -342, 0).Sized(660, 72));
        var rank = rankPanel.Owner.AddChild(Ui.Value("Number", "", Lettering.Small, 204).At(0, 2));
        var flag = namePanel.Owner.AddChild(Ui.Icon("Flag", null, 48).At(Anchor.Left, 66, 0).Sized(72, 48));
        var text = namePanel.Owner.AddChild(Ui.Value("Name", "", Lettering.Small, 516).At(Anchor.Left, 372, 2));
        // Both kinds share the layout above and differ in their component: only the player's row
        // has an animator.
        if (!player)
            return row.Add(new LeaderboardListItemView
            {
                rankText = rank,
                playerText = text,
                flagImage = flag,
                rankPanelImage = rankPanel,
                namePanelImage = namePanel,
                backgroundImage = background,
            });

        return row.Add(new LeaderboardPlayerListItemView
        {
            rankText = rank,
            playerText = text,
            flagImage = flag,
            rankPanelImage = rankPanel,
            namePanelImage = namePanel,
            backgroundImage = background,
            animator = Lift(row),
        });
    }

    /// <summary>Lifts out of the board with a stretch, and drops back in with a squash.</summary>
    private static Animator Lift(UiObject row)
    {
        var rest = new AnimatorState("Rest", Pose: _ => row.LocalScale = Vector3.One);
        // Both axes end at 1.06. Height gets there through a bulge, about 1.15 halfway, since the
        // sine is zero at both ends.
        var lift = new AnimatorState("MoveOut", 0.3f, t =>
            row.LocalScale = new(1 + 0.06f * Ease.OutBack.Evaluate(t), 1 + 0.12f * MathF.Sin(MathF.PI * t) + 0.06f * t, 1));
        // Starts from the 1.06 where the lift ended, so there is no jump, and ends at exactly 1.
        // Halfway it is 1.08 wide and 0.93 high, which is the squash.
        var drop = new AnimatorState("MoveIn", 0.35f, t =>
            row.LocalScale = new(1.06f - 0.06f * t + 0.05f * MathF.Sin(MathF.PI * t), 1.06f - 0.06f * t - 0.1f * MathF.Sin(MathF.PI * t), 1));
        // Each transition names its state by string, so the names here must match those given
        // above.
        return row.Add(new Animator(rest, lift, drop)
        {
            Transitions =
            [
                new(LeaderboardPlayerListItemView.MoveOutProperty, "MoveOut"),
                new(LeaderboardPlayerListItemView.MoveInProperty, "MoveIn"),
            ],
        });
    }

    /// <summary>
    /// What AddScreen needs from the board once it is built; Screen is the card itself, still
    /// hidden.
    /// </summary>
    private sealed record Board(
        UiObject Screen,
        FadeAnimationView Overlay,
        DynamicLeaderboardContentView Content,
        LeaderboardPlayerListItemView Player,
        UiObject Confetti);
}
