/*
 * Builds the shapes of toys, games and sports gear from simple solids joined with +, then painted
 * and given the insides that a cut reveals. TargetLooks holds these methods as builders, and those
 * with a Color parameter serve one colourway per colour. Fronts face negative z, and inlays lie in
 * x = 0, the plane of the cut. Pips is shared by the domino and the die, and ChessFoot by the two
 * chess pieces.
 */
using static Kerf.Content.Details;
using static Kerf.Content.Pigments;
using static Kerf.Content.Shape;

namespace Kerf.Content;

/// <summary>Toys, games and sports gear.</summary>
internal static class Toys
{
    /// <summary>
    /// Shared with TargetLooks, which uses it as the brick's Nesting, so that studs sink exactly
    /// into the brick above whatever the value here.
    /// </summary>
    public const float StudHeight = 0.09f;

    public static Shape Tile(Color color) => Block(1.3f, 0.24f, 1, color, 0.06f);

    /// <summary>
    /// Three by two studs, raised by 0.3 to sit on the block; that number has to follow the block's
    /// height.
    /// </summary>
    public static Shape ToyBrick(Color color) =>
        Slab(Outline.Circle(0.125f, 8), StudHeight, 0).Standing(0.3f).Row(3, 0.42f, 0, 0).Row(2, 0, 0, 0.42f)
            .Solid(color)
        + Block(1.26f, 0.3f, 0.84f, color, 0.03f);

    public static Shape Cards(Color suit)
    {
        var heart = Outline.Symmetric((0, -0.27f), (0.24f, 0.02f), (0.26f, 0.15f), (0.19f, 0.24f), (0.08f, 0.24f),
            (0, 0.14f));
        // A star of two points is a lozenge. Around(2) repeats it half a turn on, in the opposite
        // corner.
        var corner = Slab(Outline.Star(2, 0.11f, 0.07f), 0.01f, 0).At(0.48f, 0, -0.26f).Around(2);
        // The pack is centred on y = 0, so its top is at 0.08. The print, 0.01 thick about 0.083,
        // is sunk by 0.002 and stands 0.008 proud.
        return Slab(Outline.Rectangle(1.3f, 0.9f).Rounded(0.1f), 0.16f, 0).Painted(Milk).Banded(-0.04f, 0.04f, suit)
            + Inlay(Outline.Rectangle(0.89f, 0.05f)).Solid(suit)
            + (Slab(heart, 0.01f, 0) + corner).At(0, 0.083f, 0).Solid(suit);
    }

    public static Shape Domino(Color color)
    {
        // Laid out flat, with z as the later height: the bar at 0.62 is half of the block's 1.24,
        // and each group of pips is 0.3 from it.
        var marks = Pips(5, 0.16f, Milk).At(0, 0, 0.92f) + Pips(3, 0.16f, Milk).At(0, 0, 0.32f)
            + Box(0.5f, 0.02f, 0.035f).Solid(Milk).At(0, 0, 0.62f);
        // Fronting turns the flat marks upright. The shift by half the depth of 0.22 brings them
        // to the front, and the mirror repeats them on the back.
        return marks.Fronting().At(0, 0, -0.11f).MirroredInDepth() + Block(0.66f, 1.24f, 0.22f, color, 0.05f, 2);
    }

    public static Shape Die()
    {
        Shape Side(int count, Vector3 way) => Pips(count, 0.18f, count == 1 ? Red : Ink).At(0, 0.37f, 0).Pointing(way);

        // Opposite sides add up to seven: 5 and 2, 3 and 4, 1 and 6. The block is centred because
        // the pips are swung about the origin, 0.37 out, half its edge.
        return Side(5, Vector3.Up) + Side(3, Vector3.Back) + Side(1, Vector3.Right) + Side(2, Vector3.Down)
            + Side(4, Vector3.Forward) + Side(6, Vector3.Left) + Block(0.74f, 0.74f, 0.74f, Milk, 0.1f, 3).Centered();
    }

