/*
 * Builds everything the catcher's end shows on screen in one pass of the constructor, then only
 * hands the parts out. The tapping group goes under the scene's endings, the coin burst under its
 * foreground and the chest panel under its overlay; both screens start inactive, and nothing here
 * shows them. TapTapContent makes one instance for each scene, gives the chest, coins and coin
 * goal to the minigame controller, and passes the whole object on to the builder of the catcher.
 */
namespace Kerf.Content;

/// <summary>
/// The screens of the catcher's end: the tapping screen with its gauge, and the chest panel that a full gauge
/// opens.
/// </summary>
internal sealed class TapTapScreens
{
    private const float GaugeWidth = 120, GaugeHeight = 840, Rim = 10;

    /// <summary>Below the middle, so that the chest on its top stays under whatever the right rail holds in play.</summary>
    private const float GaugeY = -60;

    public TapTapScreens(GameScene scene)
    {
        Tapping = scene.Endings.AddChild(Ui.Group("TapTapGame").Hidden());
        TapButton = Tapping.AddChild(Ui.Blocker("TapTapButton")).Owner.Add(new Button());
        Tapping.AddChild(Ui.Hint("TapTapHint", "Tap fast!"));

        var gauge = Tapping.AddChild(new UiObject("TapTapGauge").At(Anchor.Right, -132, GaugeY).Sized(GaugeWidth, GaugeHeight));
        gauge.Add(new Image(Skins.Rounded(GaugeWidth / 2)) { Color = Theme.Navy });
        // The corner radius shrinks by the rim, 60 - 10 = 50, so the track and fill keep an even
        // border round the curved ends too.
        var inside = Skins.Rounded(GaugeWidth / 2 - Rim);
        gauge.AddChild(Ui.Surface("Track", inside, Theme.Navy.Lighter(0.22f)).Stretched(Rim));
        Gauge = gauge.AddChild(Ui.Surface("Fill", inside, Theme.Gold).Stretched(Rim));
        (Gauge.Fill, Gauge.FillAmount) = (FillMode.Vertical, 0);
        // Leaves a strip 120 - 20 - 66 = 34 wide, left of the middle.
        gauge.AddChild(Ui.Surface("Shine", Skins.Rounded(8), Color.White.WithAlpha(0.25f)))
            .Stretched(Rim + 10, GaugeWidth / 2, GaugeWidth * 0.55f, GaugeWidth / 2);
        gauge.AddChild(Ui.Icon("Goal", Icons.Chest, 168).At(Anchor.Top, 0, 60));

        // Fill and gauge share a centre, so -60 - 30 = -90 puts this 30 beyond the gauge's left
        // edge, at half height.
        Indicator = Gauge.Owner.AddChild(new UiObject("Indicator").At(Anchor.Center, -GaugeWidth / 2 - 30, 0));
        // The pointer is drawn pointing up; a quarter turn clockwise aims it right, at the gauge.
        Indicator.AddChild(Ui.Icon("Arrow", Icons.Pointer, 84)).Owner.LocalAngles = new(0, 0, -90);

        Coins = scene.Foreground.AddChild(CoinsContent.Burst().Owner).Require<CoinAnimScript>();
        CoinGoal = scene.CoinGoal;
        Chest = AddChestPanel(scene);
    }

    /// <summary>Covers the play area, so every tap lands on its button.</summary>
    public UiObject Tapping { get; }

    public Button TapButton { get; }

    public Image Gauge { get; }

    public UiObject Indicator { get; }

    public CoinAnimScript Coins { get; }

    public UiObject CoinGoal { get; }

    public ChestPanel Chest { get; }

    public sealed record ChestPanel(UiObject Screen, Label Reward, KitButton Video, KitButton Continue);

    private static ChestPanel AddChestPanel(GameScene scene)
    {
        var screen = scene.Overlay.AddChild(Ui.Group("TapTapChest").Hidden());
        var panel = screen.AddChild(Ui.Panel("ChestPanel", "Treasure!", 1080, Theme.Amber));
        // Makes the panel itself active, so that activating the outer screen is enough to show it.
        panel.Show();

        var prize = panel.Body.AddChild(new UiObject("ChestPrize").Sized(600, 420));
        prize.AddChild(Ui.Rays(720).At(0, 0));
        prize.AddChild(Ui.Icon("Chest", Icons.Chest, 360));
        var reward = panel.Body.AddChild(Ui.Value("ChestReward", "", Lettering.LargeInk, 720));
        var video = panel.Body.AddChild(Ui.VideoButton("ChestVideo", "Double it"));
        var go = panel.Body.AddChild(Ui.GoButton("ChestContinue", "Continue"));
        return new(screen, reward, video, go);
    }
}
