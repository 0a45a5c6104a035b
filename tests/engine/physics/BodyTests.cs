/*
 * Checks how bodies respond to forces, ownership, sleep, surfaces, joints and scene changes in
 * small worlds built for each test. Steps(n) runs fixed physics steps of 0.02 seconds, so 50 steps
 * make one second, while Play runs whole frames for a time. Most expected values follow from that
 * step length and from masses shared out by volume. Some tests run at a height of -2000 too, where
 * floats are coarser.
 */
namespace Kerf.Tests;

public class BodyTests : PhysicsTest
{
    [Fact]
    public void ForcesFollowTheirModeAndFrozenAxesStayStill()
    {
        var body = new Body { Mass = 2, UseGravity = false, AngularDrag = 0, Velocity = new(5, 0, 0) };
        body.Constraints = BodyConstraints.PositionX | BodyConstraints.RotationY;
        Place("Bare", default, body);

        body.AddForce(new(100, 100, 0));
        body.AddForce(new(0, 0, 4), ForceMode.Impulse);
        body.AddForce(new(0, 0, 1), ForceMode.VelocityChange);
        body.AngularVelocity = new(0.5f, 0.5f, 0);
        Steps(50);

        // The plain force acts for one step: 100 / 2 × 0.02 = 1 upwards. The impulse adds 4 / 2 =
        // 2 and the velocity change 1, whatever the mass, so Z moves 3 in a second. X stays at 0
        // in spite of its starting speed of 5.
        AssertNear(new(0, 1, 3), body.Owner.Position);
        AssertNear(new(float.RadiansToDegrees(0.5f), 0, 0), body.Owner.Angles, 0.1f);
    }

