/*
 * Checks the curve Maths.Through draws through a list of points: where it passes, how it starts
 * and ends, and that it bends.
 */
namespace Kerf.Tests;

public sealed class ThroughTests
{
    private static readonly Vector3[] Points = [new(0, 0, 0), new(1, 2, 0), new(3, 2, 1), new(4, 0, 1)];

    /// <summary>
    /// Shares go by the number of legs, not their length: with three legs, point 1 comes at 1/3.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1 / 3f, 1)]
    [InlineData(2 / 3f, 2)]
    [InlineData(1, 3)]
    public void It_passes_through_each_point_at_its_share_of_the_way(float along, int point) =>
        Assert.True(Vector3.Distance(Points[point], Maths.Through(Points, along)) < 1e-4f);

    [Fact]
    public void It_leaves_and_arrives_along_the_first_and_last_legs()
    {
        var leaving = (Maths.Through(Points, 0.001f) - Points[0]).Normalized;
        var arriving = (Points[^1] - Maths.Through(Points, 0.999f)).Normalized;

        Assert.True(Vector3.Dot(leaving, (Points[1] - Points[0]).Normalized) > 0.999f);
        Assert.True(Vector3.Dot(arriving, (Points[^1] - Points[^2]).Normalized) > 0.999f);
    }

    [Fact]
    public void Between_points_it_bends_rather_than_cutting_straight_across()
    {
        var halfway = Maths.Through(Points, 1 / 6f);

        // Compared to two decimals, so the curve must leave the straight line by at least about
        // 0.005.
        Assert.NotEqual(0, Vector3.Distance(halfway, Vector3.Lerp(Points[0], Points[1], 0.5f)), 2);
    }
}
