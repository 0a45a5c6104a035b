/*
 * Adds the debug controller to the loader, and the on-screen tools to the game scene when the
 * setup is a developer's. AddTo then fills one group with a button row, three lines of text and
 * the panel of feature switches. The row goes when the player leaves the home screen and also
 * gives way to the pages. Only pages already in the scene are covered, so AddTo has to run after
 * they are added.
 */
namespace Kerf.Content;

/// <summary>The developer's tools: the debug menu, the list of feature switches, and the overlays.</summary>
internal static class DeveloperContent
{
    /// <summary>
    /// CheatPanel adds one to this, so a change here moves the cheat panel too.
    /// </summary>
    public const int Order = 60;

    /// <summary>
    /// The controller gets WinRequested and not LevelWon, so a forced win takes the same route as a
    /// level's ending and is granted once.
    /// </summary>
    public static void AddTo(LoaderScene scene) =>
        scene.Add(new DebugController { playerLevel = Values.PlayerLevel, gameSucces = Events.WinRequested });

    public static void AddTo(GameScene scene)
    {
        var canvas = scene.AddRoot(Ui.Canvas("QuorvanGDPRCanvas(Clone)", Order));
        canvas.Add(new DevelopmentModeOnly(GameSetup.Current.Developer));
        // For everyone else the canvas stays in the scene, but empty.
        if (!GameSetup.Current.Developer)
            return;

        var tools = canvas.AddChild(Ui.Group("Debug"));
        var menu = tools.AddChild(Ui.Group("MenuScreen")).AddChild(Ui.Row("Content", Theme.Step / 2))
            .At(Anchor.Bottom, 0, 376);
        menu.AddChild(new Template(OptionsButton).Build());
        // GameManager is looked up now and must already be in the scene; its method waits for the
        // end of the start-up chain.
        scene.On(Events.GameInitialized, scene.Get<GameManager>().InjectGameCheatsInKRDebug);
        scene.On(Events.HomeLeft, menu.Hide);

        // A page's own picture and buttons come first.
        foreach (var page in scene.Pages.Children.OfType<KitPage>())
            page.Add(new Hiding(() => [menu]));

        tools.Add(new FPSDisplayer { label = tools.AddChild(Line("FrameTime", 0)) });
        tools.Add(new GetCohort { cohort_txt = tools.AddChild(Line("Cohort", 1)) });
        tools.Add(new CanvasDebug { textMessage = tools.AddChild(Line("Messages", 2)) });
        AddSwitchList(tools);
    }

    /// <summary>These are not for players, so they are not translated.</summary>
    public static KitButton Button(string name, string text, Color color) =>
        Ui.Button(name, Ui.Value("Caption", text, Lettering.Small.On(color)), color).Sized(372, 108);

    private static SceneObject OptionsButton() =>
        Button("OptionsButton", "Cohort", Theme.Violet).OnTap(Kestrum.ShowCohortDebugMenu);

    /// <summary>
    /// Rows stack upwards from the bottom in steps of 54: rows 0, 1 and 2 stand at 216, 270 and
    /// 324, below the menu at 376.
    /// </summary>
    private static Label Line(string name, int row) =>
        Ui.Value(name, "", Lettering.Small.RightAligned, 1032).At(Anchor.Bottom, 0, 216 + 54 * row);

    private static void AddSwitchList(UiObject tools)
    {
        var panel = tools.AddChild(Ui.Panel("FeatureSwitches", "Features", height: 1400).WithCloseButton());
        var list = panel.Body.AddChild(Ui.List("Switches", 816, 1200));
        tools.Add(
            new FeaturesDebugPanelView { Panel = panel, Container = list.Content, ViewTemplate = new(SwitchRow) });
    }

    /// <summary>
    /// Builds one row for FeaturesDebugPanelView, which has this method as its template. The name's
    /// inset of 108 on the right leaves room for the 64 wide check mark.
    /// </summary>
    private static SceneObject SwitchRow()
    {
        var row = new KitButton("FeatureRow", Skins.Sunken(Theme.Sand)).Sized(768, 96);
        row.Add(new FeatureDebugView
        {
            Label = row.Face.AddChild(Ui.Value("Name", "", Lettering.SmallInk.LeftAligned).Stretched(36, 0, 108, 0)),
            CheckMark = row.Face.AddChild(Ui.Icon("Check", Icons.Check, 64).At(Anchor.Right, -60)).Owner,
        });
        return row;
    }
}
