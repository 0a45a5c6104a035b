using static Kerf.Content.Forge;

namespace Kerf.Content;

/// <summary>The knives that can only be won. Few of them are knives.</summary>
internal static class RewardKnives
{
    /// <summary>Of the daily cards, the events and the gifts.</summary>
    public static IReadOnlyList<KnifeLook> Common { get; } =
    [
        new("Pencil", () => Shape.Cylinder(0.13f, 1.1f, sides: 6).Standing(-0.36f).Faceted().Painted(0xFFC21F)
            + Shape.Cone(0.13f, 0.38f, 0.01f, sides: 6).Standing(0.74f).Painted(0xF5D9A8).PaintedAbove(
                0.98f, Theme.Navy)
            + Shape.Cylinder(0.135f, 0.24f, 0.04f, 8).Standing(-0.58f).Painted(0xFF8FB8).PaintedAbove(
                -0.42f, Color.Hex(Steel))),
        new("Swordfish", () => Shape.Ellipsoid(0.23f, 0.5f, 0.12f).At(0, 0.14f, 0).Painted(0x3F9FF5)
            .Banded(0.06f, 1, Color.White, Vector3.Right).Glossy()
            + Shape.Cone(0.06f, 0.56f, 0.008f, sides: 6).Standing(0.56f).Painted(Steel)
            + Dot(0x23407C, 0.04f, -0.02f, 0.42f, 0.22f)
            + Plate(0x2B6FD6, 0.06f, (0, -0.26f), (-0.28f, -0.58f), (0, -0.46f), (0.28f, -0.58f))
            + Plate(0x2B6FD6, 0.06f, (-0.18f, 0.34f), (-0.48f, 0.04f), (-0.18f, -0.08f))),
        new("Lightning", () =>
            Plate(0xFFE03D, 0.1f, (-0.1f, 0), (0.12f, 0), (0.02f, 0.3f), (0.3f, 0.3f), (0.08f, 0.66f), (0.26f, 0.66f),
                (-0.1f, 1.14f),
            (0, 0.8f), (-0.2f, 0.8f), (-0.02f, 0.46f), (-0.26f, 0.46f)).Glossy() + Wrapped(0x5F4FE0, 0x8F86FF)
                + Guard(0x5F4FE0, 0.36f)),
        new("Quill", () => Shaft(0xFFF4DC, 1, 0.045f)
            + Plate(0x2FD0C4, 0.06f, (0, -0.05f), (0.22f, 0.16f), (0.12f, 0.24f), (0.28f, 0.4f), (0.16f, 0.5f),
            (0.24f, 0.72f), (0, 1.14f), (-0.2f, 0.78f), (-0.12f, 0.62f), (-0.24f, 0.48f), (-0.2f, 0.16f))
                .PaintedAbove(0.66f, Theme.Violet)),
        new("Golden Key", () => (Shaft(Brass, 1.1f, 0.07f).Scaled(1, 0.8f, 1).At(0, 0.22f, 0)
            + Loop(Brass, 0.15f, 0, 0).Scaled(1.45f).At(0, -0.38f, 0)
            + Plate(Brass, 0.08f, (0, 0.6f), (0.36f, 0.6f), (0.36f, 0.74f), (0.2f, 0.74f), (0.2f, 0.88f),
                (0.36f, 0.88f), (0.36f, 1.04f), (0, 1.04f))).Metallic()),
        new("Candy Cane", () => (Shape.Cone(0.12f, 1.4f, 0.02f, sides: 8).Standing(-0.28f).Painted(Color.White)
            + Tube(0xFFFFFF, 0.115f, (0, -0.26f), (-0.04f, -0.46f), (-0.26f, -0.52f), (-0.38f, -0.26f)))
            .Striped(new Vector3(0.5f, 1, 0).Normalized, 12, Color.White, Color.Hex(0xFF5F9E)).Glossy()),
        new("Carrot", () => Shape.Lathe(10, (0.12f, -0.16f), (0.2f, -0.04f), (0.15f, 0.5f), (0.02f, 1.12f))
            .Striped(Vector3.Up, 9, Color.Hex(0xFF8A1F), Color.Hex(0xFF9F3D))
            + Shape.Many(3, i => Shape.Ellipsoid(0.07f, 0.25f, 0.06f, 6).At(0, -0.22f, 0)
                .Turned(0, 0, i * 28 - 28)).At(0, -0.12f, 0).Painted(0x4CC932)),
    ];

