/*
 * Checks rays, box casts, overlaps, closest points and bounds against results worked out by hand
 * from the placed shapes. The cast and overlap tests query without stepping, so the answers must
 * follow positions set a moment before; the mesh test lets a ball roll to rest instead.
 */
namespace Kerf.Tests;

public class QueryTests : PhysicsTest
{
    /// <summary>
    /// The direction is three units long on purpose: hit distances must still come out in world
    /// units.
    /// </summary>
    private static readonly Ray Downwards = new(new(0, 20, 0), Vector3.Down * 3);

    [Fact]
    public void CastsFindTheNearestSolidOnTheirLayersWhereItIsNow()
    {
        var floor = Floor();
        // The casts start inside this box and must pass through it.
        Place("Around the start", Downwards.Origin, Box(3, 3, 3));
        Place("Zone", new(0, 10, 0), Zone(2));
        var lid = Place("Lid", new(0, 5, 0), new SphereCollider());
        lid.Layer = 4;

        // The lid's top is at 5 + 0.5, so the ray from 20 meets it after 14.5. The zone's top at
        // 11 is nearer, but counts only when triggers are asked for.
        Assert.True(Physics.Raycast(Downwards, 23, LayerMask.All, out var hit));
        Assert.Equal(14.5f, hit.Distance, 0.01f);
        Assert.False(Physics.Raycast(Downwards, 14, LayerMask.All, out _));
        Assert.True(Physics.Raycast(Downwards, 14, LayerMask.All, out _, triggers: true));
        Assert.True(Physics.Raycast(Downwards, 23, LayerMask.Of(0), out hit));
        Assert.Same(floor, hit.Collider.Owner);
        AssertNear(Vector3.Zero, hit.Point);
        AssertNear(Vector3.Up, hit.Normal);

        // The lid now spans x from 0.4 to 1.4, so the thin ray misses it. Vector3.One is a half
        // size: the cast box is two wide, its underside starts at 19, and it meets the lid's top
        // at 8.5 after 10.5.
        lid.Position = new(0.9f, 8, 0);
        Assert.False(Physics.Raycast(Downwards, 23, LayerMask.Of(4), out _));
        Assert.True(Physics.BoxCast(Downwards, Vector3.One, Quaternion.Identity, 23, LayerMask.All, out hit));
        Assert.Equal(10.5f, hit.Distance, 0.01f);
        AssertNear(new(0.9f, 8.5f, 0), hit.Point);
        AssertNear(Vector3.Up, hit.Normal);
    }

    [Fact]
    public void OverlapsRespectRotationAndLayers()
    {
        var along = Place("Along", new(3, 0, 3), Zone(0.5f)).Require<Collider>();
        // Off the second box's axis, so that only the sphere's radius reaches into it.
        var across = Place("Across", new(-2.43f, 0, 3.57f), new SphereCollider()).Require<Collider>();
        Place("Masked", default, Box(1, 1, 1)).Layer = 2;
        List<Collider> found = [];

        Physics.OverlapBox(default, new(0.5f, 0.5f, 6), Quaternion.Euler(0, 45, 0), LayerMask.Of(0), found);
        Assert.Equal([along], found);
        // The same list is passed again and must hold just the new result. The sphere's centre is
        // about 0.81 off the box's axis, so with radius 0.5 it reaches to 0.31, inside the half
        // width of 0.5.
        Physics.OverlapBox(default, new(0.5f, 0.5f, 6), Quaternion.Euler(0, -45, 0), LayerMask.Of(0), found);
        Assert.Equal([across], found);
    }

    [Fact]
    public void EveryKindOfColliderHasItsClosestPointAndBounds()
    {
        var centre = new Vector3(0, -2000, 0);
        (Collider Collider, float Reach)[] kinds =
        [
            (Box(1, 1, 3), 3),
            (new SphereCollider { Radius = 1, Center = new(0, 0, 0.25f) }, 2.5f),
            (new CapsuleCollider { Height = 4, Axis = Vector3.Forward }, 4),
            (new MeshCollider { Mesh = Disc(points: 3000) }, 1.6f),
        ];
        foreach (var (collider, reach) in kinds)
        {
            var owner = Place("Form", centre, collider);
            (owner.LocalScale, owner.Angles) = (new(2), new(0, 90, 0));
            // The height of 0.1 is within even the disc, whose half height is 0.075 doubled by the
            // scale. The yaw of 90 turns forward to +X, so the sphere reaches (0.25 + 1) * 2 = 2.5
            // there.
            var inside = centre + new Vector3(0.5f, 0.1f, 0);

            AssertNear(centre + Vector3.Right * reach, collider.ClosestPoint(centre + Vector3.Right * 5), 0.1f);
            Assert.Equal(inside, collider.ClosestPoint(inside));
            Assert.Equal(reach, collider.Bounds.Max.X, 0.02f);
        }
    }

    [Fact]
    public void AConcaveMeshKeepsItsHollow()
    {
        // Two triangles form walls at 45 degrees. A ball of radius 0.5 touching both has its
        // centre at 0.5 * √2, about 0.7, whereas a convex hull would be filled up to y = 5 in the
        // middle.
        var valley = MeshOf(new(0, 0, -9), new(0, 0, 9), new(5, 5, 0), new(0, 0, 9), new(0, 0, -9), new(-5, 5, 0));
        Spawn("Valley", new MeshCollider { Mesh = valley, Convex = false });
        var ball = Place("Ball", new(1, 3, 0), new Body { Drag = 1 }, new SphereCollider());
        Play(4);

        AssertNear(new(0, 0.7f, 0), ball.Position, 0.1f);
    }
}
