/*
 * Builds the displays of the player's way through the worlds and wires them to one
 * WorldProgression. AddTo makes a strip in the top bar, a popup among the win screen's steps and
 * the welcome panel on the overlay, and has WorldProgression.Setup run whenever a level is
 * generated. AddBar serves both the strip and the popup with different measures. Config and
 * WelcomeDue are fetched through Assets.Shared, so that the progression, the dots and the welcome
 * work from the same settings. A separate segmented bar goes on the home screen only when the
 * WorldProgression feature is off.
 */
namespace Kerf.Content;

/// <summary>The way through the worlds: its bar at home and after a win, and the welcome to each new world.</summary>
internal static class WorldProgressContent
{
    /// <summary>
    /// PopupY is where the popup rests on the win screen and PopupOutY where it waits out of sight;
    /// both reach WorldProgression as sockets rather than as numbers.
    /// </summary>
    private const float HomeY = -204, PopupY = -120, PopupOutY = 1500;
    /// <summary>
    /// Segment draws each piece 6 narrower than this width, at 60, while the handler's spacer gets
    /// the full 66.
    /// </summary>
    private const float SegmentWidth = 66, SegmentHeight = 48;

    /// <summary>The welcome names its world only this long after it opens, so its card waits as long.</summary>
    private const float WelcomeFillSeconds = 0.2f;

    /// <summary>
    /// Savable, and also handed to Config as worldUnlockPanelNeedShow, so whoever reads this
    /// property and whoever reads the config look at one value.
    /// </summary>
    public static BoolValue WelcomeDue => Assets.Shared(() => new BoolValue { savable = true });

    private static WorldProgressionConfig Config => Assets.Shared(() => new WorldProgressionConfig
    {
        playerLevel = Values.PlayerLevel,
        worldUnlockPanelNeedShow = WelcomeDue,
        endGameIcon = Icons.Trophy,
        dottedProgressFillColor = Theme.Navy,
    });

    /// <summary>
    /// Looks up LevelGeneration, ShopOnboarding and the top bar's "LevelNumber" child while
    /// building, so these have to be in the scene before this runs.
    /// </summary>
    public static void AddTo(GameScene scene)
    {
        var popup =
            scene.WinScreen.Steps.AddChild(Ui.Card("WorldProgress", Theme.Cream, 912, 600).At(0, PopupY).Hidden());
        // The popup already stands at the inner socket's height but is hidden; the sockets only
        // mark its two places for WorldProgression.
        var (shown, hidden) = (Socket(scene, "PopupIn", PopupY), Socket(scene, "PopupOut", PopupOutY));
        var hud = scene.TopBar.AddChild(Ui.Group("WorldHud").Hidden());
        var heading = hud.AddChild(Ui.Value("WorldLevel", "", Lettering.Medium, 360).At(Anchor.Top, 0, -Theme.TopBarHeight + 6));
        var slider = hud.AddChild(new UiObject("WorldBar").At(Anchor.Top, 0, -Theme.WorldRow));
        // The step comes first because WorldProgression is added to the step's owner and also
        // keeps the step as its endScreenFeature.
        var step = scene.WinScreen.AddStep(WinStep.WorldProgress, scene.Add(new EndScreenFeatureWorldProgression()));
        // The progression and the welcome panel refer to each other, so worldUnlockPanel starts as
        // null and is filled in below, once AddWelcome has been given the progression. Don't let
        // anything use the panel in between; the level event is subscribed only afterwards.
        var progression = step.Owner.Add(new WorldProgression
        {
            levelGeneration = scene.Get<LevelGeneration>(),
            worldProgressionConfig = Config,
            worldUnlockPanel = null!,
            endScreenFeature = step,
            myCanvas = hud,
            sliderCanvas = slider,
            homeBar = AddHudBar(slider),
            popupBar = AddPopupBar(popup),
            popupContent = popup,
            inSocket = shown,
            outSocket = hidden,
            originalLevelTextObject = scene.TopBar.FindChild("LevelNumber")!,
            playerLevelText = heading,
            popupLevelText = popup.AddChild(Ui.Value("Level", "", Lettering.LargeInk).At(0, 204)),
        });
        progression.worldUnlockPanel = AddWelcome(scene, progression);
        LeaveByItself(scene, popup, step);
        scene.On(Events.LevelGenerated, progression.Setup);

        // The flag is read once, while the scene is built, so changing it later neither adds nor
        // removes this bar. Everything above is built whatever its value.
        if (!FeatureManager.Config.WorldProgression)
            AddSegmentedBar(scene);
    }

