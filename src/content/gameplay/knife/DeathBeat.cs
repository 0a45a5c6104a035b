using SkiaSharp;

namespace Kerf.Content;

/// <summary>
/// A death has a moment of its own before any panel, as a cut has: the knife is struck where it met its end, the
/// edges of the view flush red, and what follows waits until it has been seen. What shows a loss or a revive's offer
/// is bound to <see cref="Lost"/> or <see cref="ReviveDue"/>, which come that moment later.
/// </summary>
internal static class DeathBeat
{
    /// <summary>Long enough to see what killed the knife, and how it was hit.</summary>
    public const float Seconds = 0.75f;

    /// <summary>The level is lost, and its death has been seen.</summary>
    public static GameEvent Lost => Assets.Shared(() => new GameEvent());

    /// <summary>A revive is offered, and the death that called for it has been seen.</summary>
    public static GameEvent ReviveDue => Assets.Shared(() => new GameEvent());

    private const float ImpactSize = 1.5f, ImpactSeconds = 0.36f;
    private const float FlushAlpha = 0.7f, FlushSeconds = 0.6f;
    private const int Sparks = 18;

    /// <summary>Where on the knife the blow lands: the middle of the blade.</summary>
    private static readonly Vector3 Struck = new(0, 0.5f, 0);

    /// <summary>A jagged star, the shape of a blow.</summary>
    private static readonly Sprite Impact = Figure.Icon(
        Figure.Star(50, 50, 49, 24, points: 9).Softened(1.5f).In(Theme.Danger),
        Figure.Star(50, 50, 30, 15, points: 9).Softened(1.5f).In(Color.White));

    /// <summary>Clear in the middle, white towards the edges, to be tinted. It is drawn stretched over the window.</summary>
    private static readonly Sprite Edges = new(100, 178, canvas =>
    {
        canvas.Scale(1, 1.78f);
        using var shade = SKShader.CreateRadialGradient(
            new(50, 50), 71, [SKColors.Transparent, SKColors.White], [0.42f, 1], SKShaderTileMode.Clamp);
        Figure.Box(-4, -4, 108, 108).PaintOn(canvas, shade);
    });

    public static void AddTo(GameScene scene, SceneObject knife)
    {
        var hit = scene.AddRoot(new SceneObject("DeathHit"));
        var star = hit.AddChild("Impact").Hidden();
        var picture = star.Add(new SpriteRenderer(Impact) { FacesCamera = true, OnTop = true, Size = ImpactSize });
        star.Add(Motion.Once(ImpactSeconds, t =>
        {
            star.LocalScale = new(Ease.OutBack.Evaluate(MathF.Min(1, t * 3)));
            picture.Color = Color.White.WithAlpha(1 - Ease.InQuad.Evaluate(t));
        }));
        var sparks = hit.Add(Bursts.OnCue(
            ParticleLook.Star, Sparks, [Theme.Danger, Color.White, Theme.Gold], speed: 8, size: 0.34f, gravity: 9));

        var flush = scene.PlayArea.AddChild(Ui.Curtain("DeathFlush"));
        flush.Sprite = Edges;
        scene.On(Events.LevelFailed, Lost.RaiseEmpty, Seconds);
        scene.On(Events.ReviveOffered, ReviveDue.RaiseEmpty, Seconds);

        scene.On(Events.KnifeDied, () =>
        {
            hit.Position = knife.Position + Struck.TurnedBy(knife.Rotation);

            // Shown again, it plays again: a revived knife may die twice.
            star.Hide();
            star.Show();
            sparks.Play();
            flush.Color = Theme.Danger.WithAlpha(FlushAlpha);
            flush.FadeTo(0, FlushSeconds, Ease.InQuad);
        });
    }
}
