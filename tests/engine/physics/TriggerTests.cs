/*
 * Checks which trigger and collision callbacks arrive, in what order and how often. Most tests
 * place colliders, attach a Script, step, and compare the heard lines or the names met with an
 * exact list. The blade tests move so fast that several targets lie within one step, so they also
 * pin the order within a step.
 */
namespace Kerf.Tests;

public class TriggerTests : PhysicsTest
{
    [Theory]
    [InlineData("kinematic")]
    [InlineData("asleep")]
    [InlineData("carried")]
    public void StayComesEveryStepAgainstSolidsAndTriggers(string state)
    {
        Place("Solid", default, Box(4, 4, 4));
        Place("Zone", default, Zone(4));
        var body = new Body { IsKinematic = state != "asleep" };
        var probe = Place("Probe", default, body, Zone(1));
        // The carried probe moves 0.01 per frame on each axis, about 1 in all, and so stays inside
        // both boxes of half size 2.
        var drift = new Vector3(state == "carried" ? 0.01f : 0);
        var script = probe.Add(new Script { Update = () => probe.Position += drift });
        body.Sleep();

        Steps(1);
        Assert.Equal(["enter Solid", "stay Solid", "enter Zone", "stay Zone"], script.Take());
        for (var step = 0; step < 100; step++)
        {
            Steps(1);
            Assert.Equal(["stay Solid", "stay Zone"], script.Take());
        }
    }

    [Fact]
    public void EnablingAndResizingBringEnterAndExit()
    {
        var script = Place("Far", new(0, 0, 20), Box(1, 1, 1)).Add(new Script());
        var zone = Zone(1);
        Place("Zone", default, new Body { IsKinematic = true }, zone);
        // This trigger overlaps Far, but neither of them has a body, so the first check expects
        // silence.
        Place("Bodiless", new(0, 0, 20), Zone(5));

        Assert.Empty(After(() => { }));
        // The zone now reaches 500 along z and so takes in Far at 20. Enter and the first stay
        // come in the same step.
        Assert.Equal(["enter Zone", "stay Zone"], After(() => zone.Size = new(1, 1, 1000)));
        Assert.Equal(["exit Zone"], After(() => zone.Enabled = false));
        Assert.Equal(["enter Zone", "stay Zone"], After(() => zone.Enabled = true));
        // The tuple assigns left to right, off and then on, between two steps. The contact still
        // has to end and begin anew.
        Assert.Equal(
            ["exit Zone", "enter Zone", "stay Zone"], After(() => (zone.Enabled, zone.Enabled) = (false, true)));
        // Scaled to a hundredth, the length of 1000 becomes 10 and reaches only to z = 5.
        Assert.Equal(["exit Zone"], After(() => zone.Owner.LocalScale = new(0.01f)));

        List<string> After(Action change)
        {
            change();
            Steps(1);
            return script.Take();
        }
    }

    [Fact]
    public void TheCollidersObjectAndItsBodysHearOnceAndTriggersComeFirst()
    {
        // The crate starts 0.02 deep in the floor, so that it touches in the very first step.
        var body = Crate(new(0, 0.48f, 0));
        Floor();
        Place("Zone", new(0, 3, 0), Zone(1));
        var antenna = body.Owner.AddChild("Antenna", new(0, 2.5f, 0));
        var collider = antenna.Add(new SphereCollider());
        var (onBody, onAntenna) = (body.Owner.Add(new Script()), antenna.Add(new Script()));

        Steps(1);

        Assert.Same(body, collider.Body);
        Assert.Equal(["enter Zone", "stay Zone", "hit Floor"], onBody.Heard);
        Assert.Equal(["enter Zone", "stay Zone"], onAntenna.Heard);
    }

    [Fact]
    public void CallbacksAboutADeactivatedObjectAreDropped()
    {
        Place("First", default, Box(1, 1, 1));
        var second = Place("Second", default, Box(1, 1, 1), new Script());
        // Both boxes overlap the probe from the start, so the second one is switched off while the
        // callbacks of that same step are being delivered.
        var script = new Script { Entered = _ => second.Active = false };
        Place("Probe", default, new Body { IsKinematic = true }, Zone(1), script);

        Steps(2);

        Assert.Equal(["enter First", "stay First", "stay First"], script.Heard);
        Assert.Empty(second.Require<Script>().Heard);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2000)]
    public void AFallingBladeMeetsEverySliceFromTheTopDown(float depth)
    {
        // At 25 per second the blade falls 0.5 per step, more than three slices of 0.15, so a step
        // must report several in the order of the fall. Twenty steps carry it about 10 down, past
        // the lowest slice.
        for (var i = 0; i < 30; i++)
            Place($"{i}", new(0, depth + i * 0.15f, 1), Box(1, 0.15f, 1));

        List<string> met = [];
        var knife = Knife(new(0, depth + 6, 0));
        knife.Owner.Add(new Script { Entered = slice => met.Add(slice.Owner.Name) });
        knife.Velocity = new(0, -25, 0);
        Steps(20);

        Assert.Equal(Enumerable.Range(0, 30).Reverse().Select(i => $"{i}"), met);
    }

    [Fact]
    public void ASpinningBladeMeetsEverythingWithinItsReachInTurn()
    {
        // The specks are created in falling order, so that the expected rising order cannot come
        // from the order of creation. The 10 degrees left free on both sides of forward keep the
        // resting blade clear.
        for (var angle = 350; angle >= 10; angle -= 5)
        {
            var outward = Vector3.Forward.TurnedBy(Quaternion.Euler(angle, 0, 0));
            // The blade ends at 1.5: the speck at 1.49 is within reach, while the nearest face of
            // the one at 1.53 is at 1.52.
            Place($"{angle}", outward * 1.49f, Box(0.02f, 0.02f, 0.02f));
            Place("Beyond", outward * 1.53f, Box(0.02f, 0.02f, 0.02f));
        }

        List<string> met = [];
        var knife = Knife(default);
        knife.UseGravity = false;
        knife.Owner.Add(new Script { Entered = speck => met.Add(speck.Owner.Name) });
        Steps(1);
        Spin(knife, 0, 22);
        // Sixteen steps of 22 degrees make 352, just past the last speck at 350.
        Steps(16);

        Assert.Equal(Enumerable.Range(2, 69).Select(i => $"{i * 5}"), met);
    }

    [Fact]
    public void ATeleportedBladeCutsNothingOnTheWay()
    {
        Place("Between", new(0, 0, 10), Box(5, 5, 1));
        var knife = Knife(default);
        var script = knife.Owner.Add(new Script());
        // One step at the origin gives the body a place to have come from, so that a sweep to z =
        // 20 would cross the box.
        Steps(1);

        knife.Owner.Position = new(0, 0, 20);
        Steps(2);

        Assert.Empty(script.Heard);
    }

    [Fact]
    public void LayersThatDoNotMeetNeitherTriggerNorCollide()
    {
        Physics.SetCollides(0, 3, false);
        Floor();
        Place("Zone", default, Zone(4));
        var crate = Crate(new(0, 0.5f, 0));
        var script = crate.Owner.Add(new Script());
        Play(2);
        Assert.True(crate.IsSleeping);
        script.Take();

        // The crate is asleep here. The new layer must end both contacts and wake it, or it would
        // not fall.
        crate.Owner.Layer = 3;
        Play(1);

        Assert.Equal(["exit Zone", "part Floor"], script.Heard);
        Assert.True(crate.Owner.Position.Y < -3);
    }
}
