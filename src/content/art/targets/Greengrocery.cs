/*
 * Grows fruit and vegetables mostly from profiles turned about the Y axis, with seeds, scales or
 * leaves set round them in rings. Long ones are made upright, where bands and bends can follow the
 * Y axis, and laid down at the end. Patches for the cut are nested by radius, each smaller than
 * the skin around it. Pear and Avocado share PearProfile, and Apple and Pear share Stalk and
 * AppleCore, so a change to one of those helpers shows in both fruits.
 */
using static Kerf.Content.Details;
using static Kerf.Content.Pigments;
using static Kerf.Content.Shape;

namespace Kerf.Content;

/// <summary>Fruit and vegetables.</summary>
internal static class Greengrocery
{
    public static Shape Apple()
    {
        // The profile starts at 0.04 and ends at 0.52, though it reaches down to 0 and up to 0.585
        // in between, which dents the apple at both ends. The stalk is rooted at 0.5, just under
        // the upper dent.
        var body = Lathe(16, (0, 0.04f), (0.11f, 0), (0.21f, 0.05f), (0.3f, 0.18f), (0.335f, 0.33f), (0.31f, 0.47f),
            (0.23f, 0.57f), (0.12f, 0.585f), (0, 0.52f));
        return Stalk(0.5f) + body.Painted(Red).WithRind((0.025f, Red)) + AppleCore().At(0, 0.29f, 0);
    }

    public static Shape Pear()
    {
        var skin = Color.Hex(0xBBDD28);
        var body = Lathe(PearProfile, 16).Painted(skin).WithRind((0.025f, skin));
        return Stalk(0.8f) + body + AppleCore().At(0, 0.28f, 0);
    }

    public static Shape Orange()
    {
        // Nine segments get 40 degrees each, but the outline is only about 35 degrees wide at its
        // broadest angle, so thin lines of the vanilla core stay visible between them. Its outer
        // edge at 0.258 leaves a ring of pith inside the core's 0.288.
        var segment = Inlay(Outline.Of((0, 0.03f), (0.072f, 0.225f), (0.04f, 0.258f), (-0.04f, 0.258f),
            (-0.072f, 0.225f)));
        var leaves = Blade(0.27f, 0.16f, Leaf).Turned(0, 60, 0).Turned(0, 0, -72) + Sphere(0.04f, 6).Solid(Forest);
        return leaves.At(0, 0.32f, 0)
            + Sphere(0.32f, 18).Painted(Tangerine).Filled(Tangerine)
            + Core(0.288f, Vanilla, 20)
            + segment.Around(9, Vector3.Right);
    }

    public static Shape Watermelon()
    {
        // Twists each height by up to 3.5 degrees either way, which makes the stripes waver.
        // Dividing by 0.555 rather than the radius of 0.55 keeps the argument of Asin below 1 even
        // at the poles, where rounding could otherwise give NaN.
        var ball = Sphere(0.55f, 22).Sectored(22, Color.Hex(0x62D23F), Forest).Warped(point =>
            point.TurnedBy(Quaternion.Euler(0, 3.5f * MathF.Cos(12 * MathF.Asin(point.Y / 0.555f)), 0)));
        return Sweep([new(0, 0.52f, 0), new(0.02f, 0.62f, 0), new(0.1f, 0.65f, 0)], 0.028f, 3, 5).Solid(Forest)
            + ball.Filled(Forest)
            + Core(0.51f, Color.Hex(0xE6FBC4), 24)
            + Inlay(Outline.Circle(0.455f, 24), 0.6f)
            + Pip(0.042f, Ink).At(0, 0.3f, 0).Around(9, Vector3.Right)
            + Pip(0.036f, Ink).At(0, -0.14f, 0).Around(3, Vector3.Right);
    }

