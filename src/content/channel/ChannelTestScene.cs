/*
 * Registers three scenes that drive the channel's components by hand: one with tabbed panels, and
 * one bare set of keys for each of the two scene names that MainPanel defines. Install adds a
 * recipe for each, and a recipe builds a fresh screen when it runs. WithPanels and WithMainPanel
 * lay out the keys and hand them to the components, and both end in WithPlaceholders, which adds
 * the ad cards and returns the finished scene. Install has to run before one of these scenes is
 * loaded by name.
 */
namespace Kerf.Content;

/// <summary>Panels for trying the channel apart from the game. Each button is named after what it calls.</summary>
internal sealed class ChannelTestScene : SceneBuilder
{
    public const string Name = "channel-test";

    private static readonly Vector2 Cell = new(492, 132);

    private readonly UiObject screen = Ui.Canvas("ChannelTest", 0);

    private ChannelTestScene(string title)
    {
        screen.AddChild(Ui.Backdrop());
        screen.AddChild(Ui.Value("Title", title, Lettering.Large).At(Anchor.Top, 0, -Theme.TopBarHeight));
    }

    protected override IEnumerable<SceneObject> Canvases => [screen];

    public static void Install()
    {
        Scenes.Recipes.Add(new(Name, () => new ChannelTestScene("Channel test").WithPanels()));
        // Both names get the same keys and differ only in their title, so that a load of either
        // one has a scene to land in.
        foreach (var name in new[] { MainPanel.MainScene, MainPanel.AdScene })
            Scenes.Recipes.Add(new(name, () => new ChannelTestScene(name).WithMainPanel()));
    }

    private static KitButton AddButton(UiObject panel, string name, Color color) =>
        panel.AddChild(Ui.Button(name, Ui.Value("Caption", name, Lettering.Small.On(color)), color))
            .Sized(Cell.X, Cell.Y);

    private static Button Key(UiObject panel, string name) => AddButton(panel, name, Theme.Amber).Button;

    /// <summary>
    /// The distance is measured downwards from the top edge, hence the minus sign. The default of
    /// 600 leaves room for the tabs: they start at 228, and two rows of 132 end at 492 before any
    /// spacing.
    /// </summary>
    private UiObject Keypad(string name, float top = 600) =>
        screen.AddChild(Ui.Grid(name, columns: 2, Cell).Pivoted(Anchor.Top).At(Anchor.Top, 0, -top));

    private IEnumerable<SceneObject> WithPanels()
    {
        Add(new FirstIn());
        var tabs = Keypad("Tabs", top: 228);
        // The initializer runs from top to bottom, so its order is also the order of the tabs. The
        // three panels share one place on the screen, so only the login panel starts visible.
        Add(new CanvasManager
        {
            LoginButton = AddButton(tabs, "Account", Theme.Violet).Button,
            AdsButton = AddButton(tabs, "Ads", Theme.Violet).Button,
            OtherMethodsButton = AddButton(tabs, "Other", Theme.Violet).Button,
            LoginPanel = AddLoginPanel(Keypad(nameof(LoginPanel))),
            AdsPanel = AddAdsPanel(Keypad(nameof(AdsPanel))).Hidden(),
            OtherMethodsPanel = AddOtherPanel(Keypad(nameof(OtherPanel))).Hidden(),
        });
        // This tab is wired here and not through CanvasManager, because it leaves the scene
        // instead of switching a panel.
        AddButton(tabs, nameof(MainPanel), Theme.Violet).OnTap(() => Scenes.Load(MainPanel.MainScene));
        return WithPlaceholders();
    }

    private IEnumerable<SceneObject> WithMainPanel()
    {
        var keys = Keypad(nameof(MainPanel), top: 228);
        var main = keys.Add(new MainPanel());
        // The captions come from the method names, so list methods here and not lambdas, whose
        // names would mean nothing on a button.
        Action[] calls =
        [
            main.Login, main.Exit, main.ShowBanner, main.ShowInters, main.ShowRewardVideo, main.GoToADPanel,
            main.BackMainPanel,
        ];
        foreach (var call in calls)
            AddButton(keys, call.Method.Name, Theme.Amber).OnTap(call);

        return WithPlaceholders();
    }

    private IEnumerable<SceneObject> WithPlaceholders()
    {
        var row = screen.AddChild(Ui.Row("Placeholders").At(Anchor.Bottom, 0, 260));
        Add(new ADManager
        {
            banner = Placeholder("Banner"),
            inter = Placeholder("Inter"),
            video = Placeholder("Video"),
            bigNative = Placeholder("Native"),
        });
        return Finish();

        UiObject Placeholder(string name)
        {
            // Closing only hides the card, so the reference that ADManager holds stays good for
            // the next time.
            var card = row.AddChild(Ui.Card($"{name}Placeholder", Theme.Cream, 228, 168)).Hidden();
            card.AddChild(Ui.Value("Caption", name, Lettering.SmallInk, 204));
            card.AddChild(Ui.IconButton($"Close{name}Placeholder", Icons.Close, Theme.Danger, 72))
                .At(Anchor.TopRight, -24).OnTap(card.Hide);
            return card;
        }
    }

    private static UiObject AddLoginPanel(UiObject panel)
    {
        // The keys are made and assigned before Add is called, so the component already has its
        // buttons when it joins the panel.
        panel.Add(new LoginPanel
        {
            LoginButton = Key(panel, "Login"),
            LogoutButton = Key(panel, "Logout"),
            SwitchAccountButton = Key(panel, "SwitchAccount"),
        });
        return panel;
    }

    private static UiObject AddAdsPanel(UiObject panel)
    {
        panel.Add(new AdsPanel
        {
            ShowBannerAD = Key(panel, "ShowBannerAD"),
            HideBannerAD = Key(panel, "HideBannerAD"),
            GetInterFlag = Key(panel, "GetInterFlag"),
            ShowInterAD = Key(panel, "ShowInterAD"),
            GetRewardADFlag = Key(panel, "GetRewardADFlag"),
            ShowRewardAD = Key(panel, "ShowRewardAD"),
            GetBigNativeAD = Key(panel, "GetBigNativeAD"),
            ShowBigNativeAD = Key(panel, "ShowBigNativeAD"),
            GetHiddenVideoFlag = Key(panel, "GetHiddenVideoFlag"),
            ShowHiddenVideo = Key(panel, "ShowHiddenVideo"),
        });
        return panel;
    }

    private static UiObject AddOtherPanel(UiObject panel)
    {
        panel.Add(new OtherPanel
        {
            getQueryGameDateURL = Key(panel, "getQueryGameDateURL"),
            setGameArchive = Key(panel, "setGameArchive"),
            getGameArchive = Key(panel, "getGameArchive"),
            clearGameArchive = Key(panel, "clearGameArchive"),
            UmCustomEvent = Key(panel, "UmCustomEvent"),
            UmCustomEvents = Key(panel, "UmCustomEvents"),
            getBlockedWords = Key(panel, "getBlockedWords"),
            requestChannelValue = Key(panel, "requestChannelValue"),
            selectmutualPush = Key(panel, "selectmutualPush"),
        });
        return panel;
    }
}
