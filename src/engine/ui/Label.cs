namespace Kerf.Engine;

/// <summary>Text in a rectangle. It wraps, and shrinks until it fits.</summary>
public sealed class Label : Graphic
{
    private (string Text, TextStyle Style, Vector2 Box, bool Rich) laidOut;
    private TextBlock? block;

    public Label(string text, TextStyle style) => (Text, Style, Color) = (text, style, style.Color);

    public string Text { get; set; }

    /// <summary>The look of the letters. <see cref="Graphic.Color"/> replaces its colour.</summary>
    public TextStyle Style { get; set; }

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    /// <summary>Whether tags such as <c>&lt;color=#RRGGBB&gt;</c> are obeyed rather than shown.</summary>
    public bool Rich { get; set; } = true;

    /// <summary>The text as it is fitted into the rectangle.</summary>
    public TextBlock Block
    {
        get
        {
            var wanted = (Text, Style, Owner.Size, Rich);
            if (block is null || wanted != laidOut)
                (block, laidOut) = (TextBlock.Fit(Text, Style, Owner.Size, Rich), wanted);

            return block;
        }
    }

    public override Rect InkRect => Owner.ToScreen(BlockRect);

    private Rect BlockRect
    {
        get
        {
            var corner = Owner.LocalRect.At(Style.Align) - Block.Size * Style.Align;
            return new(corner, corner + Block.Size);
        }
    }

    internal override void Draw(in UiBrush brush)
    {
        if (Block.IsBlank)
            return;

        var scale = Canvas.PixelsPerUnit;
        var texture = Block.TextureAt(scale, Color.WithAlpha(1));
        var rect = Rect.Around(BlockRect.Center, new Vector2(texture.Width, texture.Height) / scale);
        brush.Quad(texture, OnWholePixels(rect, scale), Rect.Unit, Color.White.WithAlpha(Alpha), UiBrush.Everywhere);
    }

    // Letters blur when their texture falls between pixels. A label that is being scaled is left to move smoothly.
    private Rect OnWholePixels(Rect rect, float scale)
    {
        if (MathF.Abs(Owner.WorldMatrix.M11 - scale) > 1e-4f)
            return rect;

        var corner = Owner.ToWorld(new(rect.Min, 0)).XY;
        var nudge = (Vector2.Round(corner) - corner) / scale;
        return new(rect.Min + nudge, rect.Max + nudge);
    }
}