    public static Shape PuzzleCube()
    {
        Color[] colors = [Pink, Yellow, Aqua, Lime, Tangerine, Violet];
        Vector3[] sides = [Vector3.Up, Vector3.Back, Vector3.Right, Vector3.Left, Vector3.Forward];
        // Four sides of radius 0.175 make a square 0.247 wide, which leaves a dark gap at a
        // spacing of 0.275. The turn of 45 degrees squares it with the cube.
        var tile = Cone(0.175f, 0.03f, 0.145f, sides: 4).Turned(0, 45, 0).Faceted();
        // Nine tiles for each of the five sides; the underside has none. For i = 22, 22 / 9 picks
        // Right, column and row are both 1, the middle, and the colour is (121 + 22) % 6 = 5,
        // Violet. Another side needs nine more tiles.
        var tiles = Many(45, i => tile.At(0.275f * (i % 3 - 1), 0.44f, 0.275f * (i / 3 % 3 - 1))
            .Pointing(sides[i / 9]).Painted(colors[(i * i / 4 + i) % colors.Length]));
        // Joined after Filled(Ink), so that fill does not reach these nine squares in the cut.
        var cells = Many(9, i => Inlay(Outline.Rectangle(0.24f, 0.24f).At(0.275f * (i % 3 - 1), 0.275f * (i / 3 - 1))));
        return (tiles + RoundedBox(0.87f, 0.87f, 0.87f, 0.03f).Painted(Ink)).Filled(Ink) + cells;
    }

    public static Shape Smiley()
    {
        var eye = Ellipsoid(0.05f, 0.025f, 0.095f, 8).OnBall(0.415f, 19, 25).Mirrored();
        // As t runs from 0 to 1 the turn goes from 38 to -38 degrees, while the tilt goes from 3
        // to -21 at the middle and back, which bends the line into a smile.
        var smile = Sweep(t => new Vector3(0, 0, -0.418f).TurnedBy(
            Quaternion.Euler(3 - 24 * MathF.Sin(MathF.PI * t), 38 * MathF.Cos(MathF.PI * t), 0)), _ => 0.026f, 10, 5);
        var cheeks = Spot(0.06f, Color.Hex(0xFF8F6B)).OnBall(0.414f, 47, 13).Mirrored();
        return ((eye + smile).Solid(Ink) + cheeks).Posed()
            + Sphere(0.42f, 18).Painted(Yellow).WithRind((0.04f, Yellow));
    }

    public static Shape BowlingBall()
    {
        var hole = Spot(0.068f, Ink);
        return hole.OnBall(0.443f, 12, 47) + hole.OnBall(0.443f, 46, 47) + hole.Scaled(1.2f).OnBall(0.443f, 29, 17)
            + Sphere(0.45f, 20).Painted(0x6A4BF0).WithRind((0.05f, Color.Hex(0x6A4BF0))) + Core(0.17f, Yellow, 14);
    }

    public static Shape BowlingPin() =>
        Lathe(14, (0.13f, 0), (0.2f, 0.15f), (0.24f, 0.35f), (0.21f, 0.55f), (0.125f, 0.74f), (0.095f, 0.86f),
            (0.11f, 0.96f), (0.145f, 1.07f), (0.13f, 1.17f), (0.07f, 1.23f), (0, 1.245f))
        .Painted(Milk).Banded(0.74f, 0.8f, Red).Banded(0.86f, 0.92f, Red);

    public static Shape PunchBag()
    {
        var bag = Lathe(14, (0.24f, 0), (0.33f, 0.05f), (0.36f, 0.15f), (0.36f, 1), (0.33f, 1.1f), (0.24f, 1.15f))
            .Painted(Blue).Banded(0.15f, 0.25f, Ink).Banded(0.9f, 1, Ink).Banded(0.45f, 0.7f, Milk);
        // The quarter turns would leave two of the four chains in x = 0, along the cut; the turn
        // of 45 degrees takes them out of it.
        var chains = Rod(new(0.27f, 1.1f, 0), new(0, 1.45f, 0), 0.022f, 5).Around(4).Turned(0, 45, 0)
            + Torus(0.075f, 0.025f, 10, 5).Fronting().At(0, 1.51f, 0);
        return chains.Solid(Steel) + Decal(Outline.Star(5, 0.11f, 0.05f), Red).At(0, 0.57f, -0.355f).Posed()
            + bag.WithRind((0.04f, Blue));
    }

