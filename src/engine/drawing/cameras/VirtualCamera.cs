namespace Kerf.Engine;

/// <summary>
/// A place for the camera to be, taken by the <see cref="CameraDirector"/>. It looks along its object's forward,
/// and moves that object to keep what it follows in frame.
/// </summary>
public sealed class VirtualCamera : Component
{
    private const float ShakeDegrees = 0.3f;

    /// <summary>The seconds in which it goes most of the way to drawing back, or in again.</summary>
    private const float DrawBackSeconds = 0.5f;

    private static readonly PerRun<List<VirtualCamera>> Running = new(() => []);

    private Vector3? lastGoal;
    private Vector3 lag, velocity;
    private float noiseTime, drawnBack;

    /// <summary>The highest is live; among equals, the last to be enabled.</summary>
    public int Priority { get; set; } = 10;

    /// <summary>Without it the camera stays where its object is.</summary>
    public SceneObject? Follow { get; set; }

    /// <summary>From what is followed to the point that is framed, along the world's axes.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>How far ahead of the camera the framed point is.</summary>
    public float Distance { get; set; } = 10;

    /// <summary>Where the framed point shows, in fractions of a 9:16 window from its top left.</summary>
    public Vector2 ScreenPosition { get; set; } = new(0.5f);

    /// <summary>The seconds by which it trails steady motion along each of the world's axes.</summary>
    public Vector3 Damping { get; set; }

    /// <summary>
    /// A box to keep between the sides of the frame as well, at every window's shape: the camera draws back along its
    /// view as far as that takes, and comes in again once there is none.
    /// </summary>
    public Func<Bounds?>? Keeps { get; set; }

    /// <summary>The share of the frame's width left clear beside what it keeps.</summary>
    public float KeptMargin { get; set; } = 0.05f;

    /// <summary>The farthest it draws back, as a share of its distance.</summary>
    public float MostDrawnBack { get; set; } = 0.6f;

    /// <inheritdoc cref="Camera.FieldOfView"/>
    public float FieldOfView { get; set; } = 60;

    /// <summary>How hard the view shakes: 1 is a tremor, 3 a heavy blow.</summary>
    public float NoiseGain { get; set; }

    /// <summary>Roughly the shakes in a second.</summary>
    public float NoiseFrequency { get; set; } = 11;

    internal static List<VirtualCamera> All => Running.Value;

    internal Shot Shot =>
        new(Owner.DrawPosition, Owner.Rotation * Quaternion.Euler(Noise * NoiseGain * ShakeDegrees), FieldOfView);

    // Waves of unlike lengths, so that the pattern never seems to repeat.
    private Vector3 Noise => Vector3.Sin(noiseTime * new Vector3(6.3f, 5.1f, 3.9f))
        + Vector3.Sin(noiseTime * new Vector3(2.7f, 8.9f, 7.1f)) / 2;

    /// <summary>Jumps into place without easing, as after a teleport.</summary>
    public void Snap()
    {
        lastGoal = null;
        if (!Follow.Exists())
            return;

        drawnBack = DrawBackFor(Follow);
        Owner.Position = GoalFor(Follow);
    }

    internal void Advance(float seconds)
    {
        noiseTime = NoiseGain == 0 ? 0 : noiseTime + seconds * NoiseFrequency;
        if (!Follow.Exists())
        {
            (lastGoal, lag, velocity) = (Owner.Position, default, default);
            return;
        }

        drawnBack = float.Lerp(DrawBackFor(Follow), drawnBack, MathF.Exp(-seconds / DrawBackSeconds));
        var goal = GoalFor(Follow);
        if (lastGoal is { } last)
        {
            for (var axis = 0; axis < 3; axis++)
                (lag[axis], velocity[axis]) = Trail(axis, goal[axis] - last[axis], seconds);
        }
        else
        {
            (lag, velocity) = (default, default);
        }

        (lastGoal, Owner.Position) = (goal, goal + lag);
    }

    protected internal override void OnEnable()
    {
        lastGoal = null;
        All.Add(this);
    }

    protected internal override void OnDisable() => All.Remove(this);

    private Vector3 GoalFor(SceneObject followed) => Framed(followed) - TowardsFramed * (Distance + drawnBack);

    private Vector3 Framed(SceneObject followed) => followed.DrawPosition + Offset;

    /// <summary>From the camera through the framed point, one unit deep along the view.</summary>
    private Vector3 TowardsFramed => View.Towards(ScreenPosition with { Y = 1 - ScreenPosition.Y });

    /// <summary>A 9:16 window: a narrower one sees as wide and taller, a wider one as tall and wider.</summary>
    private Viewpoint View => new() { Rotation = Owner.Rotation, Spread = Camera.PortraitSpread(FieldOfView) };

    /// <summary>
    /// How much farther than its distance the camera stands so that each corner of the kept box lies between the sides.
    /// A corner at a seen offset x and depth z, from a camera drawn back by d along the view, lies at
    /// (x + d·tx) / (z + d) of the half width, which must not pass the limit on either side.
    /// </summary>
    private float DrawBackFor(SceneObject followed)
    {
        if (Keeps?.Invoke() is not { } box)
            return 0;

        var (framed, limit) = (Framed(followed), (1 - 2 * KeptMargin) * View.Spread.X);
        var camera = framed - TowardsFramed * Distance;
        var slant = TowardsFramed.TurnedBy(Quaternion.Conjugate(Owner.Rotation)).X;
        var needed = 0f;
        for (var each = 0; each < 8; each++)
        {
            var seen = (Corner(box, each) - camera).TurnedBy(Quaternion.Conjugate(Owner.Rotation));
            needed = MathF.Max(needed, (seen.X - limit * seen.Z) / (limit - slant));
            needed = MathF.Max(needed, (-seen.X - limit * seen.Z) / (limit + slant));
        }

        return MathF.Min(needed, MostDrawnBack * Distance);
    }

    private static Vector3 Corner(Bounds box, int index) => new(
        (index & 1) == 0 ? box.Min.X : box.Max.X,
        (index & 2) == 0 ? box.Min.Y : box.Max.Y,
        (index & 4) == 0 ? box.Min.Z : box.Max.Z);

    /// <summary>
    /// A critically damped spring, solved exactly for a goal that moved evenly through the frame.
    /// Frames of uneven length therefore cause no jitter.
    /// </summary>
    private (float Lag, float Velocity) Trail(int axis, double moved, double seconds)
    {
        double damping = Damping[axis];
        if (damping <= 0)
            return default;

        if (seconds < 1e-6)
            return (lag[axis] - (float)moved, velocity[axis]);

        var (stiffness, pace) = (2 / damping, moved / seconds);
        var error = lag[axis] + pace * damping;
        var drift = velocity[axis] - pace + stiffness * error;
        var decay = Math.Exp(-stiffness * seconds);
        error = (error + drift * seconds) * decay;
        return ((float)(error - pace * damping), (float)(pace + drift * decay - stiffness * error));
    }
}

/// <summary>What a virtual camera asks of the real one.</summary>
internal readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static Shot Lerp(Shot from, Shot to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Slerp(from.Rotation, to.Rotation, t),
        float.Lerp(from.FieldOfView, to.FieldOfView, t));
}
