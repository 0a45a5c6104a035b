/*
 * Builds solids whose volume is known from geometry and checks the meshes made of them. Each entry
 * of the table becomes a test case by its name, and its mesh must be closed, wound outward and
 * close to the ideal volume. A second test follows painted colours from a triangle's UV to the
 * texel that it reads in a palette.
 */
using Kerf.Content;

namespace Kerf.Tests;

public sealed class ShapeTests
{
    /// <summary>
    /// Volume of a ball of radius 1, about 4.19. An ellipsoid with half-axes 1, 2 and 3 has 6 times
    /// that.
    /// </summary>
    private const float Ball = 4 * MathF.PI / 3;

    /// <summary>
    /// An L with an area of 3: a square of side 2 without one unit corner. Being concave, it also
    /// tests how caps are filled.
    /// </summary>
    private static readonly Outline Ell = Outline.Of((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0));

    /// <summary>
    /// The volumes are those of the ideal solids. The sweep is a cone of length 3, as (1, 2, 2) has
    /// that length, which gives pi. The tapered box ends in a 1 by 1 top over a 2 by 2 base, which
    /// gives 3 / 3 * (4 + 1 + 2) = 7.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Shape.Box(1, 2, 3), 6),
        ["chamfered box"] = (Shape.RoundedBox(1, 2, 3), 6),
        ["box rounded to a ball"] = (Shape.RoundedBox(2, 2, 2, 5, 8), Ball),
        ["ellipsoid"] = (Shape.Ellipsoid(1, 2, 3, 32), 6 * Ball),
        ["dome"] = (Shape.Dome(1, 32), Ball / 2),
        ["cylinder"] = (Shape.Cylinder(1, 2, 0.05f, 32), 2 * MathF.PI),
        ["cone"] = (Shape.Cone(1, 3, sides: 32), MathF.PI),
        ["capsule"] = (Shape.Capsule(1, 3, 32), Ball + MathF.PI),
        ["torus"] = (Shape.Torus(2, 1, 32, 32), 4 * MathF.PI * MathF.PI),
        ["rod"] = (Shape.Rod(new(1, 1, 1), new(1, -1, 1), 1, 32), 2 * MathF.PI),
        ["concave extrusion"] = (Shape.Extrude(Ell, 1), 3),
        ["rounded slab"] = (Shape.Slab(Ell.Rounded(0.1f), 1), 3),
        ["tapering sweep"] = (Shape.Sweep([new(0, 0, 0), new(1, 2, 2)], t => 1 - t, 4, 32), MathF.PI),
        ["mirrored"] = (Shape.Box(1, 1, 1).Turned(10, 20, 30).At(2, 0, 0).Mirrored(), 2),
        ["striped and bent"] = (Shape.Box(1, 4, 1).Striped(Vector3.Up, 12, Color.White, Color.Black).Bent(3), 4),
        ["tapered"] = (Shape.Box(2, 3, 2).Tapered(0.5f), 7),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_faces_outward_and_has_its_volume(string name)
    {
        var mesh = Solids[name].Shape.ToMesh();

        Assert.Equal(0, mesh.OpenEdges);
        // There is more room below than above, since flat facets cut the corners of a round
        // surface and lose volume.
        Assert.InRange(mesh.Volume / Solids[name].Volume, 0.96f, 1.02f);
        Assert.All(mesh.Normals, normal => Assert.Equal(1, normal.Length(), 0.001f));
        Assert.All(mesh.Triangles, t =>
            Assert.All(t, i => Assert.True(Vector3.Dot(mesh.Facing(t), mesh.Normals[i]) > 0)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_band_shows_its_colour_through_either_palette_and_ends_at_its_edges(bool allMetal)
    {
        var mesh = Shape.Box(1, 2, 1).Painted(0x2080F0).Banded(0.2f, 0.5f, Color.Hex(0xFF4D10)).Metallic().ToMesh();
        // The same UVs are looked up in either palette, so a colour has to sit at the same place
        // in both.
        var palette = (allMetal ? Palette.Metal : Palette.Material).Texture!;

        foreach (var triangle in mesh.Triangles)
        {
            var uv = mesh.Uvs[triangle[0]];
            // Row times width plus column, times four bytes to a texel.
            var texel = 4 * ((int)(uv.Y * palette.Height) * palette.Width + (int)(uv.X * palette.Width));
            var inBand = triangle.All(i => mesh.Positions[i].Y is > 0.199f and < 0.501f);
            int[] expected = inBand ? [0xFF, 0x4D, 0x10] : [0x20, 0x80, 0xF0];
            Assert.All(expected, (level, channel) => Assert.InRange(palette.Pixels[texel + channel] - level, -3, 3));
        }

        Assert.Equal(2, mesh.Uvs.Distinct().Count());
    }
}
