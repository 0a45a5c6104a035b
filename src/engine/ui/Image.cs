/*
 * Draws a sprite, or a blank texture, in one of four ways that Draw picks: across the window, as a
 * radial sector, in nine slices or as one quad. SpriteRect settles where the picture lies and
 * FilledRect cuts that down for the straight fills. Masks use both rectangles too, so a change to
 * either also moves what a mask shows.
 */
namespace Kerf.Engine;

public enum FillMode
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A tinted sprite, or without one a plain rectangle. An unsliced sprite keeps its proportions.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    public FillMode Fill { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>An unsliced sprite paints only the part of its rectangle that its proportions fill.</summary>
    public override Rect InkRect => Owner.ToScreen(SpriteRect);

    internal Rect SpriteRect
    {
        get
        {
            var rect = Owner.LocalRect;
            // No sprite, or one with a border, takes the whole rectangle.
            if (Sprite is not { Border: 0, Size: var natural })
                return rect;

            // The smaller ratio keeps the sprite inside: 100 by 50 in a 200 by 200 rectangle gives
            // min(2, 4) = 2, so it paints 200 by 100, centred.
            return Rect.Around(rect.Center, natural * MathF.Min(rect.Width / natural.X, rect.Height / natural.Y));
        }
    }

    internal Rect FilledRect => Fill switch
    {
        FillMode.Horizontal => SpriteRect with { Max = SpriteRect.At(new(FillAmount, 1)) },
        FillMode.Vertical => SpriteRect with { Max = SpriteRect.At(new(1, FillAmount)) },
        _ => SpriteRect,
    };

    /// <summary>
    /// An unsliced sprite asks for the scale it is really drawn at: 100 wide, painted 200 units
    /// wide at 0.5 pixels a unit, gives 1. A sliced one uses the canvas scale alone, since its
    /// corners do not stretch with the rectangle.
    /// </summary>
    internal Texture Texture => Sprite switch
    {
        null => UiBrush.Blank,
        { Border: 0 } => Sprite.TextureAt(SpriteRect.Width / Sprite.Size.X * Canvas.PixelsPerUnit),
        _ => Sprite.TextureAt(Canvas.PixelsPerUnit),
    };

    /// <summary>
    /// The order of the tests matters: an image that fills the window ignores its fill, and a
    /// radial fill stretches even a bordered sprite as one picture.
    /// </summary>
    internal override void Draw(in UiBrush brush)
    {
        if (FillsWindow)
            brush.Window(Texture, Color);
        else if (FilledRect.IsEmpty)
            return;
        else if (Fill == FillMode.Radial)
            brush.Sector(Texture, SpriteRect, FillAmount, Color);
        else if (Sprite is { Border: > 0 })
            DrawSliced(brush, Sprite);
        else
            brush.Quad(Texture, SpriteRect, Rect.Unit, Color, FilledRect);
    }

    private void DrawSliced(in UiBrush brush, Sprite sprite)
    {
        var (texture, rect, filled) = (Texture, SpriteRect, FilledRect);
        // At most half the shorter side, or opposite borders would cross: 20 in a 100 by 30
        // rectangle becomes 15. The texture border stays at 20, so corners are squeezed, not cut.
        var border = MathF.Min(sprite.Border, MathF.Min(rect.Width, rect.Height) / 2);
        var (inner, uvBorder) = (rect.Grown(-border), new Vector2(sprite.Border) / sprite.Size);
        ReadOnlySpan<Vector2> lines = [rect.Min, inner.Min, inner.Max, rect.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, uvBorder, Vector2.One - uvBorder, Vector2.One];

        // Each cell is cut to the filled part, so a partial fill uncovers the picture without
        // moving its borders.
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                brush.Quad(texture, Cell(lines, column, row), Cell(uvs, column, row), Color, filled);
        }

        static Rect Cell(ReadOnlySpan<Vector2> grid, int column, int row) =>
            new(new(grid[column].X, grid[row].Y), new(grid[column + 1].X, grid[row + 1].Y));
    }
}
