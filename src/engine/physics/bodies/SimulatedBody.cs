using Jitter2.Dynamics;

namespace Kerf.Engine;

/// <summary>Keeps a running <see cref="Body"/> and the solver's copy of it in step.</summary>
internal sealed class SimulatedBody
{
    /// <summary>Below this speed ordinary contacts are safe, and they let a body come to rest.</summary>
    private const float SafeSpeed = 2;

    /// <summary>Only a body that fell out of the world, or is torn by its joints, gets this fast.</summary>
    private const float LostSpeed = 150;

    /// <summary>
    /// Within this distance, and this turn in radians, of where a body came to rest, what it touched there it still
    /// touches in the same places. It is far less than the solver's own slack for a contact.
    /// </summary>
    private const float RestingDrift = 1e-3f, RestingTurn = 2e-3f;

    /// <summary>A body going faster than this, in metres or radians a second, is about to leave its rest.</summary>
    private const float RestingSpeed = 0.02f;

    private readonly PhysicsWorld world;
    private MassSpread spread;
    private RigidPose placed;
    private RigidPose stepped;
    private RigidPose restedAt;
    private bool stale, reshaped;
    private bool? askedToSleep;

    /// <summary>Asleep by order, so the solver may never have seen what leans on it.</summary>
    private bool dormant;

    public SimulatedBody(Body body, PhysicsWorld world)
    {
        (Body, this.world) = (body, world);
        Rigid = world.Solver.CreateRigidBody();
        Rigid.Damping = (0, 0);
        Rigid.DeactivationThreshold = (angular: 0.25f, linear: 0.15f);
        Rigid.DeactivationTime = TimeSpan.FromSeconds(0.5);
        Smoothing = new(body.Owner);
        placed = stepped = RigidPose.Of(body.Owner);
        placed.ApplyTo(Rigid);
        askedToSleep = body.IsSleeping;
        world.Bodies.Add(this);
        body.Owner.Moved += MarkStale;
        Reshape();
    }

    public Body Body { get; }

    public RigidBody Rigid { get; }

    public Smoothing Smoothing { get; }

    public List<ColliderShape> Shapes { get; } = [];

    public bool IsFree => Rigid.MotionType == MotionType.Dynamic;

    /// <summary>How far the centre of mass has come since the last step, by script and solver together.</summary>
    public Vector3 Travel { get; private set; }

    public bool WasTeleported { get; private set; }

    /// <summary>
    /// A free body that has kept to where it came to rest since the step before. The solver has looked for its
    /// contacts there, and they still hold.
    /// </summary>
    public bool IsSettled { get; private set; }

    /// <summary>The centre of mass that the solver's copy is built around.</summary>
    public Vector3 Center => spread.Center;

    public MassSpread Spread
    {
        get
        {
            world.Synced();
            return spread;
        }
    }

    /// <summary>Also true for a speed that is not a number. Such a body is put to sleep where it last was.</summary>
    private bool IsLost => !(Rigid.Velocity.Length() <= LostSpeed);

    public void Ask(bool sleep) => askedToSleep = sleep;

    /// <summary>Wakes the body, unless it was only just told to sleep or is on its way out.</summary>
    public void Disturb()
    {
        IsSettled = false;
        if (askedToSleep != true && Body.Owner.ActiveInScene)
            Body.WakeUp();
    }

    public void Reshape()
    {
        reshaped = true;
        MarkStale();
    }

    public void Remove()
    {
        while (Shapes.Count > 0)
            Shapes[^1].Collider.Detach();

        Body.Owner.Moved -= MarkStale;
        Body.Owner.DrawCorrection = null;
        world.Bodies.Remove(this);
        world.Solver.Remove(Rigid);
    }

    public void Sync()
    {
        stale = false;
        var pose = RigidPose.Of(Body.Owner);
        if (!Rigid.IsValid || (pose == placed && !reshaped))
            return;

        if (reshaped)
            Weigh();

        Disturb();
        if (pose != placed)
            DisturbNeighbours();

        pose.At(Center).ApplyTo(Rigid);
        if (pose != placed)
            DisturbNeighbours();

        (placed, reshaped) = (pose, false);
    }

    public void BeforeStep()
    {
        WasTeleported = placed.IsFarFrom(stepped.Position);
        if (WasTeleported)
            stepped = placed;

        var steered = Body.Continuous && placed.Rotation != stepped.Rotation;
        ApplyFreedom(steered);
        if (askedToSleep == false)
            Rigid.SetActivationState(true);

        var moving = IsFree && !Body.IsSleeping;
        var (speed, spin) = (Body.Velocity.Length(), Body.AngularVelocity.Length());
        var fast = speed + spin > SafeSpeed;
        IsSettled &= Math.Max(speed, spin) <= RestingSpeed;
        Rigid.EnableCcd = moving && Body.Continuous && (steered || fast);
        if (!moving)
            return;

        Accelerate(steered);
        if (Rigid.EnableCcd)
            world.Clearance.Keep(this, stepped.Rotation);
    }

