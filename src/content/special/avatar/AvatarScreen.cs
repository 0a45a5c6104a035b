/*
 * Builds the pet's page and the AvatarUI component that runs it. Build lays out the picture,
 * bubble and evolving effect on the page's stage, then the level bar and feed buttons on its
 * sheet, then the popups, and passes them all to AvatarUI in one initializer. The helpers return
 * just the parts that change later, such as a label or a fill. The returned screen, level-up
 * button and empty advice group go to AvatarTutorials and AvatarContent, which add the hands, the
 * words and the remaining taps.
 */
namespace Kerf.Content;

/// <summary>The avatar screen: the pet on its stage above, its level, food and the feed buttons on the sheet.</summary>
internal static class AvatarScreen
{
    /// <summary>The pet's picture fills the stage's height; the focus keeps the largest form inside it.</summary>
    private const float PetSize = 464, PetFocus = 1.16f, ButtonWidth = 624;

    /// <summary>From the sheet's middle to the feast button's, low on the sheet.</summary>
    public const float FeastY = -288;

    /// <summary>Well out of the level's way, and seen only through the screen's picture of it.</summary>
    private static readonly Vector3 StagePlace = new(0, -300, 0);

    /// <summary>
    /// Everything AvatarUI refers to must be built before it, which is why it comes near the end.
    /// The popup is the exception: it needs the screen itself, and gets it through Wire.
    /// </summary>
    public static (AvatarUI Screen, KitButton LevelUp, UiObject Advice) Build(
        GameScene scene, Avatar pet, SceneObject stage, GameEvent levelUp)
    {
        var page = scene.Pages.AddChild(new KitPage("AvatarScreen", "My Pet", "CloseAvatar"));
        // Live, since the pet moves and changes form while the page is open. The fixed focus keeps
        // the framing the same for small and large forms.
        var view = new ModelView(stage, 512, 512)
        {
            Live = true,
            Angles = new(8, -16, 0),
            Focus = Bounds.Around(new(0, 0.72f, 0), new(PetFocus)),
        };
        var picture = page.Stage.AddChild(Ui.Icon("Pet", new(view), PetSize)).Owner;
        var bubble = AddBubble(page.Stage);
        var effect = AddEvolvingEffect(page.Stage);
        var sheet = page.Sheet;

        var levelTitle = sheet.AddChild(Ui.Value("PetLevel", "LEVEL 1", Lettering.MediumInk, 480).At(Anchor.Top, 0, -84));
        var (bar, levelNumber, toLevel, nextModel) = AddLevelBar(sheet);
        var feed = sheet.AddChild(Ui.GoButton("Feed", "Hold to feed")).Sized(ButtonWidth, 180).At(0, -70);
        var fork = feed.Face.AddChild(Ui.Icon("Fork", AvatarArt.Fork, 96).At(Anchor.Left, 78, Skins.Lip / 2));
        var feedText = feed.Face.AddChild(Ui.Value("FeedFood", "0/10", Lettering.Small, 120).At(Anchor.Right, -84, 8));
        // Narrowed and moved left to fit between fork and count. On the 624 wide button the fork
        // ends at -186, the label runs from -156 to 124, and the count begins at 168.
        feed.Label.Sized(280, 90).At(-16, Skins.Lip / 2);
        var glow = feed.AddChild(Ui.Surface("Glow", Skins.Rounded(60), Theme.Gold.WithAlpha(0.35f)).Stretched(-18))
            .Owner.Hidden();
        var (disabled, disabledText) = AddDisabledFeed(scene, feed);
        var special = sheet.AddChild(Ui.VideoButton("SpecialFood", "Feast")).Sized(ButtonWidth, 150).At(0, FeastY);
        var specialPicture = special.Face.AddChild(Ui.Icon("Treat", AvatarArt.Treats[0], 84)).At(Anchor.Left, 150, 8);
        // A child of the pet's picture, so that the point the food flies to moves with it.
        var mouth = picture.AddChild(new UiObject("Mouth").At(0, -40));

        // Empty and hidden here; AvatarTutorials fills it with one line of advice for each step.
        var advice = sheet.AddChild(Ui.Group("AvatarTutorial")).Hidden();
        var popup = AvatarPopups.LevelUp(page);
        var reward = AvatarPopups.Reward(page);
        var screen = page.Add(new AvatarUI
        {
            _avatar = pet,
            _objectsToDisable = [scene.Home, scene.Tabs],
            _levelItemSprites = AvatarArt.Foods,
            _specialFoodSprites = AvatarArt.Treats,
            _holdToFeedButton = feed.Button,
            _holdToFeedButtonDisabled = disabled,
            _specialFoodButton = special.Button,
            _pickupEventsController = scene.Get<PickupEventsController>(),
            _foodObjectLocation = fork.Owner,
            _specialFoodObjectLocation = specialPicture.Owner,
            _foodTemplate = new(AvatarArt.FlyingFood),
            _uiCanvas = scene.Foreground,
            _foodText = feedText,
            _foodTextDisabled = disabledText,
            _levelBarImage = bar.Fill,
            _currentLevelText = levelTitle,
            _levelText = levelNumber,
            _toLevelText = toLevel,
            _nextLevelEvolutionImage = nextModel,
            levelUpPopUp = popup.Panel,
            _forkImage = fork,
            _emoticons = [AvatarArt.Hungry, AvatarArt.Fed],
            _bubbleImageOnScreen = bubble,
            OnAvatarLevelUp = levelUp,
            _textAnimationsObject = page,
            _evolvingEffect = effect,
            _avatarRewardPopUp = reward,
            _specialFoodButtonImage = specialPicture,
            _specialFoodButtonSprites = AvatarArt.Treats,
            _mainScore = Values.Coins,
            _glowEffect = glow,
            _mouthOnScreen = mouth,
            _exitButton = page.CloseButton.Button,
        });
        popup.Wire(screen);
        // Feeding lasts as long as the button is held, so press and release are both needed:
        // without the second the screen would never hear that the hold has ended. AvatarContent
        // adds the tutorial's own handler to Pressed after this one.
        feed.Button.Pressed += () => screen.OnHoldFeed(true);
        feed.Button.Released += () => screen.OnHoldFeed(false);
        levelTitle.Owner.Add(new UiScaleAnimationView { duration = 0.3f, fromMultiplier = 0.7f });
        // Scales the face alone, while the bobbing moves its holder, so the two motions don't
        // disturb each other.
        bubble.Owner.Add(new UiScaleAnimationView { duration = 0.35f, fromMultiplier = 0.4f });
        stage.LocalPosition = StagePlace;
        return (screen, popup.Button, advice);
    }

