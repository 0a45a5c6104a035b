/*
 * Pairs a vertex array with a vertex buffer and an index buffer, to be filled and drawn as
 * triangles. The constructor records the vertex layout once; Fill uploads data in that layout, and
 * the draw methods need only bind the array again. The static makers choose the layout, and two of
 * them also fill it.
 */
using Silk.NET.OpenGL;

namespace Kerf.Desktop;

/// <summary>Vertices made of floats, and indices into them if they need any.</summary>
internal sealed unsafe class GlGeometry : IDisposable
{
    private readonly GL gl;
    private readonly uint array, vertexBuffer, indexBuffer;

    /// <param name="attributes">How many floats each attribute of a vertex has.</param>
    public GlGeometry(GL gl, params int[] attributes)
    {
        this.gl = gl;
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding, which is why Fill can upload indices after
        // binding only the array.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        var stride = (uint)attributes.Sum() * sizeof(float);
        // Attributes are packed in order without gaps. For 3, 3, 2, 4 the stride is 48 bytes and
        // the offsets are 0, 12, 24 and 32.
        for (var (i, offset) = (0u, 0); i < attributes.Length; offset += attributes[i++] * sizeof(float))
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, attributes[i], VertexAttribPointerType.Float, false, stride, (void*)offset);
        }
    }

    public static GlGeometry ForMeshVertices(GL gl) => new(gl, 3, 3, 2, 4);

    /// <summary>One triangle, in clip space, that covers the whole picture.</summary>
    public static GlGeometry CoveringScreen(GL gl)
    {
        var triangle = new GlGeometry(gl, 2);
        // The long side runs through (1, 1), so the square from -1 to 1 lies wholly inside and
        // clipping removes the rest.
        triangle.Fill<Vector2>([new(-1, -1), new(-1, 3), new(3, -1)], usage: BufferUsageARB.StaticDraw);
        return triangle;
    }

    public static GlGeometry Of(GL gl, Mesh mesh)
    {
        var vertices = new MeshVertex[mesh.Positions.Length];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = MeshVertex.Of(mesh, i);

        // Submeshes are laid end to end in their own order, which DrawSubmesh counts on to find
        // its start. A lone one is passed on without a copy.
        int[] indices = mesh.Submeshes is [var only] ? only : [.. mesh.Submeshes.SelectMany(submesh => submesh)];
        var geometry = ForMeshVertices(gl);
        geometry.Fill<MeshVertex>(vertices, indices, BufferUsageARB.StaticDraw);
        return geometry;
    }

    public void Fill<T>(
        ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices = default, BufferUsageARB usage = BufferUsageARB.StreamDraw)
        where T : unmanaged
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        // Without indices, those of an earlier Fill stay in the buffer.
        if (!indices.IsEmpty)
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void DrawVertices(int first, int count)
    {
        gl.BindVertexArray(array);
        gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
    }

    public void DrawIndices(int first, int count)
    {
        gl.BindVertexArray(array);
        // With an index buffer bound, GL takes the pointer as an offset in bytes, so index 6
        // becomes 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)(first * sizeof(int)));
    }

    public void DrawSubmesh(Mesh mesh, int submesh)
    {
        var first = 0;
        for (var i = 0; i < submesh; i++)
            first += mesh.Submeshes[i].Length;

        DrawIndices(first, mesh.Submeshes[submesh].Length);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }
}
