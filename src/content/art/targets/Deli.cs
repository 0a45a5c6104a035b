/*
 * Assembles savoury food in layers and rings whose positions follow from the sizes of the parts
 * beneath them. The two cheeses share Hole for spots on the skin and Bubbles for patches inside,
 * both in one colour so that the cut matches the outside. Order counts in the chains: a turn
 * before a move spins a part on the spot, and a turn after it swings the part round the origin.
 */
using static Kerf.Content.Details;
using static Kerf.Content.Pigments;
using static Kerf.Content.Shape;

namespace Kerf.Content;

/// <summary>Savoury food.</summary>
internal static class Deli
{
    private static readonly Color Cheddar = Color.Hex(0xFFC928);
    private static readonly Color CheeseHole = Color.Hex(0xE8940F);
    private static readonly Color Salmon = Color.Hex(0xFF7147);

    public static Shape CheeseWedge()
    {
        var wedge = Extrude(Outline.Of((-0.6f, 0), (0.5f, 0), (0.5f, 0.64f), (-0.6f, 0.12f)), 0.7f, 0.04f);
        var front = Hole(0.1f, 0.25f, 0.33f) + Hole(0.07f, -0.12f, 0.15f) + Hole(0.05f, 0.37f, 0.12f)
            + Hole(0.04f, -0.38f, 0.1f);
        var side = Hole(0.11f, -0.1f, 0.22f) + Hole(0.07f, 0.15f, 0.44f) + Hole(0.045f, -0.16f, 0.48f);
        var top = Hole(0.1f, 0.22f, 0.1f) + Hole(0.07f, -0.3f, -0.1f) + Hole(0.05f, 0.38f, -0.17f);
        // The top slopes up 0.52 over a run of 1.1, which is 25.3 degrees, and is 0.12 + 0.6 ×
        // 0.473 = 0.404 high at x = 0. The turn and lift of the top holes come from this, so a
        // change to the wedge's outline needs both worked out again.
        return front.Fronting().At(0, 0, -0.35f) + side.Fronting().Turned(0, -90, 0).At(0.5f, 0, 0)
            + top.Turned(0, 0, 25.3f).At(0, 0.404f, 0) + wedge.Painted(Cheddar) + Bubbles().At(0, 0.2f, 0);
    }

    public static Shape CheeseWheel()
    {
        // The arc stops 65 degrees short of a full circle and the single point near the centre
        // closes it, leaving a wedge cut out. A face is rind if its normal points away from the
        // axis: the outer wall gives nearly 1, the flat top 0 and the walls of the gap about 0.15.
        var wheel = Slab(Outline.Of((0.08f, -0.06f)) + Outline.Arc(0.7f, -5, 290, 16), 0.5f, 0.06f).Painted(face =>
            Vector3.Dot(face.Normal, (face.Center with { Y = 0 }).Normalized) > 0.5f ? Red : Cheddar);
        var holes = Hole(0.11f, -0.3f, 0.2f) + Hole(0.08f, 0.2f, 0.35f) + Hole(0.07f, -0.2f, -0.33f)
            + Hole(0.06f, 0.42f, 0.14f);
        return holes.At(0, 0.25f, 0) + wheel + Bubbles().Row(2, 0, 0.04f, 0.66f);
    }

    public static Shape HotDog()
    {
        var bun = Capsule(0.17f, 1.15f, 10).Lying().Scaled(1, 1.2f, 0.9f).Painted(Crust).WithRind((0.025f, Crust));
        // The wave runs along the sausage at 0.285, exactly its top: centre 0.14 plus radius
        // 0.145. Four full waves over 24 steps leave six steps to each.
        var mustard = Sweep(t => new(t - 0.5f, 0.285f, 0.06f * MathF.Sin(t * 8 * MathF.PI)), _ => 0.032f, 24, 5);
        return bun.At(0, 0, 0.16f).MirroredInDepth()
            + Capsule(0.145f, 1.45f, 10).Lying().At(0, 0.14f, 0).Painted(0xD43D26).Filled(Color.Hex(0xF2836B))
            + mustard.Solid(Yellow);
    }

