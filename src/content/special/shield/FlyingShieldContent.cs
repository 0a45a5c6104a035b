namespace Kerf.Content;

/// <summary>
/// The flying shield: a bubble that drifts over the home screen, its offer, and the glass shield that it puts round
/// the knife, which shatters when it saves it.
/// </summary>
internal static class FlyingShieldContent
{
    /// <summary>Over the home screen, under its top bar and under the pages that the tabs open.</summary>
    private const int BubbleOrder = 22;

    /// <summary>The shield's checkpoint is the knife's waiting place, lifted so that it drops and sticks in again.</summary>
    private const float DropHeight = 0.7f;

    /// <summary>
    /// A little narrower than the rail's badges: at the outer end of its roaming room, stretched by its wobble, it still
    /// keeps inside the screen's edge.
    /// </summary>
    private const float BubbleSize = 150;

    /// <summary>Where it drifts: a little to each side, and up and down by half its size.</summary>
    private static readonly Vector2 AreaSize = new(BubbleSize + Theme.Step, 2 * BubbleSize);

    /// <summary>
    /// Its place in the rail is taller, since it swells as it wobbles and its video mark stands out over the top of its
    /// roaming room, where the badge above may hang its timer.
    /// </summary>
    private static readonly Vector2 SlotSize = AreaSize + new Vector2(0, 8 * Theme.Step);

    public static BoolValue ShieldAvailable => Assets.Shared(() => new BoolValue { savable = true });

    public static BoolValue ShieldForceShow => Assets.Shared(() => new BoolValue { savable = true });

    public static IntValue LastShieldLevel => Assets.Shared(() => new IntValue { savable = true });

    private static GameEvent Started => Assets.Shared(() => new GameEvent());

    private static GameEvent CheckpointSaved => Assets.Shared(() => new GameEvent());

    public static void AddTo(GameScene scene)
    {
        // A place at the foot of the left rail, which lays it out with the badges, whichever of them show, and keeps
        // the middle for the coin bubble.
        var screen = scene.AddRoot(Ui.Canvas("ShieldBubbleCanvas", BubbleOrder));
        var canvas = screen.Require<Canvas>();
        var slot = scene.Home.LeftRail.AddChild(new UiObject("ShieldSlot").Sized(SlotSize.X, SlotSize.Y)).Hidden();
        scene.On(Events.GameInitialized, () => slot.SiblingIndex = slot.Parent!.Children.Count);
        var area = screen.AddChild(new UiObject("ShieldBubbleArea").Sized(AreaSize.X, AreaSize.Y));
        area.Add(new KeptOver(slot, () => canvas.Enabled));
        var start = area.AddChild(new UiObject("StartPoint").At(-8, -BubbleSize / 2).Sized(BubbleSize));
        var end = area.AddChild(new UiObject("EndPoint").At(8, BubbleSize / 3).Sized(BubbleSize));
        var bubble = area.AddChild(ShieldBubble.Make(BubbleSize, start.AnchoredPosition));
        area.Add(new FlyingShieldBubbleMover
        {
            bubble = bubble,
            startPoint = start,
            endPoint = end,
            border = area,
            wobbleInterval = 4,
        });

        var offer = AddOffer(scene);
        var holder = scene.Get<KnifeMover>().Owner;
        var shield = area.Add(new FlyingShieldController
        {
            canvas = canvas,
            popup = offer.Card,
            clickBlocker = offer.Dim.Owner,
            accept = offer.Body.FindChild("WatchForShield")!,
            reject = offer.Footer.FindChild("DeclineShield")!,
            shieldAvailable = ShieldAvailable,
            shieldForceShow = ShieldForceShow,
            lastShieldLevel = LastShieldLevel,
            playerLevel = Values.PlayerLevel,
            OnGameStarted = Started,
            gameStarted = Values.GameStarted,
            preStartCanvasHandler = scene.Get<PreStartCanvasHandler>(),
            preStartCanvas = scene.Home,
            _dailyRewards = scene.Home.FindChild("LeftRail/OpenDaily"),
            _shopButton = scene.Home.FindChild("ShopButtons/OpenShop"),
            _24hPickUp = scene.Get<PickupEventsMainMenuScreen>().Owner,
            _trailShop = scene.Home.FindChild("ShopButtons/OpenTrails"),
            playerHolder = holder,
            shieldModel = new(ShieldModels.Shield),
            startBlockReviver = new(ShieldModels.RevivePad),
            startBlockPositionOffset = Vector3.Down * (holder.Position.Y - ShieldModels.PadLift),
            checkpointSave = CheckpointSaved,
            acceptPunchScale = 0.12f,
            breakShakeStrength = 0.06f,
            breakShakeVibrato = 14,
        });
        bubble.OnTap(shield.DisplayPopup);
        Bind(scene, shield, offer);
    }

    private static void Bind(GameScene scene, FlyingShieldController shield, KitPanel offer)
    {
        var restart = scene.Get<CheckPointRestart>();
        shield.extraLifeActions = Events.ReviveOffered.RaiseEmpty;
        shield.gameFailedActions = Events.LevelFailed.RaiseEmpty;
        shield.reviveActions =
            (Action)shield.BreakShield + shield.ShowReviveBlock + Events.Save.RaiseEmpty + restart.ReviveWithoutVideo;
        shield.shieldBreakActions = (Action)shield.ShieldBreakAnimation + Jingles.Checkpoint.Play;
        shield.bubblePopActions = (Action)shield.DisableCanvas + Jingles.Unlock.Play + Events.Save.RaiseEmpty;

        ((KitButton)offer.Body.FindChild("WatchForShield")!).OnTap(shield.Accept);
        ((KitButton)offer.Footer.FindChild("DeclineShield")!).OnTap(shield.Reject);

        scene.On(Events.GameInitialized, shield.MoveBubble);
        scene.On(Events.LevelGenerated, shield.AutoEnable);
        scene.On(Events.HomeLeft, shield.HideOnPlay);
        scene.On(Events.ExtraLifeRequested, shield.ReviveExtraLife);
        scene.On(Events.FailureRequested, shield.ReviveGameFailed);
        scene.On(Started, GameManager.OnExitMainMenu + (Action)Events.HomeLeft.RaiseEmpty);
        scene.On(CheckpointSaved, (Vector3 at) => Events.CheckpointReached.RaiseVector3(at + Vector3.Up * DropHeight));
    }

    /// <summary>
    /// Opens and closes at the shield's own pace: the kit's pop is taken off its card, which stays in place at no
    /// size, and the dimming comes and goes with it.
    /// </summary>
    private static KitPanel AddOffer(GameScene scene)
    {
        var panel = scene.Overlay.AddChild(Ui.Panel("ShieldOffer", "Shield", height: 984, Theme.Sky));
        panel.Card.Get<Animator>()!.Enabled = false;
        (panel.Active, panel.Card.LocalScale, panel.Dim.Owner.Active) = (true, Vector3.Zero, false);
        var prize = panel.Body.AddChild(Ui.Prize("ShieldPrize", ShieldBubble.Emblem, 330));
        prize.Rays.Require<Image>().Color = Theme.Sky;
        prize.Picture.Owner.Add(Motion.Pulse(prize.Picture.Owner, 0.06f, 1.4f));
        panel.Body.AddChild(Ui.Text("It saves your knife once", Lettering.MediumInk, width: 780, lines: 2));
        panel.Body.AddChild(Ui.VideoButton("WatchForShield", "Get it"));
        panel.Footer.AddChild(Ui.TextButton("DeclineShield", "No, thanks"));
        return panel;
    }
}
