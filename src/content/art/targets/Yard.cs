/*
 * Builds the shapes of timber, masonry and street furniture, to be levelled and finished by
 * TargetLooks. Long things run along x, so that the cut at x = 0 goes across them and shows rinds,
 * inlays and cores. LongPlank is a target itself and also the seat of the bench and the swing, so
 * a change to it reaches all three. Grain draws the marks for both planks.
 */
using static Kerf.Content.Details;
using static Kerf.Content.Pigments;
using static Kerf.Content.Shape;

namespace Kerf.Content;

/// <summary>Timber, masonry and street furniture.</summary>
internal static class Yard
{
    /// <summary>
    /// The grain is lifted by the block's own height, so both 0.18s must change together or the
    /// marks float or vanish.
    /// </summary>
    public static Shape LongPlank(Color color) =>
        Grain(2, 0.6f, color).At(0, 0.18f, 0) + Block(2, 0.18f, 0.6f, color, 0.035f);

    public static Shape SquarePlank(Color color) =>
        Grain(1.3f, 1.3f, color).At(0, 0.18f, 0) + Block(1.3f, 0.18f, 1.3f, color, 0.035f);

    /// <summary>
    /// The leg is tilted before it is mirrored, so front and back splay opposite ways. Legs are
    /// mirrored in depth and then across, making four; the crossbar is only mirrored across, making
    /// two.
    /// </summary>
    public static Shape Bench() =>
        (RoundedBox(0.14f, 0.62f, 0.14f, 0.03f).Turned(-14, 0, 0).At(0.62f, 0.3f, 0.22f).MirroredInDepth()
            + Box(0.08f, 0.09f, 0.46f).At(0.62f, 0.26f, 0)).Mirrored().Painted(Toffee)
        + LongPlank(Timber).Scaled(0.85f, 1, 1).At(0, 0.56f, 0);

    public static Shape Swing()
    {
        // The rope starts at 0.15, inside the seat's 0.18, and ends at 1.25 within the ring, so
        // neither join shows a gap.
        var rope = Cylinder(0.04f, 1.1f, sides: 6).Standing(0.15f).Striped(Vector3.Up, 11, Vanilla, Crumb.Darker(0.2f))
            + Sphere(0.08f, 6).Painted(Vanilla).At(0, 0.22f, 0)
            + Torus(0.08f, 0.03f, 8, 5).Fronting().Painted(Steel).At(0, 1.3f, 0);
        return rope.At(0.65f, 0, 0).Mirrored() + LongPlank(Timber).Scaled(0.8f, 1, 1);
    }

    public static Shape Log()
    {
        var bark = Color.Hex(0x96502A);
        var trunk = Cylinder(0.34f, 1.4f, 0.03f, 14).Sectored(14, bark, bark.Darker(0.15f), bark.Lighter(0.08f));
        // Each smaller disc is raised a little above the last, or it would be hidden in the same
        // plane as the larger one.
        var end = Spot(0.29f, Sapwood, 14) + Spot(0.19f, Timber, 12).At(0, 0.006f, 0)
            + Spot(0.15f, Sapwood, 12).At(0, 0.01f, 0)
            + Spot(0.05f, Timber, 6).At(0, 0.018f, 0);
        // The sawn end is painted while the branch is upright, because after the turn it no longer
        // faces straight up.
        var branch = Cone(0.11f, 0.24f, 0.085f, sides: 8).Painted(bark).PaintedFacing(Vector3.Up, Sapwood);
        // Layers go from the bark inwards and take 0.24 of the radius of 0.34, leaving 0.1 at the
        // heart. The discs at the ends sit at 0.7, half the length, before they are laid down.
        return end.At(0, 0.7f, 0).Lying().Mirrored() + branch.Turned(-20, 0, -25).At(0.35f, 0.37f, -0.1f)
            + trunk.Lying().WithRind((0.05f, bark), (0.07f, Sapwood), (0.025f, Timber), (0.07f, Sapwood),
                (0.025f, Timber));
    }

