/*
 * Checks a fast knife against thin barriers, and contacts whose handlers change the body in the
 * middle of a step. Spin sets a starting angle and a turning speed, a velocity is written after
 * it, and Steps or Play runs the physics. Scripts record what they hear, so tests can check both
 * the motion and the contacts reported. The expected falls fit steps of 0.02 seconds and a gravity
 * of 15.
 */
namespace Kerf.Tests;

/// <summary>A fast body with an off-centre solid, whose rotation a script overwrites.</summary>
public class KnifeBodyTests : PhysicsTest
{
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 22, false)]
    [InlineData(0, 22, true)]
    [InlineData(-2000, 22, false)]
    [InlineData(-2000, 3, true)]
    public void ItNeverPassesThroughAThinFloorOrWall(float depth, float spin, bool wall)
    {
        var (surface, towards) = (new Vector3(0, depth, 0), wall ? Vector3.Forward : Vector3.Down);
        // Half of the 0.3 thickness is added, so the near face lies exactly at the surface.
        Place("Barrier", surface + towards * 0.15f, wall ? Box(20, 200, 0.3f) : Box(20, 0.3f, 200));
        for (var attempt = 0; attempt < 120; attempt++)
        {
            // At speed 25 a step covers 0.5, more than the barrier's thickness. The 120 starts
            // spread over about 0.51, so the knife meets the surface at every stage of a step.
            var knife = Knife(surface - towards * (2 + attempt * 0.0043f));
            var (handle, script) = (knife.Owner.Children[0], knife.Owner.Add(new Script()));
            Spin(knife, attempt * 37, spin);
            knife.Velocity = towards * 25;
            for (var step = 0; step < 30; step++)
            {
                Steps(1);
                Assert.True(Vector3.Dot(handle.Position - surface, towards) < 0, $"Through on attempt {attempt}.");
                Assert.True(Vector3.Dot(knife.Velocity, towards) > -1, $"Launched on attempt {attempt}.");
            }

            // Without this, a knife that never reached the barrier would pass too.
            Assert.Contains("hit Barrier", script.Heard);
            knife.Owner.DestroyNow();
        }
    }

    [Fact]
    public void ItTurnsAboutItsOriginAndFallsFreely()
    {
        var knife = Knife(default);
        Spin(knife, 0, 22);
        Steps(50);

        // Gravity is added before each move, so 50 steps fall 15 × 0.02² × (50 × 51 / 2) = 7.65.
        AssertNear(new(0, -7.65f, 0), knife.Owner.Position);
        // The centre of mass stays at the origin even though the solid is off to one side, so
        // spinning doesn't swing the knife about.
        AssertNear(knife.Owner.Position, knife.CenterOfMass);
    }

    [Fact]
    public void ALandingIsOneContactAndANearMissIsNone()
    {
        Floor();
        // Its near face is at z = -1.08, close beside the falling knife, and a contact with it
        // would show up in the list.
        Place("Ledge", new(0, 3, -1.58f), Box(1, 1, 1));
        var knife = Knife(new(0, 6, 0));
        var script = knife.Owner.Children[0].Add(new Script());
        Spin(knife, 0, 0);
        knife.Velocity = new(0, -25, 0);
        Play(2);

        // The knife lies on the floor for most of the two seconds, and that must not be reported
        // as new hits.
        Assert.Equal(["hit Floor"], script.Heard);
    }

    [Fact]
    public void AVelocityWrittenOnContactSurvives()
    {
        var wall = Place("Wall", new(0, 0, 4), Box(9, 9, 0.3f));
        var knife = Knife(default);
        List<Collision> hits = [];
        knife.UseGravity = false;
        // Written during the step, so the solver's own result must not overwrite it afterwards.
        knife.Owner.Add(new Script { Hit = hit => { hits.Add(hit); knife.Velocity = new(0, 3, -4); } });
        Spin(knife, 170, 1);
        knife.Velocity = new(0, 0, 20);
        Steps(30);

        AssertNear(new(0, 3, -4), knife.Velocity);
        var hit = Assert.Single(hits);
        Assert.Same(wall, hit.Collider.Owner);
        // The wall's near face: 4 less half of 0.3.
        Assert.Equal(3.85f, hit.Point.Z, 0.02f);
        AssertNear(Vector3.Back, hit.Normal);
        // The speed before the impact, taken as wall minus knife, though the handler has already
        // changed the knife's velocity.
        AssertNear(new(0, 0, -20), hit.RelativeVelocity);
    }

    [Fact]
    public void ItSticksInsideACallbackAndLeavesOnTheNextKick()
    {
        Floor();
        var knife = Knife(new(0, 4, 0));
        knife.Owner.Angles = new(90, 0, 0);
        knife.Owner.Add(new Script { Entered = _ => knife.IsKinematic = true });
        Play(2);
        var stuck = knife.Owner.Position;
        Assert.InRange(stuck.Y, 1.3f, 1.5f);
        Assert.Equal(Vector3.Zero, knife.Velocity);

        knife.IsKinematic = false;
        knife.Velocity = new(0, 10, 5);
        Steps(1);

        // One step at speed 10 gives 0.2 less 15 × 0.02² = 0.006 for gravity. The floor it was
        // stuck in must not hold it back or throw it.
        AssertNear(stuck + new Vector3(0, 0.194f, 0.1f), knife.Owner.Position, 0.001f);
    }

    [Fact]
    public void AContactAlongAFrozenAxisDoesNotShootItOut()
    {
        // One degree of tilt gives the contact a small upward or downward part. With Z frozen,
        // parting the two along that alone would take a push nearly 60 times as large.
        Place("Wall", new(0, 0, -1.3f), Box(9, 9, 1)).Angles = new(1, 0, 0);
        var knife = Knife(default);
        knife.Constraints |= BodyConstraints.PositionZ;
        Spin(knife, 0, 0.1f);
        Steps(10);

        // A free fall of ten steps, 15 × 0.02² × 55 = 0.33, as if the wall weren't there.
        AssertNear(new(0, -0.33f, 0), knife.Owner.Position);
    }

    [Fact]
    public void AHazardMovedByItsObjectHitsIt()
    {
        var knife = Knife(default);
        var script = knife.Owner.Children[0].Add(new Script());
        knife.Sleep();
        // It has no body and moves by its position alone, yet it must wake the sleeping knife. Its
        // near face goes from -3.5 to -0.5 in 30 frames.
        var hazard = Place("Hazard", new(0, 0, -4), Box(1, 3, 1));
        hazard.Add(new Script { Update = () => hazard.Position += Vector3.Forward * 0.1f });
        Frames(30);

        Assert.Equal("hit Hazard", script.Heard[0]);
    }
}
