/*
 * Makes sweets, ices and puddings, often from one half or one piece that is then mirrored,
 * repeated in rows or wound into a spiral. Mirroring comes before Posed, while the model still
 * faces straight ahead and its middle lies on x = 0. Both ices on sticks are one recipe,
 * IceOnStick, with different colours, and share Stick with the lolly. Parts are sunk a little into
 * each other, since joining them does not close gaps.
 */
using static Kerf.Content.Details;
using static Kerf.Content.Pigments;
using static Kerf.Content.Shape;

namespace Kerf.Content;

/// <summary>Sweets, ices and puddings.</summary>
internal static class Sweets
{
    public static Shape CandyBar()
    {
        var crimp = Extrude(Outline.Of((0, -0.15f), (0.2f, -0.25f), (0.16f, -0.125f), (0.22f, 0), (0.16f, 0.125f),
            (0.2f, 0.25f), (0, 0.15f)), 0.09f, 0.015f).Painted(Yellow).At(0.5f, 0.23f, 0);
        // The crimp starts at x = 0.5, inside the bar's end at 0.55, and its mirror image serves
        // the other end. The star lies 0.01 nearer the camera than the oval, which keeps their
        // front faces from sharing a plane.
        return crimp.Mirrored()
            + Decal(Outline.Circle(1, 14).Scaled(0.3f, 0.15f), Yellow).At(0, 0.23f, -0.2f)
            + Decal(Outline.Star(5, 0.12f, 0.055f), Red).At(0, 0.225f, -0.21f)
            + RoundedBox(1.1f, 0.46f, 0.4f, 0.09f, 2).Standing().Painted(Red)
                .Banded(0.35f, 0.42f, Milk, Vector3.Right).Banded(-0.42f, -0.35f, Milk, Vector3.Right)
                .WithRind((0.02f, Red), (0.045f, Chocolate))
            + Inlay(Outline.Rectangle(0.26f, 0.11f).At(0, 0.33f)).Solid(Crust);
    }

    public static Shape ChocolateBar()
    {
        // A four-sided cone has its corners on the axes, so 45 degrees turns its edges parallel to
        // the bar's. The two Row calls then make three rows of three.
        var square = Cone(0.15f, 0.07f, 0.11f, sides: 4).Turned(0, 45, 0).Faceted().Fronting().At(0, 0.83f, -0.11f);
        var bar = RoundedBox(0.74f, 1.15f, 0.17f, 0.03f).Standing(0.03f)
            + square.Row(3, 0.235f, 0, 0).Row(3, 0, 0.228f, 0);
        var wrapper = RoundedBox(0.79f, 0.52f, 0.32f).Standing().Solid(Violet)
            + RoundedBox(0.83f, 0.13f, 0.35f, 0.03f).Turned(0, 0, 7).At(0, 0.53f, 0).Solid(Steel.Lighter(0.5f))
            + Decal(Outline.Circle(1, 12).Scaled(0.22f, 0.12f), Gold).At(0, 0.24f, -0.16f);
        return (bar.Painted(0x8A4522) + wrapper).Posed();
    }

    public static Shape Lollipop(Color flavour)
    {
        // The line winds just over twice round, 760 degrees, while its radius grows from 0.04 to
        // 0.32. That stays on the flat of the disc, which is 0.43 less a bevel of 0.06.
        var swirl = Sweep(t => new(Outline.Direction(760 * t) * (0.04f + 0.28f * t), 0), _ => 0.04f, 34, 4);
        var sweet = swirl.Scaled(1, 1, 0.6f).At(0, 0, 0.11f).MirroredInDepth().Solid(Milk)
            + Cylinder(0.43f, 0.22f, 0.06f, 20).Fronting().Painted(flavour);
        return Cylinder(0.045f, 0.7f, sides: 8).Standing().Solid(Milk) + sweet.At(0, 0.95f, 0).Posed();
    }

    public static Shape Gum()
    {
        var twist = Lathe(12, (0.06f, 0), (0.08f, 0.06f), (0.23f, 0.28f), (0, 0.24f)).Fluted(6, 0.14f).Faceted();
        // The twist is lifted by 0.3 first, so that Lying carries it out to x = 0.3, where it
        // overlaps the end of the sweet at 0.36; Mirrored adds the other one.
        return twist.At(0, 0.3f, 0).Painted(Aqua).Lying().Mirrored()
            + Ellipsoid(0.29f, 0.36f, 0.29f, 16).Sectored(8, Pink, Milk).Lying().WithRind((0.04f, Pink));
    }

