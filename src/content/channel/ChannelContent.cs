namespace Kerf.Content;

/// <summary>The game's side of the channel: the wrapper, its toasts, and the exit key.</summary>
internal static class ChannelContent
{
    private const int ToastOrder = 200;

    /// <summary>How long a notice for the player, such as that progress cannot be saved, stays to be read.</summary>
    private const float NoticeSeconds = 3.5f;

    /// <summary>The toasts, which also tell the player what the game must say in the window.</summary>
    public static void ProvideToasts()
    {
        Assets.Provide(SdkToast.Path, () => Toast("SDKToast", Skins.Rounded(), Theme.Navy, Lettering.Small));
        Assets.Provide(CustomToast.Path, () =>
            Toast("CustomToast", Skins.Raised(Theme.Navy), Color.White, Lettering.Medium));
        Notices.Teller = text => CustomToast.Toast(LocalizationManager.Translate(text), duration: NoticeSeconds);
    }

    public static void AddTo(LoaderScene scene) => scene.Add(new KivSDK());

    public static void AddTo(GameScene scene)
    {
        scene.Add(new ExitBtnChecker());
        AddMoreGames(scene);
    }

    private static void AddMoreGames(GameScene scene)
    {
        var availability = scene.Get<CheckAddAvailability>();
        var badge = Ui.Badge("MoreGames", Icons.Plus, Theme.Violet, Ui.Text("Games", Lettering.Small));
        availability.mMoreGame = scene.Home.RightRail.AddChild(badge).OnTap(availability.MoreGame);
    }

    private static Template Toast(string name, Sprite skin, Color tint, TextStyle style) => new(() =>
    {
        var root = Ui.Canvas(name, ToastOrder);
        root.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });
        root.AddChild(Ui.Blocker("Blocker"));
        root.AddChild(new UiObject("Toast").At(0, -228))
            .AddChild(Ui.Surface("Img", skin, tint).At(0, 0).Sized(840, 156)).Owner
            .AddChild(Ui.Value("TxtContent", "", style).Stretched(36, 0, 36, Skins.Lip));
        return root;
    });
}
