namespace Kerf.Game;

/// <summary>Something that a belt can carry.</summary>
internal interface IConveyable
{
    SceneObject GetMyTransform();
}

/// <summary>Carries along whatever it found lying on it in the frame before.</summary>
internal sealed class ConveyorBelt : Component
{
    internal Vector3 conveyorDirection;
    internal float conveyorSpeed;
    internal LayerMask layer;

    /// <summary>The carrying box is the belt's own, scaled by this, grown by the offset and raised.</summary>
    internal float overlapBoxCoefficient = 1.3f;

    internal Vector3 overLapBoxOffset;
    internal float yOverlapOffsetPosition;

    private readonly HashSet<IConveyable> conveyables = [];
    private readonly List<SceneObject> activeTransforms = [];
    private readonly List<Collider> activeColliders = [];
    private Vector3? beltSize;

    public bool conveyorBeltStop { get; private set; }

    public void STOP() => conveyorBeltStop = true;

    public void PhysicsSnapshoot()
    {
        beltSize ??= Utility.GetMaxBoundsOmniKnowing(Owner).Size;
        var size = beltSize.Value * overlapBoxCoefficient + overLapBoxOffset;
        var center = Owner.Position + Vector3.Up * yOverlapOffsetPosition;
        Physics.OverlapBox(center, size / 2, Owner.Rotation, layer, activeColliders);

        conveyables.Clear();
        activeTransforms.Clear();
        foreach (var collider in activeColliders)
        {
            if (collider.Owner.GetInParents<IConveyable>() is { } carried && conveyables.Add(carried))
                activeTransforms.Add(carried.GetMyTransform());
        }
    }

    protected override void OnUpdate()
    {
        if (conveyorBeltStop)
            return;

        foreach (var carried in activeTransforms)
            carried.Position += conveyorDirection * conveyorSpeed * Time.Delta;

        PhysicsSnapshoot();
    }
}
