/*
 * Answers ray casts, shape sweeps and overlap tests from the solver's tree. Among stores the mask
 * and trigger choice in a field and returns this same object, so it must come right before each
 * query; IsWanted reads that field while candidates are filtered. Nothing here syncs poses, so the
 * caller does that first.
 */
using Jitter2;
using Jitter2.Collision;

namespace Kerf.Engine;

/// <summary>Casts and overlap tests against the solver's shapes.</summary>
internal sealed class Queries
{
    private readonly DynamicTree tree;
    private readonly ShapeSearch search;
    private readonly DynamicTree.RayCastFilterPre rayFilter;
    private readonly DynamicTree.SweepCastFilterPre castFilter;
    private (LayerMask Mask, bool Triggers) wanted;

    public Queries(World solver) =>
        (tree, search, rayFilter, castFilter) = (solver.DynamicTree, new(solver), IsWanted, IsWanted);

    /// <summary>Chooses what the next query can find.</summary>
    public Queries Among(LayerMask mask, bool triggers)
    {
        wanted = (mask, triggers);
        return this;
    }

    public bool Raycast(Ray ray, float maxDistance, out RayHit hit)
    {
        hit = default;
        var direction = ray.Direction.Normalized;
        // A shape that the ray starts in is found at Lambda 0; refusing it lets a farther one be
        // hit.
        if (direction == Vector3.Zero || !tree.RayCast(
            ray.Origin, direction, maxDistance, rayFilter, static found => found.Lambda > 0,
            out var shape, out var normal, out var distance))
            return false;

        hit = new(((ColliderShape)shape!).Collider, ray.Origin + direction * distance, normal, distance);
        return true;
    }

    public bool Cast(in Convex form, Quaternion rotation, Ray ray, float maxDistance, out RayHit hit)
    {
        hit = default;
        var direction = ray.Direction.Normalized;
        if (direction == Vector3.Zero || !tree.SweepCast(
            form, rotation, ray.Origin, direction, maxDistance, castFilter, static found => found.Lambda > 0,
            out var shape, out _, out var point, out var normal, out var distance))
            return false;

        // The sweep's normal runs opposite to the one reported, hence the sign.
        hit = new(((ColliderShape)shape!).Collider, point, -normal, distance);
        return true;
    }

    public void Overlap(in Convex form, RigidPose at, List<Collider> results)
    {
        results.Clear();
        foreach (var shape in search.Within(form.BoundsUnder(at.Matrix)))
        {
            // Bounds only nominate candidates, so the exact test comes last. A collider with
            // several shapes is listed once.
            if (IsWanted(shape) && !results.Contains(shape.Collider) && shape.Overlaps(form, at))
                results.Add(shape.Collider);
        }

        // The search orders by ShapeId, which need not follow collider Ids.
        results.Sort(static (a, b) => a.Id.CompareTo(b.Id));
    }

    private bool IsWanted(IDynamicTreeProxy proxy) => proxy is ColliderShape shape
        && wanted.Mask.Contains(shape.Collider.Owner.Layer)
        && (wanted.Triggers || !shape.IsTrigger);
}