    private static Image AddBubble(UiObject stage)
    {
        var holder = stage.AddChild(new UiObject("BubbleHolder").Sized(200).At(230, 170));
        holder.AddChild(Ui.Surface("Cloud", AvatarArt.Cloud).Stretched());
        var face = holder.AddChild(Ui.Icon("Mood", AvatarArt.Fed, 120).At(0, 12));
        // Sets the whole position and not an offset, so the 230 and 170 must match the holder's
        // starting place above. The height swings between 160 and 180 once every 2.2 seconds.
        holder.Add(Motion.Looping(2.2f, t => holder.AnchoredPosition = new(230, 170 + 10 * MathF.Sin(t * MathF.Tau))));
        return face;
    }

    /// <summary>Rays that rise and flare behind the pet while it evolves.</summary>
    private static Animator AddEvolvingEffect(UiObject stage)
    {
        var effect = stage.AddChild(new UiObject("Evolving").Sized(900));
        var rays = effect.AddChild(Ui.Rays(900, Color.White));
        var flash = effect.AddChild(Ui.Surface("Flash", Skins.Circle, Color.White)).Sized(600);
        (rays.Alpha, flash.Alpha) = (0, 0);
        // Rests with both layers invisible. The evolve state plays for 4.4 seconds, with t as the
        // share gone by, and then returns to rest, which has to clear the rays because they end at
        // full strength.
        return effect.Add(new Animator(
            new AnimatorState("rest", 1, _ => (rays.Alpha, flash.Alpha) = (0, 0)),
            new AnimatorState("evolve", 4.4f, t =>
            {
                // Full at t = 0.4, about 1.8 seconds in, and stays there.
                rays.Alpha = MathF.Min(1, t * 2.5f);
                rays.Owner.LocalScale = new(0.6f + 0.6f * t);
                // Dark for the first 3.5 seconds, then half a sine wave over the last fifth:
                // brightest at t = 0.9 and gone again at t = 1.
                flash.Alpha = t < 0.8f ? 0 : MathF.Sin((t - 0.8f) / 0.2f * MathF.PI);
                // Grows only while the flash shows: 0.4 up to t = 0.8, 1.1 at t = 0.9 and 1.8 at
                // the end. Max keeps the scale from falling below 0.4, or even turning negative,
                // earlier on.
                flash.Owner.LocalScale = new(0.4f + 1.4f * MathF.Max(0, t - 0.8f) / 0.2f);
            })
            { Next = "rest" })
        {
            Transitions = [new("evolve", "evolve")],
        });
    }

