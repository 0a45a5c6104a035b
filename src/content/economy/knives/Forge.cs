namespace Kerf.Content;

/// <summary>
/// The pieces that knives are made of. A knife is drawn flat, with its guard at the origin, its point 1.1 up, its
/// butt 0.57 down and its edge towards +X, so that all have the same reach.
/// </summary>
internal static class Forge
{
    public const uint Steel = 0xDCE6F5, Iron = 0x8497BD, Brass = 0xFFD23F, Wood = 0xC98A4E, DarkWood = 0x8A5A3C;

    public static Shape Plate(uint color, float thickness, params (float X, float Y)[] outline) =>
        Shape.Extrude(Outline.Of(outline), thickness, 0.024f).Painted(color);

    public static Shape Blade(params (float X, float Y)[] outline) => Plate(Steel, 0.07f, outline).Metallic();

    /// <summary>From its right half, bottom to top.</summary>
    public static Shape TwoEdged(uint color, params (float X, float Y)[] half) =>
        Shape.Extrude(Outline.Symmetric(half), 0.08f, 0.024f).Painted(color).Metallic();

    /// <summary>Teeth along +X, from one place to another.</summary>
    public static (float X, float Y)[] Teeth(int count, (float X, float Y) from, (float X, float Y) to, float depth) =>
    [
        .. Enumerable.Range(0, 2 * count + 1).Select(i =>
            (float.Lerp(from.X, to.X, i / (2f * count)) + i % 2 * depth, float.Lerp(from.Y, to.Y, i / (2f * count)))),
    ];

    public static Shape Grip(uint color, float width = 0.2f) =>
        Shape.RoundedBox(width, 0.56f, 0.15f, 0.065f, 2).At(0, -0.29f, 0).Painted(color).Glossy();

    public static Shape Wrapped(uint color, uint cord) =>
        Shape.Capsule(0.085f, 0.6f, 8).At(0, -0.28f, 0).Striped(Vector3.Up, 7, Color.Hex(color), Color.Hex(cord));

    /// <summary>A pole from the butt up to a height.</summary>
    public static Shape Shaft(uint color, float top, float radius = 0.065f) =>
        Shape.Capsule(radius, top + 0.57f, 8).Standing(-0.57f).Painted(color);

    public static Shape Guard(uint color, float width) =>
        Shape.RoundedBox(width, 0.09f, 0.17f, 0.04f).Painted(color).Metallic();

    public static Shape Knob(uint color, float radius, float x, float y) =>
        Shape.Sphere(radius, 8).At(x, y, 0).Painted(color).Glossy();

    /// <summary>A ring that faces the viewer.</summary>
    public static Shape Loop(uint color, float radius, float x, float y) =>
        Shape.Torus(radius, 0.045f, 12, 6).Turned(90, 0, 0).At(x, y, 0).Painted(color).Glossy();

    /// <summary>A spot that shows on both faces of something so thick.</summary>
    public static Shape Dot(uint color, float radius, float x, float y, float thickness = 0.09f) =>
        Shape.Cylinder(radius, thickness, sides: 8).Turned(90, 0, 0).At(x, y, 0).Painted(color);

    public static Shape Tube(uint color, float radius, params (float X, float Y)[] through) =>
        Shape.Sweep([.. through.Select(point => new Vector3(point.X, point.Y, 0))], radius, 3 * through.Length, 6)
            .Painted(color);
}
