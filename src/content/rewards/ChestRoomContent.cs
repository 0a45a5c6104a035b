/*
 * Builds the two places where chest keys appear: a small panel in the HUD and a full room reached
 * from the win screen. AddTo makes both, hands them to one ChestroomController, and then adds the
 * room as a step of the win screen, with a ChestroomManager that ties the step to the controller.
 * AddKeyRow lays out the keys for both places, and AddChest builds the chests that the room's grid
 * holds.
 */
namespace Kerf.Content;

/// <summary>The keys' panel in play, and the room of nine chests that covers the win screen.</summary>
internal static class ChestRoomContent
{
    /// <summary>
    /// Nine fills three rows of the three-column grid. At 264 by 240 the slots take 792 by 720 of
    /// the 912 by 852 tray, so a larger count or slot needs a larger tray.
    /// </summary>
    private const int Chests = 9;

    private static readonly Vector2 SlotSize = new(264, 240);

    /// <summary>Where a key swings out to on its way into a chest, from the chest's middle.</summary>
    private static readonly Vector2 KeyBend = new(170, -190);

    private static GameEvent KnifeClaimed => Assets.Shared(() => new GameEvent());

    public static void AddTo(GameScene scene)
    {
        // The initialiser runs before scene.Add is called, so both panels exist by the time the
        // controller joins the scene.
        var controller = scene.Add(new ChestroomController
        {
            ChestroomKeysPanel = AddKeys(scene),
            ChestroomPanel = AddRoom(scene),
        });
        var step = scene.WinScreen.AddStep(WinStep.ChestRoom, scene.Add(new EndScreenFeatureChestroom()));
        step.Owner.Add(new ChestroomManager { endScreenFeature = step, _chestroomController = controller });
    }

    private static ChestroomKeysPanel AddKeys(GameScene scene)
    {
        var card = scene.Hud.AddChild(Ui.Card("Keys", Theme.Cream, 384, 156).At(Anchor.Left).Hidden());
        // The two sockets differ in x alone, by 456. That is more than the card's width of 384, so
        // the slide between them is level and clears the card's own place.
        return scene.Add(new ChestroomKeysPanel
        {
            content = card,
            _outSocket = new(-240, 180),
            _inSocket = new(216, 180),
            keyImages = AddKeyRow(card.AddChild(new UiObject("Row").At(0, 6)), size: 108),
            _particles = card.AddChild(Ui.Confetti().Hidden()),
        });
    }

    /// <summary>
    /// Subtracting 1 puts the second key in the middle: with size 108 the places are -116, 0 and
    /// 116. The row is therefore centred for three keys, and another value of MostKeys would need
    /// another offset. The icons are returned, not the wells around them.
    /// </summary>
    public static Image[] AddKeyRow(UiObject row, float size) =>
    [
        .. Enumerable.Range(0, ChestroomController.MostKeys).Select(place =>
            row.AddChild(Ui.Well("Slot", size, size).At((place - 1) * (size + 8), 0))
                .AddChild(Ui.Icon("Key", Icons.Key, size * 0.9f))),
    ];

    private static ChestroomPanel AddRoom(GameScene scene)
    {
        var room = scene.Endings.AddChild(Ui.Group("ChestRoom").Hidden());
        room.AddChild(Ui.Blocker("Night", Theme.Navy));

        var top = room.AddChild(Ui.Prize("TopPrize", Icons.Coin, 312).At(0, 552));
        top.Picture.Owner.Add(Motion.Pulse(top.Picture.Owner, seconds: 2));
        top.AddChild(Ui.Text("Top prize", Lettering.Medium).At(0, 204));

        var tray = room.AddChild(Ui.Card("Tray", Theme.Violet, 912, 852).At(0, -96));
        var grid = tray.AddChild(Ui.Grid("Chests", 3, SlotSize).At(0, 8));
        var keys = room.AddChild(new UiObject("KeysLeft").At(0, -660));

        // The order matters, as the panel below picks its back, decline and continue buttons by
        // index.
        KitButton[] exits =
        [
            room.AddChild(Ui.IconButton("BackFromChests", Icons.Back, Theme.Violet))
                .At(Anchor.TopLeft, Theme.RailInset, -Theme.TopBarHeight),
            room.AddChild(Ui.TextButton("DeclineKeys", "No, thanks")).At(0, -816),
            room.AddChild(Ui.GoButton("LeaveChests", "Continue")).At(0, -660),
        ];
        // Shares its place with the Continue button and the row of remaining keys, so these three
        // should not be visible together.
        var more = room.AddChild(Ui.VideoButton("MoreKeys", "3 more keys").At(0, -660));

        var panel = scene.Add(new ChestroomPanel
        {
            _content = room,
            _gridBody = tray,
            _chestroomSlots = [.. Enumerable.Range(0, Chests).Select(place => AddChest(grid, place))],
            _backButton = exits[0],
            _noThanksButton = exits[1],
            _continueButton = exits[2],
            _rvButton = more,
            leaveDelay = 2.5f,
            keysParent = keys,
            _keyImages = AddKeyRow(keys, size: 156),
            _keysRewardedParticles = keys.AddChild(Ui.Confetti().Hidden()),
            flyingKey = new(FlyingKey),
            _topPrizeImage = top.Picture,
            prizeMoneyText = top.AddChild(Ui.Value("Amount", "", Lettering.Large).At(0, -132)),
            claimKnifeEvent = KnifeClaimed,
            rewardHandler = scene.Get<RewardHandler>(),
            SkinRewards = RewardsContent.RareKnives,
            coinBurst = scene.Foreground.AddChild(CoinsContent.Burst()),
            lerperGoal = scene.CoinGoal,
        });
        // Taps are wired last because their handlers belong to the panel, which needs the buttons
        // first. The three exits share one handler.
        more.OnTap(panel.OnRVPressed);
        Array.ForEach(exits, exit => exit.OnTap(panel.OnExitPressed));
        return panel;
    }

    private static ChestroomSlot AddChest(UiObject grid, int place)
    {
        var cell =
            grid.AddChild(new KitButton($"Chest{place}", Skins.Sunken(Theme.Cream)).Sized(SlotSize.X, SlotSize.Y));
        var burst = cell.AddChild(Ui.Confetti().Hidden());
        // Showing the confetti is what plays the sound, so nothing else here has to start it.
        burst.Add(new OnShown(Jingles.Checkpoint.Play));
        return cell.Add(new ChestroomSlot
        {
            _button = cell.Button,
            _chest = cell.Face.AddChild(Ui.Icon("Box", Icons.Chest, 204)),
            _coinIcon = cell.Face.AddChild(Ui.Icon("Coin", Icons.Coin, 132).At(0, 30)),
            _prize = cell.Face.AddChild(Ui.Value("Amount", "", Lettering.MediumInk, 228).At(0, -72)),
            _skinIcon = cell.Face.AddChild(Ui.Icon("Knife", null, 216)),
            _keySocket = cell.Face.AddChild(new UiObject("Keyhole") { LocalScale = new(0.5f) }),
            _keyAnimationPoint = cell.Face.AddChild(new UiObject("KeyBend").At(KeyBend.X, KeyBend.Y)),
            _openingParticle = burst,
        });
    }

    /// <summary>A key in flight crosses the tray to its chest, and is gone when it lands there.</summary>
    private static UiObject FlyingKey()
    {
        // Made without a parent, since the panel is given this method as a factory and not a
        // finished key.
        var key = Ui.Icon("FlyingKey", Icons.Key, 140).Owner;
        key.Tag = Ui.Decoration;
        return key;
    }
}
