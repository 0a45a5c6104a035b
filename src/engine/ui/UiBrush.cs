/*
 * Builds triangles for one object and adds them to the shared draw list. Quad and Sector work in
 * local units and pass each corner through Vertex, which finds its screen position, texture and
 * mask coordinates and tint; Add then attaches the clip and mask of the context. Window skips that
 * path and works in screen pixels.
 */
namespace Kerf.Engine;

/// <summary>Turns one object's local rectangles into screen triangles. Its picture coordinates have y up.</summary>
internal readonly struct UiBrush(UiDrawList list, UiObject owner, UiContext context)
{
    public static readonly Texture Blank = new(1, 1, [255, 255, 255, 255]);
    public static readonly Rect Everywhere = new(new(float.MinValue), new(float.MaxValue));

    public void Window(Texture texture, Color color)
    {
        var tint = Tint(color);
        Span<UiVertex> corners = stackalloc UiVertex[6];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = new(UiContext.Window.At(QuadCorner(i)), Flipped(QuadCorner(i)), default, tint);

        // With no mask and the window as its clip, a backdrop reaches past the masks around it;
        // only the group's alpha still applies, through the tint.
        list.Add(texture, null, UiContext.Window, corners);
    }

    /// <summary>Draws the part of <paramref name="rect"/> that lies in <paramref name="within"/>.</summary>
    public void Quad(Texture texture, Rect rect, Rect uvs, Color color, Rect within)
    {
        var shown = rect.Intersect(within);
        if (shown.IsEmpty)
            return;

        Span<UiVertex> corners = stackalloc UiVertex[6];
        for (var i = 0; i < corners.Length; i++)
        {
            // Texture coordinates follow the point's place in the full rectangle, so cutting does
            // not squeeze the picture: a 100 wide quad cut at 40 ends at 0.4 of its width.
            var point = shown.At(QuadCorner(i));
            corners[i] = Vertex(point, uvs.At((point - rect.Min) / rect.Size), color);
        }

        Add(texture, corners);
    }

    /// <summary>Draws a share of the rectangle, swept clockwise from the top in eighths.</summary>
    public void Sector(Texture texture, Rect rect, float share, Color color)
    {
        // The square's corners fall on odd eighths, so no triangle cuts across one. A share of 0.3
        // gives 2.4, hence three triangles, the last ending at 0.3 instead of 0.375.
        for (var eighth = 0; eighth < share * 8; eighth++)
        {
            var (from, to) = (Rim(eighth / 8f), Rim(MathF.Min(share, (eighth + 1) / 8f)));
            Add(texture, [
                Vertex(rect.Center, Anchor.Center, color),
                Vertex(rect.At(from), from, color),
                Vertex(rect.At(to), to, color),
            ]);
        }

        static Vector2 Rim(float turns)
        {
            // Sine as x and cosine as y start at the top and go clockwise. Dividing by the larger
            // pushes the point out to the square's edge: an eighth of a turn, (0.71, 0.71),
            // becomes the top right corner.
            var (x, y) = MathF.SinCos(turns * MathF.Tau);
            return Anchor.Center + new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) / 2;
        }
    }

    /// <summary>
    /// Corners 0 to 2 and 3 to 5 form two triangles that share the diagonal from (0, 0) to (1, 1).
    /// </summary>
    private static Vector2 QuadCorner(int index) => new(index is 1 or 2 or 4 ? 1 : 0, index is 2 or 4 or 5 ? 1 : 0);

    private static Vector2 Flipped(Vector2 uv) => new(uv.X, 1 - uv.Y);

    private void Add(Texture texture, ReadOnlySpan<UiVertex> triangles) =>
        list.Add(texture, context.Shape?.Texture, context.Clip, triangles);

    private UiVertex Vertex(Vector2 local, Vector2 uv, Color color)
    {
        var position = owner.ToWorld(new(local, 0)).XY;
        // Goes by way of the screen, because the mask's image has its own local space, perhaps
        // turned or scaled differently.
        var maskUv = context.Shape is { SpriteRect: var shape } mask
            ? (mask.Owner.FromScreen(position) - shape.Min) / shape.Size
            : default;
        return new(position, Flipped(uv), Flipped(maskUv), Tint(color));
    }

    /// <summary>
    /// Scales all four channels, as premultiplied colour needs: white at alpha 0.5 in a group at
    /// 0.5 gives 0.25 in each.
    /// </summary>
    private Vector4 Tint(Color color) => color.WithAlpha(1).ToVector() * (color.A * context.Alpha);
}
