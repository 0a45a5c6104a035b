namespace Kerf.Engine;

/// <summary>
/// Throws particles about its object's up. Each pair of numbers is a range to pick from, with a generator of the
/// emitter's own, so that effects never change the course of the game.
/// </summary>
public sealed partial class ParticleEmitter : Visual
{
    private static readonly Curve Shrinking = Curve.Smooth((0, 1), (0.6f, 1), (1, 0));

    private float playedFor, owed;
    private bool burstDue;
    private Vector3? lastOrigin;

    public ParticleEmitter() => random = new(Id);

    public ParticleLook Look { get; set; } = ParticleLook.Drop;

    /// <summary>Pictures add their light to what is behind them. That shows poorly against a pale sky.</summary>
    public bool Additive { get; init; }

    public bool PlayOnEnable { get; init; } = true;

    /// <summary>How many are thrown at once by each <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>How many are thrown in a second while it is emitting.</summary>
    public float Rate { get; set; }

    /// <summary>The seconds after which it stops emitting by itself.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>While this many are alive, no more are thrown.</summary>
    public int Capacity { get; init; } = 400;

    public (float Min, float Max) Lifetime { get; set; } = (0.6f, 1);

    public (float Min, float Max) Speed { get; set; } = (2, 4);

    public (float Min, float Max) Size { get; set; } = (0.1f, 0.2f);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The most degrees that a throw leans from up; 180 is every way.</summary>
    public float ConeAngle { get; init; } = 180;

    /// <summary>They start anywhere in a ball of this radius.</summary>
    public float Radius { get; set; }

    /// <summary>They start anywhere in a box of this size.</summary>
    public Vector3 Box { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>Multiplies a particle's colour, from its birth at 0 to its end at 1.</summary>
    public Gradient? ColorOverLife { get; init; }

    public Curve SizeOverLife { get; init; } = Shrinking;

    /// <summary>Downward acceleration; below 0 they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast, per second, the air takes their speed.</summary>
    public float Drag { get; init; }

    /// <summary>They move, turn and scale with the object rather than being left behind.</summary>
    public bool LocalSpace { get; init; }

    public bool Emitting { get; set; }

    public int Count => particles.Count;

    /// <summary>Some are alive, or are still to come.</summary>
    public bool IsPlaying => Count > 0 || burstDue || Emitting && Rate > 0;

    /// <summary>The burst waits for the late update, so the object can still be put in place.</summary>
    public void Play() => (Emitting, burstDue, playedFor) = (true, Burst > 0, 0);

    /// <summary>Lets those that are alive run their course.</summary>
    public void Stop() => (Emitting, burstDue) = (false, false);

    public void Clear() => particles.Clear();

    /// <summary>Throws some at once, from where the object is now.</summary>
    public void Emit(int count)
    {
        var origin = Owner.DrawPosition;
        for (var i = 0; i < count; i++)
            Throw(origin);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        lastOrigin = null;
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnLateUpdate()
    {
        Move(Time.Delta);
        if (burstDue)
            Emit(Burst);

        burstDue = false;
        Stream(Time.Delta);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    private void Stream(float seconds)
    {
        if (!Emitting || Rate <= 0)
        {
            lastOrigin = null;
            return;
        }

        // Spread along the way that the object came, or a fast one would leave clumps.
        var origin = Owner.DrawPosition;
        for (owed += Rate * seconds; owed >= 1; owed--)
            Throw(Vector3.Lerp(lastOrigin ?? origin, origin, random.Value()));

        lastOrigin = origin;
        playedFor += seconds;
        Emitting = playedFor < Duration;
    }
}
