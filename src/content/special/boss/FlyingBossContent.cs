namespace Kerf.Content;

/// <summary>
/// The flying boss: it waits at the start with its health over its head, flies ahead of the knife once play
/// begins, and after a level in which it was killed its gift opens on a card.
/// </summary>
internal static class FlyingBossContent
{
    private const float BarWidth = 300, BarHeight = 52;

    /// <summary>
    /// The slain boss's portrait, parked beside the settings for the rest of the level: its place in the top bar, and
    /// a size that keeps it clear of the way through the worlds under it.
    /// </summary>
    private const float KillX = 288, KillY = Theme.TopBarHeight - 6, KillSize = 120;

    /// <summary>The bar with the face beside it and the sign above it, which stay whole on screen.</summary>
    private static readonly Vector2 TagSize = new(456, 316);

    /// <summary>From the middle of the boss to where its health bar hangs, over it or, with no room there, under it.</summary>
    private static readonly Vector3 BarAbove = new(0, 1.65f, 0), BarUnder = new(0, -2.4f, 0);

    public static FlyingBossConfig Config => Assets.Shared(() => new FlyingBossConfig
    {
        AppearanceIntervalMin = 7,
        AppearanceIntervalMax = 8,
        StartingDistanceX = 5,
        StartingDistanceY = 1.7f,
        VerticalSpeedMin = 0.7f,
        VerticalSpeedMax = 1.2f,
        VerticalAnimationUp = Ease.OutQuad,
        VerticalAnimationDown = Ease.InOutQuad,
        VerticalDistanceMin = 0.2f,
        VerticalDistanceMax = 0.6f,
        DefaultDistanceY = 2.6f,
        StartingHorizontalSpeed = 2.6f,
        FinalHorizontalSpeed = 1.6f,
        SpeedOverLevels =
        [
            new(40, Curve.Linear((0, 0), (1, 1))),
            new(80, Curve.Smooth((0, 0), (0.4f, 0.6f), (1, 1))),
            new(float.MaxValue, Curve.Smooth((0, 0), (0.25f, 0.7f), (0.6f, 0.4f), (1, 1))),
        ],
        RunawayDuration = 1.2f,
        RunawaySpeed = 5,
        InvincibleCount = 6,
        EvilSmileDuration = 1.2f,
        EvilSmileCount = 2,
        EvilSmileIntervalMin = 2,
        EvilSmileIntervalMax = 4,
        PickupScale = 1.8f,
        PickupScaleUpDuration = 0.35f,
        MovePickupToHudDuration = 0.7f,
        GiftCrossfadeDuration = 0.2f,
        CoinRewards = RewardsContent.Coins(5000, 7500, 10_000),
    });

    public static void AddTo(GameScene scene)
    {
        var healthBar = AddHealthBar(scene);
        // Beside the settings, clear of the win screen's title.
        var slot = scene.Foreground.AddChild(new UiObject("BossSlot").At(Anchor.TopLeft, KillX, -KillY));
        var kill = scene.Foreground.AddChild(new UiObject("BossKill").Sized(KillSize));
        var manager = scene.Add(new FlyingBossManager
        {
            PlayerLevel = Values.PlayerLevel,
            Config = Config,
            Player = scene.Get<KnifeMover>().Owner,
            BossTemplate = new(() => BossModel.Build(healthBar)),
            BossIndicator = AddIndicator(healthBar.healthbar),
            KillIcon = kill,
            KillIconImage = kill.Add(new Image(BossModel.Portrait(BossFaces.Dead))),
            MoveTarget = slot,
            CameraCanvas = scene.Foreground.Require<Canvas>(),
            GiftScreen = AddGiftScreen(scene, slot),
            Wheel = scene.Get<WheelOfFortuneManager>(),
        });
        scene.On(Events.LevelGenerated, manager.Setup);
        scene.On(Events.LevelStarted, manager.OnGameStart);
    }

