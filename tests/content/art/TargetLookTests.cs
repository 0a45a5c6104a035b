/*
 * Checks every target's mesh whole and after a cut through its middle. Each half must be closed,
 * hold a fair share of the volume and keep the skin of the whole, while its caps face outward and
 * lie within the solid. Encloses decides that last point by adding up solid angles.
 */
using Kerf.Content;

namespace Kerf.Tests;

public sealed class TargetLookTests : EngineTest
{
    /// <summary>
    /// The coin and the piggy bank are not in All, so they are added here. Two looks with the same
    /// display name would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, TargetLook> Looks =
        TargetLooks.All.Concat([TargetLooks.Coin, TargetLooks.PiggyBank]).ToDictionary(look => look.DisplayName);

    public static TheoryData<string> Names => [.. Looks.Keys];

    /// <summary>
    /// Skip(1) drops the lowest value of the enum. The looks are sorted to match, so a kind with no
    /// look or with two fails.
    /// </summary>
    [Fact]
    public void Every_kind_has_one_look() => Assert.Equal(
        Enum.GetValues<MissionSliceTargetType>().Skip(1), TargetLooks.All.Select(look => look.Kind).Order());

    [Theory]
    [MemberData(nameof(Names))]
    public void A_target_is_light_and_cuts_into_closed_halves_in_their_own_skins(string name)
    {
        var look = Looks[name];
        var whole = look.Mesh;
        Assert.InRange(whole.TriangleCount, 12, look.Stackable ? 230 : 1050);
        Assert.Equal(0, whole.Bounds.Min.Y, 0.001f);

        var halves = whole.Cut(default, Vector3.Right, look.Inside);

        Assert.All(halves, half =>
        {
            Assert.Equal(0, half.OpenEdges);
            Assert.InRange(half.Volume / whole.Volume, 0.2f, 0.8f);
            Assert.NotEmpty(half.Caps);
            Assert.All(half.Skin, t => Assert.Contains(half.Uvs[t[0]], whole.Uvs));
            // Slivers are passed over, because the facing of a triangle with almost no area is
            // mostly rounding error.
            Assert.All(half.Caps.Where(t => half.AreaOf([t]) > 1e-5f), t =>
            {
                Assert.True(Vector3.Dot(half.Facing(t), half.Normals[t[0]]) > 0, "A cap is folded over.");
                var middle = (half.Positions[t[0]] + half.Positions[t[1]] + half.Positions[t[2]]) / 3;
                // X is set to 0 to put the point exactly on the plane of the cut.
                Assert.True(Encloses(whole, middle with { X = 0 }), $"The cap at {middle} is outside the shape.");
            });
        });
        Assert.Equal(1, halves.Sum(half => half.Volume) / whole.Volume, 0.1f);
    }

    /// <summary>Seen from inside a solid its faces fill the whole sky; from outside they cancel out.</summary>
    private static bool Encloses(Mesh mesh, Vector3 point) => mesh.Triangles.Sum(t =>
    {
        var (a, b, c) = (Towards(t[0]), Towards(t[1]), Towards(t[2]));
        // The signed solid angle of one triangle, from unit vectors to its corners. The sum is 4
        // pi for a point inside and 0 outside, so pi tells them apart despite rounding.
        return 2 * MathF.Atan2(
            Vector3.Dot(a, Vector3.Cross(b, c)), 1 + Vector3.Dot(a, b) + Vector3.Dot(b, c) + Vector3.Dot(c, a));

        Vector3 Towards(int index) => (mesh.Positions[index] - point).Normalized;
    }) > MathF.PI;
}