    public static Shape Brick(Color clay) =>
        Spot(0.11f, clay.Darker(0.7f), 8).Row(3, 0.36f, 0, 0).At(0, 0.34f, 0)
        + Block(1.25f, 0.34f, 0.62f, clay, 0.035f);

    /// <summary>In two halves, since one ring's cut face would cover its bore.</summary>
    public static Shape Pipe(Color color)
    {
        // The outer arc runs from 0 to 180 and the inner one back from 180 to 0, so they close
        // into half a ring; run the same way, the outline would cross itself.
        var half = Extrude(Outline.Arc(0.3f, 0, 180, 7) + Outline.Arc(0.2f, 180, 0, 7), 1.3f, 0).Turned(0, 90, 0);
        // The collar spans radii 0.205 to 0.365, so it leaves the bore of 0.2 open. Along the pipe
        // it goes from 0.52 to 0.72, past the end at 0.65.
        var collar = Ring(Outline.Rectangle(0.16f, 0.2f).Rounded(0.03f, 1).At(0.285f, 0.62f), 14).Lying();
        return half.Around(2, Vector3.Right).Painted(color) + collar.Mirrored().Painted(color.Lighter(0.25f));
    }

    public static Shape Girder()
    {
        // One half of an I, from the bottom up. The first and last points are off the axis, so
        // mirroring gives flat faces 0.6 wide.
        var section = Outline.Symmetric((0.3f, 0), (0.3f, 0.11f), (0.07f, 0.14f), (0.07f, 0.42f), (0.3f, 0.45f),
            (0.3f, 0.56f));
        // An even number puts rivets at 0.23 and 0.69 to either side, and none on the cut.
        var rivets = Dome(0.045f, 6).Row(4, 0.46f, 0, 0).Painted(Yellow);
        return Extrude(section, 1.8f, 0.02f).Turned(0, 90, 0).Painted(0xFF7A1F)
            + (rivets.At(0, 0.56f, 0.18f) + rivets.Fronting().At(0, 0.26f, -0.07f)).MirroredInDepth();
    }

    public static Shape TrafficCone()
    {
        var orange = Color.Hex(0xFF6A14);
        // The cone starts at 0.08, sunk into a base that is 0.1 high. It is not moved afterwards,
        // so the bands are measured from the ground.
        var cone = Lathe(16, (0.3f, 0.08f), (0.08f, 0.94f), (0.05f, 0.97f)).Painted(orange);
        return RoundedBox(0.78f, 0.1f, 0.78f).Standing().Solid(orange.Darker(0.2f))
            + cone.Banded(0.3f, 0.45f, Milk).Banded(0.6f, 0.74f, Milk).WithRind((0.035f, orange));
    }

    public static Shape Hydrant()
    {
        var body = Lathe(14, (0.33f, 0), (0.33f, 0.09f), (0.23f, 0.12f), (0.23f, 0.72f), (0.31f, 0.74f), (0.31f, 0.82f),
            (0.24f, 0.84f), (0.21f, 0.96f), (0.12f, 1.05f), (0, 1.07f)).Solid(Red);
        var nut = Cylinder(0.06f, 0.1f, sides: 6).Solid(Yellow);
        // Built upright, so 0.26 is its distance from the hydrant's axis once it is turned. Lying
        // and Mirrored make the two at the sides, Fronting the one in front, and the height of
        // 0.52 is added only after that.
        var outlet = (Cylinder(0.1f, 0.14f, sides: 10).Solid(Red)
            + Cylinder(0.135f, 0.08f, 0.02f, 10).At(0, 0.08f, 0).Solid(Milk)
            + nut.At(0, 0.14f, 0)).At(0, 0.26f, 0);
        return (outlet.Lying().Mirrored() + outlet.Fronting()).At(0, 0.52f, 0) + nut.At(0, 1.1f, 0) + body
            + Inlay(Outline.Rectangle(0.32f, 0.85f).Rounded(0.1f).At(0, 0.5f));
    }

