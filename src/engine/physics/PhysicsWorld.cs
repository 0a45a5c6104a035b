using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kerf.Engine;

/// <summary>
/// The simulation of one run. Scene objects hold the truth: what scripts change is noted as stale, and carried over
/// to the solver before the next step or query. Scripts never run while the solver does.
/// </summary>
internal sealed class PhysicsWorld : IDisposable
{
    /// <summary>A sleeper this close to something that moves or vanishes may have been resting on it.</summary>
    private const float RestingGap = 0.05f;

    private static readonly PerRun<PhysicsWorld> Instance = new(() => new());

    private readonly List<ContactEvent> events = [];
    private readonly List<Component> listeners = [];
    private readonly ShapeSearch neighbours;

    public Vector3 Gravity = new(0, -15, 0);

    private PhysicsWorld()
    {
        // A foreseen contact stops a fast body just short of the surface, near enough to count as touching.
        Solver = new() { SolveMode = SolveMode.Deterministic, Gravity = JVector.Zero, CcdRelaxationFactor = 0.97f };
        neighbours = new(Solver);
        Queries = new(Solver);
        Triggers = new(this);
        Collisions = new(this);
        Clearance = new(this);
        Solver.DynamicTree.Filter = static (a, b) => ((ColliderShape)a).CanPush((ColliderShape)b);
        Solver.BroadPhaseFilter = Collisions;
        Solver.NarrowPhaseFilter = Collisions;
    }

    public static PhysicsWorld Current => Instance.Value;

    public World Solver { get; }

    public LayerMatrix Layers { get; } = new();

    public Queries Queries { get; }

    public Triggers Triggers { get; }

    public Collisions Collisions { get; }

    public Clearance Clearance { get; }

    public List<SimulatedBody> Bodies { get; } = [];

    public List<Joint> Joints { get; } = [];

    public Queue<SimulatedBody> StaleBodies { get; } = new();

    public Queue<Collider> StaleColliders { get; } = new();

    public int StepsTaken { get; private set; }

    /// <summary>Comes before the scripts of a fixed step, so that what they move is drawn smoothly too.</summary>
    public void BeginStep()
    {
        foreach (var body in Bodies)
            body.Smoothing.Begin();
    }

    public void Step()
    {
        Synced();
        foreach (var joint in Joints)
            joint.Sync(Solver);

        foreach (var body in Bodies)
            body.BeforeStep();

        foreach (var body in Bodies)
            body.SleepIfAsked();

        Solver.Step(Time.FixedStep, multiThread: false);
        StepsTaken++;
        foreach (var body in Bodies)
        {
            if (body.Rigid.EnableCcd)
                Collisions.NoteForeseen(body);
        }

        foreach (var body in Bodies)
            body.AfterStep();

        RestoreNestedBodies();
        Synced();
        ReportContacts();
        foreach (var body in Bodies)
            body.Smoothing.End();
    }

    /// <summary>Has every body drawn between its last two steps.</summary>
    public void Interpolate()
    {
        var lag = 1 - Time.StepFraction;
        foreach (var body in Bodies)
            body.Smoothing.Show(lag);
    }

    public PhysicsWorld Synced()
    {
        while (StaleColliders.TryDequeue(out var collider))
            collider.Sync();

        while (StaleBodies.TryDequeue(out var body))
            body.Sync();

        return this;
    }

    /// <summary>Makes a solver body one that only scripts move.</summary>
    public RigidBody Fix(RigidBody rigid)
    {
        // Left to doze off by itself, it would first wake every sleeper that it touches.
        rigid.MotionType = MotionType.Static;
        Solver.ForceSleepIsland(rigid.Island);
        return rigid;
    }

    /// <summary>Wakes the sleepers next to a shape; the solver only knows of those that it has seen touch.</summary>
    public void DisturbAround(ColliderShape shape, float reach = 0)
    {
        if (shape.IsTrigger)
            return;

        foreach (var other in neighbours.Within(shape.Bounds, RestingGap + reach))
        {
            if (other.Body is { } body && shape.CanPush(other) && Layers.Meet(shape.Collider, other.Collider))
                body.Disturb();
        }
    }

    public void Dispose() => Solver.Dispose();

    /// <summary>A free body under another was dragged along when that one's object moved.</summary>
    private void RestoreNestedBodies()
    {
        for (var again = true; again;)
        {
            again = false;
            foreach (var body in Bodies)
                again |= body.RestorePose();
        }
    }

    private void ReportContacts()
    {
        Triggers.Report(events);
        Collisions.Report(events);
        events.Sort(ContactEvent.InOrder);
        foreach (var each in events)
            each.Deliver(listeners);

        events.Clear();
    }
}
