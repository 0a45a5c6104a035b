/*
 * Builds five achievements of three tiers each and gives one manager the three places where they
 * show: a badge on the home screen's right rail, a card among the win screen's steps, and a
 * continue button of their own. AddTo is the entry: it registers the win step, builds the widgets
 * while filling in the manager, and subscribes the manager to the game's events last. Badge and
 * card are made from the same AddMedal and AddCount, and they read the same Config as the manager.
 * Within an object, later children lie over earlier ones, so the order of AddChild calls is part
 * of the drawing.
 */
using SkiaSharp;
using static Kerf.Game.MissionSliceTargetType;

namespace Kerf.Content;

/// <summary>The achievements, their badge on the home screen, and their card after a win.</summary>
internal static class AchievementsContent
{
    /// <summary>
    /// The first two are medal sizes passed to AddMedal; TrailWidth is a share of that size, so the
    /// glow is about 34 wide on the badge and 77 on the card.
    /// </summary>
    private const float BadgeSize = 156, CardMedal = 348, TrailWidth = 0.22f;

    /// <summary>
    /// One reward for each tier, matching the three thresholds that every achievement passes. The
    /// same array goes to all of them, so a changed amount reaches all five, and a longer list of
    /// thresholds needs a longer list here.
    /// </summary>
    private static readonly LTARewards[] Rewards = [LTARewards.Coins(2000), LTARewards.Coins(10_000), LTARewards.Coins(40_000)];

    private static LongTermAchievementsConfig Config => Assets.Shared(() => new LongTermAchievementsConfig
    {
        achievementDataList =
        [
            Achievement(1, "Win levels", LTAchievementType.LevelBeat, Icons.Trophy, [5, 20, 60]),
            Achievement(2, "Slice pieces", LTAchievementType.SliceThroughXPieces, Icons.Knife, [250, 1500, 6000]),
            Achievement(3, "Slice fruit", LTAchievementType.SliceThroughXType, PickupIcons.Watermelon, [30, 150, 500])
                with
                {
                    // Achievement has no parameter for targets, so the list is set on a copy of
                    // what it returns. The names are members of MissionSliceTargetType, brought in
                    // by the static using.
                    multipleSliceTargetType =
                        [Apple, Orange, Visuals_Pear_, Visuals_Pineapple_, Visuals_Strawberry_, Visuals_Watermelon_],
                },
            Achievement(4, "Seconds of falling", LTAchievementType.FallForXSeconds, Icons.Clock, [90, 400, 1500]),
            Achievement(5, "Win without landing", LTAchievementType.DoNotTouchTheGround, Icons.Star, [1, 5, 20]),
        ],
    });

    public static void AddTo(GameScene scene)
    {
        // Registered first, because the manager is added to this step's owner and also holds the
        // step as its endScreenFeature.
        var step = scene.WinScreen.AddStep(WinStep.Achievements, scene.Add(new EndScreenFeatureLTAchievement()));
        var leave = AddContinue(scene);
        // AddBadge and AddCard run while this initializer is evaluated, so both screens exist
        // before the manager is added. OnDisplay switches off the win screen's own Continue, which
        // leaves the way on to the button made above.
        var manager = step.Owner.Add(new LongTermAchievementManager
        {
            config = Config,
            mainScreen = AddBadge(scene),
            winScreen = AddCard(scene),
            endScreenFeature = step,
            continueButton = leave,
            saveEvent = Events.Save,
            OnDisplay = () => scene.WinScreen.Continue.Active = false,
        });
        // The manager is complete by now, with every reference set. The third handler goes
        // straight to the badge, which hides as a level starts.
        scene.On(Events.GameInitialized, manager.Setup);
        scene.On(Events.LevelWon, manager.OnLevelWon);
        scene.On(Events.LevelStarted, manager.mainScreen.Hide);
    }

    /// <summary>
    /// The type and id are joined into a string key, such as "LevelBeat_1", so changing either
    /// changes the key too. The greyed icon is derived from the coloured one, so callers supply a
    /// single sprite.
    /// </summary>
    private static LTAchievementData Achievement(
        int id, string title, LTAchievementType type, Sprite icon, int[] thresholds) =>
        new(id, $"{type}_{id}", title, type, thresholds, Rewards) { iconCompleted = icon, iconUnCompleted = Greyed(icon) };