    public static Shape MailBox()
    {
        var arch = Outline.Of((-0.27f, -0.25f), (0.27f, -0.25f)) + Outline.Arc(0.27f, 0, 180, 8);
        var flag = Box(0.03f, 0.5f, 0.05f).At(0, 0.17f, 0) + Box(0.035f, 0.17f, 0.24f).At(0, 0.34f, 0.12f);
        var letter = Box(0.3f, 0.02f, 0.2f).Turned(-20, 0, 0).At(0, 0.02f, -0.45f).Solid(Milk);
        // The box, flag, door and letter are placed about the box's own centre and raised together
        // by 0.82. That puts the floor at 0.57, so the post of 0.6 runs 0.03 into it.
        var box = flag.At(0.29f, 0, -0.1f).Painted(Red) + letter
            + Extrude(arch.Scaled(1.08f, 1.08f), 0.07f, 0.02f).At(0, 0, -0.39f).Solid(Blue.Lighter(0.3f))
            + Decal(Outline.Rectangle(0.38f, 0.07f), Ink).At(0, 0.03f, -0.42f)
            + Extrude(arch, 0.8f).Painted(Blue).WithRind((0.04f, Blue));
        return RoundedBox(0.16f, 0.6f, 0.16f, 0.03f).Standing().Solid(Timber)
            + RoundedBox(0.44f, 0.08f, 0.44f, 0.03f).Standing().Solid(Leaf) + box.At(0, 0.82f, 0);
    }

    public static Shape StoneHead()
    {
        var stone = Color.Hex(0x3FCBC0);
        var nose = RoundedBox(0.24f, 0.42f, 0.26f, 0.04f).Tapered(0.45f).At(0, 0.68f, -0.33f);
        var features = nose + RoundedBox(0.66f, 0.13f, 0.2f).At(0, 0.92f, -0.29f)
            + RoundedBox(0.1f, 0.42f, 0.16f).At(0.36f, 0.68f, 0.03f).Mirrored()
            + RoundedBox(0.38f, 0.07f, 0.14f, 0.03f).Row(2, 0, 0.085f, 0).At(0, 0.29f, -0.33f);
        // The pupil is raised by 0.012 while the eye lies flat; Fronting turns that into a step
        // forward, which keeps it in front of the white.
        var eyes = (Spot(0.085f, Milk) + Spot(0.045f, Ink).At(0, 0.012f, 0)).Fronting().At(0.18f, 0.76f, -0.315f)
            .Mirrored();
        var skull = RoundedBox(0.76f, 1.2f, 0.68f, 0.11f, 2).Tapered(0.86f).Standing().Painted(stone);
        // Centred at 0.6, half of the skull's 1.2. The core below is stretched before it is
        // raised, since scaling it afterwards would multiply its height as well.
        var crystals = Inlay(Outline.Star(9, 1, 0.72f).Scaled(0.25f, 0.42f).At(0, 0.6f)).Solid(Violet);
        return (eyes + features.Solid(stone.Lighter(0.25f))).Posed() + skull.Posed().WithRind((0.04f, stone)) + crystals
            + Core(0.12f, Violet.Lighter(0.6f), 6).Scaled(1, 1.8f, 1).At(0, 0.6f, 0);
    }

    /// <summary>
    /// Drawn about y = 0, so the caller must lift it to the top of its plank. Streaks scale with
    /// the plank, while the nails keep 0.13 from its ends: at a width of 2 they are at 0.87, and
    /// two mirrorings make four.
    /// </summary>
    private static Shape Grain(float width, float depth, Color color)
    {
        var streak = Spot(1, color.Darker(0.25f), 4).Scaled(width * 0.27f, 0.5f, 0.022f);
        return streak.At(-0.16f * width, 0, 0.26f * depth) + streak.At(0.17f * width, 0, 0)
            + streak.At(-0.08f * width, 0, -0.26f * depth)
            + Spot(0.035f, Iron, 5).At(width / 2 - 0.13f, 0, 0.3f * depth).Mirrored().MirroredInDepth();
    }
}
