using System.Runtime.InteropServices;

namespace Kerf.Engine;

/// <summary>A corner of an unlit triangle. Its colour is premultiplied; with no alpha it only adds light.</summary>
public readonly record struct EffectVertex(Vector3 Position, Vector2 Uv, Vector4 Color)
{
    internal static Vector4 Tint(Color color, bool additive = false) =>
        (color with { A = additive ? 0 : 1 }).ToVector() * color.A;
}

public readonly record struct EffectBatch(Texture Texture, bool OnTop, int First, int Count);

/// <summary>The unlit, see-through triangles of a frame: sparks, trails, lines, sprites and text.</summary>
public sealed class EffectBatches
{
    private const float OnTopOrder = 10_000;

    private readonly List<EffectVertex> vertices = [];
    private readonly OrderedList<EffectBatch> batches = new();
    private Vector3 eye;

    public ReadOnlySpan<EffectVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Back to front, those on top of everything last.</summary>
    public ReadOnlySpan<EffectBatch> Batches => batches.Items;

    /// <summary>Starts the batch that the next quads go into.</summary>
    internal void Begin(Texture texture, float depth, bool onTop = false) =>
        batches.Add(new(texture, onTop, vertices.Count, 0), (onTop ? OnTopOrder : 0) - depth);

    /// <summary>Adds a quad by its corners in the world, in order around it.</summary>
    internal void Add(EffectVertex a, EffectVertex b, EffectVertex c, EffectVertex d)
    {
        foreach (var corner in (ReadOnlySpan<EffectVertex>)[a, b, c, a, c, d])
            vertices.Add(corner with { Position = corner.Position - eye });

        ref var batch = ref batches.Items[^1];
        batch = batch with { Count = vertices.Count - batch.First };
    }

    /// <summary>Adds the whole texture, as wide as one vector and as high as the other.</summary>
    internal void AddPicture(Vector3 center, Vector3 width, Vector3 height, Vector4 tint)
    {
        var (right, up) = (width / 2, height / 2);
        Add(
            new(center - right + up, new(0, 0), tint),
            new(center + right + up, new(1, 0), tint),
            new(center + right - up, new(1, 1), tint),
            new(center - right - up, new(0, 1), tint));
    }

    internal void Clear(Viewpoint view)
    {
        eye = view.Position;
        vertices.Clear();
        batches.Clear();
    }

    internal void Sort() => batches.Sort();
}
