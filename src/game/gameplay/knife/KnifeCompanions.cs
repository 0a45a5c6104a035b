namespace Kerf.Game;

/// <summary>Keeps its object at another's pose, step by step.</summary>
internal sealed class KnifeObstacleMover : Component
{
    internal required SceneObject target;

    protected override void OnFixedUpdate() => (Owner.Position, Owner.Rotation) = (target.Position, target.Rotation);
}

/// <summary>A trigger that lets go of a knife that a belt has carried into it.</summary>
internal sealed class KnifeOffKinematicInBonus : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.GetInParents<IConveyable>()?.GetMyTransform() is { Tag: Tags.Player } knife)
            knife.Require<Body>().IsKinematic = false;
    }
}

/// <summary>A trigger that kills the knife whenever it comes in alive.</summary>
internal sealed class TriggerDeath : Component
{
    protected override void OnTriggerEnter(Collider other) => other.Owner.GetInParents<KnifeCollisionChecker>()?.Die();
}

/// <summary>Only holds an offset for the scene.</summary>
internal sealed class KnifeOffset : Component
{
    internal Vector3 offset;
}
