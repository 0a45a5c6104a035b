namespace Kerf.Engine;

/// <summary>
/// Placed meshes baked into one, a part at a time. Each part is placed once, so a mesh that keeps growing costs
/// only a copy of what it already holds for each part added.
/// </summary>
public sealed class MeshCombination
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<List<int>> submeshes = [];

    /// <summary>Submeshes of the same number are joined; tangents are dropped.</summary>
    public void Add(Mesh mesh, in Matrix4x4 matrix)
    {
        while (submeshes.Count < mesh.Submeshes.Length)
            submeshes.Add([]);

        // A mirror turns triangles inside out, unless their corners are reversed too.
        var (first, mirrored) = (positions.Count, matrix.GetDeterminant() < 0);
        for (var i = 0; i < mesh.Submeshes.Length; i++)
        {
            var (joined, indices) = (submeshes[i], mesh.Submeshes[i]);
            for (var j = 0; j < indices.Length; j++)
                joined.Add(first + indices[mirrored ? indices.Length - 1 - j : j]);
        }

        var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            positions.Add(Vector3.Transform(mesh.Positions[i], matrix));
            normals.Add(Vector3.TransformNormal(mesh.Normals[i], forNormals).Normalized);
            uvs.Add(mesh.Uvs[i]);
            colors.Add(mesh.Colors.Length > 0 ? mesh.Colors[i] : Color.White);
        }
    }

    public void Clear()
    {
        positions.Clear();
        normals.Clear();
        uvs.Clear();
        colors.Clear();
        submeshes.Clear();
    }

    /// <summary>What has been added so far, as a mesh of its own; later parts leave it as it is.</summary>
    public Mesh ToMesh() => new()
    {
        Positions = [.. positions],
        Normals = [.. normals],
        Uvs = [.. uvs],
        Colors = [.. colors],
        Submeshes = [.. submeshes.Select(indices => indices.ToArray())],
    };
}
