using Jitter2;
using Jitter2.Dynamics.Constraints;

namespace Kerf.Engine;

/// <summary>
/// Pins a point of its object's body to another body, or to the world, for as long as both are active.
/// Bodies that are pinned together do not collide.
/// </summary>
public sealed class Joint : Component
{
    private BallSocket? pin;
    private Vector3 farAnchor;

    /// <summary>The pinned point, in the object's own space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>None pins the body to the world.</summary>
    public Body? ConnectedBody { get; set; }

    private Vector3 FarAnchorInWorld => ConnectedBody?.Owner.ToWorld(farAnchor) ?? farAnchor;

    /// <summary>After a teleport the pin is set afresh, instead of catapulting the body back.</summary>
    private bool WasTornApart => Vector3.Distance(Owner.ToWorld(Anchor), FarAnchorInWorld) > RigidPose.LongestMove;

    protected internal override void OnEnable() => PhysicsWorld.Current.Joints.Add(this);

    protected internal override void OnDisable()
    {
        PhysicsWorld.Current.Joints.Remove(this);
        Release();
    }

    internal void Sync(World solver)
    {
        var near = Owner.Get<Body>()?.Simulated?.Rigid;
        var far = ConnectedBody is null ? solver.NullBody : ConnectedBody.Simulated?.Rigid;
        if (pin is not null && (pin.Body1 != near || pin.Body2 != far || WasTornApart))
            Release();

        if (near is null || far is null || near == far)
            return;

        var anchor = Owner.ToWorld(Anchor);
        if (pin is null)
        {
            pin = solver.CreateConstraint<BallSocket>(near, far);
            pin.Initialize(anchor);
            farAnchor = ConnectedBody?.Owner.ToLocal(anchor) ?? anchor;
        }

        // The solver measures from the centres of mass, which shift as colliders come and go.
        pin.Anchor1 = anchor;
        pin.Anchor2 = FarAnchorInWorld;
    }

    private void Release()
    {
        if (pin is { IsValid: true })
            pin.Body1.World.Remove(pin);

        pin = null;
    }
}