    /// <summary>Halved already, since that is how everyone knows one.</summary>
    public static Shape Avocado()
    {
        var peel = Color.Hex(0x23682C);
        var outline = Outline.Symmetric([.. PearProfile.Points.Select(point => (point.X, point.Y))]);
        // Squashes the front half to 0.08 of its depth, so it reaches no further than z = -0.026.
        // The flesh, 0.07 thick, comes forward to -0.035 and so covers it.
        var back = Lathe(PearProfile, 12).Warped(p => p with { Z = p.Z < 0 ? p.Z * 0.08f : p.Z }).Painted(peel);
        var flesh = Extrude(outline.Shrunk(0.035f), 0.07f, 0.01f).Solid(Lime)
            + Extrude(outline.Shrunk(0.085f), 0.085f, 0).Painted(0xE8F48E)
            + Sphere(0.155f, 12).Solid(Toffee).At(0, 0.3f, -0.01f);
        return (back.Filled(Lime) + flesh).Turned(12, 0, 0).Posed().Scaled(1.1f);
    }

    public static Shape Strawberry()
    {
        var profile = Outline.Of((0, 0), (0.09f, 0.035f), (0.21f, 0.2f), (0.3f, 0.39f), (0.305f, 0.5f), (0.23f, 0.61f),
            (0, 0.64f));
        var seed = Ellipsoid(0.018f, 0.032f, 0.018f, 4).Painted(Yellow);
        // Each ring has the radius of the berry at its height, so the seeds sit in the skin. The
        // last ring is turned by 20 degrees, half the 40 between its nine seeds, to fall between
        // those of the ring below.
        var seeds = seed.At(0.155f, 0.13f, 0).Around(5) + seed.At(0.232f, 0.255f, 0).Around(8).Turned(0, 20, 0)
            + seed.At(0.292f, 0.385f, 0).Around(9) + seed.At(0.285f, 0.52f, 0).Around(9).Turned(0, 20, 0);
        return seeds + Rosette(7, 0.3f, 0.16f, 92, Leaf).At(0, 0.65f, 0)
            + Cone(0.025f, 0.14f, 0.035f, sides: 6).Solid(Leaf).At(0, 0.7f, 0)
            + Lathe(profile, 14).Painted(Red).WithRind((0.05f, Red))
            + Pip(0.17f, Color.Hex(0xFFE3E0)).At(0, 0.37f, 0);
    }

    public static Shape Pineapple()
    {
        var scale = Cone(0.125f, 0.06f, sides: 4).Standing().Painted(Yellow).Faceted();
        // Rows lie 21 degrees apart, from 42 below the middle to 42 above. Each shifts by 18
        // degrees, half the 36 between ten scales, so neighbouring rows interlock. Standing at
        // 0.325 on a ball of 0.35 buries the bases of the scales.
        var scales = Many(5, row => scale.OnBall(0.325f, 18 * row, 21 * (row - 2)).Around(10));
        var body = scales + Sphere(0.35f, 12).Painted(0xE8870F).WithRind((0.035f, Toffee));
        return Rosette(6, 0.4f, 0.17f, 52, Forest).At(0, 0.42f, 0)
            + Rosette(5, 0.52f, 0.17f, 26, Leaf).Turned(0, 30, 0).At(0, 0.42f, 0)
            + Blade(0.6f, 0.16f, Lime).At(0, 0.44f, 0)
            + body.Scaled(1, 1.35f, 1) + Core(0.08f, Vanilla).Scaled(1, 4.4f, 1);
    }

    public static Shape Carrot()
    {
        var root = Lathe(12, (0, -0.62f), (0.06f, -0.58f), (0.17f, -0.15f), (0.24f, 0.3f), (0.22f, 0.41f),
            (0.13f, 0.48f), (0, 0.49f)).Painted(Tangerine);
        foreach (var groove in new[] { -0.35f, -0.1f, 0.16f })
            root = root.Banded(groove, groove + 0.025f, Color.Hex(0xE3600D));

        var top = Rosette(4, 0.48f, 0.2f, 26, Leaf) + Blade(0.55f, 0.2f, Lime);
        // The core joins after Lying, so only root and leaves are tipped over.
        return (top.At(0, 0.42f, 0) + root).Lying() + Core(0.1f, Color.Hex(0xFFD070));
    }

