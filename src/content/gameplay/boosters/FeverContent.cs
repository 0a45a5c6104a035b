using static Kerf.Content.Figure;

namespace Kerf.Content;

/// <summary>The fever's gauge: a dial under the settings button, open at the bottom where its flame sits.</summary>
internal static class FeverContent
{
    private const float DialSize = 192;

    /// <summary>Turns the start of the arc from the top to the lower left.</summary>
    private const float ArcTurn = 135;

    private static readonly Sprite Dial = Icon(
        Circle(50, 50, 45).Flat(Theme.Navy),
        Path("M25.3 74.7 A35 35 0 1 1 74.7 74.7").Stroked(11).Flat(Theme.Navy.Lighter(0.22f)));

    private static readonly Sprite Arc = Icon(Circle(50, 50, 35).Stroked(11).Flat());

    public static void AddTo(GameScene scene)
    {
        var gauge = scene.Hud.AddChild(new UiObject("FeverGauge").At(Anchor.TopLeft, 120, -348).Hidden());
        var blaze = gauge.AddChild(Ui.Rays(2 * DialSize, Theme.Amber)).Owner.Hidden();
        var dial = gauge.AddChild(Ui.Icon("Dial", Dial, DialSize)).Owner;
        var arc = dial.AddChild(Ui.Surface("Arc", Arc));
        (arc.Fill, arc.FillAmount, arc.Owner.LocalAngles) = (FillMode.Radial, 0, new(0, 0, ArcTurn));
        var number = dial.AddChild(Ui.Value("FeverMultiplier", "1X", Lettering.Medium, 104));
        var flame = dial.AddChild(Ui.Icon("Flame", Icons.Flame, 84).At(Anchor.Bottom, 0, 22)).Owner;

        gauge.Add(Motion.PopIn(gauge));
        blaze.Add(Motion.Pulse(flame, 0.3f, seconds: 0.3f));
        var bump = dial.Add(Motion.Once(0.3f, t => dial.LocalScale = new(1 + 0.14f * (1 - t) * (1 - t))));

        var fever = scene.Add(new ScoreCutMultiplierHandler
        {
            scoreMultiplier_txt = number,
            fillUpBar = arc,
            normalColor = Theme.Gold,
            feverColor = Theme.Flame,
            scoreCutMultiplier = Values.CutMultiplier,
            useCutScoreMultiplier = AbValues.UseCutMultiplier,
            gameOver = Values.GameOver,
            X5Reached = Values.X5Reached,
        });

        scene.On(Events.CutScored, (Vector3 position) =>
        {
            // On a bonus level each target sets the multiplier itself, and the dial would promise what is not paid.
            if (!AbValues.UseCutMultiplier.Value || Values.BonusLevelActive.Value)
                return;

            fever.OnTargetCut(position);
            gauge.Show();
            bump.Replay();
        });
        scene.On(Events.MaxMultiplierReached, (bool isOn) =>
            (blaze.Active, flame.LocalScale, number.Color) = (isOn, Vector3.One, isOn ? Theme.Gold : Color.White));
    }
}
