/*
 * Checks particles and trails by the corners they send to the draw list, and by their live counts.
 * A camera 20 units back looks at the origin, and a single draw list is gathered again whenever a
 * test wants to see the current state. Gathering runs no frame, so a test can move an object and
 * look at it without time passing.
 */
namespace Kerf.Tests;

public sealed class EffectTests : EngineTest
{
    private readonly WorldDrawList list = new();
    private readonly Camera camera;

    public EffectTests()
    {
        camera = Spawn(new Camera());
        camera.Owner.Position = new(0, 0, -20);
    }

    [Fact]
    public void ABurstComesFromWhereTheObjectEndsUpAndPlaysAgainWhenEnabled()
    {
        var emitter = Spawn(new ParticleEmitter { Look = ParticleLook.Star, Burst = 12, Lifetime = (0.2f, 0.4f) });
        emitter.Owner.Position = new(0, 5, 0);

        Frames(1);
        // Six corners a particle, two triangles each. Their height shows that the burst waited for
        // the first frame, since the emitter was moved after it was spawned.
        Assert.Equal(12 * 6, DrawnCorners().Length);
        Assert.All(DrawnCorners(), corner => Assert.InRange(corner.Y, 4.8f, 5.2f));

        Play(0.5f);
        Assert.False(emitter.IsPlaying);

        emitter.Owner.Active = false;
        emitter.Owner.Active = true;
        Frames(1);
        Assert.Equal(12, emitter.Count);
    }

    [Fact]
    public void AStreamKeepsItsRateAndCapacityAndLeavesTheGamesLuckAlone()
    {
        var timed = Spawn(new ParticleEmitter { Rate = 25, Duration = 2, Lifetime = (9, 9) });
        var full = Spawn(new ParticleEmitter { Rate = 1000, Capacity = 30, Lifetime = (9, 9) });

        Play(3);

        // 25 a second for 2 seconds is 50, give or take one at the edges. Lifetimes of 9 seconds
        // keep deaths out of the count.
        Assert.InRange(timed.Count, 49, 51);
        Assert.Equal(30, full.Count);
        // The game's generator must still give the first value of seed 1, so the emitters drew
        // nothing from it.
        Assert.Equal(new SeededRandom(1).Value(), Rng.Value);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void OnlyLocalParticlesMoveWithTheirObject(bool local, float x)
    {
        var emitter = Spawn(new ParticleEmitter { Look = ParticleLook.Glow, LocalSpace = local, Speed = (0, 0) });
        emitter.Emit(1);

        emitter.Owner.Position = new(3, 0, 0);

        Assert.Equal(x, Bounds.Of(DrawnCorners()).Center.X, 0.01f);
    }

    [Fact]
    public void ATrailIsRoundBehindASpinningTipAndFadesAtRest()
    {
        var knife = Spawn("Knife");
        // With no width, the trail's corners lie on the path itself and can be measured against
        // the circle of radius 2.
        knife.AddChild("Tip", new(2, 0, 0)).Add(new TrailRenderer { Width = Curve.Constant(0) });
        for (var frame = 0; frame < 30; frame++)
        {
            // In a sixtieth of a second this turns 13.3 degrees, and the middle of such a chord
            // lies 2 × (1 - cos 6.67°) inside the circle.
            knife.Turn(new(0, 0, 800 * FrameSeconds));
            Frames(1);
        }

        // Straight lines from frame to frame would cut 0.014 inside the circle. The two ends may.
        var corners = DrawnCorners()[24..^24];
        // Keeps the next check from passing on a handful of corners. Thirty straight pieces of six
        // corners would make only 180.
        Assert.True(corners.Length > 300);
        Assert.All(corners, corner => Assert.Equal(2, corner.Length(), 0.003f));

        Play(0.4f);
        Assert.Empty(DrawnCorners());
    }

    [Fact]
    public void PlayingAndGatheringEffectsAllocatesNothing()
    {
        Spawn(new ParticleEmitter { Rate = 600, Capacity = 50 });
        Spawn(new ParticleEmitter { Rate = 600, Capacity = 50, Look = ParticleLook.Puff });
        Spawn("Others", new TrailRenderer(), new BlobShadow(), new WorldText("+1", new(60, Color.White)));

        // The first run is thrown away: it pays for compiling and for buffers growing to size.
        BytesInASecond();

        // Leaves 10 bytes a frame, less than the smallest object, so even one allocation per frame
        // fails.
        Assert.InRange(BytesInASecond(), 0, 600);

        long BytesInASecond()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 60; frame++)
            {
                Frames(1);
                list.Gather(camera);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private Vector3[] DrawnCorners()
    {
        list.Gather(camera);
        // Vertices are stored relative to the view, so its position is added to get back to the
        // world.
        return [.. list.Effects.Vertices.ToArray().Select(vertex => vertex.Position + list.View.Position)];
    }
}