    public static Shape Cucumber()
    {
        // The extra divisions give the long straight sides corners between their ends, so that
        // they can follow the bend.
        var body = Capsule(0.23f, 1.4f, 16).Sectored(16, Forest, Color.Hex(0x3DAE3F))
            .Divided(Vector3.Up, -0.24f, 0, 0.24f);
        // Moved to the tip before bending, so that the same bend as the body's carries it along
        // with the end.
        var stalk = Cylinder(0.04f, 0.12f, sides: 6).Painted(Lime).At(0, 0.73f, 0);
        return stalk.Bent(-2.2f).Lying() + body.Bent(-2.2f).Lying().WithRind((0.028f, Forest))
            + Core(0.13f, Color.Hex(0xB4E884)) + Pip(0.032f, Milk).At(0, 0.075f, 0).Around(6, Vector3.Right);
    }

    public static Shape Corn()
    {
        // Radius of the cob at a height, as an ellipse centred on 0.38. It holds only within 0.69
        // of that centre, beyond which the root is of a negative number and gives NaN; the seven
        // rows run from 0.2 to 0.95.
        static float Girth(float y) => 0.21f * MathF.Sqrt(1 - MathF.Pow((y - 0.38f) / 0.69f, 2));

        var kernel = Box(0.135f, 0.045f, 0.125f).Tapered(0.6f).Fronting();
        var kernels = Many(7, row =>
        {
            var height = 0.2f + 0.125f * row;
            // Narrows the kernels with the cob so that nine still fit round it: the top row, where
            // the girth is about 0.12, gets 0.62 of the full width. Odd rows are lighter.
            return kernel.Scaled(Girth(height) / 0.19f, 1, 1).Painted(Yellow.Lighter(row % 2 * 0.2f))
                .At(0, height, -Girth(height)).Around(9);
        });
        var cob = Lathe(9, (0.15f, 0), (0.21f, 0.38f), (0.185f, 0.75f), (0.11f, 1), (0, 1.08f)).Painted(Gold);
        // The thickness swells and then falls to nothing at t = 1, where the sine reaches π,
        // giving a pointed tip. Stretching x by 3.8 flattens the round stem into a leaf.
        var husk = Sweep(
            [new(0, -0.06f, 0.04f), new(0, 0.1f, 0.21f), new(0, 0.38f, 0.28f), new(0, 0.62f, 0.45f)],
            t => 0.05f * MathF.Sin(MathF.PI * (0.12f + 0.88f * t)), 5, 4).Scaled(3.8f, 1, 1);
        return (husk.Around(3).Turned(0, 15, 0) + Cone(0.13f, 0.2f, 0.22f, sides: 8)).Solid(Leaf)
            + (kernels + cob).Filled(Yellow) + Inlay(Outline.Circle(1, 12).Scaled(0.12f, 0.44f).At(0, 0.5f));
    }

    /// <summary>
    /// The right half only, from bottom to top, with both ends on the axis: ready for Lathe as it
    /// is, while Avocado mirrors it into a full outline.
    /// </summary>
    private static Outline PearProfile => Outline.Of((0, 0), (0.15f, 0.015f), (0.27f, 0.1f), (0.325f, 0.24f),
        (0.305f, 0.39f), (0.225f, 0.53f), (0.175f, 0.66f), (0.14f, 0.77f), (0.08f, 0.835f), (0, 0.85f));

    private static Shape Stalk(float height) =>
        (Rod(default, new(0.025f, 0.21f, 0), 0.026f, 6).Solid(Chocolate)
            + Blade(0.3f, 0.17f, Leaf).Turned(40, 0, 0).Turned(0, 0, -55).At(0.02f, 0.1f, 0)).At(0, height, 0);

    /// <summary>
    /// Pips are made point down, so 165 degrees turns the point up with a slight lean. One is
    /// placed off centre and mirrored to the other side.
    /// </summary>
    private static Shape AppleCore() =>
        Core(0.125f, Crumb).Scaled(1, 1.15f, 1)
        + Pip(0.05f, Chocolate).Turned(165, 0, 0).At(0, 0, 0.05f).MirroredInDepth();
}
