using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Kerf.Engine;

/// <summary>
/// A solid or a trigger volume, with its object's tag and layer. It belongs to the nearest <see cref="Engine.Body"/>
/// on or above its object; with none it is scenery, which only its object moves.
/// </summary>
public abstract class Collider : Component
{
    private PhysicsWorld? world;
    private RigidBody? fixture;
    private bool stale;

    /// <summary>A trigger stops nothing and reports what is in it. One of the two must have a body.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>A contact has the geometric mean of its two colliders' friction.</summary>
    public float Friction { get; set => field = Math.Max(value, 0); } = 0.6f;

    /// <summary>From 0 to 1; a contact has the greater of its two colliders'.</summary>
    public float Bounciness { get; set => field = Maths.Clamp01(value); }

    public Body? Body
    {
        get
        {
            for (var each = Owner; each is not null; each = each.Parent)
            {
                if (each.Get<Body>() is { Enabled: true, IsDestroyed: false } body)
                    return body;
            }

            return null;
        }
    }

    public Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(Owner.Position, Vector3.Zero);
            for (var i = 0; i < PartCount; i++)
            {
                var part = Part(i, Owner.WorldMatrix).BoundsUnder(Matrix4x4.Identity);
                bounds = i == 0 ? part : bounds.Including(part);
            }

            return bounds;
        }
    }

    /// <summary>What stands for it in the solver: one shape for each part, while it is in the world.</summary>
    internal List<ColliderShape> Shapes { get; } = [];

    /// <summary>Tells a contact from before it was last switched off from one since.</summary>
    internal int TimesDisabled { get; private set; }

    /// <summary>It leaves the world as soon as its end is ordered, so as not to crowd what replaces it.</summary>
    internal bool IsDoomed { get; private set; }

    private protected virtual int PartCount => 1;

    /// <summary>The nearest point of the collider; a point inside it is its own answer.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var aroundPoint = Owner.WorldMatrix with { Translation = Owner.Position - point };
        var (closest, least) = (Owner.Position, float.MaxValue);
        for (var i = 0; i < PartCount; i++)
        {
            if (!NarrowPhase.Distance(
                Part(i, aroundPoint), SupportPrimitives.CreatePoint(), Quaternion.Identity, Vector3.Zero,
                out var offset, out _, out _, out var distance))
                return point;

            if (distance < least)
                (closest, least) = (point + (Vector3)offset, distance);
        }

        return closest;
    }

    protected internal override void OnEnable()
    {
        world = PhysicsWorld.Current;
        Owner.Moved += MarkStale;
        MarkStale();
    }

    protected internal override void OnDisable()
    {
        Owner.Moved -= MarkStale;
        TimesDisabled++;
        Detach();
    }

    internal void MarkStale()
    {
        if (stale || world is null)
            return;

        stale = true;
        world.StaleColliders.Enqueue(this);
    }

    internal void Sync()
    {
        stale = false;
        if (!IsRunning || IsDoomed)
            return;

        var (pose, body, parts) = (RigidPose.Of(Owner), Body?.Simulated, PartCount);
        if (Shapes is [var first, ..] && (first.Body != body || first.IsTrigger != IsTrigger || Shapes.Count != parts))
            Detach();

        var placement = body is null ? Unturned(pose.Rotation) : PlacementUnder(body.Body.Owner);
        if (Shapes.Count == 0)
            Attach(body, pose, placement);
        else
            Refit(pose, placement);
    }

    internal void Detach()
    {
        foreach (var shape in Shapes)
            shape.Remove();

        if (fixture is not null)
            world!.Solver.Remove(fixture);

        Shapes.Clear();
        fixture = null;
    }

    /// <summary>One convex part, with <paramref name="placement"/> applied to the object's own space.</summary>
    private protected abstract Convex Part(int index, in Matrix4x4 placement);

    private protected override void OnDoomed()
    {
        IsDoomed = true;
        Detach();
    }

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        MarkStale();
    }

    private void Attach(SimulatedBody? body, RigidPose pose, in Matrix4x4 placement)
    {
        if (body is null && PartCount > 0)
            pose.ApplyTo(fixture = world!.Fix(world.Solver.CreateRigidBody()));

        for (var i = 0; i < PartCount; i++)
            Shapes.Add(new(world!, this, Part(i, placement), body, body?.Rigid ?? fixture!));
    }

    private void Refit(RigidPose pose, in Matrix4x4 placement)
    {
        for (var i = 0; i < Shapes.Count; i++)
            Shapes[i].Reform(Part(i, placement));

        if (fixture is null || RigidPose.Of(fixture) == pose)
            return;

        DisturbNeighbours();
        pose.ApplyTo(fixture);
        DisturbNeighbours();
    }

    private void DisturbNeighbours()
    {
        foreach (var shape in Shapes)
            world!.DisturbAround(shape);
    }

    private Matrix4x4 Unturned(Quaternion rotation) =>
        (Owner.WorldMatrix with { Translation = Vector3.Zero })
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));

    /// <summary>Built from local poses alone, so that it stays the same to the last bit as the body moves.</summary>
    private Matrix4x4 PlacementUnder(SceneObject root)
    {
        var placement = Matrix4x4.Identity;
        for (var each = Owner; each != root; each = each.Parent!)
        {
            placement *= Matrix4x4.CreateScale(each.LocalScale)
                * new RigidPose(each.LocalPosition, each.LocalRotation).Matrix;
        }

        return placement * Matrix4x4.CreateScale(root.Scale);
    }
}
