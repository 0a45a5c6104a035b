namespace Kerf.Engine;

/// <summary>
/// A contact between two solids, as one of them sees it: the other collider, a normal that points away from the
/// other, and the other's velocity relative to this one just before they met.
/// </summary>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);

/// <summary>In the order in which they come for one pair.</summary>
internal enum ContactKind
{
    TriggerExit,
    TriggerEnter,
    TriggerStay,
    CollisionExit,
    CollisionEnter,
}

/// <summary>
/// Something to tell a pair of colliders: <paramref name="Moment"/> is when in the step it happened, and
/// <paramref name="Collision"/> is how the first of the pair sees it.
/// </summary>
internal readonly record struct ContactEvent(
    ContactKind Kind, ColliderPair Pair, float Moment = 0, Collision Collision = default)
{
    /// <summary>Triggers before collisions, exits first in both, then by time and by the colliders' age.</summary>
    public static readonly Comparison<ContactEvent> InOrder = static (a, b) => a.Order.CompareTo(b.Order);

    private (int Stage, float Moment, long Pair, int Kind) Order =>
        ((int)(Kind == ContactKind.TriggerStay ? ContactKind.TriggerEnter : Kind), Moment, Pair.Order, (int)Kind);

    /// <summary>Tells both sides, unless an earlier callback has taken one of them away.</summary>
    public void Deliver(List<Component> listeners)
    {
        var (first, second, _) = Pair;
        if (!StillConcerns(first) || !StillConcerns(second))
            return;

        Tell(first, Collision with { Collider = second }, listeners);
        Tell(second, new(first, Collision.Point, -Collision.Normal, -Collision.RelativeVelocity), listeners);
    }

    private static void Hear((Component Listener, ContactKind Kind, Collision Collision) news)
    {
        var (listener, kind, collision) = news;
        switch (kind)
        {
            case ContactKind.TriggerEnter:
                listener.OnTriggerEnter(collision.Collider);
                break;
            case ContactKind.TriggerStay:
                listener.OnTriggerStay(collision.Collider);
                break;
            case ContactKind.TriggerExit:
                listener.OnTriggerExit(collision.Collider);
                break;
            case ContactKind.CollisionEnter:
                listener.OnCollisionEnter(collision);
                break;
            case ContactKind.CollisionExit:
                listener.OnCollisionExit(collision);
                break;
        }
    }

    /// <summary>A collider that is only switched off still takes its leave.</summary>
    private bool StillConcerns(Collider collider) => Kind is ContactKind.TriggerExit or ContactKind.CollisionExit
        ? collider is { IsDestroyed: false, IsDoomed: false, Owner.ActiveInScene: true }
        : collider.IsRunning;

    private void Tell(Collider collider, Collision collision, List<Component> listeners)
    {
        // Listed first, because a listener may add or destroy components.
        listeners.AddRange(collider.Owner.Components);
        if (collider.Body is { } body && body.Owner != collider.Owner)
            listeners.AddRange(body.Owner.Components);

        foreach (var listener in listeners)
        {
            if (listener.IsRunning)
                Log.Guard((listener, Kind, collision), Hear, listener);
        }

        listeners.Clear();
    }
}
