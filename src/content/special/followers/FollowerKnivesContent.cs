/*
 * Wires the follower-knife feature into a game scene: AddTo builds the win-screen panel and the
 * counting strip, then hands both to one FollowerSystemController that sits on the Followers step.
 * From then on events drive it all. A level being generated leads to one check of its spots, a
 * collected knife reaches the strip and a jingle, and a won level goes to the controller and to
 * SetLastLevel. The panel and the controller refer to each other, so the panel is built first and
 * gets its controller last.
 */
namespace Kerf.Content;

/// <summary>
/// The follower knives: small knives at some of a level's pickup spots, which trail the player's knife once
/// touched, a strip that counts them, and a win-screen panel that pays for them.
/// </summary>
internal static class FollowerKnivesContent
{
    private const float SlotSide = 84, StripHeight = 120, StripY = 330, PanelSlot = 150;
    private const float CollectDistance = 0.6f, CollectScreenX = 0.01f;

    public static IntValue LastLevel => Assets.Shared(() => new IntValue { savable = true });

    /// <summary>
    /// AddTo reads this three times, for the controller and for two handlers, and depends on
    /// getting the same event back each time; otherwise a raise by the controller would reach
    /// neither the strip nor the jingle.
    /// </summary>
    public static GameEvent Collected => Assets.Shared(() => new GameEvent());

    public static void AddTo(GameScene scene)
    {
        // Leaves before anything is built or subscribed, so with the feature off the scene gets no
        // step, no strip and no handlers.
        if (!FeatureManager.Config.FollowerSystem)
            return;

        var step = scene.WinScreen.AddStep(WinStep.Followers, scene.Add(new EndscreenFeatureFollowerSystem()));
        var panel = AddPanel(scene);
        var strip = AddStrip(scene);
        var coins = scene.Foreground.AddChild(CoinsContent.Burst().Owner).Require<CoinAnimScript>();
        var controller = step.Owner.Add(new FollowerSystemController
        {
            _mainScore = Values.Coins,
            _endScreenContent = panel.Content,
            _endScreenCanvas = panel.Screen,
            _endscreenUI = panel.Ui,
            _coinAnim = coins,
            _coinAnimTarget = scene.CoinGoal,
            _continueButton = scene.WinScreen.Continue,
            _currentLevel = Values.PlayerLevel,
            _lastLevel = LastLevel,
            _unlockedKnifes = ShopValues.UnlockedKnives,
            _inGameUI = strip,
            OnCollectFollowerKnife = Collected,
            OnDisappearFollowerKnifes = new GameEvent(),
            _camera = scene.Get<CameraShake>().Owner.Require<VirtualCamera>(),
            _everyCollectDistanceAdd = CollectDistance,
            _everyCollectScreenXAdd = CollectScreenX,
        });
        // Closes the circle: AddPanel had to leave this field null because the controller needs
        // the finished panel. Nothing may use the panel's controller before this line.
        panel.Ui._controller = controller;

        // The level is announced before its spots are handed out; the knives are checked once they have been.
        scene.On(Events.LevelGenerated, () => scene.Get<CollectibleController>().LevelLoad += CheckOnce);
        scene.On(Collected, strip.HandleCollect);
        scene.On(Collected, Jingles.Checkpoint.Play);
        scene.On(Events.LevelWon, controller.OnGameSuccess);
        scene.On(Events.LevelWon, SetLastLevel);

        void CheckOnce(int level)
        {
            // Takes itself off first, since each generated level subscribes it again; left on, the
            // handlers would pile up and one load would run the check several times.
            scene.Get<CollectibleController>().LevelLoad -= CheckOnce;
            if (controller.IsActive)
                controller.CheckAfterStart();
        }
    }

    /// <summary>Only a level that counts moves the gate on.</summary>
    private static void SetLastLevel()
    {
        // Winning a bonus or piggybank level changes nothing here, and without a controller
        // instance the call is skipped.
        if (!Values.BonusLevelActive.Value && !Values.IsPiggybankLevel.Value)
            FollowerSystemController.Instance?.SetLastLevel();
    }

