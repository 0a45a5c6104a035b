/*
 * Paints the window's icon in code, so that no image file is needed. Paint lays down the tile,
 * then moves and turns the canvas once for all four shapes, and Shape fills and outlines each of
 * them in turn.
 */
using SkiaSharp;

namespace Kerf.Desktop;

/// <summary>A knife between the two halves of an orange, on a sky-blue tile.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    private static readonly SKColor Navy = new(0xFF23407C), Sky = new(0xFF49B4FF), Cream = new(0xFFFFF8EA);
    private static readonly SKColor Amber = new(0xFFFFB021), Gold = new(0xFFFFD23F), Red = new(0xFFFF4D5E);

    /// <summary>The icon on a square of a given side; the window's is the smallest a desktop shows sharp.</summary>
    public static SKBitmap Paint(int side = Side)
    {
        // The caller owns the bitmap and must dispose it; the canvas and paints end here.
        var icon = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        using var tile = new SKPaint { IsAntialias = true, Color = Sky };
        canvas.Clear();
        // Everything below is measured on a tile of 128, so a side of 64 draws it all at half
        // size.
        canvas.Scale(side / (float)Side);
        canvas.DrawRoundRect(4, 4, Side - 8, Side - 8, 28, 28, tile);

        // Moving the origin before turning makes the shapes turn about the tile's centre. They are
        // painted in order, so the blade and handle cover the halves.
        canvas.Translate(Side / 2, Side / 2);
        canvas.RotateDegrees(-45);
        Shape(canvas, "M-18,-20 A30,30 0 0 1 42,-20 Z", Amber);
        Shape(canvas, "M-18,22 A30,30 0 0 0 42,22 Z", Gold);
        Shape(canvas, "M-22,-12 H60 Q46,14 10,14 H-22 Z", Cream);
        Shape(canvas, "M-22,-12 H-52 A9,9 0 0 0 -52,6 H-22 Z", Red);
        return icon;
    }

    private static void Shape(SKCanvas canvas, string outline, SKColor color)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = new SKPaint { IsAntialias = true, Color = color, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(path, paint);
        (paint.Color, paint.Style, paint.StrokeWidth) = (Navy, SKPaintStyle.Stroke, 5);
        // The outline comes after the fill, which would otherwise hide the inner half of its
        // width.
        canvas.DrawPath(path, paint);
    }
}
