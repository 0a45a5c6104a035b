using System.Runtime.InteropServices;

namespace Kerf.Engine;

/// <summary>
/// A corner of a UI triangle, in screen pixels. Its colour is premultiplied and multiplies the texture.
/// </summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Vector2 MaskUv, Vector4 Color);

/// <summary>A run of triangles, cut to a screen rectangle and faded by the alpha of a mask, if any.</summary>
public readonly record struct UiBatch(Texture Texture, Texture? Mask, Rect Clip, int First, int Count);

/// <summary>The whole interface of one frame as triangles, back to front.</summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Replaces the list's content with what the canvases show now.</summary>
    public void Gather()
    {
        vertices.Clear();
        batches.Clear();
        foreach (var canvas in Canvas.Roots)
            Gather(canvas.Owner, UiContext.Top(canvas.Owner));

        PictureCache.DropUnused();
    }

    internal void Add(Texture texture, Texture? mask, Rect clip, ReadOnlySpan<UiVertex> triangles)
    {
        if (batches is [.., var last] && last.Texture == texture && last.Mask == mask && last.Clip == clip)
            batches[^1] = last with { Count = last.Count + triangles.Length };
        else
            batches.Add(new(texture, mask, clip, vertices.Count, triangles.Length));

        vertices.AddRange(triangles);
    }

    private void Gather(SceneObject target, UiContext outer)
    {
        if (outer.Enter(target) is not { Alpha: > 0 } context)
            return;

        var isHiddenMask = target.Get<Mask>() is { Enabled: true, ShowsGraphic: false };
        if (target.Get<Graphic>() is { Enabled: true, Alpha: > 0 } graphic && !isHiddenMask && Shows(graphic, context))
            graphic.Draw(new(this, graphic.Owner, context));

        var below = context.Below(target);
        for (var i = 0; i < target.Children.Count; i++)
            Gather(target.Children[i], below);
    }

    private static bool Shows(Graphic graphic, in UiContext context) =>
        graphic.FillsWindow || !graphic.Owner.ScreenRect.Intersect(context.Clip).IsEmpty;
}
