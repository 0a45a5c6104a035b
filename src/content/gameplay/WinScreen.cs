namespace Kerf.Content;

/// <summary>The places of the win screen's steps, in the order they are shown.</summary>
internal enum WinStep
{
    /// <summary>The video multipliers come first, since they overwrite the winnings.</summary>
    FinishMultiplierV2,
    FinishMultiplier,
    ChestRoom,
    WordQuest,
    CommunityEvent,
    Followers,
    Achievements,
    Mission,
    WorldProgress,

    /// <summary>Last, since a later tap would replace the button that it records.</summary>
    PiggyBank,
}

/// <summary>What follows a won level: a heading, the winnings, room for each feature's step, and the way on.</summary>
internal sealed class WinScreen : UiObject
{
    /// <summary>From the top edge to the middle of the summary.</summary>
    private const float SummaryTop = 480;

    /// <summary>Compact, the summary is one row just under the top bar, clear of the counter and of what sits there.</summary>
    private const float CompactScale = 0.55f, CompactY = SummaryTop - Theme.TopBarFoot - 60, CompactHeadingX = -171,
        CompactWinningsX = 280;

    private readonly Image dim;
    private bool isCompact;

    private WinScreen() : base("WinScreen")
    {
        this.Stretched().Hide();
        TakingTurns.Give(this);
        dim = this.AddChild(Ui.Blocker("Dim", Theme.Dim));
        dim.Owner.Add(Motion.Once(0.25f, t => dim.Alpha = Theme.Dim.A * t));

        Summary = AddChild(new UiObject("Summary").At(Anchor.Top, 0, -SummaryTop));
        Summary.Add(Motion.PopIn(Summary));
        Summary.AddChild(Ui.Rays(1100).At(0, -60));
        Heading = Summary.AddChild(Banner("Level complete!", Theme.Violet));

        var winnings = Summary.AddChild(Ui.Card("Winnings", Theme.Cream, 528, 180).At(0, -90));
        winnings.AddChild(Ui.Icon("Coin", Icons.Coin, 168).At(Anchor.Left, 54, 10));
        Winnings = winnings.AddChild(Ui.Value("Amount", "0", Lettering.LargeInk).Stretched(150, 0, 36, 24));

        Steps = AddChild(Ui.Group("Steps"));
        Continue = AddChild(Ui.GoButton("Continue", "Continue").At(Anchor.Bottom, 0, 264).Hidden());
    }

    /// <summary>The heading and the winnings, which fill the top third.</summary>
    public UiObject Summary { get; }

    public UiObject Heading { get; }

    public Label Winnings { get; }

    /// <summary>
    /// Covers the screen. Between the summary and the button, 0 ± 420 from 60 below its middle is free.
    /// </summary>
    public UiObject Steps { get; }

    public KitButton Continue { get; }

    public EndScreenManager Manager { get; private set; } = null!;

    public static void AddTo(GameScene scene)
    {
        var screen = scene.WinScreen = scene.Endings.AddChild(new WinScreen());
        screen.Manager = scene.Add(new EndScreenManager
        {
            features = new EndScreenFeature?[Enum.GetValues<WinStep>().Length],
            mainContinueButton = screen.Continue,
        });

        var button = screen.Continue.Add(
            new ContinueButton { _triggerSaveEvent = Events.Save, _objectsToDisable = [screen.Continue] });
        screen.Continue.OnTap(button.OnClick);

        // The winnings are zeroed as they are paid, which is no reason to show 0.
        scene.Watch(Values.ExtraScore, coins => screen.Winnings.Text = coins > 0 ? $"{coins}" : screen.Winnings.Text);
        scene.On(Events.LevelWon, () =>
            screen.Winnings.Text = $"{Math.Max(Values.ExtraScore.Value, Values.LevelScore.Value)}");
        // The leaderboard has a win screen of its own, which leads on without the steps.
        scene.On(Events.LevelWon, () =>
        {
            if (!WinScreenSwitchView.ShowsLeaderboard)
                screen.Manager.CALLBACK_OnGameSuccess();
        });

        // An interstitial at the checkpoint completes with the same event.
        scene.On(Events.InterstitialCompleted, () =>
            screen.Active = LevelOutcome.Instance is { IsWon: true } && !WinScreenSwitchView.ShowsLeaderboard);
        scene.On(Events.InterstitialCompleted, screen.Manager.CALLBACK_OnInterstitialComplete);
    }

    /// <summary>A heading, in its place in the summary.</summary>
    public static UiObject Banner(string text, Color color)
    {
        var banner = Ui.Card("Banner", color, 876, 192).At(0, 130);
        banner.AddChild(Ui.Text(text, Lettering.Large.On(color)).Stretched(48, 12, 48, 36));
        return banner;
    }

    /// <summary>
    /// Shrinks the headings, which sit above the middle, and the winnings into one row at the top, to leave room
    /// beneath them.
    /// </summary>
    public void Compact()
    {
        if (isCompact)
            return;

        isCompact = true;
        foreach (var part in Summary.Children)
        {
            part.LocalScale = new(CompactScale);
            var isHeading = part.LocalPosition.Y > 0;
            part.LocalPosition = new(isHeading ? CompactHeadingX : CompactWinningsX, CompactY, 0);
        }
    }

    /// <summary>
    /// Fades out all but the dimming while a popup of the way out, or an offer, shows over the screen, since its
    /// heading, rows and buttons would show through the popup's own dimming and clash with its title. They go on
    /// unseen, and show again when it closes.
    /// </summary>
    public void GivesWayTo(SceneObject popup)
    {
        popup.Add(new Hiding(() => AllButTheDimming));
        TakingTurns.CutsIn(popup);
    }

    /// <summary>What a popup hides while it shows.</summary>
    public IEnumerable<UiObject> AllButTheDimming => Children.OfType<UiObject>().Where(part => part != dim.Owner);

    public T AddStep<T>(WinStep place, T step) where T : EndScreenFeature
    {
        Manager.features[(int)place] = step;
        return step;
    }
}
