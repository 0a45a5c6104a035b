namespace Kerf.Content;

/// <summary>The glass shield that surrounds the knife, and the pad that marks where it brings the knife back.</summary>
internal static class ShieldModels
{
    /// <summary>How far above the floor the pad floats, clear of its surface.</summary>
    public const float PadLift = 0.03f;

    /// <summary>Round the knife's guard, and wide enough for the blade and the handle whichever way it turns.</summary>
    private const float Radius = 1.08f;

    private static readonly Color Glass = Theme.Sky.Lighter(0.35f);

    private static readonly Model Shell = new(
        () => Shape.Sphere(Radius, 12).Faceted().Painted(Color.White),
        Palette.Glossy with { Color = Theme.Sky.WithAlpha(0.36f), Emission = Theme.Sky.Darker(0.45f) });

    private static readonly Model Band = new(
        () => Shape.Torus(Radius, 0.035f, sides: 32, tubeSides: 6).Painted(Color.White),
        Palette.Glossy with { Color = Color.White.WithAlpha(0.7f), Emission = Theme.Sky.Darker(0.2f) });

    private static readonly Model Pad = new(
        () => Shape.Cylinder(0.6f, 0.04f, sides: 20).Standing().Painted(Color.White)
            + Shape.Torus(0.6f, 0.05f, sides: 24).Standing().Painted(Color.White),
        Palette.Glossy with { Color = Glass.WithAlpha(0.55f), Emission = Theme.Sky.Darker(0.3f) });

    /// <summary>Child 0 is the intact shell, which breathes and glints; child 1 scatters its shards.</summary>
    public static SceneObject Shield()
    {
        var root = new SceneObject("Shield");
        var shell = root.AddChild("Shell");
        var glass = shell.AddChild(Shell.NewObject("Glass"));
        glass.Add(Motion.Pulse(glass, 0.05f, 1.6f));
        var spinner = glass.AddChild("Spinner");
        spinner.Add(new Rotate { speed = 1, eulerAngles = new(0, 80, 0) });
        spinner.AddChild(Band.NewObject("Band")).LocalAngles = new(64, 0, 0);
        shell.Add(new ParticleEmitter
        {
            Look = ParticleLook.Star,
            LocalSpace = true,
            Rate = 5,
            Radius = Radius * 0.9f,
            Speed = (0.05f, 0.2f),
            Size = (0.14f, 0.24f),
            Lifetime = (0.5f, 0.9f),
            Colors = [Color.White, Glass],
        });

        root.AddChild("Shatter").Add(new ParticleEmitter
        {
            Look = ParticleLook.Flake,
            PlayOnEnable = false,
            Burst = 40,
            Radius = Radius * 0.8f,
            Speed = (2.5f, 5),
            Size = (0.16f, 0.32f),
            Spin = (300, 700),
            Lifetime = (0.6f, 1.1f),
            Gravity = 9,
            Colors = [Color.White, Glass, Theme.Sky],
        });
        return root;
    }

    public static SceneObject RevivePad() => Pad.NewObject("RevivePad");
}
