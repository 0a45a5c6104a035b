namespace Kerf.Content;

/// <summary>
/// A closed screen of its own: a stage for what is on show, over a cream sheet. It leaves room for the tabs.
/// </summary>
internal class KitPage : UiObject
{
    private const float TabsHeight = 228;
    private const float SheetHeight = 1000;

    /// <summary>The tab bar lifts the sheet the rest of the way.</summary>
    private const float SheetBottom = TabsHeight - MainScreenRemakeUIController.ShopLift;

    public KitPage(string name, string title, string closeName) : base(name)
    {
        // A banner pushes the tabs up, and the stage gives way.
        var lift = HomeScreen.BannerLift;
        var isCramped = lift > 0;

        this.Stretched().Hide();
        this.AddChild(Ui.Backdrop());
        Stage = AddChild(new UiObject("Stage").Stretched(0, 192, 0, lift + TabsHeight + SheetHeight + 36));
        Stage.LocalScale = new(isCramped ? 0.8f : 1);
        Stage.AddChild(Ui.Rays(960, Color.White.WithAlpha(0.6f)));
        this.AddChild(Ui.Text(title, Lettering.Medium, 360).At(Anchor.Top, 0, -Theme.TopBarHeight + 6));
        CloseButton = AddChild(Ui.IconButton(closeName, Icons.Back, Theme.Violet))
            .At(Anchor.TopLeft, Theme.RailInset, -Theme.TopBarHeight);
        Sheet = AddChild(Ui.Card("Sheet", Theme.Cream, 1032, SheetHeight))
            .At(Anchor.Bottom, 0, lift + SheetBottom + SheetHeight / 2);
    }

    public UiObject Stage { get; }

    public UiObject Sheet { get; }

    public KitButton CloseButton { get; }
}
