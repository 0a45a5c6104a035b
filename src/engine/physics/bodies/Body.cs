namespace Kerf.Engine;

/// <summary>The world axes along which, and about which, a body cannot move.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    PositionX = 2,
    PositionY = 4,
    PositionZ = 8,
    RotationX = 16,
    RotationY = 32,
    RotationZ = 64,
}

public enum ForceMode
{
    /// <summary>Acts for one fixed step.</summary>
    Force,
    Impulse,

    /// <summary>An impulse that takes no account of mass.</summary>
    VelocityChange,
}

/// <summary>Lets gravity and contacts move its object. It owns the colliders under it, up to a nested body.</summary>
public sealed class Body : Component
{
    private const float LeastMass = 1e-3f;

    private (Vector3 Linear, Vector3 Angular) motion;

    public float Mass
    {
        get;
        set
        {
            field = Math.Max(value, LeastMass);
            Simulated?.Reshape();
        }
    } = 1;

    /// <summary>Pins the point that the body turns about. Without it, that is the middle of its solids.</summary>
    public Vector3? LocalCenterOfMass
    {
        get;
        set
        {
            field = value;
            Simulated?.Reshape();
        }
    }

    public bool UseGravity
    {
        get;
        set
        {
            if (value && !field)
                Simulated?.Disturb();

            field = value;
        }
    } = true;

    /// <summary>A kinematic body moves only with its object, and has no velocity.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            SetMotion(Velocity, AngularVelocity);
        }
    }

    public BodyConstraints Constraints
    {
        get;
        set
        {
            field = value;
            SetMotion(Velocity, AngularVelocity);
        }
    }

    /// <summary>
    /// For a fast body: its solids pass through nothing and its triggers miss nothing between two steps. While a
    /// script turns it, contacts move it aside and leave its rotation alone.
    /// </summary>
    public bool Continuous { get; set; }

    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public Vector3 Velocity
    {
        get => motion.Linear;
        set => Drive(value, AngularVelocity);
    }

    /// <summary>In radians a second, about world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => motion.Angular;
        set => Drive(Velocity, value);
    }

    public Vector3 CenterOfMass => RigidPose.Of(Owner).At(Spread.Center).Position;

    public bool IsSleeping { get; internal set; }

    /// <summary>Present while the body is running.</summary>
    internal SimulatedBody? Simulated { get; private set; }

    /// <summary>1 for each axis that the body can move along, 0 for the others.</summary>
    internal Vector3 FreeAxes => AxesFreeFrom(BodyConstraints.PositionX);

    private MassSpread Spread => Simulated?.Spread ?? MassSpread.Of([], Vector3.Zero);

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Velocity += force * Effect(mode);

    /// <summary>
    /// Pushes the centre of mass away from a point, less with distance and not at all from
    /// <paramref name="radius"/> on. The push comes from <paramref name="upwards"/> below that point.
    /// </summary>
    public void AddExplosionForce(
        float force, Vector3 center, float radius, float upwards = 0, ForceMode mode = ForceMode.Force)
    {
        var away = Owner.Position - center + Spread.Center.TurnedBy(Owner.Rotation);
        var strength = force * (1 - Maths.InverseLerp(0, radius, away.Length()));
        AddForce((away + Vector3.Up * upwards).Normalized * strength, mode);
    }

    /// <summary>Stops the body where it is, until something touches it or what it rests on goes.</summary>
    public void Sleep()
    {
        motion = default;
        IsSleeping = true;
        Simulated?.Ask(sleep: true);
    }

    public void WakeUp()
    {
        IsSleeping = false;
        Simulated?.Ask(sleep: false);
    }

    protected internal override void OnEnable()
    {
        Simulated = new(this, PhysicsWorld.Current);
        RehomeColliders();
    }

    protected internal override void OnDisable()
    {
        Simulated?.Remove();
        Simulated = null;
        if (Owner.ActiveInScene)
            RehomeColliders();
    }

    internal void SetMotion(Vector3 linear, Vector3 angular) =>
        motion = IsKinematic ? default : (linear * FreeAxes, angular * AxesFreeFrom(BodyConstraints.RotationX));

    private void Drive(Vector3 linear, Vector3 angular)
    {
        SetMotion(linear, angular);
        if (motion != default)
            WakeUp();
    }

    private float Effect(ForceMode mode) => mode switch
    {
        ForceMode.Force => Time.FixedStep / Mass,
        ForceMode.Impulse => 1 / Mass,
        _ => 1,
    };

    private Vector3 AxesFreeFrom(BodyConstraints first)
    {
        var free = ~((int)Constraints / (int)first);
        return new(free & 1, (free >> 1) & 1, (free >> 2) & 1);
    }

    private void RehomeColliders()
    {
        foreach (var collider in Owner.GetAllInChildren<Collider>())
            collider.MarkStale();
    }
}
