using Jitter2;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Kerf.Engine;

/// <summary>Finds the shapes whose bounds reach into a box. Each search overwrites the list of the last.</summary>
internal sealed class ShapeSearch(World solver) : ISink<IDynamicTreeProxy>
{
    private readonly List<ColliderShape> found = [];

    public List<ColliderShape> Within(Bounds bounds, float margin = 0)
    {
        found.Clear();
        var sink = this;
        var box = new JBoundingBox(bounds.Min - new Vector3(margin), bounds.Max + new Vector3(margin));
        solver.DynamicTree.Query(ref sink, box);

        // The tree's own order differs from one process to the next.
        found.Sort(static (a, b) => a.ShapeId.CompareTo(b.ShapeId));
        return found;
    }

    void ISink<IDynamicTreeProxy>.Add(in IDynamicTreeProxy item) => found.Add((ColliderShape)item);
}