    public static Shape ChessKing()
    {
        var cross = RoundedBox(0.1f, 0.32f, 0.1f, 0.02f) + RoundedBox(0.3f, 0.1f, 0.11f, 0.02f).At(0, 0.02f, 0);
        // Profile points are radius and height, going up, so what follows ChessFoot must start
        // above its last height of 0.44. The gold bands repeat heights from these points and must
        // move with them.
        var body = Lathe(ChessFoot + Outline.Of((0.125f, 0.72f), (0.24f, 0.76f), (0.24f, 0.82f), (0.14f, 0.86f),
            (0.25f, 1.12f), (0.21f, 1.18f), (0.06f, 1.23f)), 16);
        return body.Painted(0x3B3F7A).Banded(0.76f, 0.82f, Gold).Banded(0.1f, 0.15f, Gold)
            + cross.Posed().At(0, 1.36f, 0).Solid(Gold);
    }

    /// <summary>
    /// The ball reaches down to 0.63 and so hides the end of the neck at 0.69.
    /// </summary>
    public static Shape ChessPawn() =>
        Lathe(ChessFoot + Outline.Of((0.12f, 0.56f), (0.23f, 0.59f), (0.23f, 0.65f), (0.1f, 0.69f)), 16)
            .Painted(Timber).Banded(0.59f, 0.65f, Chocolate).Banded(0.1f, 0.15f, Chocolate)
        + Sphere(0.21f).At(0, 0.84f, 0).Painted(Timber);

    /// <summary>
    /// The outline is the cover seen from its end, two boards joined by a spine. The pages, 0.18
    /// thick about 0.14, fill the gap from 0.05 to 0.23.
    /// </summary>
    public static Shape Book(Color cover) =>
        Extrude(Outline.Of((-0.45f, 0), (0.45f, 0), (0.45f, 0.05f), (-0.41f, 0.05f), (-0.41f, 0.23f), (0.45f, 0.23f),
            (0.45f, 0.28f), (-0.45f, 0.28f), (-0.49f, 0.2f), (-0.49f, 0.08f)), 1.25f, 0.012f).Turned(0, -90, 0)
            .Solid(cover)
        + Box(0.07f, 0.2f, 0.05f).At(0.4f, 0.14f, -0.473f).Mirrored().Solid(Gold)
        + Box(0.6f, 0.01f, 0.36f).At(0, 0.28f, 0.03f).Solid(Vanilla)
        + Box(1.17f, 0.18f, 0.83f).At(0, 0.14f, 0).Solid(Milk);

    private static Outline ChessFoot =>
        Outline.Of((0.33f, 0), (0.35f, 0.04f), (0.34f, 0.1f), (0.28f, 0.15f), (0.28f, 0.21f), (0.2f, 0.28f),
            (0.15f, 0.44f));

    /// <summary>The dots of a die's side, facing up.</summary>
    private static Shape Pips(int count, float spread, Color color)
    {
        var dot = Spot(count == 1 ? 0.12f : 0.068f, color);
        (float X, float Z)[] pairs = [(spread, spread), (spread, -spread), (spread, 0)];
        // An odd count gets a dot in the middle, and each pair adds a dot and its opposite: 5 is
        // the middle and two pairs. Counts up to 7 work; 8 would read past the three pairs.
        return (count % 2 == 1 ? dot : Empty) + Many(count / 2, i => dot.At(pairs[i].X, 0, pairs[i].Z).Around(2));
    }
}
