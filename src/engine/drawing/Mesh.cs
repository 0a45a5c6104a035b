namespace Kerf.Engine;

/// <summary>
/// Triangles that never change once made, so that any number of objects and runs can share them.
/// A triangle (a, b, c) faces along (b − a) × (c − a).
/// </summary>
public sealed class Mesh
{
    private Bounds? bounds;

    public string Name { get; set; } = "";

    public required Vector3[] Positions { get; init; }

    public required Vector3[] Normals { get; init; }

    public required Vector2[] Uvs { get; init; }

    /// <summary>One list of index triples for each material.</summary>
    public required int[][] Submeshes { get; init; }

    /// <summary>
    /// Empty, or one for each vertex. With alpha 1 a colour tints the material; with alpha 0 it replaces it,
    /// which is how a cut face shows the inside.
    /// </summary>
    public Color[] Colors { get; init; } = [];

    public Vector4[] Tangents { get; init; } = [];

    /// <summary>Empty, or one for each vertex: what a cut finds inside the solid that the vertex belongs to.</summary>
    public Filling[] Fillings { get; init; } = [];

    public Bounds Bounds => bounds ??= Bounds.Of(Positions);

    public int TriangleCount => Submeshes.Sum(indices => indices.Length) / 3;

    /// <summary>Bakes placed meshes into one. Submeshes of the same number are joined; tangents are dropped.</summary>
    public static Mesh Combine(params IReadOnlyList<(Mesh Mesh, Matrix4x4 Matrix)> parts)
    {
        var combination = new MeshCombination();
        foreach (var (mesh, matrix) in parts)
            combination.Add(mesh, matrix);

        return combination.ToMesh();
    }
}

/// <summary>
/// The inside of one solid of a mesh. Without a colour it takes the cut's own. Where solids overlap, as a stone
/// lies in its fruit, the cut face shows the higher layer.
/// </summary>
public readonly record struct Filling(Color? Color, int Layer);
