using System.Globalization;
using SkiaSharp;

namespace Kerf.Content;

/// <summary>One filled or stroked shape of a painted picture. Icons are drawn in a square of 100, y down.</summary>
internal sealed record Figure(string Data)
{
    private const float IconSide = 100;
    private const float RimWidth = 9;

    private Color Color { get; init; } = Color.White;

    private float StrokeWidth { get; init; }

    private float Rounding { get; init; }

    private float Degrees { get; init; }

    private bool IsFlat { get; init; }

    /// <summary>From SVG path data. Where contours overlap they leave a hole.</summary>
    public static Figure Path(string data) => new(data);

    public static Figure Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float width, float height) => Format(
        $"M{x - width} {y} a{width} {height} 0 1 0 {2 * width} 0 a{width} {height} 0 1 0 {-2 * width} 0 Z");

    public static Figure Box(float left, float top, float width, float height, float radius = 0)
    {
        var r = MathF.Min(radius, MathF.Min(width, height) / 2);
        var (across, down, arc) = (width - 2 * r, height - 2 * r, Format($"a{r} {r} 0 0 1").Data);
        var rightHalf = Format($"M{left + r} {top} h{across} {arc} {r} {r} v{down} {arc} {-r} {r}").Data;
        return Format($"{rightHalf} h{-across} {arc} {-r} {-r} v{-down} {arc} {r} {-r} Z");
    }

    public static Figure Star(float x, float y, float outer, float inner, int points = 5) =>
        Path("M" + string.Join(" L",
        Enumerable.Range(0, 2 * points).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.PI / points);
            var radius = corner % 2 == 0 ? outer : inner;
            return Format($"{x + sin * radius:0.##} {y - cos * radius:0.##}").Data;
        })) + " Z");

    /// <summary>
    /// The shapes, in order, as one sticker: a navy rim runs round all that are not <see cref="Flat"/>.
    /// </summary>
    public static Sprite Icon(params Figure[] shapes) => new(IconSide, IconSide, canvas =>
    {
        foreach (var shape in shapes.Where(shape => !shape.IsFlat))
            shape.Rim().PaintOn(canvas);

        foreach (var shape in shapes)
            shape.PaintOn(canvas);
    });

    /// <summary>In a colour that is lit from above.</summary>
    public Figure In(Color color) => this with { Color = color };

    /// <summary>In an even colour and without a rim: a detail on top of other shapes.</summary>
    public Figure Flat(Color? color = null) => this with { Color = color ?? Color, IsFlat = true };

    /// <summary>As a line with round ends instead of a filled shape.</summary>
    public Figure Stroked(float width) => this with { StrokeWidth = width };

    /// <summary>Grown all round by this much, which rounds its corners.</summary>
    public Figure Softened(float radius) => this with { Rounding = 2 * radius };

    /// <summary>Clockwise about the icon's middle.</summary>
    public Figure Turned(float degrees) => this with { Degrees = degrees };

    public void PaintOn(SKCanvas canvas, SKShader? shader = null)
    {
        using var path = SKPath.ParseSvgPathData(Data);
        path.FillType = SKPathFillType.EvenOdd;
        path.Transform(SKMatrix.CreateRotationDegrees(Degrees, IconSide / 2, IconSide / 2));

        using var light = IsFlat ? null : LightFromAbove(path.Bounds);
        using var paint = new SKPaint { IsAntialias = true, Color = Color.ToSkia(), Shader = shader ?? light };
        (paint.StrokeCap, paint.StrokeJoin, paint.StrokeWidth) =
            (SKStrokeCap.Round, SKStrokeJoin.Round, StrokeWidth + Rounding);
        if (StrokeWidth == 0)
            canvas.DrawPath(path, paint);

        paint.IsStroke = true;
        if (paint.StrokeWidth > 0)
            canvas.DrawPath(path, paint);
    }

    private static Figure Format(FormattableString data) => new(data.ToString(CultureInfo.InvariantCulture));

    private Figure Rim() => Flat(Theme.Navy) with { Rounding = Rounding + RimWidth };

    private SKShader LightFromAbove(SKRect bounds) => SKShader.CreateLinearGradient(
        new(0, bounds.Top), new(0, bounds.Bottom + 1),
        [Color.Lighter(0.3f).ToSkia(), Color.ToSkia(), Color.Darker(0.12f).ToSkia()], SKShaderTileMode.Clamp);
}
