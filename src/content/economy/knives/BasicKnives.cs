/*
 * Describes each knife as a name and a function that joins Forge's pieces and plain shapes with
 * plus signs. KnifeLook calls that function separately for the coloured and the gold model, so it
 * must build a new shape from constants and depend on nothing else. A blade starts at height 0,
 * where the guard sits, and the handle hangs below it.
 */
using static Kerf.Content.Forge;

namespace Kerf.Content;

/// <summary>The knives that coins buy, from the cheapest. The first is everyone's.</summary>
internal static class BasicKnives
{
    /// <summary>
    /// The order carries meaning, so a new knife belongs at its place in price. A call such as
    /// Metallic binds to the piece just before it, and parentheses are needed to reach a whole sum:
    /// the scissors' blade and loop are doubled by Around(2), while the rivet outside the
    /// parentheses is added once. Teeth(7, ...) in the bread knife gives 15 points, 0.07 apart in
    /// height, with every second one pushed 0.07 towards the edge.
    /// </summary>
    public static IReadOnlyList<KnifeLook> All { get; } =
    [
        new("Chef's Knife", () =>
            Blade((-0.13f, 0), (0.2f, 0), (0.21f, 0.5f), (0.14f, 0.8f), (0.02f, 1), (-0.13f, 1.12f))
            + Guard(Brass, 0.44f).At(0.03f, 0, 0) + Grip(0x2B4FA8)
            + Dot(Brass, 0.032f, 0, -0.3f, 0.17f).Row(2, 0, 0.22f, 0)),
        new("Cleaver", () => Blade((-0.12f, 0), (0.12f, 0), (0.42f, 0.14f), (0.47f, 1.08f), (-0.12f, 1.04f))
            + Dot(0x23407C, 0.06f, 0.03f, 0.9f) + Grip(DarkWood)),
        new("Bread Knife", () =>
            Blade([(-0.1f, 0), .. Teeth(7, (0.11f, 0), (0.11f, 0.98f), 0.07f), (0.02f, 1.1f), (-0.1f, 1.12f)])
            + Grip(0x3FC48F) + Guard(Steel, 0.26f)),
        new("Sabre", () =>
            Blade((-0.07f, 0), (0.1f, 0), (0.19f, 0.4f), (0.16f, 0.76f), (0, 1), (-0.24f, 1.12f), (-0.06f, 0.76f),
                (-0.02f, 0.4f))
            + Wrapped(0x9B4FE0, Brass)
            + Tube(Brass, 0.04f, (-0.18f, 0.04f), (0.2f, -0.02f), (0.26f, -0.3f), (0.03f, -0.54f)).Metallic()),
        new("Hatchet", () => Shaft(Wood, 1.05f, 0.075f)
            + Blade((-0.14f, 0.7f), (0.14f, 0.68f), (0.44f, 0.44f), (0.56f, 0.76f), (0.48f, 1.12f), (0.14f, 0.98f),
                (-0.14f, 0.98f))
            + Shape.RoundedBox(0.3f, 0.32f, 0.19f).At(-0.02f, 0.84f, 0).Painted(0xFF7A3D).Glossy()),
        new("Dagger", () => TwoEdged(Steel, (0.1f, 0), (0.2f, 0.3f), (0, 1.12f)) + Guard(Brass, 0.56f)
            + Wrapped(0x1F8F8A, 0x2FC4B5)
            + Knob(0xFF5FA8, 0.11f, 0, -0.54f) + Knob(Brass, 0.075f, 0.28f, 0.04f).Mirrored()),
        new("Saw", () => Blade([(-0.16f, 0), .. Teeth(8, (0.26f, 0), (0.04f, 1.1f), 0.09f), (-0.16f, 1.12f)])
            + Tube(0xFF9F2E, 0.08f, (0.2f, 0), (-0.14f, 0.03f), (-0.16f, -0.44f), (0.2f, -0.48f),
                (0.22f, -0.02f)).Glossy()),
        new("Scissors", () =>
            (Blade((-0.06f, -0.1f), (0.1f, 0), (0.1f, 0.7f), (-0.04f, 1.12f)) + Loop(0xFF5FA8, 0.17f, -0.1f, -0.34f))
            .At(0, 0, 0.03f).Turned(0, 0, -11).Around(2) + Dot(Brass, 0.06f, 0, 0.08f, 0.17f)),
        new("Machete", () =>
            Blade((-0.09f, 0), (0.1f, 0), (0.18f, 0.5f), (0.32f, 0.84f), (0.16f, 1.06f), (-0.2f, 1.12f), (-0.1f, 0.8f))
            + Wrapped(0x4F9E3A, 0x2F6B2A) + Knob(0x2F6B2A, 0.1f, 0.05f, -0.52f)),
        new("Pizza Wheel", () => Shape.Cylinder(0.42f, 0.07f, 0.024f, 18).Turned(90, 0, 0).At(0, 0.7f, 0).Painted(Steel)
            .Metallic()
            + Shape.RoundedBox(0.13f, 0.8f, 0.14f).At(0, 0.36f, 0).Painted(Iron) + Dot(Brass, 0.09f, 0, 0.7f, 0.18f)
            + Grip(0xFF6B4A, 0.22f)),
        new("Long Sword", () =>
            Blade((-0.06f, 0), (0.08f, 0), (0.1f, 0.5f), (0.04f, 0.98f), (-0.13f, 1.14f), (-0.05f, 0.5f))
            + Shape.Cylinder(0.19f, 0.06f, 0.02f, 10).Painted(Brass).Metallic() + Wrapped(0x23407C, 0xFFF4DC)),
        new("Broadsword", () => TwoEdged(Steel, (0.19f, 0), (0.19f, 0.86f), (0, 1.14f))
            + Plate(0x49B4FF, 0.1f, (-0.045f, 0), (0.045f, 0), (0, 0.8f))
            + Tube(Brass, 0.06f, (-0.38f, 0.14f), (0, -0.02f), (0.38f, 0.14f)).Metallic() + Wrapped(DarkWood, Wood)
            + Knob(Brass, 0.12f, 0, -0.53f)),
    ];
}
