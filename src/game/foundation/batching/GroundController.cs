/*
 * Collects bodies as they touch the ground, and looks at one every PassSeconds. One that is slow
 * enough has its mesh added to the combined mesh of its material, and its object is destroyed.
 */
namespace Plyworks;

/// <summary>Bakes the pieces that come to rest on it into the scenery, one at a time.</summary>
internal sealed class GroundController : Component
{
    /// <summary>A squared speed, linear or angular.</summary>
    private const float DisableMaxVelocity = 2;

    private const float PassSeconds = 0.1f;

    private readonly List<Body> rigidbodies = [];
    private readonly MeshCombineController meshCombineController = new();

    protected override void OnStart() => StartRoutine(MergeInTurn());

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Collider.Owner.Get<Body>() is { } body && !rigidbodies.Contains(body))
            rigidbodies.Add(body);
    }

    protected override void OnDestroy() => meshCombineController.Destroy();

    private IEnumerator<Wait> MergeInTurn()
    {
        for (var index = 0; ; index++)
        {
            // Removal moves the next body into this index, and the loop then steps past it: after
            // A of A, B, C goes, C is checked next and B after the wrap.
            if (index >= rigidbodies.Count)
                index = 0;

            if (rigidbodies.Count > 0 && IsDoneWith(rigidbodies[index]))
                rigidbodies.RemoveAt(index);

            yield return Wait.Seconds(PassSeconds);
        }
    }

    private bool IsDoneWith(Body body)
    {
        // A body destroyed elsewhere is dropped without being baked.
        if (!body.Exists())
            return true;

        // A limit of 2 on the square means a speed of about 1.41.
        if (Math.Max(body.Velocity.LengthSquared(), body.AngularVelocity.LengthSquared()) > DisableMaxVelocity)
            return false;

        // Must come before the destruction, since it reads the mesh and its place.
        meshCombineController.Add(body.Owner);
        body.Owner.DestroyNow();
        return true;
    }
}
