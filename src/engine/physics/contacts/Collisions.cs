using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kerf.Engine;

/// <summary>Tells the solver which solids collide, and works out from what it finds when they meet and part.</summary>
internal sealed class Collisions(PhysicsWorld world) : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>A body that can give way along less of a normal than this would be shot out sideways.</summary>
    public const float LeastGive = 0.25f;

    /// <summary>The solver holds a fast body this far off. Parting takes more, so a rattle is one contact.</summary>
    private const float MeetingGap = 0.025f, PartingGap = 0.06f;

    private readonly ShapeSearch search = new(world.Solver);
    private readonly Dictionary<ColliderPair, Touch> found = [];
    private readonly Dictionary<ColliderPair, Touch> touching = [];

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((ColliderShape)proxyA, (ColliderShape)proxyB);
        return world.Layers.Meet(a.Collider, b.Collider) && !AreJoined(a, b);
    }

    /// <summary>
    /// The solver keeps the contacts that it found for a pair until they come apart, so a pair of which neither
    /// has moved since it was last looked at is passed over. That is most of the pieces lying about.
    /// </summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        Filter(proxyA, proxyB) && !(HasSettled((ColliderShape)proxyA) && HasSettled((ColliderShape)proxyB));

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB,
        ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var (a, b) = ((ColliderShape)shapeA, (ColliderShape)shapeB);
        if (penetration >= 0)
            Note(a, b, a.IsFree ? pointB : pointA, normal, overlapping: true);

        // The solver knows surfaces only by body, and reads them next, as it makes the contact.
        a.RigidBody.Friction = b.RigidBody.Friction = MathF.Sqrt(a.Collider.Friction * b.Collider.Friction);
        a.RigidBody.Restitution = b.RigidBody.Restitution = Math.Max(a.Collider.Bounciness, b.Collider.Bounciness);
        return CanGive(a, normal) || CanGive(b, normal);
    }

    /// <summary>Records two shapes that overlap or may be about to. The normal points from the first on.</summary>
    public void Note(ColliderShape a, ColliderShape b, Vector3 point, Vector3 normal, bool overlapping)
    {
        if (a.Collider.Id > b.Collider.Id)
            (a, b, normal) = (b, a, -normal);

        ref var touch = ref CollectionsMarshal.GetValueRefOrAddDefault(
            found, ColliderPair.Of(a.Collider, b.Collider), out _);
        if (!touch.Overlapping)
            touch = new(a, b, new(b.Collider, point, -normal, VelocityOf(b) - VelocityOf(a)), overlapping);
    }

    /// <summary>
    /// Records what the solver's look ahead has just stopped a body at. The filter also hears of those contacts,
    /// but among others that it then discards, and not of the same ones in every process.
    /// </summary>
    public void NoteForeseen(SimulatedBody body)
    {
        foreach (var shape in body.Shapes)
        {
            if (shape.IsTrigger)
                continue;

            foreach (var other in search.Within(shape.Bounds, MeetingGap))
            {
                var (low, high) = (Math.Min(shape.ShapeId, other.ShapeId), Math.Max(shape.ShapeId, other.ShapeId));
                if (world.Solver.GetArbiter(low, high, out _) && shape.GapTo(other) is { Width: > 0 } gap)
                    Note(shape, other, gap.FarPoint, gap.Normal, overlapping: false);
            }
        }
    }

    public void Report(List<ContactEvent> events)
    {
        foreach (var (pair, touch) in touching)
        {
            if ((found.TryGetValue(pair, out var renewed) && renewed.IsWithin(PartingGap)) || Lasts(touch))
                continue;

            touching.Remove(pair);
            events.Add(new(ContactKind.CollisionExit, pair, Collision: touch.Collision));
        }

        foreach (var (pair, touch) in found)
        {
            if (!touch.IsWithin(MeetingGap))
                continue;

            if (!touching.ContainsKey(pair))
                events.Add(new(ContactKind.CollisionEnter, pair, Collision: touch.Collision));

            touching[pair] = touch;
        }

        found.Clear();
    }

    private static bool AreJoined(ColliderShape a, ColliderShape b)
    {
        foreach (var joint in a.RigidBody.Constraints)
        {
            if (joint.Body1 == b.RigidBody || joint.Body2 == b.RigidBody)
                return true;
        }

        return false;
    }

    private static bool CanGive(ColliderShape shape, Vector3 normal) =>
        shape.IsFree && (normal * shape.Body!.Body.FreeAxes).LengthSquared() >= LeastGive * LeastGive;

    private static Vector3 VelocityOf(ColliderShape shape) => shape.Body?.Body.Velocity ?? Vector3.Zero;

    private static bool IsStill(ColliderShape shape) =>
        shape.Body is null || (shape.IsFree && (shape.Body.Body.IsSleeping || shape.Body.IsSettled));

    /// <summary>Scenery that has been in the world for a step has been looked at, and wakes what it leaves.</summary>
    private bool HasSettled(ColliderShape shape) =>
        shape.Body?.IsSettled ?? shape.Arrival < world.StepsTaken;

    private bool Lasts(in Touch touch)
    {
        var (a, b) = (touch.First, touch.Second);
        if (a.IsRemoved || b.IsRemoved)
            return false;

        if (Filter(a, b))
            return (IsStill(a) && IsStill(b)) || a.GapTo(b).Width <= PartingGap;

        // Their layers no longer meet, but the solver would hold on to the contact that it has.
        foreach (var shape in (ReadOnlySpan<ColliderShape>)[a, b])
        {
            shape.RigidBody.ClearContactCache();
            shape.Body?.Disturb();
        }

        return false;
    }

    private readonly record struct Touch(
        ColliderShape First, ColliderShape Second, Collision Collision, bool Overlapping)
    {
        public bool IsWithin(float gap) =>
            !First.IsRemoved && !Second.IsRemoved && (Overlapping || First.GapTo(Second).Width <= gap);
    }
}