    /// <summary>The achievements' own way on: the card keeps the main button hidden while it plays.</summary>
    private static UiObject AddContinue(GameScene scene)
    {
        // It starts both inactive and at zero scale, so showing it takes two changes: activating
        // it and scaling it up.
        var leave = scene.WinScreen.Steps.AddChild(Ui.GoButton("ContinueAchievement", "Continue").At(Anchor.Bottom, 0, 264));
        (leave.LocalScale, leave.Active) = (Vector3.Zero, false);
        // The tap is handled by a ContinueButton component on the same object, which carries the
        // save event.
        leave.OnTap(leave.Add(new ContinueButton { _triggerSaveEvent = Events.Save }).OnClick);
        return leave;
    }

    private static LongTermAchievementsMainScreen AddBadge(GameScene scene)
    {
        // The badge is 204 high and centred on 0, so its top edge is at 102. A medal of 156
        // centred at 24 spans -54 to 102, which leaves the foot free for the count at -78.
        var badge = scene.Home.RightRail.AddChild(new UiObject("Achievement").Sized(BadgeSize, 204).Hidden());
        var medal = AddMedal(badge.AddChild(new UiObject("Medal").At(0, 24)), BadgeSize);
        var counter = badge.AddChild(new UiObject("Count").At(0, -78));
        var (count, needed) = AddCount(counter, Lettering.Small, 96);
        // In both arrays the greyed or empty image comes first and the coloured one second. The
        // order must be the same in the two, or icon and background would fall out of step.
        return badge.Add(new LongTermAchievementsMainScreen
        {
            config = Config,
            myCanvas = badge,
            achievementIcon = [medal.Grey, medal.Icon],
            achievementBackground = [medal.Empty, medal.Fill],
            progressText = count,
            progressDividerText = needed,
            counterObject = counter,
            fxShineObject = medal.Shine,
            trailMoveArea = medal.Area,
            trailRect = medal.Trail,
        });
    }

    private static LongTermAchievementWinScreen AddCard(GameScene scene)
    {
        var card =
            scene.WinScreen.Steps.AddChild(Ui.Card("AchievementCard", Theme.Cream, 912, 744).At(0, -120).Hidden());
        // Added before the medal, so that the rays shine out from behind it.
        var rays = card.AddChild(Ui.Rays(720).At(0, 24)).Owner;
        var medalRoot = card.AddChild(new UiObject("Medal").At(0, 24));
        var medal = AddMedal(medalRoot, CardMedal);
        var counter = card.AddChild(new UiObject("Count").At(0, -252));
        var (count, needed) = AddCount(counter, Lettering.LargeInk, 360);
        // This has the same height as the count, so the two would overlap if shown together; the
        // card receives each as an object of its own to switch between. AddAmount returns the
        // label, which is why the whole reward is reached below through its owner's parent.
        var reward = card.AddAmount(-252);
        var confetti = card.AddChild(Ui.Confetti().At(0, 24));
        // The sound hangs on the confetti being shown, so nothing else has to play it.
        confetti.Add(new OnShown(Jingles.Unlock.Play));

        return card.Add(new LongTermAchievementWinScreen
        {
            config = Config,
            myCanvas = card,
            achievementTitle = card.AddChild(Ui.Value("Title", "", Lettering.MediumInk, 816).At(0, 282)),
            achievementIconGrayed = medal.Grey,
            achievementIconCompleted = medal.Icon,
            achievementBackgroundCompleted = medal.Fill,
            parentObject = card,
            iconBackgroundObject = medal.Background,
            iconObject = medal.IconHolder,
            counterObject = counter,
            godRayObject = rays,
            fxShineObject = medal.Shine,
            fxConfettiObject = confetti,
            rewardObject = reward.Owner.Parent!,
            progressText = count,
            progressDividerText = needed,
            rewardAmountText = reward,
            coinBurst = scene.Foreground.AddChild(CoinsContent.Burst().At(0, -372)),
            coinAnimationTarget = scene.CoinGoal,
            coinCollectionStarted = Events.CoinCollectionStarted,
            trailMoveArea = medal.Area,
            trailRect = medal.Trail,
        });
    }

