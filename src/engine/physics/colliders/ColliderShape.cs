using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kerf.Engine;

/// <summary>One convex part of a collider, as the solver holds it.</summary>
internal sealed class ColliderShape : RigidBodyShape
{
    private readonly PhysicsWorld world;
    private Convex centered;

    public ColliderShape(PhysicsWorld world, Collider collider, in Convex form, SimulatedBody? body, RigidBody rigid)
    {
        (this.world, Collider, Form, Body, IsTrigger) = (world, collider, form, body, collider.IsTrigger);
        Pivot = body?.Center ?? Vector3.Zero;
        LastRotation = collider.Owner.Rotation;
        Arrival = world.StepsTaken;
        rigid.AddShape(this, MassInertiaUpdateMode.Preserve);
        body?.Shapes.Add(this);
        if (IsTrigger)
            world.Triggers.Shapes.Add(this);
        else
            body?.Reshape();
    }

    public Collider Collider { get; }

    public SimulatedBody? Body { get; }

    public bool IsTrigger { get; }

    /// <summary>The form around the origin of its body's object, or of its own if it has no body.</summary>
    public Convex Form { get; private set; }

    /// <summary>The form around the centre of mass, which is where the solver places a body.</summary>
    public ref readonly Convex Centered => ref centered;

    public Vector3 Pivot
    {
        set => centered = Form with { Frame = Form.Frame with { Translation = Form.Frame.Translation - value } };
    }

    /// <summary>For a trigger: its object's rotation a step ago.</summary>
    public Quaternion LastRotation { get; set; }

    /// <summary>How many steps the world had taken when the shape came in.</summary>
    public int Arrival { get; }

    public bool IsRemoved => RigidBody is null;

    public bool IsFree => RigidBody.MotionType == MotionType.Dynamic;

    public RigidPose Pose => RigidPose.Of(RigidBody);

    public Bounds Bounds => centered.BoundsUnder(Pose.Matrix);

    /// <summary>Whether the two could ever collide, whatever their layers.</summary>
    public bool CanPush(ColliderShape other) => Body != other.Body && !IsTrigger && !other.IsTrigger;

    public bool Overlaps(in Convex form, RigidPose at) =>
        NarrowPhase.Overlap(form, centered, at.Rotation, RigidBody.Orientation, at.Position, RigidBody.Position);

    /// <summary>The shortest way over to another shape; of no width if they overlap.</summary>
    public (float Width, Vector3 FarPoint, Vector3 Normal) GapTo(ColliderShape other)
    {
        var (here, there) = (Pose, other.Pose);
        NarrowPhase.Distance(
            centered, other.centered, here.Rotation, there.Rotation, here.Position, there.Position,
            out _, out var farPoint, out var normal, out var width);
        return (width, farPoint, normal);
    }

    public void Reform(in Convex form)
    {
        if (form == Form)
            return;

        world.DisturbAround(this);
        Form = form;
        Pivot = Body?.Center ?? Vector3.Zero;
        world.Solver.DynamicTree.Update(this);
        world.DisturbAround(this);
        if (IsTrigger)
            return;

        RigidBody.ClearContactCache();
        Body?.Reshape();
    }

    public void Remove()
    {
        world.DisturbAround(this);
        RigidBody.RemoveShape(this, MassInertiaUpdateMode.Preserve);
        Body?.Shapes.Remove(this);
        if (IsTrigger)
            world.Triggers.Shapes.Remove(this);
        else
            Body?.Reshape();
    }

    public override void SupportMap(in JVector direction, out JVector result) =>
        centered.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => centered.GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = centered.BoundsUnder(new RigidPose(position, orientation).Matrix);
        box = new(bounds.Min, bounds.Max);
    }
}
