/*
 * Builds the pet's shapes in code and holds its unlock levels, rewards and colours, looked up by
 * line and stage, both counted from zero. Callers fetch bodies through BodyOf and place features
 * with OnFace, which follows the same ellipsoid that Body draws. Sizes hang on Radius, so a change
 * there moves ears, wings and face together. Static fields are set first, and then the static
 * constructor fills Bodies.
 */
namespace Kerf.Content;

/// <summary>
/// The pet's models: two lines of four, each step bigger and with more to it. The face faces -Z, towards the view.
/// </summary>
internal static class PetLooks
{
    public const int Stages = 4;

    /// <summary>The pet level at which each model becomes the pet, line by line.</summary>
    public static readonly int[][] UnlockLevels = [[1, 2, 4, 7], [10, 14, 19, 25]];

    /// <summary>What each evolution pays, line by line.</summary>
    public static readonly int[][] Rewards = [[100, 100, 250, 500], [750, 1000, 1500, 2500]];

    /// <summary>
    /// The index is the line number, so a further palette also needs a row in UnlockLevels and
    /// Rewards and a wider Bodies, which is fixed at two lines; otherwise the static constructor
    /// would index past its end.
    /// </summary>
    private static readonly Palette[] Lines =
    [
        new(Color.Hex(0x6EC6FF), Color.Hex(0xE3F4FF), Color.Hex(0x3E8FD6), Theme.Gold),
        new(Color.Hex(0xB08CFF), Color.Hex(0xF1E8FF), Color.Hex(0x7451D9), Color.Hex(0xFF8FB8)),
    ];

    /// <summary>
    /// Kept above the models: static initialisers run in textual order, so a builder run before
    /// these were set would paint with default colours.
    /// </summary>
    private static readonly Color Ink = Theme.Navy, Blush = Color.Hex(0xFF8FA3);

    private static readonly Model[,] Bodies = new Model[2, Stages];

    static PetLooks()
    {
        for (var line = 0; line < Lines.Length; line++)
        {
            for (var stage = 0; stage < Stages; stage++)
                Bodies[line, stage] = new(Body(line, stage));
        }
    }

    /// <summary>
    /// Each layer reaches further towards -Z than the one behind: the white to -0.07, the pupil to
    /// -0.09, the glint to about -0.113. Set further back, they would sink into the white.
    /// </summary>
    public static Model Eye { get; } = new(() => Shape.Ellipsoid(0.12f, 0.15f, 0.07f).Painted(Color.White)
        + Shape.Ellipsoid(0.075f, 0.095f, 0.05f).At(0, -0.01f, -0.04f).Painted(Ink)
        + Shape.Sphere(0.028f, 8).At(0.03f, 0.04f, -0.085f).Painted(Color.White));

    public static Model Smile { get; } = new(() => Mouth(0.05f));

    public static Model Frown { get; } = new(() => Mouth(-0.04f));

    /// <summary>Crumbs of food, for the eating effect.</summary>
    public static Model Crumb { get; } = new(() => Shape.Sphere(0.5f, 8).Painted(Theme.Gold));

    public static Model Spark { get; } = new(() => Shape.Ellipsoid(0.5f, 0.5f, 0.15f, 8).Painted(Color.White));

    public static int LineCount => Lines.Length;

    /// <summary>How big the model stands: each step grows.</summary>
    public static float Radius(int stage) => 0.42f + 0.09f * stage;

    public static Model BodyOf(int line, int stage) => Bodies[line, stage];

    public static Color ColorOf(int line) => Lines[line].Skin;

    /// <summary>A point on the front of the body, a little proud of it.</summary>
    public static Vector3 OnFace(int stage, float x, float y)
    {
        var r = Radius(stage);
        // Measures the point in half-axes of the ellipsoid, whose surface lies where the three
        // squares sum to 1, and solves for the depth. At stage 0, x = 0 at half height gives a
        // depth of 1, so z = -0.378 - 0.02 = -0.398. The floor of 0.05 keeps the root real for
        // points beyond the outline.
        var (u, v) = (x / r, (y - Height(r) / 2) / (Height(r) / 2));
        return new(x, y, -0.9f * r * MathF.Sqrt(MathF.Max(0.05f, 1 - u * u - v * v)) - 0.02f);
    }

    private static float Height(float radius) => 1.84f * radius;