    /// <summary>
    /// The bar covers -300 to 300, and the circles stand just clear of it: the left one ends at
    /// -312, the right one begins at 306. Widening any of them means moving the others.
    /// </summary>
    private static (KitBar Bar, Label Level, Label ToLevel, Image NextModel) AddLevelBar(UiObject sheet)
    {
        var row = sheet.AddChild(new UiObject("LevelRow").Sized(912, 132).At(Anchor.Top, 0, -216));
        var bar = row.AddChild(Ui.Bar("LevelBar", Theme.Green, 600, 56));
        var here = row.AddChild(Ui.Surface("Here", Skins.Circle, Theme.Violet)).Sized(120).At(-372, 0);
        var level = here.Owner.AddChild(Ui.Value("LevelNumber", "1", Lettering.Medium, 100));
        var next = row.AddChild(Ui.Surface("Next", Skins.Circle, Theme.Sand)).Sized(132).At(372, 0);
        var toLevel = next.Owner.AddChild(Ui.Value("ToLevel", "2", Lettering.MediumInk, 100));
        // Shares the middle of the circle with the next level's number; AvatarUI receives both.
        var model = next.Owner.AddChild(Ui.Icon("NextModel", null, 120));
        return (bar, level, toLevel, model);
    }

    /// <summary>Greys the button out, saying why: the pet is full, or there is no food to give.</summary>
    private static (SceneObject Overlay, Label Text) AddDisabledFeed(GameScene scene, KitButton feed)
    {
        // Hangs on the button and not on its face: it shows when the face is hidden, and as a
        // child of the face it would vanish with it.
        var overlay = feed.AddChild(Ui.Surface("FeedUnavailable", Skins.Raised(Theme.Slate)).Stretched()).Owner;
        overlay.Add(new ShownAlong(feed.Face, instead: true));
        overlay.AddChild(Ui.Icon("Sleep", AvatarArt.Fork, 96).At(Anchor.Left, 78, Skins.Lip / 2)).Alpha = 0.5f;
        var why = overlay.AddChild(Ui.Value("FedLabel", "Not hungry", Lettering.Medium, 280).At(-16, Skins.Lip / 2));
        // Hunger tells the two reasons apart: a starving pet that can't be fed lacks food, and one
        // that isn't starving is full.
        scene.Watch(AvatarValues.IsStarving, starving => why.Text = Ui.Translated(starving ? "No food" : "Not hungry"));
        var text = overlay.AddChild(Ui.Value("FeedFoodDisabled", "0/10", Lettering.Small, 120).At(Anchor.Right, -84, 8));
        return (overlay, text);
    }
}
