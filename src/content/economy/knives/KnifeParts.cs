/*
 * Supplies named models of loose blades and handles, which PartPages turns into shop items. Blades
 * rise from height 0 and handles hang from about there, so a pair meets at the origin without any
 * fitting.
 */
using static Kerf.Content.Forge;

namespace Kerf.Content;

/// <summary>The blades and handles of the tabbed shop. Any blade fits any handle.</summary>
internal static class KnifeParts
{
    /// <summary>
    /// A part's place in the list decides its id and price in PartPages, so add new ones at the
    /// end: an insertion would shift the ids of all that follow.
    /// </summary>
    public static IReadOnlyList<(string Name, Model Model)> Blades { get; } =
    [
        Part("Chef's Blade", () => Blade((-0.13f, 0), (0.2f, 0), (0.21f, 0.5f), (0.14f, 0.8f), (-0.13f, 1.12f))),
        Part("Cleaver Blade", () => Blade((-0.12f, 0), (0.12f, 0), (0.42f, 0.14f), (0.47f, 1.08f), (-0.12f, 1.04f))),
        Part("Toothed Blade", () => Blade([(-0.1f, 0), .. Teeth(6, (0.14f, 0), (0.06f, 1), 0.1f), (-0.1f, 1.12f)])),
        Part("Curved Blade", () =>
            Blade((-0.07f, 0), (0.1f, 0), (0.22f, 0.5f), (0.1f, 0.92f), (-0.24f, 1.12f), (-0.02f, 0.6f))),
        Part("Leaf Blade", () => TwoEdged(0x8FF0C4, (0.08f, 0), (0.24f, 0.56f), (0, 1.12f))),
        Part("Royal Blade", () => TwoEdged(Brass, (0.2f, 0), (0.13f, 0.2f), (0.18f, 0.86f), (0, 1.14f))),
    ];

    public static IReadOnlyList<(string Name, Model Model)> Handles { get; } =
    [
        Part("Kitchen Handle", () => Grip(0x2B4FA8) + Guard(Brass, 0.42f)),
        Part("Wooden Handle", () => Grip(Wood, 0.23f) + Dot(Steel, 0.035f, 0, -0.3f, 0.17f).Row(2, 0, 0.24f, 0)),
        Part("Corded Handle", () =>
            Wrapped(0x23407C, 0xFFF4DC) + Shape.Cylinder(0.2f, 0.06f, 0.02f, 10).Painted(Brass)),
        Part("Duelling Handle", () => Wrapped(0x9B4FE0, Brass)
            + Tube(Brass, 0.04f, (-0.18f, 0.04f), (0.2f, -0.02f), (0.26f, -0.3f), (0.03f, -0.54f))),
        Part("Ringed Handle", () => Wrapped(0xFF7A3D, 0xFFF4DC).Scaled(1, 0.6f, 1) + Loop(Iron, 0.12f, 0, -0.45f)),
        Part("Jewelled Handle", () => Wrapped(0x1F8F8A, 0x2FC4B5) + Guard(Brass, 0.6f)
            + Knob(0xFF5FA8, 0.12f, 0, -0.54f)),
    ];

    /// <summary>
    /// Outlines the shape but leaves out the quarter turn that KnifeLook gives whole knives, so
    /// whoever shows a part must turn it.
    /// </summary>
    private static (string, Model) Part(string name, Func<Shape> shape) =>
        (name, new(() => shape().Outlined(Theme.Navy)));
}
