/*
 * Describes four worlds as WorldLook values, with private helpers for shapes that recur within
 * them. Plain colours are set at once, but the shapes are functions, and nothing is modelled until
 * WorldLook asks for its emblem or scenery models, which it then keeps. Near and far shapes are
 * also blended 0.3 of the way to the sky's horizon colour there, so the colours written here come
 * out paler in the scenery.
 */
using static Kerf.Content.Props;

namespace Kerf.Content;

/// <summary>The worlds of make-believe and of the night.</summary>
internal static class Fantasies
{
    /// <summary>
    /// Both drips repeat the hex value of Top, so that the deck's surface seems to run over its
    /// edge; change the three together. The lollipop's disc has radius 1.15 at 2.9 and so reaches
    /// down to 1.75, which hides the end of the 2.2 stick.
    /// </summary>
    public static WorldLook SweetLand { get; } = new()
    {
        Name = "Sweet Land",
        Sky = SkyOf(0xB38CFF, 0xFFE0F0, 0xFFB3D6),
        Top = Color.Hex(0xFFE0C2),
        Side = Color.Hex(0xC98F6E),
        Trim = () => Drip(0xFFE0C2, 0.46f).Scaled(1, 1, 0.6f).At(0, -0.2f, 0) + Drip(0xFFE0C2, 0.28f).At(0, 0, 0.45f),
        Leg = () => Column(0.6f, 0.6f).Striped(Vector3.Up, 14, Color.White, Color.Hex(0xFF9CC6)).Glossy(),
        Island = () => Island(0xFFF0F6, 0xE8B584),
        Near =
        [
            () => Post(0.11f, 2.2f)
                + Shape.Cylinder(1.15f, 0.4f, 0.15f, 12).Sectored(6, Color.Hex(0xFF7BC8), Color.White,
                    Color.Hex(0x6FD8F0))
                .Turned(90, 0, 0).At(0, 2.9f, 0),
            () => Shape.Sweep([default, new(0, 2.4f, 0), new(0.6f, 3.4f, 0), new(1.3f, 2.6f, 0)], 0.26f, 10, 6)
                .Striped(Vector3.Up, 9, Color.White, Color.Hex(0x5FD6B4)),
            () => Hill(1, 1.7f).At(-0.5f, 0, 0).Painted(0xB88CFF)
                + Hill(0.7f, 1.1f).At(0.9f, 0, -0.3f).Painted(0xFFD66B),
        ],
        Far = [() => Cornet(0xFFF0A0), () => Cornet(0xFF7BBE),
            () => Hill(8, 15).Painted(0xE0A6F0).PaintedAbove(13, Color.White)],
    };

    /// <summary>
    /// A Tower stands on the origin, while legs and islands hang from it, hence the drop by each
    /// tower's own height, 10 and 9. In the second near shape the heights chain: the tank starts at
    /// 1.1 on legs 1.2 high, so they overlap, and its lid sits at 1.1 + 1.3 = 2.4.
    /// </summary>
    public static WorldLook Rooftops { get; } = new()
    {
        Name = "Rooftops",
        Sky = SkyOf(0x6A6CF0, 0xFFCFB0, 0xF08FB8),
        Top = Color.Hex(0xD9D4F5),
        Side = Color.Hex(0x8A82D6),
        Trim = () => Badge(Outline.Rectangle(0.5f, 0.55f), 0xFFE9A6),
        Leg = () => Tower(2.2f, 10, 0x8A82D6).At(0, -10, 0),
        Island = () => Tower(3.2f, 9, 0x9F8FE0).At(0, -9, 0),
        Near =
        [
            () => Tower(2, 3, 0x7FA0F0)
                + Shape.Cone(1.3f, 1.2f, sides: 4).Turned(0, 45, 0).Faceted().Standing(3).Painted(0xF29AB5),
            () => Post(0.08f, 1.2f, 5).At(0.6f, 0, 0).Around(4).Painted(0x6A62B0)
                + Post(0.9f, 1.3f, 10).At(0, 1.1f, 0).Painted(0xF0A98A)
                + Shape.Cone(1.05f, 0.6f, sides: 10).Standing(2.4f).Painted(0x6A62B0),
            () => Tower(1.8f, 1.6f, 0xC49AE8) + Post(0.05f, 3.4f, 5) + Ball(0.18f, 0, 3.4f).Painted(0xFFE9A6),
        ],
        Far = [() => Tower(5, 21, 0x8F7FE0), () => Tower(6, 17, 0xB58CDB),
            () => Tower(4, 19, 0x7F8FE8) + Post(0.2f, 23, 5)],
    };

    /// <summary>
    /// The leg's radius is a function of the way along the path, from 1 at the deck to 0.5 at the
    /// foot. The path bends aside but ends at (0, -10, 0), right below where it began.
    /// </summary>
    public static WorldLook GlowGrove { get; } = new()
    {
        Name = "Glow Grove",
        Sky = SkyOf(0x2A3F9E, 0x7FD8D0, 0x3F7FB5),
        Top = Color.Hex(0xBFE8DC),
        Side = Color.Hex(0x7A74B8),
        Trim = () => Shape.Dome(0.32f, 8).Scaled(1, 0.5f, 1).At(0, -0.62f, 0).Painted(0xC9A6FF)
            + Drip(0xBFE8DC, 0.2f).At(0, 0, 0.4f),
        Leg = () =>
            Shape.Sweep([default, new(0.4f, -3, 0.3f), new(-0.4f, -6, -0.2f), new(0, -10, 0)], t => 1 - t * 0.5f, 6)
                .Painted(0x7A74B8),
        Island = () => Island(0x6FD6B8, 0x6660A8),
        Near =
        [
            () => Toadstool(2.2f, 1.6f, 0xB27BFF),
            () => Toadstool(2.8f, 1, 0x5FC8FF).At(-0.5f, 0, 0.2f) + Toadstool(1.2f, 0.8f, 0xFF9ADB).At(0.9f, 0, -0.4f),
        ],
        Far = [() => Toadstool(17, 5, 0x8F7FF0), () => Toadstool(14, 4.2f, 0x5FB5E8)],
    };

