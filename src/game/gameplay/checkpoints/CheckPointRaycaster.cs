/*
 * Casts a ray down in each late update, and a box when BoxCastForCheckPoint is called, and passes
 * both results to Note. Note accepts a floor only if a cast has missed since the last accepted one
 * and the floor is a different object. Both casts share that memory, but only the box cast
 * announces its checkpoint.
 */
namespace Kerf.Game;

/// <summary>Travels with the knife and notes the start of each new stretch of floor as a possible checkpoint.</summary>
internal sealed class CheckPointRaycaster : Component
{
    private const float CastHeight = 20;
    private const float CastLength = 23;

    private static readonly Vector3 PastTheEdge = Vector3.Forward * 0.5f;

    internal required SceneObject checkPointClearance;
    internal LayerMask grounLayer;
    internal float boxZHalfExtent;

    private int lastCheckInstance;
    private bool missed;

    public List<Vector3> checkPointPositions { get; } = [];

    public string raycastedObject { get; private set; } = "";

    public RayHit globalHit { get; private set; }

    /// <summary>
    /// Starts 20 above the object, so a ray of length 23 reaches 3 below it.
    /// </summary>
    private Ray Downwards => new(Owner.Position + Vector3.Up * CastHeight, Vector3.Down);

    public void BoxCastForCheckPoint()
    {
        var found = Physics.BoxCast(
            Downwards, new(1, 1, boxZHalfExtent), Quaternion.Identity, CastLength, grounLayer, out var hit);
        if (!Note(found, hit, CheckPointClearanceHandler.IsSafe))
            return;

        globalHit = hit;
        CheckPointClearanceHandler.Announce(hit.Point + PastTheEdge);
    }

    /// <summary>
    /// Rejects only knife targets, so unlike the box cast it also records deadly ground and
    /// obstacles.
    /// </summary>
    protected override void OnLateUpdate() => Note(
        Physics.Raycast(Downwards, CastLength, grounLayer, out var hit), hit, static floor =>
            floor.Tag != Tags.KnifeTarget);

    private bool Note(bool found, RayHit hit, Predicate<SceneObject> counts)
    {
        missed |= !found;
        if (!found)
            return false;

        // The name and the marker follow every hit, including floors that are then turned down.
        var floor = hit.Collider.Owner;
        (raycastedObject, checkPointClearance.Position) = (floor.Name, hit.Point);
        // missed starts as false, so the floor under the knife at the start is not recorded before
        // a gap.
        if (floor.Id == lastCheckInstance || !missed || !counts(floor))
            return false;

        (missed, lastCheckInstance) = (false, floor.Id);
        checkPointPositions.Add(hit.Point + PastTheEdge);
        return true;
    }
}
