/*
 * Models tools and household things, most of them upright along Y and turned to the camera by
 * Posed as a last step. Parts that share a finish are joined first and painted together, while a
 * part with its own colour rule is painted before it joins, because a later paint would cover it.
 * Formulas set the tapers, slants and stripes, and their ranges are chosen to keep the square
 * roots real.
 */
using static Kerf.Content.Details;
using static Kerf.Content.Pigments;
using static Kerf.Content.Shape;

namespace Kerf.Content;

/// <summary>Tools, and things from about the house.</summary>
internal static class Household
{
    public static Shape Anvil()
    {
        var waist = Outline.Symmetric((0.44f, 0), (0.44f, 0.12f), (0.24f, 0.2f), (0.17f, 0.34f), (0.28f, 0.5f));
        // The radius falls from 0.14 to 0 at t = 1. The square root holds it thick for longer,
        // still 0.07 at three quarters of the way, so the point is blunt.
        var horn = Sweep([new(-0.3f, 0.6f, 0), new(-0.58f, 0.63f, 0), new(-0.85f, 0.7f, 0)],
            t => 0.14f * MathF.Sqrt(1 - t), 5);
        var top = Extrude(Outline.Of((-0.36f, 0.47f), (0.34f, 0.47f), (0.64f, 0.64f), (0.64f, 0.76f), (-0.36f, 0.76f)),
            0.46f);
        var body = (Extrude(waist, 0.42f) + horn).Painted(Iron);
        // Only the top block gets steel on its upward faces; painting the joined body this way
        // would also catch the sloping steps of the waist.
        return (body + top.Painted(Iron).PaintedFacing(Vector3.Up, Steel)).Posed();
    }

    public static Shape Screwdriver()
    {
        var handle = Lathe(12, (0.11f, 0), (0.18f, 0.07f), (0.18f, 0.46f), (0.12f, 0.55f), (0.16f, 0.63f),
            (0.1f, 0.68f))
            .Painted(Yellow).Painted(Ink, face => face.Center.Y is > 0.1f and < 0.4f
                && MathF.Sin(6 * MathF.Atan2(face.Center.Z, face.Center.X)) > 0);
        var tip = Extrude(Outline.Symmetric((0.04f, 1.15f), (0.095f, 1.26f), (0.065f, 1.45f)), 0.06f, 0.02f);
        return handle + (Cylinder(0.05f, 0.9f, sides: 8).Standing(0.3f) + tip.Posed()).Solid(Steel).Metallic();
    }

    public static Shape Wrench()
    {
        // The arc leaves 64 degrees open at the top, from 58 to 122, and the three points after it
        // cut the notch of the jaw down into the head.
        var jaw = Outline.Arc(0.29f, 122, 418, 12) + Outline.Of((0.125f, 0), (0, -0.07f), (-0.125f, 0));
        var eye = Ring(Outline.Rectangle(0.11f, 0.17f).Rounded(0.025f, 1).At(0.15f, 0), 12).Fronting();
        var steel = Extrude(jaw, 0.17f, 0.022f).Turned(0, 0, -14).At(0, 1.15f, 0)
            + RoundedBox(0.2f, 0.7f, 0.12f).At(0, 0.66f, 0) + eye.At(0, 0.2f, 0);
        return (steel.Painted(Steel) + RoundedBox(0.25f, 0.42f, 0.18f, 0.05f).At(0, 0.63f, 0).Solid(Blue)).Posed();
    }

    public static Shape Toothbrush()
    {
        var handle = Lathe(10, (0.07f, 0), (0.125f, 0.1f), (0.135f, 0.35f), (0.1f, 0.62f), (0.055f, 0.85f),
            (0.055f, 1.1f))
            .Painted(Violet).Banded(0.3f, 0.38f, Milk).Banded(0.45f, 0.53f, Milk);
        var tufts = Many(4, i => RoundedBox(0.2f, 0.085f, 0.15f, 0.02f).At(0.15f, 1.1f + 0.09f * i, 0)
            .Solid(i % 2 == 0 ? Milk : Aqua));
        // The sine's argument runs from 0.05π to 0.99π, where it is positive, so the root is real
        // and both ends of the paste are narrow without vanishing.
        var paste = Sweep([new(0.29f, 1.05f, 0), new(0.31f, 1.2f, 0), new(0.3f, 1.35f, 0), new(0.37f, 1.47f, 0)],
            t => 0.075f * MathF.Sqrt(MathF.Sin(MathF.PI * (0.05f + 0.94f * t))), 7, 6).Solid(Color.Hex(0x5BF0B4));
        var head = RoundedBox(0.13f, 0.44f, 0.2f, 0.05f).At(0, 1.23f, 0).Painted(Violet);
        return (tufts + paste + handle + head).Posed().Scaled(1.15f, 1, 1.15f);
    }

    public static Shape Lipstick()
    {
        // Slants the tip: the shift grows with the height above 0.5, so the base stays level
        // inside the holder while the ring at 0.92 tilts by up to 0.11 either way.
        var stick = Lathe(12, (0.145f, 0.5f), (0.145f, 0.92f), (0.11f, 0.97f))
            .Warped(p => p with { Y = p.Y + (p.Y - 0.5f) * (p.Z + p.X) * 1.3f }).Painted(0xF01F62);
        return RoundedBox(0.46f, 0.42f, 0.46f, 0.05f).Standing().Solid(Ink)
            + Lathe(14, (0.22f, 0.41f), (0.22f, 0.48f), (0.185f, 0.49f), (0.185f, 0.68f)).Solid(Gold).Metallic()
            + stick + Inlay(Outline.Rectangle(0.29f, 0.45f).At(0, 0.3f));
    }

    public static Shape Sponge()
    {
        var pore = Spot(0.04f, Color.Hex(0xE5A00D), 6);
        // The z given here becomes height once Fronting tips the pores, so they alternate between
        // 0.11 and 0.22. For the end face Lying turns -x into height, which is why x is negative
        // there.
        var pores = Many(6, i => pore.Scaled(1 + i % 3 * 0.25f).At(0.17f * i - 0.43f, 0, 0.11f + 0.11f * (i % 2)));
        return pores.Fronting().At(0, 0, -0.375f)
            + Many(3, i => pore.At(-0.11f - 0.11f * (i % 2), 0, 0.22f * i - 0.22f)).Lying().At(0.6f, 0, 0)
            + RoundedBox(1.2f, 0.33f, 0.75f, 0.06f).Standing().Painted(Yellow)
            + RoundedBox(1.2f, 0.13f, 0.75f).Standing(0.29f).Solid(Color.Hex(0x1FA85A));
    }

    public static Shape Key()
    {
        var bit = Outline.Of((0, 0.04f), (0.32f, 0.04f), (0.32f, 0.15f), (0.21f, 0.15f), (0.21f, 0.24f), (0.32f, 0.24f),
            (0.32f, 0.35f), (0, 0.35f));
        return (Torus(0.22f, 0.085f, 16).Fronting().At(0, 1.02f, 0) + Cylinder(0.08f, 0.8f, 0.03f, 10).Standing()
            + Cylinder(0.125f, 0.08f, 0.025f, 10).At(0, 0.66f, 0) + Extrude(bit, 0.11f, 0.02f)).Painted(Gold).Posed();
    }
}