    public static Shape Sandwich()
    {
        var loaf = Outline.Symmetric((0.44f, -0.48f), (0.44f, 0.18f), (0.53f, 0.3f), (0.47f, 0.46f), (0.22f, 0.54f));
        var bread = Slab(loaf, 0.15f).Painted(Crust).WithRind((0.025f, Crust))
            + Slab(loaf.Shrunk(0.06f), 0.16f, 0).Painted(Vanilla);
        // Each layer begins about where the last one ends: lettuce from 0.07 to 0.13, tomato to
        // 0.21, cheese to 0.26, then bread to 0.41. A new thickness for one means moving the
        // layers above it.
        return bread
            + Slab(Outline.Star(9, 0.64f, 0.53f), 0.06f, 0).Solid(Leaf).At(0, 0.1f, 0)
            + Cylinder(0.27f, 0.08f, sides: 10).Solid(Red).At(0.25f, 0.17f, -0.26f).Around(4)
            + Box(0.9f, 0.05f, 0.9f).Turned(0, 40, 0).Solid(Cheddar).At(0, 0.235f, 0)
            + bread.At(0, 0.335f, 0)
            + Cylinder(0.015f, 0.3f, sides: 5).Solid(Toffee).At(0, 0.56f, 0)
            + Sphere(0.07f, 8).Solid(Lime).At(0, 0.62f, 0);
    }

    public static Shape Spaghetti()
    {
        // A strand goes round 370 degrees, so its end runs 10 degrees past its start and no gap
        // shows. Both ripples complete whole waves, which brings the ends to the same radius and
        // height.
        Shape Strand(int i) => Sweep(
            t => new Vector3(0.46f - 0.1f * i + 0.035f * MathF.Sin(7 * MathF.Tau * t + i), 0.33f + 0.07f * i + 0.035f
                * MathF.Sin(3 * MathF.Tau * t + 2 * i), 0).TurnedBy(Quaternion.Euler(0, 370 * t + 100 * i, 0)),
            _ => 0.048f, 21, 4);

        var bowl = Lathe(14, (0.28f, 0), (0.48f, 0.12f), (0.6f, 0.32f), (0.55f, 0.32f)).Painted(Blue)
            .PaintedAbove(0.27f, Milk);
        return bowl.WithRind((0.05f, Blue)) + Dome(0.46f, 8).Scaled(1, 0.5f, 1).At(0, 0.3f, 0).Painted(0xF0AE35)
            + Many(3, Strand).Painted(0xFFDE6B)
            + Dome(0.24f, 10).Fluted(5, 0.15f).Scaled(1, 0.5f, 1).At(0, 0.49f, 0).Solid(Red)
            + Sphere(0.11f, 7).At(0, 0.63f, 0.12f).Around(3).Solid(Chocolate);
    }

    public static Shape Sushi()
    {
        var seaweed = Color.Hex(0x17432F);
        var fish = RoundedBox(1.15f, 0.17f, 0.6f, 0.06f).Painted(Salmon);
        foreach (var line in new[] { -0.45f, -0.28f, 0.24f, 0.41f })
            fish = fish.Banded(line, line + 0.04f, Salmon.Lighter(0.7f), Vector3.Normalize(new(1, 0, 0.3f)));

        // The warp lifts the fish by 0.45 in the middle but only 0.35 at its ends, x = ±0.575, so
        // it droops over the rice. The stripes are painted beforehand, while the fish is flat.
        return RoundedBox(0.24f, 0.56f, 0.65f, 0.09f, 2).Standing().Solid(seaweed)
            + RoundedBox(1, 0.38f, 0.56f, 0.15f, 2).Standing(0.015f).Painted(Milk)
            + fish.Warped(p => p with { Y = p.Y + 0.45f - 0.3f * p.X * p.X }).Filled(Salmon);
    }

    /// <summary>
    /// Lies flat and faces up; once Fronting has tipped it, z has become its height.
    /// </summary>
    private static Shape Hole(float radius, float x, float z) => Spot(radius, CheeseHole).At(x, 0, z);

    private static Shape Bubbles() =>
        Core(0.075f, CheeseHole).At(0, 0.04f, -0.15f) + Core(0.05f, CheeseHole).At(0, -0.08f, 0.04f)
        + Core(0.06f, CheeseHole).At(0, 0.07f, 0.19f);
}
