/*
 * Builds bread, cakes and biscuits from simple solids, giving a new shape on each call and keeping
 * no state of its own. A method forms and paints its parts, moves them into place and joins them
 * with +. Joining only puts the face lists together, so overlapping parts are neither trimmed nor
 * welded, and the small overlaps in the numbers hide the seams. Inlays and inner solids supply
 * what a cut reveals.
 */
using static Kerf.Content.Details;
using static Kerf.Content.Pigments;
using static Kerf.Content.Shape;

namespace Kerf.Content;

/// <summary>Bread, cakes and biscuits.</summary>
internal static class Bakery
{
    /// <summary>
    /// The warp reaches only the icing's lowest ring, at 0.15, as the next one at 0.21 is above the
    /// 0.17 limit. It moves that ring up or down by as much as 0.04, in ten waves, to make drips.
    /// </summary>
    public static Shape CakeLayer(Color icing) =>
        Cylinder(0.61f, 0.2f, sides: 12).Standing().Painted(0xFFCB66)
        + Lathe(20, (0.62f, 0.15f), (0.66f, 0.21f), (0.6f, 0.28f)).Solid(icing)
            .Warped(p => p.Y < 0.17f ? p with { Y = p.Y + 0.04f * MathF.Cos(10 * MathF.Atan2(p.Z, p.X)) } : p)
        + Spot(0.06f, Milk, 4).At(0.38f, 0.28f, 0).Around(5);

    public static Shape Cake()
    {
        var sponge = Cylinder(0.56f, 0.56f, sides: 16).Standing().Painted(Crumb).Banded(0.2f, 0.3f, Milk);
        var icing = Cylinder(0.6f, 0.16f, 0.05f, 16).At(0, 0.56f, 0)
            + Ellipsoid(0.04f, 0.13f, 0.085f, 6).At(0.56f, 0.48f, 0).Around(10);
        var topping = Lathe(6, (0.09f, 0), (0.08f, 0.07f), (0, 0.14f)).Solid(Milk).At(0.43f, 0.63f, 0).Around(6);
        // The milk inlay spans 0.2 to 0.3, level with the band painted on the sponge, so skin and
        // cut agree. Its width of 1.11 stays just inside the sponge, which is 1.12 across.
        return sponge + Inlay(Outline.Rectangle(1.11f, 0.1f).At(0, 0.25f)).Solid(Milk)
            + Inlay(Outline.Rectangle(1.11f, 0.04f).At(0, 0.2f)).Solid(Red)
            + icing.Solid(Pink) + topping + Cherry(0.13f).At(0, 0.62f, 0);
    }

    public static Shape WhippedCream()
    {
        var swirl = Lathe(20, (0.38f, 0.37f), (0.45f, 0.45f), (0.42f, 0.55f), (0.3f, 0.6f), (0.34f, 0.66f),
            (0.3f, 0.75f), (0.18f, 0.79f), (0.21f, 0.85f), (0.15f, 0.93f), (0, 1)).Fluted(10, 0.06f, twist: 1.6f);
        var cup = Cone(0.3f, 0.38f, 0.42f, sides: 20).Standing().Sectored(20, Aqua, Color.Hex(0x1FA9DB));
        return swirl.Solid(Milk) + cup.WithRind((0.03f, Aqua)) + Cherry(0.1f).At(0, 0.94f, 0);
    }

    public static Shape ApplePie()
    {
        var dish = Cone(0.5f, 0.26f, 0.62f, sides: 14).Standing().Painted(Crust)
            .PaintedFacing(Vector3.Up, Color.Hex(0xD8401F));
        // Strips lie at x = -0.39, -0.13, 0.13 and 0.39. The outer two are shorter because a
        // corner of a 1.14 strip there would be 0.73 from the centre, beyond the rim, whereas 0.86
        // brings it to 0.62.
        var lattice = Many(4, i => RoundedBox(0.12f, 0.07f, i is 0 or 3 ? 0.86f : 1.14f, 0.025f)
            .At(0.26f * i - 0.39f, 0, 0));
        return dish.WithRind((0.055f, Crust))
            + (lattice + lattice.Turned(0, 90, 0).At(0, 0.015f, 0)).At(0, 0.28f, 0).Solid(Color.Hex(0xFFC862))
            + Torus(0.59f, 0.08f, 28, 5).Fluted(14, 0.03f).At(0, 0.28f, 0).Solid(Crust);
    }

    public static Shape Baguette()
    {
        var slash = Ellipsoid(0.06f, 0.06f, 0.2f, 8).Turned(0, 35, 0).At(0, 0.155f, 0).Painted(Vanilla);
        return slash.Row(4, 0.34f, 0, 0)
            + Capsule(0.21f, 1.5f).Lying().Scaled(1.2f, 0.95f, 1.1f).Painted(Crust).WithRind((0.035f, Crust))
            + Core(0.025f, Crumb, 6).At(0, 0.08f, 0.02f).Around(4, Vector3.Right);
    }

    public static Shape Croissant()
    {
        // Seven turns of pastry, each with a crease before and after it.
        var rolls = new Outline(Enumerable.Range(0, 22).Select(i => i / 21f).Select((t, i) =>
            new Vector2((0.04f + 0.25f * MathF.Sin(MathF.PI * t)) * (i % 3 == 0 ? 0.84f : 1), 1.7f * (t - 0.5f))));
        var pastry = Lathe(rolls, 12).Striped(Vector3.Up, 7, Color.Hex(0xF6AC3C), Color.Hex(0xE28A26));
        return pastry.Bent(0.55f).Lying().Turned(48, 0, 0).Posed().Scaled(1, 0.9f, 1);
    }

    public static Shape IcedRing(Color icing) =>
        Torus(0.41f, 0.2f, 14, 8).Scaled(1, 0.8f, 1).Painted(0xF6B44C).Painted(icing, face => face.Center.Y > 0);

    public static Shape Doughnut()
    {
        var icing = Ring(Outline.Arc(0.2f, 38, 150, 4).At(0.32f, 0), 18).Solid(Pink);
        // The remainder i % 3 picks both lane and colour, so yellow lies at radius 0.245, green at
        // 0.32 and blue at 0.395. The first turn spins a sprinkle on the spot; the one after At
        // carries it round the ring, 16 steps of 22.5 degrees making the full circle.
        var sprinkles = Many(16, i => Box(0.1f, 0.03f, 0.032f).Turned(0, 67 * i, 0)
            .Painted(Brights[1 + i % 3].Lighter(0.3f))
            .At(0.32f + 0.075f * (i % 3 - 1), i % 3 == 1 ? 0.2f : 0.19f, 0).Turned(0, 22.5f * i + 10, 0));
        var ring = sprinkles + icing + Torus(0.33f, 0.2f, 18, 8).At(0, -0.015f, 0).Painted(0xF6B44C);
        return (ring + Torus(0.32f, 0.07f, 10, 6).At(0, -0.03f, 0).Solid(Red)).Turned(-55, 0, 0).Posed();
    }

    public static Shape SandwichBiscuit()
    {
        var wafer = Lathe(14, (0.57f, 0.05f), (0.57f, 0.115f), (0.51f, 0.155f)).Solid(Color.Hex(0x5E3526));
        return Slab(Outline.Circle(0.54f, 14), 0.12f, 0).Painted(Milk) + wafer + wafer.Scaled(1, -1, 1);
    }
}
