namespace Kerf.Content;

/// <summary>
/// The portal in some levels, the coin level far below them, and at their finish the offer of that level for a video.
/// </summary>
internal static class AlternatePathContent
{
    /// <summary>Above the spot where a revive puts the knife down at the coin level's start.</summary>
    private const float ReviveHeight = 0.8f;

    private const float FadeSeconds = 0.25f;
    private const float CoinTurnSeconds = 1.2f;

    public static void AddTo(GameScene scene)
    {
        var level = scene.Get<LevelGeneration>();
        (level.CoinEnvironment, level.PortalElement) = (Worlds.Coins, Portal.Template);

        var knife = scene.Get<KnifeMover>().Owner;
        var start = scene.AddRoot(new SceneObject("CoinLevelStart"));
        (start.Position, start.Rotation) = (knife.Position + Vector3.Down * AlternatPathManager.Depth, knife.Rotation);
        List<SceneObject> waitingEnds = [];
        scene.On(Events.LevelGenerated, () => Lay(scene, level, waitingEnds));

        var activator = scene.Get<ObjectActivatorHandler>().Owner;
        var path = scene.Add(new AlternatPathManager
        {
            _obstacleActivator = activator.Require<FollowMe>(),
            _playerHolder = knife,
            _playerFollower = activator,
            _knifeStart = start,
            _canvasFade = Fade(scene),
            _goldWorld = Worlds.Coins,
            playerCamera = scene.Get<VirtualCamera>(),
        });

        // A revive in the coin level must not bring the knife back up to the level above.
        path.Use += () => Events.CheckpointReached.RaiseVector3(start.Position + Vector3.Up * ReviveHeight);
        path.Started += () => Atmosphere.HeightFog = new(
            LevelContent.Haze.Top - AlternatPathManager.Depth, LevelContent.Haze.Bottom - AlternatPathManager.Depth);
        path.Started += () => SwapEnds(level, waitingEnds);
        AddOffer(scene, level, knife);
    }

    /// <summary>The coin level's start, bounds and scenery, once the generator has said where it lies.</summary>
    private static void Lay(GameScene scene, LevelGeneration level, List<SceneObject> waitingEnds)
    {
        if (level.CoinLevel is not { } coins)
            return;

        // Each end holds the endings' managers; only the one that the knife is headed for may be found.
        waitingEnds.AddRange(EndsOf(level, below: true).Where(ends => ends.Active));
        waitingEnds.ForEach(ends => ends.Active = false);

        var down = Vector3.Down * AlternatPathManager.Depth;
        var platform = scene.StartPlatform.Scene!.Add(Track.Solid("CoinStart", Track.StartZ - 6, 0, 0));
        Track.Dress(platform, Treasuries.Mint).Position += down;
        scene.StartPlatform.Scene.Add(LevelContent.Limits()).Position = down;
        scene.StartPlatform.Scene.Add(Scenery.Along(Treasuries.Mint, coins.Start, coins.End.Z - coins.Start.Z));
    }

    private static void SwapEnds(LevelGeneration level, List<SceneObject> waitingEnds)
    {
        EndsOf(level, below: false).ForEach(ends => ends.Active = false);
        waitingEnds.ForEach(ends => ends.Active = true);
    }

    private static List<SceneObject> EndsOf(LevelGeneration level, bool below) =>
        [.. level.targetsHolder.Children.Where(piece =>
            piece.Tag == Tags.Finish && piece.Position.Y < -AlternatPathManager.Depth / 2 == below)];

    private static SceneObject Fade(GameScene scene)
    {
        var fade = scene.Overlay.AddChild(Ui.Blocker("GoldFade", Theme.Gold)).Owner.Hidden();
        var image = fade.Require<Image>();
        fade.Add(Motion.Once(FadeSeconds, t => image.Color = Theme.Gold.WithAlpha(t)));
        var coin = fade.AddChild(Ui.Icon("Coin", Icons.Coin, 240)).Owner;
        coin.Add(Motion.Looping(CoinTurnSeconds, t => coin.LocalScale = new(MathF.Abs(MathF.Cos(MathF.Tau * t)), 1, 1)));
        return fade;
    }

    private static void AddOffer(GameScene scene, LevelGeneration level, SceneObject knife)
    {
        var panel = scene.Endings.AddChild(Ui.Panel("BonusLevelOffer", "Bonus level!", height: 900, Theme.Amber));
        var pile = panel.Body.AddChild(Ui.Icon("Coins", Icons.Coin, 300)).Owner;
        pile.Add(Motion.Pulse(pile, 0.08f, 0.9f));
        foreach (var (corner, size) in new[] { (Anchor.TopRight, 108f), (Anchor.BottomLeft, 84f) })
        {
            // In the corner of the pile that the round coin leaves bare, clear of the text beneath.
            var inward = (Vector2.One - 2 * corner) * size / 2;
            var sparkle = pile.AddChild(Ui.Icon("Sparkle", Icons.Sparkle, size).At(corner, inward.X, inward.Y)).Owner;
            sparkle.Add(Motion.Pulse(sparkle, 0.3f, 0.7f));
        }

        panel.Body.AddChild(Ui.Text("Slice through a level of gold!", Lettering.MediumInk, lines: 2));
        var yes = panel.Body.AddChild(Ui.VideoButton("BonusYes", "Play"));
        var no = panel.Footer.AddChild(Ui.TextButton("BonusNo", "No, thanks"));

        panel.Add(new AnimationSequenceController
        {
            sequence = [panel.Card.Add(new UiScaleAnimationView { fromMultiplier = 0.6f, duration = 0.28f })],
        });
        var screen = panel.Add(new BonusLevelOfferScreen
        {
            yesButton = yes.Button,
            noButton = no.Button,
            noButtonView = no.Add(new UiScaleAnimationView { fromMultiplier = 0, duration = 0.3f }),
            yesVideoIcon = yes.Icon.Owner,
        });
        scene.Add(new BonusLevelOfferController
        {
            bonusLevelOfferScreen = screen,
            playerHolder = knife,
            levelGeneration = level,
            landingSeconds = 0.6f,
        });
    }
}
