namespace Kerf.Content;

/// <summary>The overlay for rewards that fly to a counter, in front of everything they pass.</summary>
internal static class FlyingCurrencyContent
{
    private const int Order = 70;

    public static void AddTo(GameScene scene)
    {
        var overlay = scene.AddRoot(Ui.Canvas("FlyingCurrency", Order).Hidden());
        overlay.Tag = Ui.Decoration;
        var screen = overlay.Add(new ScreenspaceCurrencyScreen
        {
            prototypeImage = overlay.AddChild(Ui.Icon("FlyingCoin", Icons.Coin)),
            moveDuration = 0.5f,
            explodeDistance = 140,
        });
        scene.Add(new ScreenspaceCurrencyController { screenspaceCurrencyScreen = screen });
    }
}
