/*
 * Cuts meshes with planes and checks that the pieces are closed, keep their volume and carry the
 * right colours on the cut faces. One test cuts an object in the scene, and the others work on
 * bare meshes built from shapes. Piece 0 lies behind the plane's normal and piece 1 in front, an
 * order the expected values depend on.
 */
using Kerf.Content;

namespace Kerf.Tests;

public sealed class MeshCutTests : EngineTest
{
    private static readonly Color Flesh = new(1, 0.3f, 0.4f);
    private static readonly Color Stone = new(0.4f, 0.2f, 0);
    private static readonly Mesh Cube = Shape.Box(2, 2, 2).ToMesh();

    [Fact]
    public void Both_pieces_start_where_the_victim_stood_and_part_at_the_plane_in_the_world()
    {
        // The turned and shifted parent makes local and world axes differ, so a plane applied in
        // the wrong space would give other bounds.
        var shelf = Spawn("Shelf");
        (shelf.Position, shelf.Angles) = (new(5, 1, 0), new(0, 90, 0));
        var victim = shelf.AddChild("Cube", new(0, 1, 0));
        victim.LocalScale = new(2);
        var materials = victim.Add(new MeshRenderer(Cube, Palette.Metal)).Materials;

        var pieces = MeshCut.Cut(victim, new(6, 0, 0), Vector3.Right, new());

        var (left, right) = (pieces[0].Require<MeshRenderer>(), pieces[1].Require<MeshRenderer>());
        // The victim itself becomes the left piece, so references to it stay valid after the cut.
        Assert.Same(victim, pieces[0]);
        Assert.Equal(["Shelf/left side", "Shelf/right side"], pieces.Select(piece => piece.Path));
        Assert.Equal(victim.WorldMatrix, pieces[1].WorldMatrix);
        Assert.All([left, right], piece => Assert.Equal(materials, piece.Materials));
        // The cube of side 2, scaled by 2 and centred at x 5, spans 3 to 7. The plane at 6 leaves
        // 3 to 6 and 6 to 7.
        Assert.Equal([3, 6, 6, 7], new[] { left.Bounds.Min, left.Bounds.Max, right.Bounds.Min, right.Bounds.Max }
            .Select(corner => MathF.Round(corner.X, 3)));
    }

    [Theory]
    [InlineData(0, 1, 0, 0, 4)]
    [InlineData(0, 0, 0, 1, 4)]
    [InlineData(0, 1, 1, 0, 5.657f)] // Along two edges.
    [InlineData(1, 1, 1, 1, 3.464f)] // Through three corners.
    public void A_cut_cube_is_closed_by_caps_of_the_right_size(float offset, float x, float y, float z, float area)
    {
        // The areas follow from the cube of side 2: a square of 2 by 2, a diagonal of 2 by 2.828,
        // and a triangle with sides of 2.828.
        var normal = new Vector3(x, y, z).Normalized;
        var pieces = Cube.Cut(Vector3.Right * offset, normal, Flesh);

        Assert.Equal(8, pieces.Sum(piece => piece.Volume), 0.001f);
        Assert.All(pieces, (piece, side) =>
        {
            Assert.Equal(0, piece.OpenEdges);
            Assert.Equal(area, piece.AreaOf(piece.Caps), 0.001f);
            // A cap faces out of its own piece, so the piece behind the plane has a cap along the
            // normal and the other one against it.
            Assert.All(piece.Caps, t => Assert.True(piece.Normals[t[0]].IsAt(side == 0 ? normal : -normal)));
            Assert.All(piece.Caps, t => Assert.Equal(Flesh.WithAlpha(0), piece.Colors[t[0]]));
        });
    }

    /// <summary>
    /// At x 1 and -1 the plane lies on a face of the cube, and its 12 triangles must stay together
    /// on one side.
    /// </summary>
    [Theory]
    [InlineData(3, 12, 0)]
    [InlineData(1, 12, 0)]
    [InlineData(-1, 0, 12)]
    public void A_plane_that_misses_or_only_grazes_leaves_the_mesh_whole(float x, int left, int right) =>
        Assert.Equal([left, right], Cube.Cut(new(x, 0, 0), Vector3.Right, Flesh).Select(piece => piece.TriangleCount));

    [Fact]
    public void Caps_keep_inside_concave_outlines_and_between_separate_parts()
    {
        // The outline covers 3 by 3 less a notch of 1 by 2, which is 7, so the two copies make 14.
        // Caps that bridged the notch or the gap would come out larger.
        var horseshoe = Outline.Of((0, 0), (3, 0), (3, 3), (2, 3), (2, 1), (1, 1), (1, 3), (0, 3));
        var pair = Shape.Extrude(horseshoe, 1, 0).Row(2, 5, 0, 0).ToMesh();

        Assert.All(pair.Cut(default, Vector3.Forward, Flesh), half => Assert.Equal(14, half.AreaOf(half.Caps), 0.001f));
    }

    [Fact]
    public void A_filling_shows_in_front_of_the_flesh_and_a_second_cut_keeps_the_first_ones_colours()
    {
        var plum = (Shape.Sphere(1, 16) + Shape.Sphere(0.3f).Filled(Stone)).ToMesh();

        var half = plum.Cut(default, Vector3.Right, Flesh)[0];
        var quarter = half.Cut(default, Vector3.Up, Color.Black)[0];

        // Averages the x of the cap triangles in one colour. The stone must sit a hair in front,
        // so that the two surfaces do not coincide.
        float Front(Color color) =>
            half.Caps.Where(t => half.Colors[t[0]] == color.WithAlpha(0)).Average(t => half.Positions[t[0]].X);
        Assert.InRange(Front(Stone) - Front(Flesh), 0.0002f, 0.002f);
        Assert.Equal(0, quarter.OpenEdges);
        // A normal x of 1 marks caps from the first cut and 0 those from the second. The stone
        // shows in both, though the second cut was asked for in black.
        Assert.Equal(
            new[] { (Flesh, 1f), (Stone, 1f), (Color.Black, 0f), (Stone, 0f) }.ToHashSet(),
            [.. quarter.Caps.Select(t => (quarter.Colors[t[0]].WithAlpha(1), quarter.Normals[t[0]].X))]);
    }

    [Fact]
    public void Any_plane_leaves_a_ring_in_closed_pieces_that_add_up()
    {
        var ring = Shape.Torus(1, 0.4f).ToMesh();
        var random = new SeededRandom(3);
        for (var i = 0; i < 100; i++)
        {
            // Planes pass through a vertex of the ring, where a cut meets corners exactly. Setting
            // X to 1 keeps the normal from being zero, and the fixed seed makes a failure
            // repeatable.
            var pieces = ring.Cut(random.Pick(ring.Positions), random.InsideSphere() with { X = 1 }, Flesh);

            Assert.All(pieces, piece => Assert.Equal(0, piece.OpenEdges));
            Assert.Equal(ring.Volume, pieces.Sum(piece => piece.Volume), 0.001f);
        }
    }
}
