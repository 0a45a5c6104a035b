namespace Kerf.Content;

/// <summary>What surrounds the waiting knife: a rail of badges on each side, which lay themselves out.</summary>
internal sealed class HomeScreen : UiObject
{
    public HomeScreen(int order) : base("Home")
    {
        Add(new Canvas { Order = order });
        LeftRail = AddRail("LeftRail", Anchor.TopLeft, Theme.RailInset);
        RightRail = AddRail("RightRail", Anchor.TopRight, -Theme.RailInset);
        ShopButtons = AddChild(Ui.Group("ShopButtons"));
    }

    /// <summary>Takes <see cref="Ui.Badge"/>s; an inactive one leaves no gap.</summary>
    public UiObject LeftRail { get; }

    /// <inheritdoc cref="LeftRail"/>
    public UiObject RightRail { get; }

    /// <summary>The buttons that the tab bar replaces.</summary>
    public UiObject ShopButtons { get; }

    /// <summary>How far a banner under the tab bar pushes the tabs up, and with them what stands above them.</summary>
    public static float BannerLift => FeatureManager.Config.MainScreenRemakeUI ? BannerRoom : 0;

    /// <summary>What a banner takes at the foot of the screen, at home and in play, where nothing else stands.</summary>
    public static float BannerRoom => Kestrum.IsBannerAvailable() ? MainScreenRemakeUIController.BannerHeight : 0;

    private UiObject AddRail(string name, Vector2 corner, float x) =>
        AddChild(Ui.Column(name, Theme.Step).Pivoted(Anchor.Top).At(corner, x, -2 * Theme.TopBarHeight));
}