    /// <summary>
    /// The leg is a nozzle from 0 to -0.9 with a flame from there to -3.3, so it hangs free instead
    /// of reaching down about 10. In the rocket, PaintedAbove comes before the fins are added and
    /// colours the nose alone. The ringed planet is tilted before it is raised to 17; the other way
    /// round it would swing about the origin.
    /// </summary>
    public static WorldLook Moon { get; } = new()
    {
        Name = "The Moon",
        Sky = SkyOf(0x151A5C, 0x5A55C4, 0x2E2A85),
        Top = Color.Hex(0xCFD3EB),
        Side = Color.Hex(0x7F86BD),
        Trim = () => Badge(Outline.Circle(0.17f, 8), 0x8FF5FF),
        Leg = () => Shape.Cone(0.95f, 0.9f, 0.55f, 0.08f, 10).Standing(-0.9f).Painted(0x666CA6)
            + Shape.Cone(0.1f, 2.4f, 0.7f, sides: 8).Standing(-3.3f).Painted(0x8FF5FF),
        Island = () => Shape.Ellipsoid(2, 1.3f, 1.8f, 7).Faceted().At(0, -1.15f, 0).Painted(0xA9ADD9),
        Near =
        [
            () => Shape.Lathe(10, (0.45f, 0.4f), (0.75f, 1.3f), (0.7f, 2.4f), (0.05f, 3.8f))
                .PaintedAbove(2.9f, Color.Hex(0xFF9A5C))
                + Shape.Extrude(Outline.Of((0.5f, 0.5f), (1.25f, 0), (1.1f, 1), (0.6f, 1.6f)), 0.16f).Around(4).Painted(
                    0xFF9A5C)
                + Ball(0.32f, 0, 2.1f, -0.55f).Painted(0x5FC8FF),
            () => Shape.Many(3, i => Shape.Lathe(5, (0.3f, 0), (0.42f, 1.5f + i * 0.5f), (0, 2.1f + i * 0.5f)).Faceted()
                .Turned(0, 0, 26 - i * 13).Turned(0, i * 140, 0)).Painted(0x7FE8FF),
        ],
        Far =
        [
            () => (Shape.Sphere(2.8f).Painted(0xFFB88A) + Shape.Torus(4.4f, 0.6f).Scaled(1, 0.15f, 1).Painted(0xFFE9B5))
                .Turned(14, 0, 20).At(0, 17, 0),
            () => Stars(19) + Ball(1.3f, 0, 13).Painted(0x9FB8FF),
            () => Stars(14),
        ],
    };

    /// <summary>
    /// The scoop's centre is at 16.2 with radius 3.6, so it reaches from 12.6 to 19.8. At the
    /// cone's rim, 15 up, it is still about 3.4 wide against the rim's 3.2, which hides the join.
    /// </summary>
    private static Shape Cornet(uint scoop) =>
        Shape.Cone(0.6f, 15, 3.2f, sides: 10).Standing().Painted(0xF0C48F)
            + Shape.Sphere(3.6f, 12).At(0, 16.2f, 0).Painted(scoop);

    /// <summary>
    /// Five stars 3 apart, from -6 to 6, alternating between depths 0 and 3. The sine spreads them
    /// up to 4 above or below the height without any random numbers, so a rebuilt shape comes out
    /// the same.
    /// </summary>
    private static Shape Stars(float height) => Shape.Many(5, i =>
        Shape.Extrude(Outline.Star(4, 0.6f, 0.18f), 0.1f, 0.02f)
            .At(i * 3 - 6, height + MathF.Sin(i * 2.4f) * 4, i % 2 * 3).Painted(0xFFF5C4));

    /// <summary>A block with bands of lit windows.</summary>
    private static Shape Tower(float width, float height, uint color)
    {
        // Window size and spacing follow the width alone, so a taller tower gets more storeys, not
        // larger ones.
        var storey = width / 2.6f;
        // Each box is 0.04 deeper than the tower, so its ends break the surface instead of lying
        // flush with the wall and flickering.
        var windows = Shape.Box(width * 0.2f, storey * 0.5f, width + 0.04f).Row(2, width * 0.4f, 0, 0)
            .Around(2, Vector3.Up);
        // The cast rounds down, one storey is kept back at the foot, and five is the limit.
        // Tower(2, 3, ...) has storeys of 0.77, so 3.9 becomes 3 and leaves 2 rows; Tower(5, 21,
        // ...) would have 9 and gets 5.
        var rows = Math.Min(5, (int)(height / storey) - 1);
        // A tower under two storeys high would have no rows, so at least one is made. Rows are
        // counted from the top down, and the quarter turn puts windows on the other two walls.
        var lit = Shape.Many(
            Math.Max(1, rows), row => (windows + windows.Turned(0, 90, 0)).At(0, height - storey * (row + 0.9f), 0));
        // The walls are painted before the windows join them, or one colour would cover both.
        return Block(width, height, width).Painted(color) + lit.Painted(0xFFE9A6);
    }
}
