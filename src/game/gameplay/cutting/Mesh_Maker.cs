/*
 * Gathers triangles in parallel lists, one entry for each corner, and copies them into a new mesh
 * on request. A corner's index is its place in those lists, so they must grow together; only the
 * tangents may stay empty. Filling is stamped on corners as they are added, so it has to be set
 * before AddTriangle, and Clear leaves it as it was.
 */
namespace Tessary;

/// <summary>Collects loose triangles into a mesh. No vertex is shared, so adding one needs no search.</summary>
internal sealed class Mesh_Maker
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<Vector4> _tangents = [];
    private readonly List<List<int>> _subIndices = [];
    private readonly List<Color> vertexColors = [];
    private readonly List<Filling> fillings = [];

    public int VertCount => _vertices.Count;

    /// <summary>What lies behind the triangles that are added from now on.</summary>
    public Filling Filling { get; set; }

    public void Clear()
    {
        _vertices.Clear();
        _normals.Clear();
        _uvs.Clear();
        _tangents.Clear();
        _subIndices.Clear();
        vertexColors.Clear();
        fillings.Clear();
    }

    public void AddTriangle(Triangle triangle, Color color, int submesh) =>
        AddTriangle(triangle.vertices, triangle.uvs, triangle.normals, triangle.tangents, color, submesh);

    public void AddTriangle(Vector3[] vertices, Vector2[] uvs, Vector3[] normals, Color color, int submesh) =>
        AddTriangle(vertices, uvs, normals, null, color, submesh);

    public void AddTriangle(
        Vector3[] vertices, Vector2[] uvs, Vector3[] normals, Vector4[]? tangents, Color color, int submesh)
    {
        // Makes the lists up to this submesh, so that submesh numbers keep their places: a first
        // triangle in submesh 2 creates lists 0, 1 and 2.
        while (_subIndices.Count <= submesh)
            _subIndices.Add([]);

        for (var i = 0; i < 3; i++)
        {
            // Read before the vertex is added, when the count equals the new vertex's index; a
            // second triangle gets 3, 4 and 5.
            _subIndices[submesh].Add(VertCount);
            _vertices.Add(vertices[i]);
            _normals.Add(normals[i]);
            _uvs.Add(uvs[i]);
            vertexColors.Add(color);
            fillings.Add(Filling);
            // Between two clears, give tangents for every triangle or for none, or they stop
            // lining up with the vertices.
            if (tangents is not null)
                _tangents.Add(tangents[i]);
        }
    }

    public Mesh GetMesh() => new()
    {
        Name = "Generated Mesh",
        Positions = [.. _vertices],
        Normals = [.. _normals],
        Uvs = [.. _uvs],
        Colors = [.. vertexColors],
        Tangents = [.. _tangents],
        Fillings = [.. fillings],
        Submeshes = [.. _subIndices.Select(indices => indices.ToArray())],
    };

    /// <summary>Three vertices, to be filled in again and again.</summary>
    public readonly struct Triangle()
    {
        public readonly Vector3[] vertices = new Vector3[3];
        public readonly Vector2[] uvs = new Vector2[3];
        public readonly Vector3[] normals = new Vector3[3];
        public readonly Vector4[] tangents = new Vector4[3];
    }
}