    /// <summary>
    /// The popup asks nothing of the player and slides away by itself, so it offers no continue button and its step
    /// ends as it leaves.
    /// </summary>
    private static void LeaveByItself(GameScene scene, UiObject popup, EndScreenFeature step)
    {
        // Switched off each time the popup shows, not once at building, because other steps share
        // the same Continue button.
        popup.Add(new OnShown(() => scene.WinScreen.Continue.Active = false));
        popup.Add(new OnHidden(() =>
        {
            // Being hidden does not by itself mean that the step should end. It ends only if it is
            // not completed yet, a manager exists with features left in its list, and that manager
            // is not showing another step. Without a manager the pattern fails and nothing
            // happens.
            if (!step.Completed && EndScreenManager.Instance is { FeatureListExhausted: false } manager
                && !manager.IsShowingOtherThan(step))
                step.DoHide();
        }));
    }

    /// <summary>Where the popup stands when shown, or waits above the screen.</summary>
    private static UiObject Socket(GameScene scene, string name, float y) =>
        scene.WinScreen.Steps.AddChild(new UiObject(name).At(0, y));

    /// <summary>
    /// The bar reaches 144 to each side, so the level numbers at 166 stand just past its ends and
    /// the world icons at 222 lie beyond them.
    /// </summary>
    private static WorldProgressionBar AddHudBar(UiObject strip) =>
        AddBar(strip, width: 288, height: 36, new(-222, 0), iconSize: 76, Lettering.Small, new(-166, 0));

    /// <summary>
    /// Here the icons stand above the bar, which leaves room for world names between them at height
    /// 84. Only this bar gets name labels; the one in the top bar leaves both unset.
    /// </summary>
    private static WorldProgressionBar AddPopupBar(UiObject popup)
    {
        var area = popup.AddChild(new UiObject("Way").At(0, -180));
        var bar =
            AddBar(area, width: 648, height: 60, new(-252, 216), iconSize: 216, Lettering.MediumInk, new(-378, 0));
        bar.currentWorldName = area.AddChild(Ui.Value("From", "", Lettering.SmallInk, 360).At(-252, 84));
        bar.nextWorldName = area.AddChild(Ui.Value("To", "", Lettering.SmallInk, 360).At(252, 84));
        return bar;
    }

    /// <summary>The places are those on the left, and are mirrored for the right.</summary>
    private static WorldProgressionBar AddBar(
        UiObject area, float width, float height, Vector2 icon, float iconSize, TextStyle numbers, Vector2 number)
    {
        // The icons start without a picture and the labels empty, to be filled while the game
        // runs. The dots are a third of the bar's height: 12 in the top bar and 20 in the popup.
        var bar = area.AddChild(Ui.Bar("Bar", Theme.Gold, width, height));
        return area.Add(new WorldProgressionBar
        {
            progressSlider = bar.Fill,
            currentWorldImage = area.AddChild(Ui.Icon("World", null, iconSize).At(icon.X, icon.Y)),
            nextWorldImage = area.AddChild(Ui.Icon("NextWorld", null, iconSize).At(-icon.X, icon.Y)),
            currentWorldLevelText = area.AddChild(Ui.Value("First", "", numbers, numbers.Size * 1.3f).At(number.X, 0)),
            nextWorldLevelText = area.AddChild(Ui.Value("Last", "", numbers, numbers.Size * 1.3f).At(-number.X, 0)),
            dotProgress = bar.Add(new WorldProgressionDotProgress
            {
                worldProgressionConfig = Config,
                dotParent = bar,
                minPivotTransform = bar.AddChild(new UiObject("DotLine").At(0, 0)),
                dot = new(() => Dot(height / 3)),
            }),
        });
    }