    public void SleepIfAsked()
    {
        if (askedToSleep != true || !IsFree)
            return;

        world.Solver.ForceSleepIsland(Rigid.Island);
        dormant = true;
    }

    public void AfterStep()
    {
        Travel = Vector3.Zero;

        // The solver had already decided on sleep when the body was woken; it is asked again next step.
        if (IsFree && !Rigid.IsActive && askedToSleep == false)
            return;

        if (IsLost)
        {
            placed.At(Center).ApplyTo(Rigid);
            Rigid.Velocity = Rigid.AngularVelocity = default;
            Body.Sleep();
            IsSettled = false;
            return;
        }

        var before = placed.Position;
        if (IsFree && Rigid.IsActive)
            FollowSolver();
        else if (IsFree)
            FallAsleep();

        Smoothing.Simulated = placed.Position - before;
        Travel = placed.At(Center).Position - stepped.At(Center).Position;
        (stepped, askedToSleep) = (placed, null);
        NoteRest();
    }

    /// <summary>Puts the object back where the solver has it, and says whether it had strayed.</summary>
    public bool RestorePose()
    {
        if (!IsFree || RigidPose.Of(Body.Owner) == placed)
            return false;

        PlaceObject();
        stepped = placed;
        return true;
    }

    /// <summary>A body settles once it stays where it was after the step before; the tolerance never adds up.</summary>
    private void NoteRest()
    {
        var pose = RigidPose.Of(Rigid);
        var kept = Vector3.DistanceSquared(pose.Position, restedAt.Position) <= RestingDrift * RestingDrift
            && RigidPose.Turn(restedAt.Rotation, pose.Rotation).LengthSquared() <= RestingTurn * RestingTurn;
        if (!kept)
            restedAt = pose;

        IsSettled = kept && IsFree;
    }

    private void MarkStale()
    {
        if (!stale)
            world.StaleBodies.Enqueue(this);

        stale = true;
    }

    private void Weigh()
    {
        spread = MassSpread.Of(Shapes, Body.LocalCenterOfMass * Body.Owner.Scale);
        Rigid.SetMassInertia(spread.InverseInertia(Body.Mass), 1 / Body.Mass, setAsInverse: true);
        foreach (var shape in Shapes)
            shape.Pivot = Center;
    }

    private void ApplyFreedom(bool steered)
    {
        if (Body.IsKinematic && IsFree)
        {
            world.Fix(Rigid);
            IsSettled = false;
        }
        else if (!Body.IsKinematic && !IsFree)
        {
            Rigid.MotionType = MotionType.Dynamic;
            Disturb();
        }

        // The solver's axes are the same flags, one bit lower.
        var frozen = (MotionAxes)((int)Body.Constraints >> 1) | (steered ? MotionAxes.Angular : MotionAxes.None);
        Rigid.AllowedMotion = MotionAxes.All & ~frozen;
    }

    /// <summary>Gravity is added here because the solver's own comes a step late, and after its look ahead.</summary>
    private void Accelerate(bool steered)
    {
        var fall = Body.UseGravity ? world.Gravity * Time.FixedStep : Vector3.Zero;
        Body.SetMotion(
            (Body.Velocity + fall) / (1 + Body.Drag * Time.FixedStep),
            steered ? Vector3.Zero : Body.AngularVelocity / (1 + Body.AngularDrag * Time.FixedStep));

        // Not through the setters, which would keep the body awake.
        Rigid.Data.Velocity = Body.Velocity;
        Rigid.Data.AngularVelocity = Body.AngularVelocity;
    }

    private void FollowSolver()
    {
        Body.IsSleeping = false;
        Body.SetMotion(Rigid.Velocity, Rigid.AngularVelocity);
        PlaceObject();
        if (dormant)
            DisturbNeighbours(Body.Velocity.Length() * Time.FixedStep);

        dormant = false;
    }

    private void FallAsleep()
    {
        Body.IsSleeping = true;
        Body.SetMotion(Vector3.Zero, Vector3.Zero);
        Rigid.Data.Velocity = Rigid.Data.AngularVelocity = default;
    }

    private void PlaceObject()
    {
        (Body.Owner.Position, Body.Owner.Rotation) = RigidPose.Of(Rigid).At(-Center);
        placed = RigidPose.Of(Body.Owner);
    }

    private void DisturbNeighbours(float reach = 0)
    {
        foreach (var shape in Shapes)
            world.DisturbAround(shape, reach);
    }
}
