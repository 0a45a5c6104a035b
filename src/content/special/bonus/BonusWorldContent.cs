namespace Kerf.Content;

/// <summary>The bonus world: a belt brings treats until enough have been cut. Nothing there kills.</summary>
internal static class BonusWorldContent
{
    private const int CutsToWin = 40;

    /// <summary>
    /// From the top edge to the middles of the bar and its caption. They stand in the rows of the level's own bars,
    /// which a bonus level puts away, and end above the rail that the combo and the badges keep under.
    /// </summary>
    private const float MeterY = Theme.LevelRow - 48, CaptionY = Theme.PlayRailTop - 36;

    private static IntValue Cuts => Assets.Shared(() => new IntValue());

    public static void AddTo(GameScene scene)
    {
        var line = scene.AddRoot(new TreatLine());
        var level = scene.Get<LevelGeneration>();
        scene.On(Events.BonusWorldReady, () => (line.Position, line.Active) = (level.ChunkPoints[^1], true));
        scene.On(Events.LevelWon, line.Stop);

        AddMeter(scene);
        AddHeading(scene);
    }

    private static void AddMeter(GameScene scene)
    {
        var meter = scene.Hud.AddChild(new UiObject("BonusMeter").At(Anchor.Top, 0, -MeterY).Hidden());
        var bar = meter.AddChild(Ui.Bar("BonusBar", Theme.Violet, 600, 84));
        var star = bar.AddChild(Ui.Icon("Star", Icons.Star, 144).At(Anchor.Right, 0, 6)).Owner;
        var bump = star.Add(Motion.Once(0.3f, t => star.LocalScale = new(1 + 0.3f * (1 - t) * (1 - t))));
        var progress = meter.Add(new BonusCutProgression
        {
            bonus_targetCutAmount = CutsToWin,
            bonusCutProgression = Cuts,
            fillImage = bar.Fill,
            percentage = bar.AddChild(Ui.Value("BonusPercentage", "", Lettering.Medium, 240)),
        });
        meter.AddChild(Ui.Text("Slice to fill the bar!", Lettering.Small)).At(0, MeterY - CaptionY);
        meter.Add(Motion.PopIn(meter));

        scene.On(Events.BonusWorldReady, meter.Show);
        scene.On(Events.CutScored, (Vector3 position) =>
        {
            if (!meter.ActiveInScene)
                return;

            progress.OnTargetCut(position);
            bump.Replay();
        });
    }

    private static void AddHeading(GameScene scene)
    {
        var heading = scene.WinScreen.Summary.AddChild(WinScreen.Banner("Bonus complete!", Theme.Amber).Hidden());
        foreach (var side in new[] { Anchor.TopLeft, Anchor.TopRight })
        {
            var star = heading.AddChild(Ui.Icon("Star", Icons.Star, 132).At(side, 0, 0)).Owner;
            star.Add(Motion.Pulse(star, 0.2f));
        }

        var checker = scene.Add(new BonusLevelWInScreenChecker
        {
            bonusLevelActive = Values.BonusLevelActive,
            toDisable = [scene.WinScreen.Heading],
            toEnable = [heading],
        });
        scene.On(Events.LevelWon, checker.CheckBonusLevel);
    }
}