    private static void AddSegmentedBar(GameScene scene)
    {
        var holder = scene.Home.AddChild(new UiObject("WorldSegments").At(Anchor.Top, 0, HomeY));
        var backgrounds = holder.AddChild(new UiObject("Backgrounds").Stretched());
        // This surface is clear and its mask does not show its graphic, so it is there to limit
        // what its children show. The horizontal fill lets that limit move along the bar.
        var fill = holder.AddChild(Ui.Surface("Filled", null, Color.Clear));
        fill.Fill = FillMode.Horizontal;
        fill.Owner.Add(new Mask { ShowsGraphic = false });
        holder.Add(new WorldProgressionUIHandler
        {
            playerLevel = Values.PlayerLevel,
            worldChangeFrequency = Values.WorldChangeInterval,
            spacer = SegmentWidth,
            masterHolder = holder,
            emptyBackgroundRect = backgrounds,
            fillImageRect = fill.Owner,
            borderHolderRect = holder.AddChild(new UiObject("Borders").Stretched()),
            fillImage = fill,
            worldProgression_EmptyBackground = Segment("Empty", Skins.Rounded(SegmentHeight / 3), Theme.Slate),
            worldProgression_fillImage = Segment("Fill", Skins.Rounded(SegmentHeight / 3), Theme.Gold),
            worldProgression_borderHolder = Segment("Border", Skins.Frame(SegmentHeight / 3), Theme.Navy),
        });
    }

    /// <summary>
    /// The skin is made once, when the template is, and shared by its parts; the part itself is new
    /// each time the template is used.
    /// </summary>
    private static Template Segment(string name, Sprite skin, Color color) => new(() =>
    {
        var part = Ui.Icon(name, skin).Sized(SegmentWidth - 6, SegmentHeight);
        part.Color = color;
        return part.Owner;
    });

    /// <summary>A dot stands at the point that the fill reaches after its level.</summary>
    private static UiObject Dot(float size)
    {
        var dot = Ui.Icon("Dot", Skins.Circle, size).At(Anchor.Left, 0, 0);
        dot.Color = Theme.Cream;
        // The controller has two image fields, and both get this one picture.
        dot.Owner.Add(new WorldProgressionDotController { myImageProcedural = dot, myImage = dot });
        return dot.Owner;
    }

    /// <summary>
    /// Needs a finished WorldProgression, which is why AddTo calls it after creating that and
    /// stores the returned panel there.
    /// </summary>
    private static WorldProgressionUnlockPanel AddWelcome(GameScene scene, WorldProgression progression)
    {
        var panel =
            scene.Overlay.AddChild(new KitPanel("NewWorld", Ui.Value("Title", "", Lettering.Large), 1008, Theme.Sky))
                .PoppingAfter(WelcomeFillSeconds);
        var pictures = panel.Body.AddChild(new UiObject("Pictures").Sized(384));
        // The world's picture and the trophy take up the same 384 square, and both go to the
        // panel's script, along with the confetti.
        var prize = pictures.AddChild(Ui.Prize("World", null, 384));
        var trophy = pictures.AddChild(Ui.Prize("Trophy", Icons.Trophy, 384));
        var particles = pictures.AddChild(Ui.Confetti());
        // The jingle hangs on the confetti being shown, so whatever shows the confetti also plays
        // the sound.
        particles.Add(new OnShown(Jingles.Unlock.Play));

        var welcome = panel.Add(new WorldProgressionUnlockPanel
        {
            worldProgression = progression,
            worldProgressionConfig = Config,
            myCanvas = panel,
            newWorldUnlockParticleObject = particles,
            unlockWorldImageObject = prize,
            endGameTrophyObject = trophy,
            unlockWorldImage = prize.Picture,
            unlockText = panel.Title,
            welcomeToText = panel.Body.AddChild(Ui.Text("Welcome to", Lettering.SmallInk)),
            worldNameUnlockText = panel.Body.AddChild(Ui.Value("Name", "", Lettering.LargeInk, 780)),
            giftFirst = scene.Get<ShopOnboarding>(),
        });
        // The button and the panel's close cross call the same method, so both ways out have the
        // same effect.
        panel.Body.AddChild(Ui.GoButton("EnterWorld", "Continue")).OnTap(welcome.OnClick_WorldUnlockClose);
        panel.WithCloseButton(welcome.OnClick_WorldUnlockClose);
        return welcome;
    }
}
