/*
 * Supplies the shape helpers that the world files bring in with using static and combine into
 * decks, legs and scenery. Things that stand, such as Post, Block, Hill and Peak, rise from the
 * origin, while Column and Island hang below it, so they meet there without further sums. Each
 * call builds a new Shape and keeps no state.
 */
namespace Kerf.Content;

/// <summary>Shapes that several worlds are built from.</summary>
internal static class Props
{
    /// <summary>
    /// The depth of a Column, and so of the legs and island rocks made from one; WorldLook.Leg
    /// counts on about 10.
    /// </summary>
    private const float Drop = 10;

    public static Sky SkyOf(uint zenith, uint horizon, uint ground) =>
        new(Color.Hex(zenith), Color.Hex(horizon), Color.Hex(ground));

    public static Shape Ball(float radius, float x, float y, float z = 0) => Shape.Sphere(radius, 10).At(x, y, z);

    public static Shape Post(float radius, float height, int sides = 8) =>
        Shape.Cylinder(radius, height, sides: sides).Standing();

    /// <summary>
    /// Rounding follows the width alone: a block 2.8 wide has edges rounded by 0.2, whatever its
    /// height.
    /// </summary>
    public static Shape Block(float width, float height, float depth) =>
        Shape.RoundedBox(width, height, depth, width / 14).Standing();

    /// <summary>Hangs from the origin, narrowing on its way down.</summary>
    public static Shape Column(float top, float bottom, int sides = 10) =>
        Shape.Cone(bottom, Drop, top, sides: sides).Standing(-Drop);

    /// <summary>A lid of one colour on a column of another.</summary>
    public static Shape Island(uint lid, uint rock, int sides = 10) =>
        Shape.Cylinder(2, 0.5f, 0.18f, sides).Standing(-0.5f).Painted(lid)
            + Column(1.8f, 0.9f, sides).At(0, -0.3f, 0).Painted(rock);

    /// <summary>A drip of the deck's top running down its side.</summary>
    public static Shape Drip(uint color, float length) => Shape.Ellipsoid(0.13f, length, 0.42f, 8).Painted(color);

    /// <summary>A flat badge on the side of a deck.</summary>
    public static Shape Badge(Outline outline, uint color) =>
        Shape.Extrude(outline, 0.12f, 0.02f).Turned(0, 90, 0).At(0, -0.52f, 0).Painted(color);

    /// <summary>
    /// Squashed before it is lifted, so that the height is not scaled too.
    /// </summary>
    public static Shape Cloud(float height) =>
        (Ball(2.2f, 0, 0) + Ball(1.6f, 2.4f, -0.5f) + Ball(1.5f, -2.3f, -0.6f) + Ball(1.4f, 1.1f, 1.2f))
            .Scaled(1, 0.75f, 0.8f)
        .At(0, height, 0).Painted(Color.White);

    /// <summary>
    /// A dome of radius 1 is stretched, which leaves height free of radius.
    /// </summary>
    public static Shape Hill(float radius, float height) => Shape.Dome(1, 14).Scaled(radius, height, radius);

    /// <summary>
    /// The cap covers the top 22 per cent: a peak 22 high changes colour at about 17.2.
    /// </summary>
    public static Shape Peak(float radius, float height, uint rock, uint cap) =>
        Shape.Cone(radius, height, 0.3f, sides: 6).Standing().Faceted().Painted(rock)
            .PaintedAbove(height * 0.78f, Color.Hex(cap));

    /// <summary>
    /// The spots' centres lie about 0.91 of the radius out, so with 0.17 of their own they bulge
    /// just past the cap. They are flattened along with it.
    /// </summary>
    public static Shape Toadstool(float height, float radius, uint cap) =>
        Shape.Cone(radius * 0.34f, height, radius * 0.22f, sides: 8).Standing().Painted(0xF4ECFF)
        + (Shape.Dome(radius, 12).Painted(cap)
            + Shape.Sphere(radius * 0.17f, 6).At(radius * 0.62f, radius * 0.66f, 0).Around(5))
            .Scaled(1, 0.7f, 1).At(0, height - 0.1f, 0);

    /// <summary>
    /// Coins are 0.4 of the radius thick and stacked without gaps, so CoinPile(1, 16) is 6.4 high.
    /// Sine and cosine nudge each by at most 0.12 of the radius, the same way every time.
    /// </summary>
    public static Shape CoinPile(float radius, int count) => Shape.Many(count, i =>
        Shape.Cylinder(radius, radius * 0.4f, radius * 0.08f, 10).Standing(i * radius * 0.4f)
            .At(MathF.Sin(i * 2.1f) * radius * 0.12f, 0, MathF.Cos(i * 1.3f) * radius * 0.12f)
            .Painted(i % 2 == 0 ? 0xFFD23Fu : 0xFFC02E));
}
