/*
 * Builds the hidden or waiting screen parts for the apple bonus and hands them to one
 * AppleHeadUIController, which AppleHeadContent connects to the cuts. The multiplier text follows
 * the shared Bonus value by itself. Everything on the screen hangs under one group, so TakingTurns
 * can treat it as a single message. A second badge is made for the world, outside the HUD.
 */
namespace Kerf.Content;

/// <summary>What the apples show on the screen: the bonus on a coin, a red X for the head, and a cheer.</summary>
internal static class AppleFeedback
{
    private const float Top = -420;

    public static AppleHeadUIController AddTo(GameScene scene)
    {
        var screen = scene.Hud.AddChild(Ui.Group("AppleFeedback"));
        var badge = screen.AddChild(new UiObject("AppleBonus").At(Anchor.Top, 0, Top));
        var glow = badge.AddChild(Ui.Glow("Glow", 420, Theme.Gold.WithAlpha(0.7f))).Owner;
        var coin = badge.AddChild(Ui.Icon("Coin", Icons.Coin, 200).At(-84, 0)).Owner;
        var multiplier = badge.AddChild(Ui.Value("AppleMultiplier", "x1", Lettering.Shout.LeftAligned, 260))
            .At(150, 0).Owner;
        // A bonus of 0 still reads x1, so the text never shows a factor that would wipe out the
        // score.
        scene.Watch(AppleHeadContent.Bonus, bonus => multiplier.Require<Label>().Text = $"x{Math.Max(1, bonus)}");

        var fail = screen.AddChild(Ui.Icon("AppleFail", Icons.Close, 260).At(Anchor.Top, 0, Top)).Owner;
        fail.Require<Image>().Color = Theme.Danger;

        // Offsets below zero lie under the top edge, so the banner waits at 200, above the screen,
        // and its other mark is at -640.
        var (from, to) = (screen.AddChild(new UiObject("MessageFrom").At(Anchor.Top, 0, 200)),
            screen.AddChild(new UiObject("MessageTo").At(Anchor.Top, 0, -640)));
        var message = screen.AddChild(WinScreen.Banner("Apple bonus!", Theme.Green).At(Anchor.Top, 0, 200)).Hidden();
        var fading = message.Add(new CanvasGroup { Alpha = 0 });
        // Reports the group as busy while the banner has any opacity or either sign has any size.
        TakingTurns.Give(screen, () => fading.Alpha > 0 || Shows(badge) || Shows(fail));

        return scene.Add(new AppleHeadUIController
        {
            message = message,
            messageFrom = from,
            messageTo = to,
            coin = badge,
            glow = glow,
            multiplierText = multiplier,
            failX = fail,
            worldUI = scene.AddRoot(WorldBadge()),
        });
    }

    /// <summary>
    /// Size is the test for visibility here, so a part counts as gone once it is scaled to zero.
    /// </summary>
    private static bool Shows(SceneObject part) => part.LocalScale.X > 0;

    /// <summary>The same feedback, to hang beside the head instead: multiplier, X and glow.</summary>
    private static SceneObject WorldBadge()
    {
        // Only the X starts hidden; the multiplier's x2 is its first text.
        var badge = new SceneObject("AppleWorldBadge");
        var parts = badge.AddChild("Parts");
        parts.AddChild("Multiplier").Add(new WorldText("x2", Lettering.Large.In(Theme.Gold)) { Size = 0.8f });
        parts.AddChild("X").Hidden().Add(new WorldText("X", Lettering.Large.In(Theme.Danger)) { Size = 0.8f });
        parts.AddChild("Glow").Add(new SpriteRenderer(Skins.Glow) { FacesCamera = true, Size = 2, Color = Theme.Gold });
        return badge;
    }
}
