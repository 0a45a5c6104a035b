/*
 * Builds the world rank card of the win screen and hands its parts to a WorldRankView, which does
 * the moving and counting. AddTo lays out a masked window with three opponents above the player's
 * row and two below, each made by Opponent, and adds medals, sparks and confetti. Nothing starts
 * while building: the view is set off by the completed-interstitial event, and only after a win
 * that does not show the leaderboard instead.
 */
namespace Kerf.Content;

/// <summary>
/// The world rank on the win screen, in an area of its own between the winnings and the steps: the player's row
/// among the opponents just above and below, which it overtakes one by one.
/// </summary>
internal static class WorldRankContent
{
    /// <summary>
    /// Pitch is the distance between opponents' centres, leaving 8 between rows 58 high. Gap is the
    /// distance from the player's centre to the nearest opponent's, leaving 80 - 40 - 29 = 11
    /// between those rows.
    /// </summary>
    private const float RowWidth = 840, RowHeight = 58, PlayerRowHeight = 80, Pitch = 66, Gap = 80;
    private const int RowsAbove = 3, RowsBelow = 2;

    public static void AddTo(GameScene scene)
    {
        var screen = scene.WinScreen;
        var panel = screen.AddChild(Ui.Card("WorldRank", Theme.Cream, 1008, 396).At(Anchor.Top, 0, -500).Hidden());
        panel.Add(new OnShown(screen.Compact));
        // The window reaches 186 up and down from its centre. The topmost opponent stands at 212
        // and so spans 183 to 241, which leaves it almost wholly behind the mask until the rows
        // move.
        var window = panel.AddChild(new UiObject("Rows").At(0, 6).Sized(RowWidth + 120, 372));
        window.Add(new Mask());

        // Both arrays run from top to bottom. Above the player j = 0, 1, 2 gives 212, 146 and 80,
        // farthest first; below, j = 0, 1 gives -80 and -146, nearest first.
        var above = Enumerable.Range(0, RowsAbove)
            .Select(j => Opponent(window, Gap + (RowsAbove - 1 - j) * Pitch)).ToArray();
        var below = Enumerable.Range(0, RowsBelow).Select(j => Opponent(window, -Gap - j * Pitch)).ToArray();
        var player = window.AddChild(Ui.Surface("You", Skins.Raised(Theme.Amber), Theme.Amber).At(0, 0)
            .Sized(RowWidth, PlayerRowHeight)).Owner;
        // A child of the panel and not of the window, so the window's mask does not cut it.
        var confetti = panel.AddChild(Ui.Confetti().At(0, 0));
        confetti.Add(new OnShown(Jingles.Checkpoint.Play));

        // Both medals take the same place in the row, so the gold one appears where the slate one
        // was.
        var nextMedal = player.AddChild(Ui.Icon("NextMedal", Medal(Theme.Gold), 96).At(Anchor.Left, 66, 8)).Owner;
        nextMedal.Add(Motion.PopIn(nextMedal, seconds: 0.4f));
        var view = panel.Add(new WorldRankView
        {
            PlayerRank_CG = player.Add(new CanvasGroup()),
            PlayerRank_desc_text = player.AddChild(Ui.Value("Caption", "", Lettering.Small, 420).At(Anchor.Left, 330, 4)),
            PlayerRank_nb_text = player.AddChild(Ui.Value("Rank", "", Lettering.Medium, 300).At(Anchor.Right, -174, 6)),
            PlayerRank_PreviousMedal = player.AddChild(Ui.Icon("PreviousMedal", Medal(Theme.Slate), 96)
                .At(Anchor.Left, 66, 8)).Owner,
            PlayerRank_NextMedal = nextMedal,
            PlayerRank_RevealRankEffect = player.AddChild(new UiObject("Sparks").At(0, 0))
                .Add(new UiParticles(Icons.Sparkle) { Colors = [Theme.Gold, Color.White, Theme.Amber] }),
            CountryImages = RankFlags.All,
            oppSlotsBeforePlayer = above,
            oppSlotsAfterPlayer = below,
            inGameScore = Values.LevelScore,
            confettiEffect = confetti,
        });

        // Checkpoint and restart interstitials complete with the same event; the leaderboard has a screen of its own.
        scene.On(Events.InterstitialCompleted, () =>
        {
            // With no LevelOutcome the pattern fails and the event is ignored.
            if (LevelOutcome.Instance is { IsWon: true } && !WinScreenSwitchView.ShowsLeaderboard)
                view.OnGameWonInterstitialComplete();
        });
    }

    /// <summary>
    /// The row's group doesn't block the pointer. The flag is sized 72 by 48, the same 3 to 2 shape
    /// as the pictures from RankFlags, so they aren't stretched.
    /// </summary>
    private static WorldRankOpponentListItem Opponent(UiObject window, float y)
    {
        var row = window.AddChild(Ui.Surface("Opponent", Skins.Rounded(), Theme.Sand).At(0, y).Sized(RowWidth, RowHeight))
            .Owner;
        return row.Add(new WorldRankOpponentListItem
        {
            canvasGroup = row.Add(new CanvasGroup { BlocksPointer = false }),
            nbText = row.AddChild(Ui.Value("Rank", "", Lettering.SmallInk, 228).At(Anchor.Left, 138, 2)),
            countryImage = row.AddChild(Ui.Icon("Flag", null, 60).At(Anchor.Left, 300, 0).Sized(72, 48)),
            descText = row.AddChild(Ui.Value("Name", "", Lettering.SmallInk, 420).At(Anchor.Left, 570, 2)),
        });
    }

    /// <summary>
    /// The ribbon is drawn first so that the disc covers its lower end. The star is a lighter tint
    /// of the disc's colour, so one argument colours the whole medal.
    /// </summary>
    private static Sprite Medal(Color color) => Figure.Icon(
        Figure.Path("M30 6 L46 44 L50 38 L54 44 L70 6 Z").Softened(3).In(Theme.Sky),
        Figure.Circle(50, 64, 28).In(color),
        Figure.Star(50, 65, 15, 7).Flat(color.Lighter(0.35f)));
}