    public static Shape GummyBear(Color flavour)
    {
        // Only the limbs on one side, ear, arm and leg; Mirrored supplies the rest. Body, muzzle
        // and nose lie on the middle plane and are left out of it.
        var limbs = Sphere(0.095f, 8).At(0.18f, 0.95f, 0) + Ellipsoid(0.1f, 0.095f, 0.15f, 8).At(0.235f, 0.5f, -0.1f)
            + Ellipsoid(0.125f, 0.125f, 0.18f, 8).At(0.17f, 0.125f, -0.1f);
        var body = Ellipsoid(0.28f, 0.33f, 0.23f, 10).At(0, 0.35f, 0)
            + Ellipsoid(0.25f, 0.215f, 0.21f, 10).At(0, 0.77f, 0);
        var pale = Ellipsoid(0.11f, 0.085f, 0.09f, 8).At(0, 0.72f, -0.18f)
            + Ellipsoid(0.16f, 0.19f, 0.08f, 8).At(0, 0.35f, -0.175f);
        var features = Sphere(0.03f, 5).At(0.1f, 0.83f, -0.18f).Mirrored() + Sphere(0.035f, 5).At(0, 0.75f, -0.265f);
        var jelly = (limbs.Mirrored() + body).Painted(flavour) + pale.Painted(flavour.Lighter(0.45f));
        return (jelly + features.Solid(Ink)).Posed();
    }

    public static Shape ChocIce() => IceOnStick(Chocolate, Crumb);

    public static Shape VanillaIce() => IceOnStick(Color.Hex(0xFFE070), Chocolate);

    public static Shape IceLolly()
    {
        Shape Tier(float width, float height, Color flavour) =>
            RoundedBox(width, 0.36f, 0.3f, 0.08f, 2).At(0, height, 0).Painted(flavour);

        var tip = Extrude(Outline.Of((-0.27f, -0.1f), (0.27f, -0.1f)) + Outline.Arc(0.27f, 0, 180), 0.27f, 0.07f);
        // The tiers reach from 0.34 to 0.7 and from 0.62 to 0.98, an overlap of 0.08 that matches
        // their bevel, so the rounded edges leave no open gap. The stick, 0.6 tall, ends inside
        // the lowest tier.
        return (Tier(0.64f, 0.52f, Lime).Filled(Lime.Lighter(0.3f)) + Tier(0.6f, 0.8f, Yellow)
            + tip.At(0, 1.03f, 0).Painted(Red).Filled(Red.Lighter(0.3f)) + Stick()).Posed();
    }

    public static Shape Pudding()
    {
        var custard = Lathe(24, (0.46f, 0.05f), (0.45f, 0.14f), (0.36f, 0.46f)).Painted(0xFFD54D);
        var caramel = Lathe(24, (0.37f, 0.44f), (0.335f, 0.56f), (0.28f, 0.6f)).Solid(Color.Hex(0xA8480F));
        return Lathe(16, (0.42f, 0), (0.62f, 0.07f), (0.6f, 0.1f), (0.45f, 0.06f)).Solid(Milk)
            + (custard + caramel).Fluted(8, 0.05f)
            + Lathe(8, (0.15f, 0.59f), (0.16f, 0.65f), (0.07f, 0.73f)).Solid(Milk) + Cherry(0.085f).At(0, 0.7f, 0);
    }

    private static Shape Stick() =>
        Extrude(Outline.Rectangle(0.17f, 0.6f).Rounded(0.08f), 0.06f, 0.015f).Standing().Solid(Color.Hex(0xF5BE72));

    private static Shape IceOnStick(Color coat, Color drizzle)
    {
        var ice = Extrude(Outline.Symmetric((0.22f, 0), (0.3f, 0.08f), (0.33f, 0.45f), (0.3f, 0.72f), (0.21f, 0.87f),
            (0.08f, 0.93f)), 0.3f, 0.07f).Painted(coat);
        // Made unit length so that the band positions are true distances along the slant: the line
        // at 0.3 crosses the middle of the ice at a height of about 0.33.
        var slant = Vector3.Normalize(new(-0.45f, 1, 0));
        foreach (var line in new[] { 0.3f, 0.47f, 0.64f })
            ice = ice.Banded(line, line + 0.045f, drizzle, slant);

        // The bands are painted before Posed, so their slant turns with the ice. The lift of 0.33
        // leaves the upper 0.27 of the stick inside.
        return ice.Posed().WithRind((0.04f, coat)).At(0, 0.33f, 0) + Stick().Posed();
    }
}
