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

    /// <summary>The stage lies between the top bar and a gap above the sheet.</summary>
    private const float StageTop = 192, StageGap = 36;

    /// <summary>The room that the stage's contents are laid out in, when no banner takes a part of it.</summary>
    private static readonly float StageHeight = Canvas.DesignSize.Y - StageTop - TabsHeight - SheetHeight - StageGap;

    public KitPage(string name, string title, string closeName) : base(name)
    {
        // A banner pushes the tabs up, and the stage shrinks whole into the room that is left.
        var lift = HomeScreen.BannerLift;
        var room = StageHeight - lift;

        this.Stretched().Hide();
        this.AddChild(Ui.Backdrop());
        Stage = AddChild(new UiObject("Stage").At(Anchor.Top, 0, -StageTop - room / 2)
            .Sized(Canvas.DesignSize.X, StageHeight));
        Stage.LocalScale = new(Math.Min(1, room / StageHeight));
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
