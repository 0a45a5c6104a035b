/*
 * Builds the shapes of money, jewels and their containers, to be levelled and finished by
 * TargetLooks. Outer parts are painted solids, while rinds, inlays and cores are what a cut
 * through x = 0 reveals. Hoard supplies the coins inside both the chest and the piggy bank, and
 * DiamondRing reuses Diamond at a smaller scale. Several parts overlap on purpose of position, so
 * heights and depths in one shape depend on each other.
 */
using static Kerf.Content.Details;
using static Kerf.Content.Pigments;
using static Kerf.Content.Shape;

namespace Kerf.Content;

/// <summary>Money, jewels, and what they are kept in.</summary>
internal static class Treasures
{
    public static Shape Diamond()
    {
        Color[] facets = [Color.Hex(0x2FC4FF), Color.Hex(0x86E8FF)];
        // The order of painting matters. Sectored sets the two blues, the next step lightens what
        // each face already has above 0.52, and the flat top, found by its upward normal, is
        // painted last so that it is not lightened too.
        return Lathe(8, (0, 0), (0.46f, 0.5f), (0.46f, 0.54f), (0.28f, 0.74f)).Faceted().Sectored(8, facets)
            .Painted(face => face.Center.Y > 0.52f ? face.Color.Lighter(0.15f) : face.Color)
            .Painted(Color.Hex(0xC9F6FF), face => face.Normal.Y > 0.99f).WithRind((0.04f, facets[0]))
            + Inlay(Outline.Star(4, 0.2f, 0.05f).At(0, 0.45f)).Solid(Color.White);
    }

    /// <summary>
    /// The band is widened while it lies flat, so after Fronting the 1.6 counts in depth. The
    /// stone's point, at its own origin, lands at 0.3 within the top of the band.
    /// </summary>
    public static Shape DiamondRing() =>
        (Torus(0.3f, 0.065f, 18).Scaled(1, 1.6f, 1).Fronting() + Cone(0.09f, 0.14f, 0.19f, sides: 8).At(0, 0.4f, 0))
            .Painted(Gold).Posed()
        + Diamond().Scaled(0.6f).At(0, 0.3f, 0).Filled(Color.Hex(0xC9F6FF));

    /// <summary>
    /// The star fills the sunken face from 0.06 to 0.09, level with the rim, so coins pile flat.
    /// Setting Y to 0 measures a face's distance from the axis: under 0.44 is the sunken face,
    /// which is darker, as is the lower edge.
    /// </summary>
    public static Shape Coin() =>
        Slab(Outline.Star(5, 0.3f, 0.14f), 0.03f, 0).At(0, 0.075f, 0).Painted(0xFFE670)
        + Lathe(16, (0.5f, -0.09f), (0.55f, -0.04f), (0.55f, 0.09f), (0.45f, 0.09f), (0.42f, 0.06f)).Painted(face =>
            face.Center.Y < -0.04f || (face.Center with { Y = 0 }).Length() < 0.44f ? Color.Hex(0xF09A12) : Gold);

    /// <summary>
    /// The bar is centred, with its top at 0.15, so the stamp stands 0.005 proud. It is painted
    /// before it is joined, which keeps it clear of the upward repainting.
    /// </summary>
    public static Shape GoldBar() =>
        Box(0.5f, 0.01f, 0.2f).At(0, 0.15f, 0).Painted(0xE8990F)
        + RoundedBox(1.25f, 0.3f, 0.62f, 0.03f).Tapered(0.8f).Painted(Gold)
            .PaintedFacing(Vector3.Up, Color.Hex(0xFFE04D)).WithRind((0.03f, Gold));

    public static Shape Banknotes()
    {
        var green = Color.Hex(0x3FBF55);
        var print = Box(1.14f, 0.008f, 0.56f).Painted(0x9BE88A) + Spot(0.12f, Forest, 8).At(0.36f, 0, 0).Mirrored();
        // The paper band is 0.24 high and 0.73 deep around notes of 0.22 and 0.7, so it shows on
        // all sides and sets the height of a pile. The inlays lie 0.044 above and below the
        // middle.
        return print.At(0, 0.11f, 0).Filled(green) + Box(0.26f, 0.24f, 0.73f).Solid(Vanilla)
            + Box(1.3f, 0.22f, 0.7f).Striped(Vector3.Up, 5, green, green.Lighter(0.55f))
            + Inlay(Outline.Rectangle(0.69f, 0.04f)).Row(2, 0, 0.088f, 0).Solid(green);
    }

    public static Shape Trophy()
    {
        // The last points turn inwards and down from the lip at 1.05 to 0.9, which makes the cup
        // hollow at the top.
        var cup = Lathe(14, (0.2f, 0.2f), (0.17f, 0.26f), (0.06f, 0.32f), (0.06f, 0.46f), (0.2f, 0.55f), (0.3f, 0.72f),
            (0.33f, 1), (0.37f, 1.05f), (0.3f, 1.05f), (0.24f, 0.9f));
        // Both ends lie inside the cup's wall: at height 0.94 the wall is at about 0.32 and the
        // handle starts at 0.3.
        var handle = Sweep([new(0.3f, 0.94f, 0), new(0.52f, 0.96f, 0), new(0.5f, 0.74f, 0), new(0.22f, 0.61f, 0)],
            0.04f, 9, 6);
        return RoundedBox(0.56f, 0.21f, 0.56f).Standing().Solid(Chocolate)
            + Decal(Outline.Rectangle(0.3f, 0.09f), Gold).At(0, 0.105f, -0.28f)
            + Decal(Outline.Star(5, 0.12f, 0.055f), Milk).At(0, 0.85f, -0.315f).Posed()
            + (cup + handle.Mirrored().Posed()).Painted(Gold);
    }

