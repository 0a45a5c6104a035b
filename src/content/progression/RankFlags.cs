/*
 * Builds the fifty flag pictures that the world rank shows beside its opponents. All runs Of for
 * each index; Of picks one of ten layouts and one of ten colourings, clips the canvas to a rounded
 * cloth, lets the layout paint it and then strokes the rim. The layouts share one signature
 * (field, second, emblem) and paint over the full 96 by 64 area, leaving the rounding to the clip.
 * They draw through Fill for rectangles and through Shape for paths made by Polygon and StarPath.
 * Later drawing covers earlier drawing, so the order of calls inside a layout matters.
 */
using System.Globalization;
using SkiaSharp;

namespace Kerf.Content;

/// <summary>
/// Fifty made-up flags for the world rank's opponents: ten layouts of bands, crosses and emblems, each in five
/// colourings, on a rounded cloth with a navy rim.
/// </summary>
internal static class RankFlags
{
    /// <summary>
    /// The cloth is inset by Rim on each side, so it spans 5 to 91 across and 5 to 59 down. The rim
    /// is stroked along that edge and reaches 2.5 to either side, which keeps its outer edge inside
    /// the picture.
    /// </summary>
    private const float Width = 96, Height = 64, Corner = 10, Rim = 5;

    private static readonly Color[] Cloth =
    [
        Color.Hex(0xE63946), Color.White, Color.Hex(0x1D4ED8), Color.Hex(0x2A9D4B), Color.Hex(0xFFC300),
        Color.Hex(0x222A3A), Color.Hex(0x49B4FF), Color.Hex(0xFF7A2E), Color.Hex(0x7B2CBF),
    ];

    /// <summary>The colours of each colouring, as indexes into <see cref="Cloth"/>: field, second, emblem.</summary>
    private static readonly (int Field, int Second, int Emblem)[] Colourings =
        [(0, 1, 4), (2, 1, 0), (3, 4, 1), (5, 0, 4), (6, 1, 2), (7, 1, 3), (8, 4, 1), (1, 0, 2), (4, 3, 0), (2, 4, 1)];

    /// <summary>
    /// The position in this list decides which indexes of All use a layout, so reordering it
    /// changes the flag behind each index.
    /// </summary>
    private static readonly Action<SKCanvas, SKColor, SKColor, SKColor>[] Layouts =
    [
        ThreeBands, ThreeColumns, TwoBands, Cross, Disc, Star, Diagonal, Canton, MiddleBand, Hoist,
    ];

    /// <summary>
    /// Made on first use and then kept, so callers get the same array and a write into it would
    /// show everywhere.
    /// </summary>
    public static Sprite[] All => field ??= [.. Enumerable.Range(0, Layouts.Length * 5).Select(Of)];

