/*
 * Puts the wheel of fortune into a scene: a badge on the home screen, an entrance panel, a prize
 * panel, a cover for the change of place, and the manager that runs them. The parts talk through
 * shared events: the entrance panel is given Paid, the manager Started and Restarted, the prize
 * panel Claimed and RetryEarned, and the wheel's level Hit and Won. Bind answers these events, so
 * the course of a game is best read there. AddTo must build the panels and the cover first, since
 * the manager takes them all.
 */
namespace Kerf.Content;

/// <summary>The wheel of fortune: its badge, its prizes, the panels before and after it, and the way there.</summary>
internal static class WheelContent
{
    private const float FadeSeconds = 0.45f;

    /// <summary>The picture of the wheel on its entrance panel, and where on a slice its prize is written.</summary>
    private const float PictureSize = 420, AmountReach = 0.28f, CoinReach = 0.165f, KnifeReach = 0.25f;
    /// <summary>
    /// A full turn over the eight prizes in Config. It has to agree with their number and with
    /// WheelLevel.Segments.
    /// </summary>
    private const float SliceDegrees = 45;

    /// <summary>
    /// Open to other classes because WheelLevel hands this event and Won to its controller.
    /// </summary>
    public static GameEvent Hit => Assets.Shared(() => new GameEvent());

    public static GameEvent Won => Assets.Shared(() => new GameEvent());

    private static GameEvent Paid => Assets.Shared(() => new GameEvent());

    private static GameEvent Started => Assets.Shared(() => new GameEvent());

    private static GameEvent RetryEarned => Assets.Shared(() => new GameEvent());

    private static GameEvent Restarted => Assets.Shared(() => new GameEvent());

    private static GameEvent Claimed => Assets.Shared(() => new GameEvent());

    /// <summary>
    /// One knife and seven amounts of coins make eight parts, as many as the wheel has segments.
    /// Their order is the order of the slices, and the knife's place 0 is the one that WheelLevel
    /// paints amber. The manager and the pictured wheel both read this object, so they show the
    /// same prizes.
    /// </summary>
    private static WheelOfFortuneConfig Config => Assets.Shared(() => new WheelOfFortuneConfig
    {
        AppearanceInterval = 5,
        EntranceFee = 2000,
        NoThanksButtonWaitDuration = 0.8f,
        PlayerLevel = Values.PlayerLevel,
        Level = new(WheelLevel.Build),
        WheelParts =
        [
            new(WheelPartType.Skin, 15_000),
            .. new[] { 500, 5000, 2000, 10_000, 1000, 3000, 750 }.Select(
                coins => new WheelPart(WheelPartType.Coin, coins)),
        ],
    });

    public static void AddTo(GameScene scene)
    {
        var caption = Ui.Text("Wheel", Lettering.Small);
        var badge = scene.Home.RightRail.AddChild(Ui.Badge("OpenWheel", Icons.Wheel, Theme.Amber, caption).Hidden());
        var (panels, mover) = (scene.Overlay.AddChild(Ui.Group("Wheel")), scene.Get<KnifeMover>());
        // Marks where the knife begins at the wheel: its place in the scene now, moved by the
        // level's offset, with its rotation kept.
        var start = scene.AddRoot(new SceneObject("WheelStart"));
        (start.Position, start.Rotation) =
            (mover.Owner.Position + WheelOfFortuneManager.LevelOffset, mover.Owner.Rotation);

        var fade = AddFade(scene);
        var (pay, won) = (AddPayPanel(scene, panels), AddWinPanel(scene, panels));
        // Needs both panels: the marks are drawn on the entrance panel, but the win panel knows
        // which knife is left.
        WritePrizes(pay, won);
        var wheel = scene.Add(new WheelOfFortuneManager
        {
            Config = Config,
            UICanvas = panels.Add(new Canvas()),
            PayPanel = pay,
            WinPanel = won,
            EntranceButton = badge,
            KnifeStart = start,
            PlayerHolder = mover.Owner,
            CanvasFade = fade.Owner.Children[0],
            PlayerCamera = scene.Get<VirtualCamera>(),
            GameStartEvent = Started,
            RestartEvent = Restarted,
            RestartToMainScene = SceneChanges.Restart,
            isPiggyBankLevel = Values.IsPiggybankLevel,
        });
        badge.OnTap(wheel.OnMainButton);
        scene.On(Started, () => fade.Play("lift"));
        Bind(scene, wheel);
    }

