/*
 * Sets up the gift from pickup to opening. AddTo places a slot beside the play area and gives it
 * to both screens: AddPickup shows the held gift there, while AddOpening takes it as the HUD end
 * and builds an overlay with the gift box, the cards and the panel for a new knife. A
 * GiftboxController joins the two, and the PickedUp event it is given also brings up the
 * checkpoint display. AddNewKnife and AddBox are public, so a change to them can reach other
 * screens.
 */
namespace Kerf.Content;

/// <summary>The gift: its slot beside the play area, and the screen that opens it.</summary>
internal static class GiftboxContent
{
    private static RewardCategoryModel GiftCoins => Assets.Shared(() => RewardsContent.Coins(4000, 5000, 6000, 8000));

    /// <summary>
    /// Lower amounts for the gift of three, which holds GiftCoins as well.
    /// </summary>
    private static RewardCategoryModel GiftSmallCoins => Assets.Shared(() => RewardsContent.Coins(2500, 3000, 4000));

    /// <summary>
    /// Starts 3 past the first knife of the daily cards, which pass 3 as their second argument, so
    /// check one when moving the other.
    /// </summary>
    private static RewardCategoryModel GiftKnives =>
        Assets.Shared(() => RewardsContent.Knives(ShopPages.FirstCommonReward + 3, 2));

    private static GameEvent PickedUp => Assets.Shared(() => new GameEvent());

    /// <summary>
    /// The number that leads a content model equals the count of rewards after it, and the amounts
    /// in the two sequences, 1, 2 and 3, all have such a model. A new amount in a sequence needs a
    /// model to match.
    /// </summary>
    private static GiftboxSettingsModel Settings => Assets.Shared(() => new GiftboxSettingsModel
    {
        LevelInterval = 5,
        giftboxCardAmountSequenceInitial = [1, 2, 3],
        giftboxCardAmountSequenceLoop = [2, 3],
        giftboxContentModels =
            [new(1, GiftCoins), new(2, GiftKnives, GiftCoins), new(3, GiftSmallCoins, GiftKnives, GiftCoins)],
        PickupScale = 1.6f,
        MovePickupToHudDuration = 0.6f,
        GiftCrossfadeDuration = 0.2f,
        GiftMoveToPositionDuration = 0.5f,
    });

    public static void AddTo(GameScene scene)
    {
        // Not part of the level's own display, since it stays until the gift is opened.
        var slot = scene.PlayArea.AddChild(new UiObject("GiftSlot").At(Anchor.TopRight, -Theme.RailInset, -384));
        scene.Add(new GiftboxController
        {
            Settings = Settings,
            rewardHandler = scene.Get<RewardHandler>(),
            giftboxGameplayScreen = AddPickup(scene, slot),
            giftboxOpenGiftScreen = AddOpening(scene, slot),
            giftPickupEvent = PickedUp,
            playerLevel = Values.PlayerLevel,
        });
        scene.On(PickedUp, scene.Get<CheckpointFS>().ShowCheckpointFS);
    }

    private static GiftboxGameplayScreen AddPickup(GameScene scene, UiObject slot)
    {
        // The sine is 0 at both ends of the cycle, so the loop has no jump. The scale peaks at
        // 1.08 a quarter of the way through and falls to 0.92 at three quarters. It is set on the
        // slot, so the gift inside follows.
        var pulsing =
            new AnimatorState("Pulsing", 1.1f, t => slot.LocalScale = new(1 + 0.08f * MathF.Sin(MathF.Tau * t)));
        return slot.Add(new GiftboxGameplayScreen
        {
            settings = Settings,
            pickupImage = slot.AddChild(Ui.Icon("HeldGift", Icons.Gift, 144).Owner.Hidden()).Require<Image>(),
            targetPosition = slot,
            camera = scene.Get<Camera>(),
            hudAnimator = slot.Add(new Animator(new("Still"), pulsing with { Loops = true })
            {
                Transitions = [new(GiftboxGameplayScreen.PulseProperty, "Pulsing") { From = "Still", When = true }],
            }),
        });
    }

    private static GiftboxOpenGiftScreen AddOpening(GameScene scene, UiObject slot)
    {
        var screen = scene.Overlay.AddChild(Ui.Group("Giftbox").Hidden());
        var dim = Cards.AddDim(screen);
        var cards = Cards.AddPanel(screen, showNoThanks: true);
        var box = AddBox(screen);
        var news = AddNewKnife(screen);

        return screen.Add(new GiftboxOpenGiftScreen
        {
            settings = Settings,
            backgroundAnimation = dim,
            ChooseRewardView = cards,
            giftboxView = box,
            hudTransform = slot,
            targetTransform = screen.AddChild(new UiObject("Middle").At(0, 60)),
            newSkinPanel = news.Panel,
            newItemReceivedImage = news.Picture,
            blocker = screen.AddChild(Ui.Blocker("Busy")).Owner,
        });
    }

    /// <summary>The panel that celebrates a won knife, with its picture and its confetti.</summary>
    public static (AnimationSequenceController Panel, Image Picture, UiObject Confetti) AddNewKnife(UiObject screen)
    {
        var news = screen.AddChild(Ui.Panel("NewKnife", "New knife!", height: 696, Theme.Violet));
        // The picture starts empty, and it is returned so that the caller can have the won knife
        // put in.
        var prize = news.Body.AddChild(Ui.Prize("Knife", null, 456));
        var confetti = prize.AddChild(Ui.Confetti());
        var sequence = news.Add(new AnimationSequenceController { sequence = [prize.Add(Cards.Growing())] });
        return (sequence, prize.Picture, confetti);
    }

    /// <summary>The gift, which trembles and pops when it is opened.</summary>
    public static GiftboxView AddBox(UiObject screen)
    {
        var box = screen.AddChild(new UiObject("Box"));
        // The gift and its glow hang under the shaker but the confetti under the box, so hiding
        // the shaker at the pop leaves the confetti in view.
        var shaker = box.AddChild(new UiObject("Shaker"));
        var glow = shaker.AddChild(Ui.Glow("Glow", 840, Theme.Gold)).Owner;
        shaker.AddChild(Ui.Icon("Gift", Icons.Gift, 480));

        var view = box.Add(new GiftboxView
        {
            shakeTransform = shaker,
            trailRenderer = glow,
            popParticles = [box.AddChild(Ui.Confetti().Hidden())],
            shakeIntensity = 18,
            shakeSpeed = 60,
        });
        // Comes after the view is made, because the state captures it. The shake rises evenly to 1
        // while the scale grows slowly and then fast: 1.075 halfway and 1.3 at the end.
        var pop = new AnimatorState(
            "Popping", 0.8f, t => (view.shakeAmount, shaker.LocalScale) = (t, new(1 + 0.3f * t * t)))
        {
            // All three fall at the end of the swell, so the gift vanishes at full size, together
            // with the sound and the view's own OnPop.
            Events = [(1, shaker.Hide), (1, Jingles.Unlock.Play), (1, view.OnPop)],
        };
        box.Add(new Animator(new("Shut"), pop) { Transitions = [new(GiftboxView.PopProperty, "Popping")] });
        return view;
    }
}
