/*
 * Describes the three worlds of the special levels as WorldLook values, with private helpers for
 * the balloons, airships and pig. WorldLook takes the first near shape as the emblem, at full
 * colour, so the order in Near matters, while in Far it only affects which model a random pick
 * lands on. Since shapes are functions, a helper without parameters such as Pig can be listed by
 * name.
 */
using static Kerf.Content.Props;

namespace Kerf.Content;

/// <summary>The worlds of the special levels, where everything pays.</summary>
internal static class Treasuries
{
    /// <summary>
    /// The tent's wall and roof are joined before Sectored, and both have 12 sides, so the stripes
    /// run on from one to the other. The roof ends at 1.5 + 1.5 = 3, where the ball at 3.1 covers
    /// the point.
    /// </summary>
    public static WorldLook Carnival { get; } = new()
    {
        Name = "Bonus World",
        Sky = SkyOf(0xFF9F5C, 0xFFF0C2, 0xFFC978),
        Top = Color.Hex(0xE6DCFF),
        Side = Color.Hex(0x9B7BFF),
        Trim = () => Badge(Outline.Star(5, 0.34f, 0.16f), 0xFFD23F),
        Leg = () => Column(0.7f, 0.7f).Sectored(10, Color.White, Color.Hex(0xB59BFF)),
        Island = () => Island(0xFFFFFF, 0xB59BFF),
        Near =
        [
            () => (Post(1.4f, 1.5f, 12) + Shape.Cone(1.75f, 1.5f, sides: 12).Standing(1.5f))
                .Sectored(12, Color.White, Color.Hex(0x9B7BFF))
                + Ball(0.22f, 0, 3.1f).Painted(0xFFD23F),
            () => Balloon(-0.7f, 2.6f, 0x5FC8FF) + Balloon(0.1f, 3.4f, 0xFF8FCB) + Balloon(0.8f, 2.4f, 0x7FE08F),
        ],
        Far = [() => AirShip(19, 0x7FB5FF), () => AirShip(15, 0xFF9ACB), () => Cloud(13)],
    };

    /// <summary>
    /// The far pile is 14 coins of 3.6 × 0.4 = 1.44 each, about 20 high, which is what WorldLook
    /// asks of far shapes.
    /// </summary>
    public static WorldLook Mint { get; } = new()
    {
        Name = "Coin World",
        Sky = SkyOf(0xF0A22E, 0xFFF1C7, 0xFFC95C),
        Top = Color.Hex(0xFFF0C4),
        Side = Color.Hex(0xE8A72C),
        Trim = () => Badge(Outline.Circle(0.3f, 10), 0xFFF6D8),
        Leg = () => Column(0.8f, 0.8f, 12).Faceted().Painted(0xFFE08A),
        Island = () => Island(0xFFF0C4, 0xE0A030),
        Near = [() => CoinPile(0.8f, 9).At(-0.6f, 0, 0.3f) + CoinPile(0.8f, 4).At(0.8f, 0, -0.4f),
            () => CoinPile(1.1f, 5)],
        Far = [() => CoinPile(3.6f, 14), () => Hill(9, 14).Painted(0xFFD96B)],
    };

    /// <summary>
    /// The leg's -6.4 is the height of its 16 coins, so the pile's top meets the deck; change the
    /// count and that must change as well. The far pig is enlarged before it is lifted by 12, the
    /// height of the post beneath it.
    /// </summary>
    public static WorldLook PiggyBank { get; } = new()
    {
        Name = "Piggy Bank",
        Sky = SkyOf(0xFF86B8, 0xFFEBDC, 0xFFBFCB),
        Top = Color.Hex(0xE0F0FF),
        Side = Color.Hex(0x8FB5F0),
        Trim = () => Badge(Outline.Rectangle(0.6f, 0.14f), 0xFFD23F),
        Leg = () => CoinPile(1, 16).Standing(-6.4f),
        Island = () => Island(0xFFFFFF, 0xF5A6C4),
        Near = [Pig, () => CoinPile(0.9f, 7)],
        Far = [() => Pig().Scaled(3).At(0, 12, 0) + Post(3, 12, 10).Painted(0xFFD96B), () => Cloud(19),
            () => Cloud(15)],
    };

    /// <summary>
    /// The string runs from the origin to the balloon's centre, so several balloons added together
    /// are tied at one point.
    /// </summary>
    private static Shape Balloon(float x, float y, uint color) =>
        Shape.Rod(default, new(x, y, 0), 0.02f, 4)
            + Shape.Ellipsoid(0.55f, 0.68f, 0.55f, 10).At(x, y, 0).Painted(color);

    /// <summary>
    /// The hull's outline runs from 0 to 6, and the 4 taken off puts the given height inside it: at
    /// 19 the hull spans 15 to 21.
    /// </summary>
    private static Shape AirShip(float height, uint color) =>
        (Shape.Lathe(12, (0.6f, 0), (2.3f, 2.2f), (2.7f, 3.7f), (2.1f, 5.2f), (0.6f, 6))
            .Sectored(12, Color.White, Color.Hex(color))
            + Block(1.1f, 0.9f, 1.1f).At(0, -1.3f, 0).Painted(0xC9955F)).At(0, height - 4, 0);

    /// <summary>
    /// One leg mirrored both ways makes four, and one ear or eye mirrored once makes a pair. Snout
    /// and eyes are added after the body is painted, so they keep their own colours.
    /// </summary>
    private static Shape Pig() =>
        (Shape.Ellipsoid(1.2f, 1.05f, 1.4f).At(0, 1.3f, 0)
            + Post(0.28f, 0.6f).At(0.6f, 0, 0.7f).Mirrored().MirroredInDepth()
            + Shape.Cone(0.32f, 0.55f, sides: 6).At(0.6f, 2.3f, -0.6f).Mirrored()).Painted(0xFF9CC0)
        + Shape.Cylinder(0.42f, 0.4f, 0.08f, 10).Turned(90, 0, 0).At(0, 1.25f, -1.42f).Painted(0xFF7BAA)
        + Shape.Sphere(0.1f, 6).At(0.48f, 1.75f, -1.12f).Mirrored().Painted(Theme.Navy);
}
