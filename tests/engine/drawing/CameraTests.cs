/*
 * Checks the projection of the camera and the way a director on the same object drives it from
 * virtual cameras. Tests of projection alone set the camera directly and run no frames; the others
 * spawn a VirtualCamera, move the knife it follows, run frames and read where the camera went. A
 * first frame usually comes before any movement, so that the camera is in place when the chase
 * begins. Expected positions are worked out by hand and compared within 0.005.
 */
namespace Kerf.Tests;

public sealed class CameraTests : EngineTest
{
    private readonly Camera camera;
    private readonly CameraDirector director;
    private readonly SceneObject knife;

    public CameraTests()
    {
        (camera, knife) = (Spawn(new Camera()), Spawn("Knife"));
        director = camera.Owner.Add(new CameraDirector { BlendSeconds = 0.5f });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2000)]
    public void ScreenPointsLeadBackToWhatShowsThere(float height)
    {
        (camera.Owner.Position, camera.Owner.Angles) = (new(7, height + 5, -6), new(20, -40, 3));
        // Camera and point shift together, so the view is the same at both heights. At -2000
        // floats are about 0.0001 apart, which shows up careless arithmetic.
        var point = new Vector3(1, height + 2, 3);

        AssertNear(point, camera.ScreenToWorld(camera.WorldToScreen(point)));
    }

    [Theory]
    [InlineData(540, 960, 540, 960)]
    [InlineData(270, 960, 270, 720)]
    [InlineData(1920, 960, 1230, 960)]
    public void EveryWindowShowsAllThatAPortraitOneDoes(int width, int height, float x, float y)
    {
        camera.FieldOfView = 90;
        Screen.Resize(width, height);

        // At 90 degrees the point sits in the top right corner of a 9:16 window. A 270 wide window
        // fits the width, at 240 pixels per unit of slope: y = 480 + 240 = 720. A 1920 wide one
        // fits the height, at 480: x = 960 + 480 × 9/16 = 1230.
        AssertNear(new(x, y, 16), camera.WorldToScreen(new(9, 16, 16)));
    }

    [Fact]
    public void WhatIsFollowedShowsAtItsScreenPositionAndDistance()
    {
        knife.Position = new(3, 4, 50);
        var rig = Spawn(new VirtualCamera { Follow = knife, Offset = Vector3.Up, Damping = Vector3.One });
        (rig.Owner.Angles, rig.ScreenPosition, rig.Distance, rig.FieldOfView) = (new(20, -40, 0), new(0.25f), 12, 45);

        Frames(1);

        // A quarter of 540 is 135. ScreenPosition counts down from the top and WorldToScreen up
        // from the bottom, so y is three quarters of 960. One frame is enough despite the damping,
        // as a new camera starts in place.
        AssertNear(new(135, 720, 12), camera.WorldToScreen(new(3, 5, 50)));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(270, 960)]
    [InlineData(1920, 960)]
    public void WhatItKeepsStandsBetweenTheSidesOfEveryWindow(int width, int height)
    {
        Screen.Resize(width, height);
        var kept = Bounds.Around(new(6, 0, 8), Vector3.One);
        Spawn(new VirtualCamera { Follow = knife, Keeps = () => kept, Damping = Vector3.One });

        Play(3);

        foreach (var x in new[] { kept.Min.X, kept.Max.X })
        {
            foreach (var z in new[] { kept.Min.Z, kept.Max.Z })
                Assert.InRange(camera.WorldToScreen(new(x, 0, z)).X, 0, width);
        }

        // The depth is dropped, as only the knife's place on screen is fixed here, not its
        // distance.
        AssertNear(new(width / 2f, height / 2f, 0), camera.WorldToScreen(knife.Position) with { Z = 0 });
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(240)]
    public void DampingIsTheSameAtEveryFrameRate(int rate)
    {
        Spawn(new VirtualCamera { Follow = knife, Distance = 0, Damping = new(0, 0, 0.5f) });
        Frames(1);

        // Half a second at every rate: 15, 30 or 120 frames, in which the knife goes 2 up and 2
        // forward.
        for (var frame = 0; frame < rate / 2; frame++)
        {
            knife.Position += new Vector3(0, 4, 4) / rate;
            Frames(1, 1f / rate);
        }

        // Undamped Y keeps up fully. Z follows a critically damped spring of rate 2 / 0.5 = 4,
        // whose lag behind a target at speed 4 is 2 - (2 + 4t)e^(-4t). At t = 0.5 that leaves the
        // camera at 4e^-2, about 0.54.
        AssertNear(new(0, 2, 4 * MathF.Exp(-2)), camera.Owner.Position);
    }

    [Fact]
    public void UnevenFramesDoNotShakeASteadyChase()
    {
        Spawn(new VirtualCamera { Follow = knife, Distance = 0, Damping = new(0.1f) });
        var random = new SeededRandom(1);

        for (var frame = 0; frame < 120; frame++)
        {
            var seconds = random.Range(0.005f, 0.05f);
            knife.Position += Vector3.Forward * 5 * seconds;
            Frames(1, seconds);
            // Once settled, the lag is speed times damping, 5 × 0.1 = 0.5, whatever the frame
            // lengths. The first frames are left out because the lag is still growing.
            if (frame > 60)
                AssertNear(Vector3.Forward * 0.5f, knife.Position - camera.Owner.Position);
        }
    }

    [Fact]
    public void ASnapSkipsTheChase()
    {
        var rig = Spawn(new VirtualCamera { Follow = knife, Distance = 0, Damping = Vector3.One });
        Frames(2);

        knife.Position = new(0, -2000, 0);
        rig.Snap();
        // The snap takes effect on the next frame, and exactly, with no damped remainder.
        Frames(1);

        Assert.Equal(knife.Position, camera.Owner.Position);
    }

    [Fact]
    public void ABlendEndsExactlyOnTheNewCameraAndTurnsBackWithoutAJump()
    {
        var first = Spawn(new VirtualCamera());
        Frames(1);
        var end = Spawn(new VirtualCamera { Priority = 20, FieldOfView = 40 });
        // Fractions that floats can't hold exactly, so a blend that only comes close to its end
        // would fail the exact comparison below.
        end.Owner.Position = new(0.1f, 7.3f, 311.7f);

        Play(0.25f);
        AssertNear(end.Owner.Position / 2, camera.Owner.Position);

        end.Enabled = false;
        Frames(1);
        Assert.Same(first, director.Live);
        // Live changes at once, but the camera sets off from the half-way point it had reached,
        // near 155.85, and has hardly moved after one frame.
        Assert.InRange(camera.Owner.Position.Z, 154, 156);

        end.Enabled = true;
        Play(0.55f);
        Assert.Equal((end.Owner.Position, 40f), (camera.Owner.Position, camera.FieldOfView));
    }

    [Fact]
    public void AShakeLeavesNothingBehind()
    {
        var rig = Spawn(new VirtualCamera { NoiseGain = 2 });
        Frames(2);
        Assert.NotEqual(Quaternion.Identity, camera.Owner.Rotation);

        rig.NoiseGain = 0;
        Frames(1);
        // Exact equality holds only if the noise is laid over the rig's rotation each frame and
        // doesn't build up in it.
        Assert.Equal(Quaternion.Identity, camera.Owner.Rotation);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.005f, $"Expected {expected}, found {actual}.");
}
