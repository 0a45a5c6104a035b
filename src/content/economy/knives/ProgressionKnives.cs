/*
 * Lists earned knives as recipes over Forge's pieces, in the same frame as the bought ones: guard
 * at the origin, edge towards +X. Blade and Plate take a whole outline, walked round once, while
 * TwoEdged takes only the right half from bottom to top. Pieces are simply overlapped: the spear's
 * shaft runs up to 0.6 while its head starts at 0.48, so no gap shows at the joint.
 */
using static Kerf.Content.Forge;

namespace Kerf.Content;

/// <summary>The knives that cutting earns, in the order that they are filled.</summary>
internal static class ProgressionKnives
{
    /// <summary>
    /// Keep the order, since the knives are filled in turn. Where one piece must show through
    /// another it is made thicker: the neon blade's white core is 0.11 against 0.09, so it stands
    /// out 0.01 on each face, and the spatula's navy bars are 0.09 against 0.07. The chainsaw walks
    /// up its right side and down its left, so the second run of Teeth needs a negative depth to
    /// point outwards. The double axe draws one head and mirrors it. KnifeLook.Recoloured spares
    /// exactly Steel, so parts in Iron change colour.
    /// </summary>
    public static IReadOnlyList<KnifeLook> All { get; } =
    [
        new("Thrower", () => TwoEdged(Iron, (0.05f, 0), (0.24f, 0.34f), (0, 1.12f))
            + Wrapped(0xFF7A3D, 0xFFF4DC).Scaled(0.8f, 0.6f, 0.8f) + Loop(Iron, 0.11f, 0, -0.45f)),
        new("Fork", () =>
            Blade((-0.05f, 0), (0.05f, 0), (0.06f, 0.4f), (0.24f, 0.56f), (0.22f, 1.1f), (0.13f, 0.7f), (0.06f, 0.7f),
                (0, 1.12f),
            (-0.06f, 0.7f), (-0.13f, 0.7f), (-0.22f, 1.1f), (-0.24f, 0.56f), (-0.06f, 0.4f)) + Grip(0xFF8FB8, 0.17f)),
        new("Sickle", () =>
            Blade((-0.06f, 0), (0.07f, 0), (0.02f, 0.26f), (-0.14f, 0.54f), (-0.04f, 0.84f), (0.22f, 0.92f),
                (0.52f, 0.76f), (0.32f, 1.08f),
            (-0.08f, 1.1f), (-0.36f, 0.8f), (-0.32f, 0.44f), (-0.1f, 0.22f)) + Wrapped(Wood, DarkWood)),
        new("Trowel", () => TwoEdged(Steel, (0.03f, 0), (0.04f, 0.24f), (0.32f, 0.32f), (0.24f, 0.74f), (0, 1.12f))
            + Shape.Capsule(0.11f, 0.6f, 8).At(0, -0.27f, 0).Painted(0x4CC932).Glossy()),
        new("Spear", () => Shaft(Wood, 0.6f, 0.055f) + TwoEdged(Steel, (0.04f, 0.48f), (0.18f, 0.7f), (0, 1.14f))
            + Shape.Ellipsoid(0.07f, 0.2f, 0.04f, 6).At(0, -0.18f, 0).Turned(0, 0, 32).At(
                0, 0.46f, 0).Mirrored().Painted(0x49B4FF)),
        new("Spatula", () => Shaft(Iron, 0.5f, 0.045f)
            + Plate(0xFF9F2E, 0.07f, (-0.18f, 0.42f), (0.18f, 0.42f), (0.3f, 1.1f), (-0.3f, 1.1f)).Glossy()
            + Shape.Box(0.05f, 0.38f, 0.09f).Row(3, 0.13f, 0, 0).At(0, 0.78f, 0).Painted(Theme.Navy)
            + Grip(0x23407C, 0.16f)),
        new("Rapier", () =>
            TwoEdged(Steel, (0.06f, 0), (0, 1.16f)) + Shape.Dome(0.24f, 10).At(0, -0.1f, 0).Painted(Brass).Metallic()
            + Wrapped(0xE04F8F, Brass) + Guard(Brass, 0.66f).Scaled(1, 0.7f, 0.5f).At(0, -0.12f, 0)),
        new("War Pick", () =>
            Shaft(DarkWood, 1.1f, 0.07f) + Blade((0, 0.72f), (0.3f, 0.7f), (0.6f, 0.5f), (0.38f, 0.92f), (0, 1.02f))
            + Shape.RoundedBox(0.46f, 0.34f, 0.24f, 0.06f).At(-0.14f, 0.87f, 0).Painted(Iron).Metallic()
            + Guard(Brass, 0.2f).At(0, 0.6f, 0)),
        new("Flame Blade", () =>
            Plate(0xFF7A2E, 0.09f, (-0.14f, 0), (0.14f, 0), (0.27f, 0.24f), (0.12f, 0.44f), (0.22f, 0.68f),
                (0.04f, 0.86f), (0.06f, 1.14f),
            (-0.16f, 0.88f), (-0.06f, 0.68f), (-0.24f, 0.46f), (-0.1f, 0.24f)).PaintedAbove(0.62f, Theme.Gold).Glossy()
                + Guard(0x4A3A6B, 0.5f) + Wrapped(0x4A3A6B, 0xFF7A2E)),
        new("Double Axe", () => Shaft(0x6B4FC9, 1.12f) + Knob(Brass, 0.1f, 0, -0.52f)
            + Guard(Brass, 0.2f).Scaled(1, 3, 1.1f).At(0, 0.74f, 0)
            + Blade((0.05f, 0.64f), (0.22f, 0.58f), (0.36f, 0.38f), (0.52f, 0.74f), (0.36f, 1.1f), (0.22f, 0.9f),
                (0.05f, 0.84f)).Mirrored()),
        new("Chainsaw", () =>
            Plate(Iron, 0.06f, [.. Teeth(6, (0.14f, 0.1f), (0.11f, 1.02f), 0.07f), (0, 1.13f), .. Teeth(
                6, (-0.11f, 1.02f), (-0.14f, 0.1f), -0.07f)])
            + Shape.RoundedBox(0.18f, 0.95f, 0.09f).At(0, 0.55f, 0).Painted(Steel).Metallic()
            + Shape.RoundedBox(0.5f, 0.46f, 0.26f, 0.09f, 2).At(0, -0.06f, 0).Painted(0xFF9F2E).Glossy()
            + Loop(0x23407C, 0.16f, 0, -0.38f)),
        new("Neon Blade", () => Plate(0x5FFFD6, 0.09f, (-0.12f, 0), (0.16f, 0), (0.16f, 0.78f), (-0.12f, 1.14f))
            .Glossy()
            + Plate(0xFFFFFF, 0.11f, (-0.04f, 0), (0.07f, 0), (0.07f, 0.74f), (-0.04f, 0.9f)) + Grip(0x2A2F6B)
            + Plate(0xFF5FD6, 0.17f, (-0.24f, 0.14f), (-0.14f, -0.06f), (0.18f, -0.06f), (0.28f, 0.14f),
                (0.02f, 0.05f)).Glossy()),
    ];
}