    /// <summary>Of the wheel, the chest room, the word quest, the boss and the community events.</summary>
    public static IReadOnlyList<KnifeLook> Rare { get; } =
    [
        new("Trident", () => Shaft(0x1FB5C9, 0.9f)
            + Tube(Brass, 0.05f, (-0.3f, 0.84f), (-0.22f, 0.5f), (0, 0.42f), (0.22f, 0.5f), (0.3f, 0.84f)).Metallic()
            + TwoEdged(Brass, (0.1f, 0), (0, 0.26f)).Row(2, 0.6f, 0, 0).At(0, 0.8f, 0)
            + TwoEdged(Brass, (0.11f, 0.86f), (0, 1.14f))),
        new("Guitar", () =>
            Plate(0xB54FF0, 0.12f, (0, 0.24f), (0.3f, 0.18f), (0.2f, 0.52f), (0.42f, 1.12f), (0, 0.9f), (-0.42f, 1.12f),
                (-0.2f, 0.52f), (-0.3f, 0.18f)).Glossy()
            + Shape.RoundedBox(0.11f, 1.1f, 0.15f).At(0, 0.1f, 0).Painted(0xF5D9A8)
            + Plate(0x23407C, 0.1f, (-0.08f, -0.4f), (-0.14f, -0.6f), (0.14f, -0.56f), (0.08f, -0.4f))
            + Guard(Steel, 0.24f).At(0, 0.72f, 0)),
        new("Crystal", () => (Shape.Lathe(5, (0.1f, 0), (0.21f, 0.66f), (0, 1.14f))
            + Shape.Lathe(5, (0.05f, 0), (0.1f, 0.3f), (0, 0.5f)).Turned(0, 0, 38).Mirrored()).Scaled(1, 1, 0.6f)
                .Faceted().Painted(0x7FE8FF).Glossy()
            + Wrapped(0x4F5FD6, 0xC4CCFF)),
        new("Paintbrush", () => Shape.Lathe(8, (0.04f, -0.58f), (0.11f, -0.3f), (0.06f, 0.2f)).Painted(0x49B4FF)
            .Glossy()
            + Shape.RoundedBox(0.46f, 0.3f, 0.15f).At(0, 0.32f, 0).Painted(Steel).Metallic()
            + Plate(0xF5D9A8, 0.12f, (-0.22f, 0.46f), (0.22f, 0.46f), (0.28f, 0.92f), (-0.24f, 1.12f)).PaintedAbove(
                0.76f, Color.Hex(0xFF5FA8))),
        new("Rocket", () => Shape.Lathe(10, (0.12f, -0.3f), (0.21f, 0.2f), (0.18f, 0.66f), (0.01f, 1.14f))
            .PaintedAbove(0.72f, Color.Hex(0xFF7A3D)).Glossy()
            + Plate(0xFF7A3D, 0.07f, (0.12f, -0.2f), (0.38f, -0.44f), (0.34f, -0.04f), (0.16f, 0.2f)).Mirrored()
            + Dot(0x49B4FF, 0.09f, 0, 0.42f, 0.42f)
            + Shape.Cone(0.01f, 0.3f, 0.1f, sides: 6).Standing(-0.6f).Painted(Brass)),
    ];

    /// <summary>Of the daily streak.</summary>
    public static IReadOnlyList<KnifeLook> Streak { get; } =
    [
        new("Umbrella", () => Shape.Cone(0.25f, 0.95f, 0.03f, sides: 8).Standing(0).Faceted()
            .Sectored(8, Theme.Violet, Color.White)
            + Shape.Cone(0.03f, 0.2f, sides: 6).Standing(0.94f).Painted(Steel)
            + Tube(Wood, 0.05f, (0, 0), (0, -0.4f), (-0.14f, -0.55f), (-0.27f, -0.38f))),
        new("Cactus", () => (Shape.Capsule(0.15f, 1.25f, 8).Standing(-0.12f).Painted(0x4CC46A)
            + Tube(0x4CC46A, 0.08f, (0, 0.3f), (0.28f, 0.38f), (0.32f, 0.72f))
            + Tube(0x4CC46A, 0.08f, (0, 0.5f), (-0.26f, 0.58f), (-0.3f, 0.86f)))
            + Shape.Cone(0.15f, 0.5f, 0.23f, 0.03f, 10).Standing(-0.57f).Painted(0xE8845A)),
    ];
}
