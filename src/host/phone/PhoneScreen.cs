using Kerf.Content;

namespace Kerf.Host;

/// <summary>What the phone shows above the game. It outlives the scenes, and shows nothing twice.</summary>
internal sealed class PhoneScreen
{
    private const float BannerHeight = 144;

    /// <summary>The card sits just above the banner, in the room that the win screen leaves it below its buttons.</summary>
    private const float CardWidth = 936, CardHeight = 240, CardGap = Theme.Step / 2;

    private readonly UiObject tiles = Scenes.Overlay.Add(Ui.Canvas("PhoneTiles", BootContent.LoaderOrder + 10));
    private readonly UiObject windows = Scenes.Overlay.Add(Ui.Canvas("PhoneWindows", BootContent.LoaderOrder + 20));
    private UiObject? banner, nativeCard, icon;

    /// <summary>A full-window ad, page or dialog is up, and the game is frozen.</summary>
    public bool IsTaken => windows.Children.Any(window => window.Active);

    public static void Close(UiObject window)
    {
        window.Hide();
        window.Destroy();
    }

    public void ShowVideo(float seconds, bool playsOut, Action<bool> ended)
    {
        if (windows.FindChild(nameof(VideoCard)) is not { Active: true })
            Present(new VideoCard(seconds, playsOut, ended));
    }

    public void ShowPage(string name, string title, float closableAfter = 0, Action? closed = null)
    {
        if (IsTaken)
            return;

        var page = Ui.Group(name);
        page.AddChild(Ui.Backdrop());
        page.AddChild(Ui.Rays(1400, Color.White.WithAlpha(0.6f)).At(0, 120));
        var gift = page.AddChild(Ui.Icon("Gift", Icons.Gift, 480).At(0, 120)).Owner;
        gift.Add(Motion.Pulse(gift));
        page.AddChild(Ui.Text(title, Lettering.Large, 960).At(0, -300));

        var close = page.AddChild(CloseButton($"Close{name}", 132).At(Anchor.TopRight, -108, -Theme.TopBarHeight));
        close.OnTap(() => Close(page)).OnTap(() => closed?.Invoke()).Hide();
        Present(page).CallAfter(closableAfter, close.Show, unscaled: true);
    }

    public void AskToQuit()
    {
        if (IsTaken)
            return;

        var dialog = Ui.Panel("ExitDialog", "Leave the game?", height: 600, Theme.Violet);
        dialog.Body.AddChild(Ui.GoButton("CancelExit", "Cancel")).OnTap(() => Close(dialog));
        dialog.Body.AddChild(Ui.Button("Quit", "Quit", Theme.Danger)).OnTap(Application.Quit);
        dialog.Open();
        Present(dialog);
    }

    public void ShowBanner(Vector2 edge)
    {
        banner ??= Advert("BannerAd", Theme.Violet, Canvas.DesignSize.X, BannerHeight);
        banner.Pivoted(edge).At(edge).Show();
        Rest(banner);
    }

    public void HideBanner() => banner?.Hide();

    public void ShowNativeCard()
    {
        if (nativeCard is null)
        {
            nativeCard = Advert("NativeCard", Theme.Sky, CardWidth, CardHeight)
                .At(Anchor.Bottom, 0, BannerHeight + CardGap + CardHeight / 2);
            nativeCard.AddChild(CloseButton("CloseNativeCard", 84).At(Anchor.TopRight, -30, -24)).OnTap(HideNativeCard);
        }

        nativeCard.Show();
        Rest(nativeCard);
    }

    public void HideNativeCard() => nativeCard?.Hide();

    /// <summary>
    /// Its middle goes to these fractions of the screen, counted from the bottom left as a phone's screen points are.
    /// </summary>
    public void ShowIcon(float x, float y)
    {
        if (icon is null)
        {
            icon = Tile("FloatingIcon", Theme.Violet, 156, 170);
            icon.AddChild(Ui.Icon("Icon", Icons.Gift, 120).At(0, 10));
            BehindCovers.Keep(icon);
        }

        icon.At(new Vector2(x, y)).Show();
        Rest(icon);
    }

    public void HideIcon() => icon?.Hide();

    private static KitButton CloseButton(string name, float size) =>
        Ui.IconButton(name, Icons.Close, Theme.Danger, size);

    private Freezer Present(UiObject window) => windows.AddChild(window).Add(new Freezer());

    private UiObject Tile(string name, Color color, float width, float height)
    {
        var tile = tiles.AddChild(Ui.Card(name, color, width, height));
        tile.Require<Image>().BlocksPointer = true;
        tile.Add(new ClearOfTheWayOn());
        return tile;
    }

    /// <summary>Where it stands now is where it keeps clear of the way on from.</summary>
    private static void Rest(UiObject tile) => tile.Require<ClearOfTheWayOn>().Rest();

    private UiObject Advert(string name, Color color, float width, float height)
    {
        var tile = Tile(name, color, width, height);
        tile.AddChild(Ui.Icon("Icon", Icons.Gift, height * 0.66f).At(-270, 8));
        tile.AddChild(Ui.Text("Advertisement", Lettering.Medium.On(color), 540).At(120, 8));
        return tile;
    }

    /// <summary>Freezes the game for as long as its object is active.</summary>
    private sealed class Freezer : Component
    {
        protected override void OnEnable() => Application.Freeze();

        protected override void OnDisable() => Application.Thaw();
    }
}
