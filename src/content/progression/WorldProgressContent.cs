namespace Kerf.Content;

/// <summary>The way through the worlds: its bar at home and after a win, and the welcome to each new world.</summary>
internal static class WorldProgressContent
{
    private const float HomeY = -204;

    public static BoolValue WelcomeDue => Assets.Shared(() => new BoolValue { savable = true });

    private static WorldProgressionConfig Config => Assets.Shared(() => new WorldProgressionConfig
    {
        playerLevel = Values.PlayerLevel,
        worldUnlockPanelNeedShow = WelcomeDue,
        endGameIcon = Icons.Trophy,
        dottedProgressFillColor = Theme.Navy,
    });

    public static void AddTo(GameScene scene)
    {
        var popup =
            scene.WinScreen.Steps.AddChild(Ui.Card("WorldProgress", Theme.Cream, 912, 600).At(0, -120).Hidden());
        var heading = Ui.Value("WorldLevel", "", Lettering.Medium, 360).At(Anchor.Top, 0, -Theme.TopBarHeight + 6);
        var step = scene.WinScreen.AddStep(WinStep.WorldProgress, scene.Add(new EndScreenFeatureWorldProgression()));
        var progression = step.Owner.Add(new WorldProgression
        {
            levelGeneration = scene.Get<LevelGeneration>(),
            worldProgressionConfig = Config,
            worldUnlockPanel = AddWelcome(scene),
            endScreenFeature = step,
            homeBar = AddHomeBar(scene),
            popupBar = AddPopupBar(popup),
            popupContent = popup,
            originalLevelTextObject = scene.TopBar.FindChild("LevelNumber")!,
            playerLevelText = scene.TopBar.AddChild(heading.Owner.Hidden()).Require<Label>(),
            popupLevelText = popup.AddChild(Ui.Value("Level", "", Lettering.LargeInk).At(0, 204)),
        });
        scene.On(Events.LevelGenerated, progression.Setup);

        if (!FeatureManager.Config.WorldProgression)
            AddSegmentedBar(scene);
    }

    private static WorldProgressionBar AddHomeBar(GameScene scene)
    {
        var strip = scene.Home.AddChild(new UiObject("WorldBar").At(Anchor.Top, 0, HomeY).Hidden());
        return AddBar(strip, width: 288, height: 36, new(-222, 0), iconSize: 76, Lettering.Small, new(-166, 0));
    }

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
                dot = new(() => Ui.Icon("Dot", Skins.Circle, height / 3).Owner),
            }),
        });
    }

    private static void AddSegmentedBar(GameScene scene)
    {
        var bar = scene.Home.AddChild(Ui.Bar("WorldSegments", Theme.Gold, 288, 32).At(Anchor.Top, 0, HomeY));
        bar.Add(new WorldProgressionUIHandler
        {
            playerLevel = Values.PlayerLevel,
            worldChangeFrequency = Values.WorldChangeInterval,
            fillImage = bar.Fill,
            nextWorldImage = bar.AddChild(Ui.Icon("NextWorld", null, 76).At(Anchor.Right, 42)),
            borderHolderRect = bar,
            worldProgression_borderHolder =
                new(() => Ui.Surface("Border", null, Theme.Cream).At(0, 0).Sized(5, 30).Owner),
        });
    }

    private static WorldProgressionUnlockPanel AddWelcome(GameScene scene)
    {
        var panel =
            scene.Overlay.AddChild(new KitPanel("NewWorld", Ui.Value("Title", "", Lettering.Large), 1008, Theme.Sky));
        var prize = panel.Body.AddChild(Ui.Prize("World", null, 384));
        prize.AddChild(Ui.Confetti()).Add(new OnShown(Jingles.Unlock.Play));

        var welcome = panel.Add(new WorldProgressionUnlockPanel
        {
            worldProgressionConfig = Config,
            unlockWorldImage = prize.Picture,
            unlockText = panel.Title,
            welcomeToText = panel.Body.AddChild(Ui.Text("Welcome to", Lettering.SmallInk)),
            worldNameUnlockText = panel.Body.AddChild(Ui.Value("Name", "", Lettering.LargeInk, 780)),
        });
        panel.Body.AddChild(Ui.GoButton("EnterWorld", "Continue")).OnTap(welcome.OnClick_WorldUnlockClose);
        return welcome;
    }
}
