namespace Kerf.Content;

// The places that features put their interface in, from the back to the front.
internal sealed partial class GameScene
{
    /// <summary>Under everything: the areas that take the player's taps, and the hint.</summary>
    public UiObject PlayArea { get; } = Ui.Canvas("PlayArea", 0);

    /// <summary>Shown from the first flip until the level ends.</summary>
    public UiObject Hud { get; } = Ui.Canvas("Hud", 10).Hidden();

    public HomeScreen Home { get; } = new(order: 20);

    /// <summary>The settings button and the level's number, at home and in play.</summary>
    public UiObject TopBar { get; } = Ui.Canvas("TopBar", 25);

    /// <summary>What follows a won or lost level.</summary>
    public UiObject Endings { get; } = Ui.Canvas("Endings", 30);

    /// <summary>Whole screens that the tabs lead to.</summary>
    public UiObject Pages { get; } = Ui.Canvas("Pages", 40);

    public UiObject Tabs { get; } = Ui.Canvas("Tabs", 45);

    /// <summary>Panels, which dim all of the above.</summary>
    public UiObject Overlay { get; } = Ui.Canvas("Overlay", 50);

    /// <summary>The coin counter and whatever flies to it, never dimmed.</summary>
    public UiObject Foreground { get; } = Ui.Canvas("Foreground", 60);

    public UiObject CoinCounter => field ??= Foreground.AddChild(new UiObject("CoinCounter"))
        .At(Anchor.TopRight, -168, -Theme.TopBarHeight);

    /// <summary>The coin on the counter, which flying coins aim for.</summary>
    public UiObject CoinGoal => field ??= CoinCounter.AddChild(new UiObject("CoinGoal").At(-102, 9));

    public KitPage Shop { get; set; } = null!;

    public KitPage TrailShop { get; set; } = null!;

    public WinScreen WinScreen { get; set; } = null!;

    protected override IEnumerable<SceneObject> Canvases =>
        [PlayArea, Hud, Home, TopBar, Endings, Pages, Tabs, Overlay, Foreground];
}