    private static Sprite Of(int index) => new(Width, Height, canvas =>
    {
        // The remainder picks the layout and the quotient the round, from 0 to 4. The step of 3
        // keeps neighbouring layouts from sharing a colouring, and the round shifts it by one, so
        // a layout's five flags differ. Index 27 is layout 7, Canton, in round 2: (2 + 21) % 10
        // gives colouring 3.
        var colouring = Colourings[(index / Layouts.Length + 3 * (index % Layouts.Length)) % Colourings.Length];
        var (field, second, emblem) =
            (Cloth[colouring.Field].ToSkia(), Cloth[colouring.Second].ToSkia(), Cloth[colouring.Emblem].ToSkia());
        var cloth = new SKRoundRect(new SKRect(Rim, Rim, Width - Rim, Height - Rim), Corner);

        // The clip must be undone before the rim is drawn, or the outer half of its stroke would
        // be cut away.
        canvas.Save();
        canvas.ClipRoundRect(cloth, antialias: true);
        Layouts[index % Layouts.Length](canvas, field, second, emblem);
        canvas.Restore();

        using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = Rim, Color = Theme.Navy.ToSkia() };
        canvas.DrawRoundRect(cloth, rim);
    });

    private static void Fill(SKCanvas canvas, SKColor color, float left, float top, float right, float bottom)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawRect(new SKRect(left, top, right, bottom), paint);
    }

    /// <summary>
    /// Takes ownership of the path and disposes it after drawing, so pass a fresh one and don't use
    /// it again.
    /// </summary>
    private static void Shape(SKCanvas canvas, SKColor color, SKPath path)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawPath(path, paint);
        path.Dispose();
    }

    private static void ThreeBands(SKCanvas canvas, SKColor a, SKColor b, SKColor c)
    {
        Fill(canvas, a, 0, 0, Width, Height / 3);
        Fill(canvas, b, 0, Height / 3, Width, 2 * Height / 3);
        Fill(canvas, c, 0, 2 * Height / 3, Width, Height);
    }

    private static void ThreeColumns(SKCanvas canvas, SKColor a, SKColor b, SKColor c)
    {
        Fill(canvas, a, 0, 0, Width / 3, Height);
        Fill(canvas, b, Width / 3, 0, 2 * Width / 3, Height);
        Fill(canvas, c, 2 * Width / 3, 0, Width, Height);
    }

    private static void TwoBands(SKCanvas canvas, SKColor a, SKColor b, SKColor c)
    {
        Fill(canvas, a, 0, 0, Width, Height / 2);
        Fill(canvas, b, 0, Height / 2, Width, Height);
        // The emblem colour becomes a stripe from 29 to 35, laid over the seam of the two bands.
        Fill(canvas, c, 0, Height / 2 - 3, Width, Height / 2 + 3);
    }

    private static void Cross(SKCanvas canvas, SKColor a, SKColor b, SKColor c)
    {
        Fill(canvas, a, 0, 0, Width, Height);
        // Both wide arms go down before the narrow ones, so the inner cross runs unbroken through
        // the middle. The upright is centred on 36, left of the cloth's centre at 48.
        Fill(canvas, b, 28, 0, 44, Height);
        Fill(canvas, b, 0, Height / 2 - 8, Width, Height / 2 + 8);
        Fill(canvas, c, 32, 0, 40, Height);
        Fill(canvas, c, 0, Height / 2 - 4, Width, Height / 2 + 4);
    }

    private static void Disc(SKCanvas canvas, SKColor a, SKColor b, SKColor c)
    {
        Fill(canvas, a, 0, 0, Width, Height);
        using var paint = new SKPaint { IsAntialias = true, Color = b };
        canvas.DrawCircle(Width / 2, Height / 2, 17, paint);
        paint.Color = c;
        canvas.DrawCircle(Width / 2, Height / 2, 9, paint);
    }

    private static void Star(SKCanvas canvas, SKColor a, SKColor b, SKColor c)
    {
        Fill(canvas, a, 0, 0, Width, Height);
        Fill(canvas, b, 0, Height - 14, Width, Height);
        // Centred at 27 with tips 18 out, the star stays clear of the bottom band, which starts at
        // 50.
        Shape(canvas, c, StarPath(Width / 2, Height / 2 - 5, 18, 8));
    }

    private static void Diagonal(SKCanvas canvas, SKColor a, SKColor b, SKColor c)
    {
        Fill(canvas, a, 0, 0, Width, Height);
        Shape(canvas, b, Polygon(new(Width, 0), new(Width, Height), new(0, Height)));
        Shape(canvas, c, StarPath(26, 20, 11, 5));
    }

    private static void Canton(SKCanvas canvas, SKColor a, SKColor b, SKColor c)
    {
        for (var stripe = 0; stripe < 5; stripe++)
            Fill(canvas, stripe % 2 == 0 ? a : b, 0, stripe * Height / 5, Width, (stripe + 1) * Height / 5);
        // The stripes are 12.8 high, so this block ends at 31.6, 6 into the third stripe, and the
        // star sits at its middle.
        Fill(canvas, c, 0, 0, 44, 2 * Height / 5 + 6);
        Shape(canvas, b, StarPath(22, 16, 10, 4.5f));
    }

    private static void MiddleBand(SKCanvas canvas, SKColor a, SKColor b, SKColor c)
    {
        Fill(canvas, a, 0, 0, Width, Height);
        Fill(canvas, b, 0, Height / 4, Width, 3 * Height / 4);
        using var paint = new SKPaint { IsAntialias = true, Color = c };
        canvas.DrawCircle(Width / 2, Height / 2, 10, paint);
    }

    private static void Hoist(SKCanvas canvas, SKColor a, SKColor b, SKColor c)
    {
        Fill(canvas, a, 0, 0, Width, Height / 2);
        Fill(canvas, b, 0, Height / 2, Width, Height);
        Shape(canvas, c, Polygon(new(0, 0), new(44, Height / 2), new(0, Height)));
    }

    /// <summary>
    /// Ten corners, 36 degrees apart, alternate between the outer and inner radius. Y grows
    /// downwards, so subtracting the cosine puts corner 0 at the top: for the star at (48, 27) with
    /// radius 18 that is (48, 9).
    /// </summary>
    private static SKPath StarPath(float x, float y, float outer, float inner) =>
        Polygon([.. Enumerable.Range(0, 10).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.PI / 5);
            var radius = corner % 2 == 0 ? outer : inner;
            return new SKPoint(x + sin * radius, y - cos * radius);
        })]);

    /// <summary>
    /// Goes through SVG path text, such as "M96 0 L96 64 L0 64 Z". The invariant culture matters: a
    /// decimal comma from the player's locale would be read as a separator between numbers.
    /// Coordinates are rounded to hundredths.
    /// </summary>
    private static SKPath Polygon(params SKPoint[] corners) => SKPath.ParseSvgPathData(
        "M" + string.Join(" L", corners.Select(corner =>
            string.Create(CultureInfo.InvariantCulture, $"{corner.X:0.##} {corner.Y:0.##}"))) + " Z");
}