    private static void Bind(GameScene scene, WheelOfFortuneManager wheel)
    {
        scene.On(Events.GameInitialized, wheel.Setup);
        // The manager handles the payment before the save is raised, so the save comes after
        // whatever it changed.
        scene.On(Paid, wheel.OnPaidForEntrance + (Action)Events.Save.RaiseEmpty);
        scene.On(Started, GameManager.OnExitMainMenu + (Action)Events.HomeLeft.RaiseEmpty);
        scene.On(Started, () => LookAtWheel(wheel.PlayerCamera));
        // Drops the trail drawn at the old place, which would otherwise stretch across the jump to
        // the wheel.
        scene.On(Started, () => wheel.PlayerHolder.GetAllInChildren<TrailRenderer>().ForEach(trail => trail.Clear()));
        // Does nothing when there is no mission.
        scene.On(Started, () => SingularMission.Instance?.MissionIndicator.Hide());
        // Can switch the display off but never on: if it was already hidden, it stays hidden in an
        // ordinary level too.
        scene.On(Events.LevelStarted, () => scene.Hud.Active &= !wheel.IsPlaying);
        scene.On(Events.LevelStarted, wheel.OnLevelStartRequest);
        scene.On(Hit, Jingles.Win.Play);
        scene.On(Won, wheel.WinPanel.Show);
        scene.On(RetryEarned, wheel.RestartLevel);
        scene.On(Restarted, scene.Get<TapLogic>().OnRestartLevel + (Action)scene.Get<KnifeMover>().OnrestartRequest);
        scene.On(Claimed, wheel.ReturnMainScene);
    }

    /// <summary>
    /// Shut while the wheel is built below the waiting level; it lifts once the knife stands before the wheel.
    /// </summary>
    private static Animator AddFade(GameScene scene)
    {
        // Two places under the loader in the canvas order, so the loader still covers it.
        var screen = scene.AddRoot(Ui.Canvas("WheelFade", BootContent.LoaderOrder - 2));
        // AddTo passes the first child of this screen to the manager as the cover, so nothing may
        // be added before it.
        var cloth = screen.AddChild(Ui.Backdrop());
        cloth.Owner.Hidden();
        // A quarter of the way through, the cloth is at 0.75; at the end it is at 0 and switched
        // off, so it no longer lies over the screen. The state "shut" moves nothing and leaves the
        // cloth to whoever shows it.
        var lift = new AnimatorState("lift", FadeSeconds, t => (cloth.Alpha, cloth.Owner.Active) = (1 - t, t < 1));
        // Runs on unscaled time, so slowed or stopped game time does not hold it up.
        return screen.Add(new Animator(new("shut"), lift) { Unscaled = true });
    }

    /// <summary>
    /// From further to the side, so that the prizes can be read, and with the haze as far down as it is.
    /// </summary>
    private static void LookAtWheel(VirtualCamera camera)
    {
        (camera.Owner.Angles, camera.Distance, camera.ScreenPosition) = (new(14, -56, 0), 15, new(0.18f, 0.46f));
        // The fog is set relative to the wheel's level, so it follows if that offset changes.
        var depth = WheelOfFortuneManager.LevelOffset.Y;
        Atmosphere.HeightFog = new(depth - 4, depth - 11);
    }

    private static PayPanel AddPayPanel(GameScene scene, UiObject panels)
    {
        var panel = panels.AddChild(Ui.Panel("WheelEntrance", "Lucky wheel", height: 888, Theme.Amber));
        // The inner picture is what spins, and the prize marks are later hung on it so that they
        // turn along.
        var picture = panel.Body.AddChild(Ui.Prize("Wheel", Icons.Wheel, PictureSize)).Picture.Owner;
        picture.Add(Motion.Spin(picture, seconds: 12));

        // The same label is the button's face and the text that the panel component fills in,
        // hence the empty start.
        var price = Ui.Value("Price", "", Lettering.Medium.On(Theme.Green));
        var pay = panel.Body.AddChild(Ui.Button("PayForWheel", price, Theme.Green, Icons.Coin).Sized(576, 204));
        var video = panel.Body.AddChild(Ui.VideoButton("WatchForWheel", "Play"));
        var decline = panel.Footer.AddChild(Ui.TextButton("DeclineWheel", "No, thanks"));

        var entrance = panel.Add(new PayPanel
        {
            PayButton = pay,
            PriceText = price,
            RewardedVideoButton = video,
            NoThanksButton = decline,
            PlayerCoins = Values.Coins,
            OnPaidForEntrance = Paid,
        });
        // The taps are bound last because the component needs the buttons before its methods can
        // be given to them.
        pay.OnTap(entrance.Pay);
        video.OnTap(entrance.ShowRewardedVideo);
        decline.OnTap(entrance.NoThanks);
        return entrance;
    }

