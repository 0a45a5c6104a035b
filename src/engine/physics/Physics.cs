namespace Kerf.Engine;

/// <summary>Where a ray or a cast box first met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>The rules of the run's physical world, and questions about it. Queries see poses as they are now.</summary>
public static class Physics
{
    public static ref Vector3 Gravity => ref PhysicsWorld.Current.Gravity;

    public static int BodyCount => PhysicsWorld.Current.Bodies.Count;

    private static Queries Queries => PhysicsWorld.Current.Synced().Queries;

    /// <summary>Says whether two layers meet, as solids and as triggers. All do at first.</summary>
    public static void SetCollides(int layerA, int layerB, bool collides) =>
        PhysicsWorld.Current.Layers.Set(layerA, layerB, collides);

    /// <summary>Finds the nearest collider along a ray, passing over any that the ray starts in.</summary>
    public static bool Raycast(Ray ray, float maxDistance, LayerMask mask, out RayHit hit, bool triggers = false) =>
        Queries.Among(mask, triggers).Raycast(ray, maxDistance, out hit);

    /// <summary>As <see cref="Raycast"/>, for a box whose centre travels along the ray.</summary>
    public static bool BoxCast(
        Ray ray, Vector3 halfExtents, Quaternion rotation, float maxDistance, LayerMask mask, out RayHit hit) =>
        Queries.Among(mask, triggers: false).Cast(Convex.Box(halfExtents), rotation, ray, maxDistance, out hit);

    /// <summary>Replaces <paramref name="results"/> with the solids and triggers in a box, oldest first.</summary>
    public static void OverlapBox(
        Vector3 center, Vector3 halfExtents, Quaternion rotation, LayerMask mask, List<Collider> results) =>
        Queries.Among(mask, triggers: true).Overlap(Convex.Box(halfExtents), new(center, rotation), results);
}
