namespace Tessary;

/// <summary>Splits an object's mesh along a plane into two closed pieces.</summary>
internal sealed partial class MeshCut
{
    // A vertex this near the plane lies on it. That is the usual case: models are symmetric and cut down the middle.
    private const float OnPlane = 1e-4f;

    // Each layer of filling stands this much proud of the one beneath, so that overlapping caps do not flicker.
    private const float LayerLift = 0.0006f;

    // One cutter to a run, which keeps its lists from cut to cut.
    private static readonly PerRun<MeshCut> Cutter = new(() => new());

    private readonly Mesh_Maker _leftSide = new();
    private readonly Mesh_Maker _rightSide = new();
    private readonly Mesh_Maker.Triangle _triangleCache = new();
    private readonly List<float> heights = [];
    private Plane _blade;
    private Mesh _victim_mesh = null!;

    /// <summary>
    /// The victim keeps the piece that the normal points away from, and a new object gets the other.
    /// The cut faces take the cap material's colour, unless the mesh names a filling of its own.
    /// </summary>
    public static SceneObject[] Cut(
        SceneObject victim, Vector3 anchorPoint, Vector3 normalDirection, Material capMaterial)
    {
        var renderer = victim.Require<MeshRenderer>();
        var normal = victim.ToLocalDirection(-normalDirection).Normalized;
        var blade = new Plane(normal, -Vector3.Dot(normal, victim.ToLocal(anchorPoint)));
        var (left, right) = Cutter.Value.Split(renderer.Mesh, blade, capMaterial.Color);
        (left.Name, right.Name) = ("Split Mesh Left", "Split Mesh Right");

        victim.Name = "left side";
        renderer.Mesh = left;

        var other = new SceneObject("right side")
        {
            LocalPosition = victim.LocalPosition,
            LocalRotation = victim.LocalRotation,
            LocalScale = victim.LocalScale,
        };
        other.Add(new MeshRenderer(right) { Materials = renderer.Materials, CastsShadow = renderer.CastsShadow });
        return [victim, victim.Parent?.AddChild(other) ?? Scenes.Active.Add(other)];
    }

    private (Mesh Left, Mesh Right) Split(Mesh mesh, Plane blade, Color capColor)
    {
        (_victim_mesh, _blade) = (mesh, blade);
        _leftSide.Clear();
        _rightSide.Clear();
        _newVerticesCache.Clear();
        MeasureHeights();

        for (var submesh = 0; submesh < mesh.Submeshes.Length; submesh++)
        {
            var indices = mesh.Submeshes[submesh];
            for (var i = 0; i < indices.Length; i += 3)
                ShareOut(indices[i], indices[i + 1], indices[i + 2], submesh);
        }

        Cap_the_Cut(capColor);
        return (_leftSide.GetMesh(), _rightSide.GetMesh());
    }

    private void MeasureHeights()
    {
        heights.Clear();
        var reachesRight = false;
        foreach (var position in _victim_mesh.Positions)
        {
            var height = Plane.DotCoordinate(_blade, position);
            heights.Add(MathF.Abs(height) < OnPlane ? 0 : height);
            reachesRight |= height <= -OnPlane;
        }

        // Vertices on the plane count as right, which would peel a face off a mesh that the plane only grazes.
        for (var i = 0; !reachesRight && i < heights.Count; i++)
            heights[i] = 1;
    }

    private void ShareOut(int a, int b, int c, int submesh)
    {
        _leftSide.Filling = _rightSide.Filling = _victim_mesh.Fillings is [] ? default : _victim_mesh.Fillings[a];

        // The face of an earlier cut keeps its colour.
        var color = _victim_mesh.Colors is not [] && _victim_mesh.Colors[a].A == 0
            ? _victim_mesh.Colors[a]
            : Color.White;

        var (sideA, sideB, sideC) = (SideOf(a), SideOf(b), SideOf(c));
        if (sideA == sideB && sideB == sideC)
            Add(sideA, VertexAt(a), VertexAt(b), VertexAt(c), color, submesh);
        else if (sideB == sideC)
            SplitTriangle(a, b, c, color, submesh);
        else if (sideC == sideA)
            SplitTriangle(b, c, a, color, submesh);
        else
            SplitTriangle(c, a, b, color, submesh);
    }

    /// <summary>Parts <paramref name="lone"/> from the other two. All three new triangles keep the winding.</summary>
    private void SplitTriangle(int lone, int b, int c, Color color, int submesh)
    {
        var (near, far) = (SideOf(lone), SideOf(b));
        var (first, second) = (Crossing(lone, b), Crossing(lone, c));
        if (!first.Position.IsAt(second.Position))
        {
            var (from, to) = near == _leftSide ? (second, first) : (first, second);
            _newVerticesCache.Add(new(from.Position, to.Position, near.Filling));
        }

        Add(near, VertexAt(lone), Lifted(near, first), Lifted(near, second), color, submesh);
        Add(far, Lifted(far, first), VertexAt(b), VertexAt(c), color, submesh);
        Add(far, Lifted(far, first), VertexAt(c), Lifted(far, second), color, submesh);
    }

    /// <summary>Measured from the right end, so that both triangles at an edge find the very same point.</summary>
    private Vertex Crossing(int a, int b)
    {
        var (right, left) = heights[a] > 0 ? (b, a) : (a, b);
        var (from, to, t) = (VertexAt(right), VertexAt(left), heights[right] / (heights[right] - heights[left]));
        return new(
            Vector3.Lerp(from.Position, to.Position, t),
            from.Uv + (to.Uv - from.Uv) * t,
            Vector3.Lerp(from.Normal, to.Normal, t),
            Vector4.Lerp(from.Tangent, to.Tangent, t));
    }

    private Mesh_Maker SideOf(int index) => heights[index] > 0 ? _leftSide : _rightSide;

    private Vector3 CapNormal(Mesh_Maker side) => side == _leftSide ? -_blade.Normal : _blade.Normal;

    private Vertex Lifted(Mesh_Maker side, Vertex vertex) =>
        vertex with { Position = vertex.Position + CapNormal(side) * (side.Filling.Layer * LayerLift) };

    private Vertex VertexAt(int index) => new(
        _victim_mesh.Positions[index],
        _victim_mesh.Uvs[index],
        _victim_mesh.Normals[index],
        _victim_mesh.Tangents is [] ? default : _victim_mesh.Tangents[index]);

    private void Add(Mesh_Maker side, in Vertex a, in Vertex b, in Vertex c, Color color, int submesh)
    {
        if (a.Position == b.Position || b.Position == c.Position || c.Position == a.Position)
            return;

        var triangle = _triangleCache;
        (triangle.vertices[0], triangle.uvs[0], triangle.normals[0], triangle.tangents[0]) = a;
        (triangle.vertices[1], triangle.uvs[1], triangle.normals[1], triangle.tangents[1]) = b;
        (triangle.vertices[2], triangle.uvs[2], triangle.normals[2], triangle.tangents[2]) = c;
        if (_victim_mesh.Tangents is [])
            side.AddTriangle(triangle.vertices, triangle.uvs, triangle.normals, color, submesh);
        else
            side.AddTriangle(triangle, color, submesh);
    }

    private readonly record struct Vertex(Vector3 Position, Vector2 Uv, Vector3 Normal, Vector4 Tangent);
}
