using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kerf.Engine;

/// <summary>Finds, every step, what is in each trigger, and what a continuous one passed through on its way.</summary>
internal sealed class Triggers(PhysicsWorld world)
{
    private readonly ShapeSearch search = new(world.Solver);

    /// <summary>The pairs that overlap, each with the moment in the step, from 0 to 1, at which it met.</summary>
    private Dictionary<ColliderPair, float> current = [], previous = [];

    public List<ColliderShape> Shapes { get; } = [];

    public void Report(List<ContactEvent> events)
    {
        (previous, current) = (current, previous);
        current.Clear();
        foreach (var trigger in Shapes)
        {
            Scan(trigger);
            trigger.LastRotation = trigger.Collider.Owner.Rotation;
        }

        foreach (var (pair, moment) in current)
        {
            if (!previous.Remove(pair))
                events.Add(new(ContactKind.TriggerEnter, pair, moment));

            events.Add(new(ContactKind.TriggerStay, pair, moment));
        }

        foreach (var (pair, _) in previous)
            events.Add(new(ContactKind.TriggerExit, pair));
    }

    private static bool IsSwept(ColliderShape trigger) => trigger.Body is { Body.Continuous: true };

    /// <summary>Of two triggers only one looks for the other: a swept one, or else the older.</summary>
    private static bool LooksFor(ColliderShape trigger, ColliderShape other) => !other.IsTrigger
        || (IsSwept(trigger) == IsSwept(other) ? trigger.Collider.Id < other.Collider.Id : IsSwept(trigger));

    private void Scan(ColliderShape trigger)
    {
        var pose = trigger.Pose;
        var sweep = IsSwept(trigger) ? new Sweep(trigger) : default(Sweep?);
        foreach (var other in search.Within(sweep?.Bounds ?? trigger.Bounds))
        {
            if (other.Body == trigger.Body || !LooksFor(trigger, other)
                || !world.Layers.Meet(trigger.Collider, other.Collider))
                continue;

            var pair = ColliderPair.Of(trigger.Collider, other.Collider);
            var met = previous.ContainsKey(pair) ? null : sweep?.Meets(other);
            if (met is not null || other.Overlaps(trigger.Centered, pose))
                current[pair] = Math.Min(met ?? 0, current.GetValueOrDefault(pair, 1));
        }
    }

    /// <summary>The way that a trigger came in this step: straight along, while turning about its body.</summary>
    private readonly struct Sweep
    {
        private readonly ColliderShape trigger;
        private readonly RigidPose start;
        private readonly Vector3 travel, turn;
        private readonly float reach;

        public Sweep(ColliderShape trigger)
        {
            // The turn is the trigger's own, since a script may hold it steady under a spinning body.
            var (body, end, now) = (trigger.Body!, trigger.Pose, trigger.Collider.Owner.Rotation);
            var then = body.WasTeleported ? now : trigger.LastRotation;
            var around = trigger.Centered.BoundsUnder(Matrix4x4.Identity);
            (this.trigger, travel, turn) = (trigger, body.Travel, RigidPose.Turn(then, now));
            start = new(end.Position - travel, then * Quaternion.Conjugate(now) * end.Rotation);
            reach = Vector3.Max(-around.Min, around.Max).Length();

            var ends = trigger.Bounds.Including(trigger.Centered.BoundsUnder(start.Matrix));
            var bulge = reach * turn.LengthSquared() / 8;
            Bounds = Bounds.Around(ends.Center, ends.Size + new Vector3(2 * bulge));
        }

        public Bounds Bounds { get; }

        /// <summary>When the trigger ran into a shape; never, if that was already where it set out.</summary>
        public float? Meets(ColliderShape other)
        {
            var at = other.Pose;
            var around = other.Centered.BoundsUnder(Matrix4x4.Identity);
            var status = NarrowPhase.Sweep(
                trigger.Centered, other.Centered, start.Rotation, at.Rotation, start.Position, at.Position,
                travel, JVector.Zero, turn, JVector.Zero, reach, Vector3.Max(-around.Min, around.Max).Length(), 1,
                out _, out _, out _, out var moment);
            var met = status == NarrowPhase.SweepStatus.Hit && (moment > 0 || !other.Overlaps(trigger.Centered, start));
            return met ? moment : null;
        }
    }
}