    /// <summary>
    /// Line and stage arrive as arguments, so each builder keeps its own pair rather than sharing
    /// the constructor's loop variables.
    /// </summary>
    private static Func<Shape> Body(int line, int stage) => () =>
    {
        var (look, r) = (Lines[line], Radius(stage));
        var h = Height(r);
        var body = Shape.Ellipsoid(r, h / 2, 0.9f * r, 16).At(0, h / 2, 0).Painted(look.Skin)
            + Shape.Ellipsoid(0.5f * r, 0.15f * h, 0.2f).At(0, 0.24f * h, -0.74f * r).Painted(look.Belly)
            + Shape.Ellipsoid(0.17f, 0.09f, 0.21f).At(0.45f * r, 0.06f, -0.3f * r).Mirrored().Painted(look.Dark)
            + Shape.Ellipsoid(0.08f, 0.05f, 0.02f).At(OnFace(stage, 0.6f * r, 0.5f * h)).Mirrored().Painted(Blush);
        return (body + Extras(line, stage, r, h, look)).Outlined(Ink);
    };

    /// <summary>Each step adds to the one before: ears, then horns and a tail, then wings and a crown.</summary>
    private static Shape Extras(int line, int stage, float r, float h, Palette look)
    {
        var extras = Shape.Empty;
        if (stage >= 1)
            extras += Ears(line, r, h, look);

        if (stage >= 2)
        {
            extras += Shape.Cone(0.07f, 0.2f, 0.01f).Turned(0, 0, -18).At(0.22f * r, h + 0.02f, -0.1f).Mirrored()
                .Painted(look.Accent);
            extras += Shape.Sweep([new(0, 0.25f * h, 0.8f * r), new(0, 0.2f * h, r + 0.2f), new(0, 0.45f * h, r + 0.35f)],
                t => 0.09f - 0.05f * t).Painted(look.Skin);
            extras += Shape.Ellipsoid(0.09f, 0.07f, 0.03f).At(0.55f * r, 0.7f * h, 0.55f * r).Mirrored()
                .Painted(look.Dark);
        }

        if (stage >= 3)
        {
            extras += Wing(r, h, look).Mirrored();
            extras += line == 0 ? Crown(h, look) : Shape.Torus(0.22f, 0.035f).At(0, h + 0.22f, 0).Painted(look.Accent);
        }

        return extras;
    }

    private static Shape Ears(int line, float r, float h, Palette look) => line == 0
        ? (Shape.Cone(0.14f, 0.32f).At(0, 0.16f, 0).Turned(0, 0, -24).At(0.55f * r, 0.86f * h, 0).Painted(look.Skin)
            + Shape.Cone(0.07f, 0.18f).At(0, 0.1f, -0.06f).Turned(0, 0, -24).At(0.55f * r, 0.86f * h, 0)
                .Painted(look.Belly)).Mirrored()
        : (Shape.Sphere(0.15f).At(0.62f * r, 0.9f * h, 0).Painted(look.Skin)
            + Shape.Ellipsoid(0.09f, 0.09f, 0.03f).At(0.62f * r, 0.9f * h, -0.13f).Painted(look.Belly)).Mirrored();

    /// <summary>
    /// Feathers of 0.34, 0.27 and 0.20 are pushed out along x before they turn by 30, 8 and -14
    /// degrees, so they fan from one root; only then is the whole fan swung and carried to the
    /// back.
    /// </summary>
    private static Shape Wing(float r, float h, Palette look) => Shape.Many(3, i =>
            Shape.Ellipsoid(0.34f - 0.07f * i, 0.11f, 0.04f).At(0.26f - 0.05f * i, 0, 0).Turned(0, 0, 30 - 22 * i))
        .Painted(look.Belly).Turned(0, -30, 0).At(0.8f * r, 0.6f * h, 0.45f * r);

    private static Shape Crown(float h, Palette look) =>
        (Shape.Cylinder(0.2f, 0.1f, sides: 10) + Shape.Cone(0.05f, 0.14f).At(0.16f, 0.12f, 0).Around(5))
        .At(0, h + 0.03f, 0).Painted(look.Accent).Metallic();

    private static Shape Mouth(float bend)
    {
        Vector3[] arc = [.. Enumerable.Range(0, 7).Select(i =>
        {
            // Height is 0 at both ends and -bend in the middle: 0.05 dips the middle for a smile,
            // -0.04 lifts it for a frown. The 0.01 is the half-width 0.1 squared, so the two must
            // change together.
            var x = -0.1f + 0.2f * i / 6;
            return new Vector3(x, -bend * (1 - x * x / 0.01f), 0);
        })];
        return Shape.Sweep(arc, 0.022f, steps: 8, sides: 6).Painted(Ink);
    }

    private sealed record Palette(Color Skin, Color Belly, Color Dark, Color Accent);
}
