/*
 * Paints flags from lists of figures. Across, Down, Nordic, Cross and the small marks just
 * describe shapes; Of takes the finished list and returns a Sprite whose callback does the
 * painting: the figures under a clip, a sheen over them, then the rim. Bands does the arithmetic
 * for stripes in both directions.
 */
using SkiaSharp;
using static Kerf.Content.Figure;

namespace Kerf.Content;

/// <summary>Flags painted as small rounded stickers, on a field of 100 by 66.</summary>
internal static class Flags
{
    /// <summary>
    /// The rim is centred on the outline, so 2.5 of its 5 falls outside, which fits in the inset of
    /// 3.
    /// </summary>
    private const float Width = 100, Height = 66, Inset = 3, Radius = 9, RimWidth = 5;

    private static readonly Color Sheen = Color.White.WithAlpha(0.18f);

    /// <summary>The shapes, in order, cut to the flag's outline.</summary>
    public static Sprite Of(params Figure[] shapes) => new(Width, Height, canvas =>
    {
        using var outline = SKPath.ParseSvgPathData(
            Box(Inset, Inset, Width - 2 * Inset, Height - 2 * Inset, Radius).Data);
        canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        foreach (var shape in shapes)
            shape.PaintOn(canvas);

        Box(0, 0, Width, Height * 0.3f).Flat(Sheen).PaintOn(canvas);
        // The clip has to be lifted before the rim is drawn, or it would cut off the rim's outer
        // half.
        canvas.Restore();

        using var rim = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = RimWidth,
            Color = Theme.Navy.ToSkia(),
        };
        canvas.DrawPath(outline, rim);
    });

    /// <summary>Bands from top to bottom, each as tall as its weight says.</summary>
    public static Figure[] Across(params (Color Color, float Weight)[] bands) => Bands(bands, across: true);

    public static Figure[] Across(params Color[] bands) => Across([.. bands.Select(color => (color, 1f))]);

    /// <summary>Bands from left to right.</summary>
    public static Figure[] Down(params (Color Color, float Weight)[] bands) => Bands(bands, across: false);

    public static Figure[] Down(params Color[] bands) => Down([.. bands.Select(color => (color, 1f))]);

    /// <summary>A cross set towards the hoist, as in the north of Europe.</summary>
    public static Figure[] Nordic(Color field, Color cross, Color? inner = null)
    {
        // At 36 the cross stands left of the middle, 50. An inner cross of 7 within 14 leaves 3.5
        // of the outer colour on each side.
        Figure[] shapes = [Field(field), .. Cross(cross, 36, 33, 14)];
        return inner is { } core ? [.. shapes, .. Cross(core, 36, 33, 7)] : shapes;
    }

    public static Figure Field(Color color) => Box(0, 0, Width, Height).Flat(color);

    /// <summary>A bar each way through a point.</summary>
    public static Figure[] Cross(Color color, float x, float y, float thickness) =>
    [
        Box(0, y - thickness / 2, Width, thickness).Flat(color),
        Box(x - thickness / 2, 0, thickness, Height).Flat(color),
    ];

    public static Figure Dot(float x, float y, float radius, Color color) => Circle(x, y, radius).Flat(color);

    public static Figure Spark(float x, float y, float radius, Color color, int points = 5) =>
        Star(x, y, radius, radius * 0.42f, points).Flat(color);

    private static Figure[] Bands((Color Color, float Weight)[] bands, bool across)
    {
        var (total, at) = (bands.Sum(band => band.Weight), 0f);
        var shapes = new Figure[bands.Length];
        for (var i = 0; i < bands.Length; i++)
        {
            var (color, weight) = bands[i];
            var (side, start) = (across ? Height : Width, at);
            // All but the last band reach 0.5 under the next, so smoothed edges leave no gap,
            // while the start moves on by the true length. Spain's weights 1, 2, 1 on a height of
            // 66 start at 0, 16.5 and 49.5, with lengths 17, 33.5 and 16.5.
            var length = side * weight / total + (i < bands.Length - 1 ? 0.5f : 0);
            shapes[i] = (across ? Box(0, start, Width, length) : Box(start, 0, length, Height)).Flat(color);
            at += side * weight / total;
        }

        return shapes;
    }
}
