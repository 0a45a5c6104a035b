/*
 * Gathers transformed copies of meshes into one vertex list and one index list, which the spans
 * expose without copying. Clear empties both lists together, since the indices point into the
 * vertices.
 */
using System.Runtime.InteropServices;

namespace Kerf.Engine;

public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color)
{
    public static MeshVertex Of(Mesh mesh, int index) => new(
        mesh.Positions[index],
        mesh.Normals[index],
        mesh.Uvs[index],
        mesh.Colors.Length > 0 ? mesh.Colors[index] : Color.White);
}

/// <summary>Many small meshes copied into one, to be drawn at a stroke.</summary>
public sealed class MeshBatch
{
    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>
    /// The span looks straight into the list, so take it afresh after Add or Clear.
    /// </summary>
    public ReadOnlySpan<MeshVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    internal void Add(Mesh mesh, Vector3 position, Quaternion rotation, float size, Color tint)
    {
        // Indices go first: vertices.Count is still the number of earlier vertices, so with 100
        // present, index 2 becomes 102.
        foreach (var submesh in mesh.Submeshes)
        {
            foreach (var index in submesh)
                indices.Add(vertices.Count + index);
        }

        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var vertex = MeshVertex.Of(mesh, i);
            // Only positions take the size, so normals keep their length. The tint's alpha is
            // ignored and the mesh's own kept.
            vertices.Add(new(
                position + Vector3.TransformNormal(vertex.Position, turn) * size,
                Vector3.TransformNormal(vertex.Normal, turn),
                vertex.Uv,
                vertex.Color * tint.WithAlpha(1)));
        }
    }

    internal void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }
}