    private static InGameUI AddStrip(GameScene scene)
    {
        var canvas = scene.PlayArea.AddChild(Ui.Group("FollowerStrip").Hidden());
        // Wide enough for a single slot: 84 + 72 = 156.
        var background = canvas.AddChild(Ui.Card("FollowerStripCard", Theme.Cream, SlotSide + 72, StripHeight)
            .At(Anchor.TopLeft, 0, -StripY));
        // With the pivot on the left edge, the card stays flush with the screen's side at x = 0
        // and any change of width goes to the right.
        background.Pivot = Anchor.Left;
        var row = background.AddChild(Ui.Row("Slots", 0).At(0, 0));
        var slot = new Template(() =>
        {
            var icon = Ui.Icon("Slot", FollowerLooks.EmptySlot, SlotSide);
            icon.Owner.AddChild(Ui.Icon("Shine", Icons.Sparkle, 48).At(Anchor.TopRight, 6, 6).Owner.Hidden());
            return icon.Owner;
        }).Instantiate(row).Require<Image>();
        return scene.Add(new InGameUI
        {
            _canvas = canvas,
            _collectedImage = Icons.Knife,
            _knifeHolder = slot,
            _background = background,
        });
    }

    private sealed record Panel(UiObject Screen, UiObject Content, EndscreenUI Ui);

    private static Panel AddPanel(GameScene scene)
    {
        var screen = scene.WinScreen.Steps.AddChild(Ui.Group("FollowerPanel").Hidden());
        var card = screen.AddChild(Ui.Card("FollowerCard", Theme.Cream, 912, 560).At(0, -60));
        var title = card.AddChild(Ui.Value("Expression", "", Lettering.Shout.On(Theme.Violet), 840).At(0, 190));
        var shelf = card.AddChild(Ui.Well("Shelf", 816, 220).At(0, -20));
        var row = shelf.AddChild(Ui.Row("Slots", 24));
        var count = card.AddChild(Ui.Value("Count", "x0", Lettering.LargeInk, 300).At(0, -190));
        // All three references belong to the one slot built in the row; the component below
        // receives them as its slot, its fill image and its coin label.
        var (slot, fill, amount) = Slot(row);

        var ui = card.Add(new EndscreenUI
        {
            _controller = null!,
            _knifeHolderLayoutGroup = row,
            _knifeImageHolder = slot,
            _expressionText = title,
            _knifeCountText = count,
            _coinAmountText = amount,
            _knifeFillImages = [fill],
            _backgroundImage = shelf.Require<Image>(),
            _blueColor = Theme.Sky,
        });
        return new(screen, card, ui);
    }

    /// <summary>An empty outline, the knife that fills it from below, a cover that shrinks away, and its coins.</summary>
    private static (UiObject Slot, Image Fill, Label Amount) Slot(UiObject row)
    {
        // Both are set from inside the template's factory, as a side effect of building the slot,
        // and are null until it has run.
        Label amount = null!;
        Image fill = null!;
        var template = new Template(() =>
        {
            var slot = new UiObject("KnifeSlot").Sized(PanelSlot);
            slot.AddChild(Ui.Icon("Outline", FollowerLooks.EmptySlot, PanelSlot));
            fill = slot.AddChild(Ui.Icon("Fill", Icons.Knife, PanelSlot));
            (fill.Fill, fill.FillAmount) = (FillMode.Vertical, 0);
            fill.Owner.AddChild(Ui.Confetti().Hidden());
            slot.AddChild(Ui.Icon("Cover", Icons.Lock, 60).At(0, 0));
            // Scaled to zero rather than hidden, so the holder stays active and shows as soon as
            // its scale grows.
            var coins = slot.AddChild(new UiObject("CoinAmountHolder").At(Anchor.Top, 0, 40));
            coins.LocalScale = Vector3.Zero;
            coins.AddChild(Ui.Icon("Coin", Icons.Coin, 48).At(-54, 0));
            amount = coins.AddChild(Ui.Value("Amount", "", Lettering.Medium.In(Theme.Gold), 120).At(30, 0));
            return slot;
        });
        // Must come before the return, which copies the fill and the label that the factory has
        // just assigned.
        var built = (UiObject)template.Instantiate(row);
        return (built, fill, amount);
    }
}