    private static FlyingBossHealthBar AddHealthBar(GameScene scene)
    {
        var follower = scene.PlayArea.AddChild(new UiObject("BossHealth").Sized(TagSize.X, TagSize.Y));
        var bar = follower.AddChild(new UiObject("Bar").Sized(BarWidth, BarHeight));
        var shown = bar.Add(new Canvas());
        bar.Add(new Image(Skins.Rounded(BarHeight / 2)) { Color = Theme.Navy });
        var inside = Skins.Rounded(BarHeight / 2 - 6);
        bar.AddChild(Ui.Surface("Track", inside, Theme.Navy.Lighter(0.22f)).Stretched(6));
        var damage = Fill(bar, "Damage", inside, Theme.Cream);
        var health = Fill(bar, "Health", inside, Theme.Danger);
        for (var notch = 1; notch < FlyingBoss.Health; notch++)
        {
            var x = BarWidth * notch / FlyingBoss.Health - BarWidth / 2;
            bar.AddChild(Ui.Surface("Notch", null, Theme.Navy).At(x, 0).Sized(6, BarHeight - 12));
        }

        bar.AddChild(Ui.Surface("Shine", Skins.Rounded(5), Color.White.WithAlpha(0.25f))).Stretched(26, 10, 26, 30);
        bar.AddChild(Ui.Icon("BossFace", BossModel.Portrait(BossFaces.Happy), 108).At(-BarWidth / 2 - 24, 4));
        return follower.Add(new FlyingBossHealthBar
        {
            canvas = shown,
            healthbar = follower,
            offset = BarAbove,
            under = BarUnder,
            sideMargin = Theme.RailsWidth,
            topMargin = () => !scene.Home.ActiveInScene ? Theme.PlayRailTop
                : PickupEventsController.Instance is { mainMenuScreen.Owner.ActiveInScene: true } ? Theme.HomeEventFoot
                : Theme.HomeRowsFoot,
            healthSlider = health,
            damageSlider = damage,
        });
    }

    private static Slider Fill(UiObject bar, string name, Sprite skin, Color color)
    {
        var fill = bar.AddChild(Ui.Surface(name, skin, color).Stretched(6));
        (fill.Fill, fill.FillAmount) = (FillMode.Horizontal, 1);
        return fill.Owner.Add(new Slider { Fill = fill, Interactable = false, Value = 1 });
    }

    /// <summary>A sign over the waiting boss, which goes when play begins.</summary>
    private static FlyingBossIndicator AddIndicator(UiObject follower)
    {
        var sign = follower.AddChild(Ui.Card("BossSign", Theme.Danger, 264, 96).At(0, 110));
        sign.AddChild(Ui.Text("Boss!", Lettering.Medium.On(Theme.Danger), 220).At(0, 6));
        sign.Add(Motion.Pulse(sign, 0.08f, 0.8f));
        return sign.Add(new FlyingBossIndicator());
    }

    private static FlyingBossOpenGiftScreen AddGiftScreen(GameScene scene, UiObject slot)
    {
        var screen = scene.Overlay.AddChild(Ui.Group("BossGift").Hidden());
        var dim = Cards.AddDim(screen);
        var cards = Cards.AddPanel(screen, showNoThanks: true);
        var box = GiftboxContent.AddBox(screen);
        var news = GiftboxContent.AddNewKnife(screen);
        return screen.Add(new FlyingBossOpenGiftScreen
        {
            giftboxView = box,
            hudTransform = slot,
            targetTransform = screen.AddChild(new UiObject("Middle").At(0, 60)),
            ChooseRewardView = cards,
            backgroundAnimation = dim,
            blocker = screen.AddChild(Ui.Blocker("Busy")).Owner,
            newSkinPanel = news.Panel,
            newItemReceivedImage = news.Picture,
            newItemReceivedParticles = news.Confetti,
        });
    }
}
