using Jitter2.Collision;

namespace Kerf.Engine;

/// <summary>
/// Keeps a continuous body a hair's breadth off the scenery. The solver's look ahead needs that gap, and it cannot
/// foresee a turn that a script makes. Only the position changes, so the body is never launched.
/// </summary>
internal sealed class Clearance(PhysicsWorld world)
{
    private const float Skin = 0.01f;

    /// <summary>A turn is taken in parts this small, in radians, so that the way out is the way it came in.</summary>
    private const float LongestTurn = 0.07f;

    private const float LongestPush = 0.15f;

    private readonly ShapeSearch search = new(world.Solver);

    public void Keep(SimulatedBody body, Quaternion turnedFrom)
    {
        var (position, rotation) = RigidPose.Of(body.Rigid);
        var parts = 1 + (int)(RigidPose.Turn(turnedFrom, rotation).Length() / LongestTurn);
        for (var part = 1; part <= parts; part++)
        {
            var pose = new RigidPose(position, Quaternion.Slerp(turnedFrom, rotation, (float)part / parts));
            foreach (var shape in body.Shapes)
            {
                if (!shape.IsTrigger)
                    pose = PushedOut(shape, pose, body.Body.FreeAxes);
            }

            position += (pose.Position - position).ClampLength(LongestPush);
        }

        // Also when nothing pushed: this stretches the body's bounds over the step ahead.
        new RigidPose(position, rotation).ApplyTo(body.Rigid);
    }

    private RigidPose PushedOut(ColliderShape shape, RigidPose pose, Vector3 freeAxes)
    {
        var padded = shape.Centered with { Radius = shape.Form.Radius + Skin };
        foreach (var other in search.Within(padded.BoundsUnder(pose.Matrix)))
        {
            if (other.IsFree || !shape.CanPush(other) || !world.Collisions.Filter(shape, other))
                continue;

            var at = other.Pose;
            if (!NarrowPhase.MprEpa(
                padded, other.Centered, pose.Rotation, at.Rotation, pose.Position, at.Position,
                out _, out var point, out var normal, out var depth))
                continue;

            world.Collisions.Note(shape, other, point, normal, overlapping: depth > Skin);
            var way = (Vector3)normal * freeAxes;
            if (depth > Skin / 2 && way.Length() >= Collisions.LeastGive)
                pose = pose with { Position = pose.Position - way * (depth - Skin / 2) / way.LengthSquared() };
        }

        return pose;
    }
}
