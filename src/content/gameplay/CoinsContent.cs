/*
 * Sets up the coins that carry winnings to the counter in two forms: a shower that leads on to the
 * next level, and a payout on a canvas of its own. AddTo first puts the balance into the scene's
 * coin counter, then builds both, aiming them at the same CoinGoal and sharing the two curves.
 * Burst makes a third, free-standing effect for other screens.
 */
namespace Kerf.Content;

/// <summary>The coins that fly to the counter. It comes before the score, which saves once these are paid.</summary>
internal static class CoinsContent
{
    /// <summary>
    /// Dips to -0.05 at a quarter of the time, so a coin backs off slightly before it sets out, and
    /// has covered just 0.35 at 0.7, which leaves the rush for the end.
    /// </summary>
    private static readonly Curve Rush = Curve.Smooth((0, 0), (0.25f, -0.05f), (0.7f, 0.35f), (1, 1));
    /// <summary>
    /// Overshoots to 1.05 at 0.7 and settles at 1.
    /// </summary>
    private static readonly Curve Pop = Curve.Smooth((0, 0), (0.35f, 0.85f), (0.7f, 1.05f), (1, 1));

    /// <summary>Every knife that can be earned by cutting is owned.</summary>
    public static BoolValue AllItemsUnlocked => Assets.Shared(() => new BoolValue { savable = true });

    public static void AddTo(GameScene scene)
    {
        var balance = scene.CoinCounter.AddChild(Ui.Counter("Coins", Icons.Coin, 276));
        balance.Amount.Showing(Values.Coins);

        // The 28 coins are made here and hidden, so the handler has them ready when the shower
        // starts.
        var shower = scene.Foreground.AddChild(new UiObject("CoinShower"));
        shower.Add(new CoinEffectHandler
        {
            coins = [.. Enumerable.Range(0, 28).Select(_ => shower.AddChild(Coin().Hidden()))],
            lerpGoal = scene.CoinGoal,
            spreadUpCurve = Pop,
            collectingCurve = Rush,
            waitTimerBetweenSpreadAndCOllect = 0.05f,
            coinCollectingTimer = 0.4f,
            allItemsUnlocked = AllItemsUnlocked,
            bonusLevelActive = Values.BonusLevelActive,
            UseCutPercentage = AbValues.UseCutProgression,
            OnMoneyCollected = NextLevel,
            OnMoneyCollected_ABCutPercentage = NextLevel,
        });

        AddPayout(scene);
    }

    /// <summary>A burst for a reward screen to play towards <see cref="GameScene.CoinGoal"/>.</summary>
    public static CoinAnimScript Burst() =>
        new UiObject("CoinBurst") { Tag = Ui.Decoration }.Add(new CoinAnimScript { coin = new(Coin), curve = Rush });

    /// <summary>
    /// Both collected callbacks of the shower end here, so the level moves on whichever of them is
    /// raised.
    /// </summary>
    public static void NextLevel() => SceneChanges.Restart.LoadScene(SceneIndexes.Game);

    private static UiObject Coin() => Ui.Icon("Coin", Icons.Coin, 104).Owner;

    private static void AddPayout(GameScene scene)
    {
        // One above the foreground's order, so that these coins are drawn over it.
        var screen = scene.AddRoot(Ui.Canvas("CoinPayout", scene.Foreground.Require<Canvas>().Order + 1));
        var source = screen.AddChild(new UiObject("Source"));
        source.Add(new CoinController
        {
            canvas = screen.Require<Canvas>(),
            UITarget = scene.CoinGoal,
            MainScore = Values.Coins,
            Coins = [.. Enumerable.Range(0, 16).Select(_ => source.AddChild(Coin()))],
            SpreadRange = 0.25f,
            ScaleCurve = Pop,
            MoveCurve = Rush,
            ScaleDuration = 0.3f,
            MoveDuration = 0.55f,
        });
    }
}