    [Fact]
    public void ABodyOwnsWhatIsUnderItAsThatChanges()
    {
        var body = Place("Body", default, new Body { UseGravity = false }, Box(1, 1, 1)).Require<Body>();
        var limb = Place("Limb", new(4, 0, 0), Box(1, 1, 1));
        AssertNear(default, body.CenterOfMass);

        limb.SetParent(body.Owner);
        // Two equal boxes at 0 and 4 balance at 2. Stretching the limb to three times the volume
        // gives 3 × 4 / 4 = 3.
        AssertNear(new(2, 0, 0), body.CenterOfMass);
        limb.LocalScale = new(3, 1, 1);
        AssertNear(new(3, 0, 0), body.CenterOfMass);
        // A body further down takes over the colliders beneath it, so the outer one is left with
        // its own box.
        var nested = limb.Add(new Body { UseGravity = false });
        AssertNear(default, body.CenterOfMass);

        body.Velocity = Vector3.Up;
        Steps(50);
        // The limb has its own body, so it stays put though its parent has risen by 1.
        AssertNear(new(4, 0, 0), limb.Position);

        nested.DestroyNow();
        // The limb is counted again: volume 1 at height 1 and volume 3 at height 0 average 0.25.
        AssertNear(new(3, 0.25f, 0), body.CenterOfMass);
        limb.Require<Collider>().Destroy();
        AssertNear(new(0, 1, 0), body.CenterOfMass);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    [InlineData(false, -2000)]
    public void HalvesCutFromAStackPartCalmlyAndComeToRest(bool boxes, float depth)
    {
        Floor(depth);
        List<Body> halves = [];
        for (var i = 0; i < 12; i++)
            Place("Slice", new(0, depth + 0.075f + i * 0.15f, 0), new MeshRenderer(Disc()), NewCollider());

        var blade = Place("Blade", new(0, depth + 2, 0), new Body { IsKinematic = true }, Zone(0.1f));
        // Moved by its position, 0.1 a step, so it passes down through the whole stack and cuts
        // one slice after another.
        blade.Add(new Script { Fixed = () => blade.Position += Vector3.Down * 0.1f, Entered = Cut });
        for (var step = 0; step < 400; step++)
        {
            Steps(1);
            // Checked after every step, since a brief burst of speed would be gone by the time the
            // halves lie still.
            Assert.All(halves, half => Assert.True(half.Velocity.Length() < 9 && half.Velocity.Y < 3));
        }

        Assert.Equal(24, halves.Count);
        Assert.All(halves, half => Assert.True(half.IsSleeping));
        Assert.All(halves, half => Assert.InRange(half.CenterOfMass.Y - depth, 0.05f, 1.5f));
        // Left halves have their sign turned, so both sides must end at least 0.45 out on their
        // own side.
        foreach (var half in halves)
            Assert.InRange(half.Owner.Name == "Right" ? half.CenterOfMass.X : -half.CenterOfMass.X, 0.45f, 9);

        Collider NewCollider() => boxes ? new BoxCollider() : new MeshCollider();

        void Cut(Collider slice)
        {
            // The blade also enters the halves it has just made. Their names differ from "Slice",
            // which stops them being cut again.
            if (slice.Owner.Name != "Slice")
                return;

            // The whole slice's collider goes first, and the new one comes after the mesh is
            // swapped, so that it takes the shape of the half.
            slice.Destroy();
            slice.Owner.Name = "Right";
            slice.Owner.Require<MeshRenderer>().Mesh = Disc(0, 180);
            var left = Place("Left", slice.Owner.Position, new MeshRenderer(Disc(180, 360)), NewCollider());
            halves.AddRange(slice.Owner.Add(new Body { Mass = 50 }), left.Add(new Body { Mass = 50 }));
            slice.Owner.Add(NewCollider());
            // Both halves have their origin on the cut, so a blast from there pushes them apart.
            foreach (var half in halves[^2..])
                half.AddExplosionForce(4, half.Owner.Position, 100, 0, ForceMode.VelocityChange);
        }
    }

    [Fact]
    public void EmptyFlatAndShrunkenPiecesAreHarmless()
    {
        Floor();
        // No points, a single point, a flat triangle and a real disc, each tried with both kinds
        // of collider.
        Mesh[] meshes = [MeshOf(), MeshOf(default(Vector3)), MeshOf(default, Vector3.Right, Vector3.Forward), Disc()];
        List<Body> pieces = [];
        foreach (var mesh in meshes)
        {
            foreach (var collider in new Collider[] { new BoxCollider(), new MeshCollider() })
            {
                var piece = Place("Piece", Vector3.Up, new MeshRenderer(mesh), collider).Add(new Body());
                // The blast sits exactly on the piece's origin, where there may be no direction to
                // push in.
                piece.AddExplosionForce(5, piece.Owner.Position, 100, 0, ForceMode.VelocityChange);
                pieces.Add(piece);
            }
        }

        pieces[^1].Owner.LocalScale = Vector3.Zero;
        Play(60);

        // Also catches NaN, which compares as less than 0 and so falls out of range.
        Assert.All(pieces, piece => Assert.InRange(piece.Owner.Position.Length(), 0, 1000));
        Assert.All(pieces, piece => Assert.True(piece.IsSleeping));
    }

    [Theory]
    [InlineData("destroyed")]
    [InlineData("moved")]
    [InlineData("knocked away")]
    public void ASleepingTowerStandsUntilItsFootGoes(string how)
    {
        var floor = Floor();
        // Each crate leans 0.4 further out. The upper three centre 0.8 from the foot's middle,
        // past the half-width of a one-unit crate, so the tower stands only because it sleeps.
        var tower = Enumerable.Range(0, 4).Select(i => Crate(new(0, 0.5f + i * 1.001f, i * 0.4f))).ToList();
        tower.ForEach(crate => crate.Sleep());
        Play(2);
        Assert.Equal(new(0, 3.503f, 1.2f), tower[3].Owner.Position, (a, b) => a.IsAt(b));

        if (how == "destroyed")
            floor.Destroy();
        else if (how == "moved")
            floor.Position += Vector3.Down * 5;
        else
            tower[0].Velocity = Vector3.Back * 10;

        Play(1);
        // The top crate touches neither the floor nor the foot, so waking has to travel up through
        // the crates between.
        Assert.True(tower[3].Owner.Position.Y < 3);
    }

    [Fact]
    public void AKickIsNeverLostToSleep()
    {
        Floor();
        // Thirty rests, one step apart, so that kicks can land on either side of the step on which
        // the crate falls asleep.
        for (var rest = 15; rest < 45; rest++)
        {
            var crate = Crate(new(0, 0.5f, 0));
            Steps(rest);
            crate.Velocity = Vector3.Up * 10;
            Steps(10);
            // Ten steps at speed 10 would add 2 to the 0.5 it starts from, less a little for
            // gravity.
            Assert.True(crate.Owner.Position.Y > 1.8f, $"Lost after {rest} steps.");
            crate.Owner.DestroyNow();
        }
    }

    [Fact]
    public void SurfacesSetHowFarThingsSlideAndBounce()
    {
        Floor();
        var (rough, slick, bouncy) = (Crate(new(-5, 0.5f, 0)), Crate(new(0, 0.5f, 0)), Crate(new(5, 3, 0)));
        slick.Owner.Require<Collider>().Friction = 0;
        bouncy.Owner.Require<Collider>().Bounciness = 0.8f;
        rough.Velocity = slick.Velocity = Vector3.Forward * 3;
        // Long enough for the bouncy crate to fall 2.5 and be on its way up again. Changing the
        // steps or its height moves the moment at which its speed is read.
        Steps(35);

        Assert.Equal(0, rough.Velocity.Z, 0.05f);
        Assert.Equal(3, slick.Velocity.Z, 0.05f);
        Assert.True(bouncy.Velocity.Y > 3);
    }

    [Theory]
    [InlineData("world")]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    public void AJointHoldsUntilItOrItsAnchorGoes(string how)
    {
        var pivot = new Vector3(0, 10, 0);
        var hook = Place("Hook", pivot, new Body { IsKinematic = true }, Box(9, 9, 9));
        // The weight starts inside the hook's big box, so the two jointed bodies must not push
        // each other apart.
        var weight = Crate(pivot + new Vector3(0, 0, 2));
        var joint = weight.Owner.Add(new Joint { Anchor = new(0, 0, -2), ConnectedBody = hook.Require<Body>() });
        if (how == "world")
            (joint.ConnectedBody, hook.Active) = (null, false);

        Steps(40);
        // The anchor is local to the weight: 2 back from it is the pivot, which must hold still
        // while the weight swings.
        AssertNear(pivot, weight.Owner.ToWorld(joint.Anchor), 0.1f);
        Assert.True(weight.Owner.Position.Y < 9);

        if (how == "deactivated")
            hook.Active = false;
        else
            joint.Destroy();

        Play(3);
        // Held by the joint, the weight could hang no lower than 8.
        Assert.True(weight.Owner.Position.Y < -10);
    }

    [Fact]
    public void BodiesAndCollidersGoWithTheirScene()
    {
        Floor();
        // The joint ties two bodies of the same scene together, so unloading has to cope with
        // either going first.
        Crate(Vector3.Up).Owner.Add(new Joint { ConnectedBody = Knife(Vector3.One) });
        Steps(30);
        Assert.Equal(2, Physics.BodyCount);

        Scenes.Load(0);
        Steps(2);

        List<Collider> left = [];
        // The box reaches far beyond everything placed here, and every layer is included, so an
        // empty list means no collider is left.
        Physics.OverlapBox(default, new(1000), Quaternion.Identity, LayerMask.All, left);
        Assert.Empty(left);
        Assert.Equal(0, Physics.BodyCount);
    }
}
