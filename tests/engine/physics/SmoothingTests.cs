/*
 * Checks DrawPosition, the place where an object is shown, against motion that advances in fixed
 * steps, in scripts or by teleport. The tests compare it after single frames, since an error in
 * smoothing shows as uneven or late movement there.
 */
namespace Kerf.Tests;

public class SmoothingTests : PhysicsTest
{
    [Fact]
    public void FlightAndScriptedSpinAreDrawnEvenlyFromFrameToFrame()
    {
        var knife = Knife(default);
        (knife.UseGravity, knife.Velocity) = (false, Vector3.Up * 6);
        Spin(knife, 0, 18);
        Frames(3);
        var blade = knife.Owner.Children[1];
        for (var frame = 0; frame < 30; frame++)
        {
            var (position, arm) = (knife.Owner.DrawPosition, blade.DrawPosition - knife.Owner.DrawPosition);
            Frames(1);
            // At speed 6 a rise of 0.1 means a frame of 1/60 s. The spin of 18 degrees per fixed
            // step of 0.02 s then comes to 15 degrees per frame.
            AssertNear(position + Vector3.Up * 0.1f, knife.Owner.DrawPosition, 0.001f);
            AssertNear(arm.TurnedBy(Quaternion.Euler(15, 0, 0)), blade.DrawPosition - knife.Owner.DrawPosition, 0.001f);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATeleportIsNotSmeared(bool inFixedStep)
    {
        var (crate, goal) = (Crate(default), new Vector3(0, 0, 50));
        Frames(30);
        Action teleport = () => (crate.Owner.Position, crate.Velocity) = (goal, default);
        crate.Owner.Add(inFixedStep ? new Script { Fixed = teleport } : new Script { Update = teleport });
        // This frame is longer than one fixed step but shorter than two, so drawing falls between
        // steps, where blending the old place with the goal would show.
        Frames(1, 0.025f);

        AssertNear(goal, crate.Owner.DrawPosition);
    }

    [Fact]
    public void ABodyThatIsMovedEveryFrameDoesNotLag()
    {
        var belt = Spawn("Belt");
        var rider = belt.AddChild("Rider").Add(new Body { IsKinematic = true }).Owner;
        belt.Add(new Script { Update = () => belt.Position += Vector3.Forward * 0.2f });
        for (var frame = 1; frame < 12; frame++)
        {
            Frames(1);
            AssertNear(Vector3.Forward * 0.2f * frame, rider.DrawPosition, 0.001f);
        }
    }
}