    /// <summary>
    /// Each slice of the pictured wheel shows what the wheel pays there, as the wheel itself does: coins, or the knife
    /// that it would give, while one is left to win.
    /// </summary>
    private static void WritePrizes(PayPanel pay, WinPanel won)
    {
        // Finds the picture by its sprite, inactive ones included since the panel may not be open
        // yet. It takes the first match and throws if there is none, so the entrance panel must
        // keep showing this icon.
        var picture = pay.Owner.GetAllInChildren<Image>(includeInactive: true).First(each => each.Sprite == Icons.Wheel)
            .Owner;
        foreach (var (place, part) in Config.WheelParts.Index())
        {
            // The middle of the slice: 22.5 degrees for place 0, 67.5 for place 1 and 337.5 for
            // place 7.
            var angle = SliceDegrees * (place + 0.5f);
            var amount = Mark(picture, angle, AmountReach, Ui.Value("Amount", part.ShortAmount, Lettering.Small, 132));
            var coin = Mark(picture, angle, CoinReach, Ui.Icon("Coin", Icons.Coin, 48));
            if (part.Type != WheelPartType.Skin)
                continue;

            var knife = Mark(picture, angle, KnifeReach, Ui.Icon("Knife", Icons.Knife, 104));
            // Asked at every opening, because the knife on offer may have been won since. With
            // none left, the slice shows its coins instead.
            pay.Owner.Add(new OnShown(() =>
            {
                var skin = won.SearchSkinAward();
                (knife.Active, amount.Active, coin.Active) = (skin is not null, skin is null, skin is null);
                // Falls back to the plain knife when there is no skin or it has no icon.
                knife.Require<Image>().Sprite = skin?.Icon ?? Icons.Knife;
            }));
        }
    }

    /// <summary>Out from the middle along a slice, upright as seen from outside the wheel.</summary>
    private static SceneObject Mark(UiObject picture, float degrees, float reach, UiComponent mark)
    {
        // Degrees count clockwise from the top, so the sine goes to x and the cosine to y. For
        // 67.5 degrees and a reach of 0.28 the mark lands at about (108.6, 45), turned by -67.5.
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        var placed = picture.AddChild(mark.Owner.At(sin * reach * PictureSize, cos * reach * PictureSize));
        placed.LocalAngles = new(0, 0, -degrees);
        return placed;
    }

    private static WinPanel AddWinPanel(GameScene scene, UiObject panels)
    {
        var panel = panels.AddChild(Ui.Panel("WheelPrize", "You won!", height: 1056, Theme.Amber));
        var prize = panel.Body.AddChild(Ui.Prize("Prize", null, 432));
        prize.AddChild(Ui.Confetti());

        // The coin and the knife's picture share one prize frame, and the component is given both
        // so that it can show the one that was won.
        var won = panel.Add(new WinPanel
        {
            RewardSkin = prize.Picture,
            CoinRewardBackground = prize.AddChild(Ui.Icon("Coin", Icons.Coin, 276).At(0, 60)).Owner,
            RewardAmount = prize.AddChild(Ui.Value("Amount", "", Lettering.LargeInk).At(0, -150)),
            SkinRewards = RewardsContent.RareKnives,
            SkinRewardHandler = scene.Get<RewardHandler>(),
            PlayerCoins = Values.Coins,
            OnClaimedEvent = Claimed,
            OnRestartEvent = RetryEarned,
        });
        // Trying again leads through RetryEarned to a restart of the wheel, whereas claiming leads
        // through Claimed back to the main scene.
        panel.Body.AddChild(Ui.VideoButton("RetryWheel", "Try again")).OnTap(won.ShowRewardedVideo);
        panel.Body.AddChild(Ui.GoButton("ClaimWheel", "Claim")).OnTap(won.Claim);
        return won;
    }
}