    /// <summary>A round medal whose colour and icon fill from the left over greyed ones, led by a glow.</summary>
    private static Medal AddMedal(UiObject root, float size)
    {
        root.Sized(size);
        // Half as wide again as the medal, so that the glow reaches past its edge on all sides.
        var shine = root.AddChild(Ui.Glow("Shine", 1.5f * size, Color.White.WithAlpha(0.7f)));
        shine.Owner.Add(Motion.Pulse(shine.Owner, amount: 0.08f));

        var background = root.AddChild(new UiObject("Background").Sized(size));
        background.AddChild(Ui.Surface("Rim", Skins.Circle, Theme.Navy));
        // The inset leaves a navy ring of size / 26: 6 on the badge of 156, about 13.4 on the
        // card's medal of 348. Empty and Fill need the same inset to cover each other exactly.
        var empty = background.AddChild(Ui.Surface("Empty", Skins.Circle, Theme.Sand).Stretched(size / 26));
        var fill = background.AddChild(Ui.Surface("Fill", Skins.Circle, Theme.Green).Stretched(size / 26));
        // Partial filling uncovers the green from the left while the sand disc below stays whole;
        // the icon further down does the same over its grey twin.
        fill.Fill = FillMode.Horizontal;

        var holder = root.AddChild(new UiObject("Icons").Sized(size));
        var grey = holder.AddChild(Ui.Icon("Grey", null, 0.66f * size));
        var icon = holder.AddChild(Ui.Icon("Icon", null, 0.66f * size));
        icon.Fill = FillMode.Horizontal;

        // Inset like the discs, so the trail's range is as wide as the fill it leads. The trail is
        // anchored to the left edge, where the fill begins.
        var area = root.AddChild(new UiObject("TrailArea").Stretched(size / 26));
        var trail = area.AddChild(Ui.Glow("Trail", size, Color.White.WithAlpha(0.8f))
            .At(Anchor.Left, 0, 0).Sized(TrailWidth * size, size)).Owner.Hidden();
        return new(background, holder, empty, fill, grey, icon, shine.Owner, area, trail);
    }

    /// <summary>
    /// The labels meet near the middle. With a width of 96, the first is centred at -54 and ends at
    /// -6, right-aligned, while the second is centred at 48 and starts at 0, left-aligned; numbers
    /// of any length thus grow outwards.
    /// </summary>
    private static (Label Count, Label Needed) AddCount(UiObject counter, TextStyle style, float width) => (
        counter.AddChild(Ui.Value("Reached", "", style.RightAligned, width).At(-width / 2 - 6, 0)),
        counter.AddChild(Ui.Value("Needed", "", style.LeftAligned, width).At(width / 2, 0)));

    /// <summary>The icon as it looks before its tier: grey and a little faded.</summary>
    private static Sprite Greyed(Sprite icon) => new(icon.Size.X, icon.Size.Y, canvas =>
    {
        // Five factors for each output channel. Red, green and blue all get the same weighted sum,
        // so pure red of 255 becomes a grey of about 77, and the last row keeps 55% of the alpha.
        float[] grey =
        [
            0.3f, 0.59f, 0.11f, 0, 0, 0.3f, 0.59f, 0.11f, 0, 0, 0.3f, 0.59f, 0.11f, 0, 0, 0, 0, 0, 0.55f, 0,
        ];
        using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(grey) };
        // The icon is painted into a layer and the filter applied once, on Restore. Filtering each
        // shape alone would let overlapping shapes show through one another.
        canvas.SaveLayer(paint);
        icon.PaintOn(canvas);
        canvas.Restore();
    });

    /// <summary>
    /// The parts that badge and card hand on to their views. Background and IconHolder each group a
    /// layer, so that it can be moved or scaled as one. AddMedal fills the record by position, and
    /// several neighbours share a type, so a swapped pair would still compile.
    /// </summary>
    private sealed record Medal(
        UiObject Background, UiObject IconHolder, Image Empty, Image Fill, Image Grey, Image Icon, UiObject Shine,
        UiObject Area, UiObject Trail);
}