    public static Shape Chest()
    {
        // The two floor corners run left to right and the arc goes on from the right over the lid,
        // so the points make one loop that does not cross itself.
        var side = Outline.Of((-0.34f, -0.46f), (0.34f, -0.46f)) + Outline.Arc(0.38f, 0, 180, 8);
        // Shrinking by a negative amount enlarges the outline, so the straps stand 0.025 out from
        // the wood.
        var strap = Extrude(side.Shrunk(-0.025f), 0.13f, 0.02f).Turned(0, 90, 0).At(0.44f, 0, 0).Mirrored();
        var wood = Extrude(side, 1.1f).Turned(0, 90, 0).Painted(Toffee).Banded(-0.25f, -0.23f, Chocolate);
        var fittings = strap + RoundedBox(1.14f, 0.08f, 0.8f, 0.02f)
            + RoundedBox(0.22f, 0.26f, 0.08f, 0.03f).At(0, -0.04f, -0.4f);
        // The keyhole is at the front of the lock plate: 0.4 plus half of its 0.08. Coins and the
        // red core share a drop of 0.08 and stay together.
        return fittings.Solid(Gold).Metallic() + Spot(0.045f, Ink).Fronting().At(0, -0.04f, -0.44f)
            + wood.WithRind((0.06f, Toffee)) + Hoard().At(0, -0.08f, 0) + Core(0.09f, Red, 4).At(0, -0.08f, 0);
    }

    public static Shape Safe()
    {
        // Each bar passes through the hub, so three of them give six grips.
        var wheel = Torus(0.17f, 0.03f, 12, 5) + Rod(new(-0.23f, 0, 0), new(0.23f, 0, 0), 0.022f, 5).Around(3)
            + Cylinder(0.06f, 0.1f, sides: 8);
        // The feet go down to -0.07, below the body's base at 0, and become the lowest point that
        // the safe is stood on.
        return Box(0.16f, 0.1f, 0.16f).At(0.33f, -0.02f, 0.28f).Mirrored().MirroredInDepth().Painted(Ink)
            + wheel.Fronting().At(0, 0.5f, -0.52f).Solid(Gold)
            + Cylinder(0.04f, 0.16f, sides: 6).Row(2, 0, 0.4f, 0).At(0.39f, 0.5f, -0.45f).Painted(Gold)
            + RoundedBox(0.76f, 0.76f, 0.1f, 0.03f).At(0, 0.5f, -0.43f).Solid(Steel)
            + RoundedBox(1, 1, 0.86f, 0.08f, 2).Standing().Painted(0x4A6FC4).WithRind((0.11f, Iron))
            + Inlay(Outline.Rectangle(0.64f, 0.05f)).Row(2, 0, 0.27f, 0).At(0, 0.5f, 0).Solid(Iron);
    }

    public static Shape PiggyBank()
    {
        // Differs from the pigment Pink by more than its capital: this one is for body and feet,
        // the other for snout, ears and tail.
        var pink = Color.Hex(0xFF8DB8);
        var snout = Cylinder(0.15f, 0.16f, 0.03f, 10).Solid(Pink) + Spot(0.032f, Ink, 6).At(0.06f, 0.08f, 0).Mirrored();
        // Only the feet are mirrored in depth here. Mirroring the whole sum later gives four feet
        // but two ears and two eyes.
        var pairs = Cone(0.08f, 0.24f, 0.12f, sides: 7).At(0.2f, -0.35f, 0.22f).MirroredInDepth().Painted(pink)
            + Cone(0.12f, 0.2f, sides: 6).Scaled(1, 1, 0.5f).Turned(-20, 0, -28).At(0.23f, 0.37f, -0.22f).Painted(Pink)
            + Sphere(0.042f, 6).At(0.16f, 0.15f, -0.41f).Painted(Ink);
        var tail = Torus(0.055f, 0.022f, 8, 4).Lying().At(0, 0.12f, 0.53f).Solid(Pink);
        // On edge and centred on x = 0, so the cut splits its thickness. It reaches from 0.29 to
        // 0.61, half sunk in a back that is 0.39 high.
        var coin = Cylinder(0.16f, 0.05f, sides: 12).Lying().At(0, 0.45f, 0.04f).Solid(Gold).Metallic();
        return (pairs.Mirrored() + snout.Fronting().At(0, -0.02f, -0.5f) + tail + coin).Posed()
            + Ellipsoid(0.42f, 0.39f, 0.5f, 16).Posed().Painted(pink).WithRind((0.05f, pink))
            + Hoard();
    }

    /// <summary>Coins for a cut to reveal.</summary>
    private static Shape Hoard()
    {
        // Turned about the x axis, the six coins stay in the plane of the cut. At 0.19 from the
        // centre neighbours are 0.19 apart, twice their radius, so they just touch.
        var coin = Inlay(Outline.Circle(0.095f, 8)).At(0, 0.19f, 0);
        var stamp = Inlay(Outline.Circle(0.06f, 6)).At(0, 0.19f, 0);
        return coin.Around(6, Vector3.Right).Solid(Color.Hex(0xE8890F)) + stamp.Around(6, Vector3.Right).Solid(Vanilla);
    }
}
