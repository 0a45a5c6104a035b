using System.Collections.Concurrent;
using SkiaSharp;

namespace Kerf.Content;

/// <summary>The surfaces that the interface is made of. Those without a colour are white, to be tinted.</summary>
internal static class Skins
{
    /// <summary>The height of the darker edge under a raised surface.</summary>
    public const float Lip = 14;

    private static readonly ConcurrentDictionary<(string, Color, float), Sprite> Made = new();

    public static Sprite Circle { get; } = new(100, 100, canvas => Figure.Circle(50, 50, 49.5f).Flat().PaintOn(canvas));

    /// <summary>For radial timers.</summary>
    public static Sprite Ring { get; } =
        new(100, 100, canvas => Figure.Circle(50, 50, 44).Stroked(11).Flat().PaintOn(canvas));

    public static Sprite Glow { get; } = new(100, 100, canvas => FadeOutwards(canvas, Figure.Circle(50, 50, 50)));

    /// <summary>A sunburst to turn behind a prize.</summary>
    public static Sprite Rays { get; } = new(100, 100, canvas =>
    {
        for (var ray = 0; ray < 12; ray++)
            FadeOutwards(canvas, Figure.Path("M50 50 L43 0 H57 Z").Turned(ray * 30));
    });

    public static Sprite Sky { get; } = new(4, 1920, canvas =>
    {
        using var sky = SKShader.CreateLinearGradient(
            default, new(0, 1920), [Theme.Sky.ToSkia(), Theme.Sky.Lighter(0.7f).ToSkia()], SKShaderTileMode.Clamp);
        Figure.Box(-4, -4, 12, 1928).PaintOn(canvas, sky);
    })
    { Border = 1 };

    public static Sprite Rounded(float radius = Theme.CornerRadius) => Sliced("rounded", default, radius, radius + 1,
        (canvas, side) => Figure.Box(0, 0, side, side, radius).Flat().PaintOn(canvas));

    /// <summary>Rounded at its top only, for what stands on the foot of the screen.</summary>
    public static Sprite RoundedTop(float radius = Theme.CornerRadius) => Sliced("rounded top", default, radius,
        radius + 1, (canvas, side) => Figure.Box(0, 0, side, side + radius, radius).Flat().PaintOn(canvas));

    /// <summary>Only the rim of a rounded box, to draw over what it frames.</summary>
    public static Sprite Frame(float radius = Theme.CornerRadius) => Sliced("frame", default, radius, radius + 1,
        (canvas, side) => Figure.Box(3, 3, side - 6, side - 6, radius - 3).Stroked(6).Flat().PaintOn(canvas));

    /// <summary>A chunky tile with a lit top and a darker lower lip: buttons, cards and panels.</summary>
    public static Sprite Raised(Color color, float radius = Theme.CornerRadius) =>
        Sliced("raised", color, radius, radius + Lip + 8, (canvas, side) =>
        {
            var bottom = side - 6;
            Figure.Box(2, 8, side - 4, side - 8, radius).Flat(Theme.Navy.WithAlpha(0.18f)).PaintOn(canvas);
            Figure.Box(0, Lip, side, bottom - Lip, radius).Flat(LipOf(color)).PaintOn(canvas);
            Figure.Box(0, 0, side, bottom - Lip, radius).Flat(color.Lighter(0.45f)).PaintOn(canvas);
            Figure.Box(0, 7, side, bottom - Lip - 7, radius).Flat(color).PaintOn(canvas);
        });

    /// <summary>A hollow with a shaded top edge: tracks, slots and lists.</summary>
    public static Sprite Sunken(Color color, float radius = Theme.CornerRadius) =>
        Sliced("sunken", color, radius, radius + 8, (canvas, side) =>
        {
            Figure.Box(0, 0, side, side - 1, radius).Flat(color.Darker(0.16f)).PaintOn(canvas);
            Figure.Box(0, 6, side, side - 6, radius).Flat(color).PaintOn(canvas);
        });

    // Darkening would turn cream grey.
    private static Color LipOf(Color color) => color == Theme.Cream ? Color.Hex(0xE2C99A) : color.Darker(0.3f);

    private static Sprite Sliced(string kind, Color color, float radius, float border, Action<SKCanvas, float> paint)
    {
        var side = 2 * border + 8;
        return Made.GetOrAdd(
            (kind, color, radius), _ => new(side, side, each => paint(each, side)) { Border = border });
    }

    private static void FadeOutwards(SKCanvas canvas, Figure shape)
    {
        using var fade = SKShader.CreateRadialGradient(
            new(50, 50), 50, [SKColors.White, SKColors.White.WithAlpha(110), SKColors.White.WithAlpha(0)],
            SKShaderTileMode.Clamp);
        shape.PaintOn(canvas, fade);
    }
}
