/*
 * Paints four face textures with SkiaSharp, once each, when the class is first used. Paint fills a
 * double-height canvas with skin and calls DrawFace twice, the second time one square lower with
 * the grin on. DrawFace owns the shared brushes and hands them to the helpers for eyes, brows and
 * mouth, which place everything from the eye and mouth points they are given. Y grows downwards
 * throughout. BossModel lays the textures on its face mesh, and relies on Skin, Eye and FaceShare
 * to make the body and lids match.
 */
using SkiaSharp;

namespace Kerf.Content;

/// <summary>
/// The boss's skin: its face in the middle of a square of its own colour, and below that the same face grinning.
/// The body's front looks into the upper square; sliding down by <see cref="GrinOffset"/> shows the grin.
/// </summary>
internal static class BossFaces
{
    /// <summary>A square's side, in the units that the face is drawn in.</summary>
    public const float Side = 512;

    /// <summary>Pixels to a unit: the face stays sharp at the size the body is seen, in 40 % less memory.</summary>
    private const float Sharpness = 0.75f;

    /// <summary>The face fills this much of the square's width; the rest is plain skin.</summary>
    public const float FaceShare = 0.62f;

    public static readonly Color Skin = Color.Hex(0x8A5CF0);
    /// <summary>
    /// Half the texture's height, which is exactly one square, because Paint stacks two of them.
    /// </summary>
    public static readonly Vector2 GrinOffset = new(0, 0.5f);

    /// <summary>Where the eyes sit, as a share of the face's width from its middle, for the lids to match.</summary>
    public static readonly Vector2 Eye = new(0.19f, -0.1f);

    /// <summary>
    /// Static fields are set from top to bottom and Paint uses these colours, Skin and Eye, so all
    /// of them must stay above the four textures.
    /// </summary>
    private static readonly Color Ink = Theme.Navy, Blush = Color.Hex(0xFF7BC8), Teeth = Color.White;

    public static Texture Happy { get; } = Paint(FaceExpression.Happy);

    public static Texture Neutral { get; } = Paint(FaceExpression.Neutral);

    public static Texture Sad { get; } = Paint(FaceExpression.Sad);

    public static Texture Dead { get; } = Paint(FaceExpression.Dead);

    /// <summary>
    /// The texture is 384 by 768 pixels, 512 by 1024 units at 0.75. The canvas is scaled by the
    /// same factor, so the drawing code keeps to units.
    /// </summary>
    private static Texture Paint(FaceExpression face) =>
        Painting.ToTexture(new Vector2(Side, Side * 2) * Sharpness, new(Sharpness), canvas =>
        {
            canvas.Clear(Skin.ToSkia());
            DrawFace(canvas, face, grinning: false);
            canvas.Translate(0, Side);
            // The dead face has no grin, so its lower square repeats the upper one and sliding to
            // it changes nothing.
            DrawFace(canvas, face, grinning: face != FaceExpression.Dead);
        });

    private static void DrawFace(SKCanvas canvas, FaceExpression face, bool grinning)
    {
        using var ink = Brush(Ink);
        using var line = Brush(Ink, stroke: 17);
        // The eyes stand 0.19 * 512 * 0.62 * 2, about 121 units, to each side of the middle and
        // about 63 above it. BossModel.EyeAt repeats this sum on the sphere, so a change here must
        // be made there too.
        var (middle, eyeY) = (Side / 2, Side / 2 + Eye.Y * Side * FaceShare * 2);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var eyeX = middle + side * Eye.X * Side * FaceShare * 2;
            if (face == FaceExpression.Dead)
                Cross(canvas, line, eyeX, eyeY);
            else
                Eyeball(canvas, ink, eyeX, eyeY, side, face);

            Brow(canvas, line, eyeX, eyeY, side, face, grinning);
            using var blush = Brush(Blush.WithAlpha(0.55f));
            canvas.DrawOval(eyeX + side * 22, eyeY + 92, 34, 20, blush);
        }

        Mouth(canvas, ink, line, middle, Side / 2 + 88, face, grinning);
    }

    /// <summary>
    /// The white oval is 9 units smaller all round than the ink one, which leaves an even rim.
    /// Multiplying by side turns both pupils towards the nose, while the highlight keeps to the
    /// upper right in both eyes, as from one light.
    /// </summary>
    private static void Eyeball(SKCanvas canvas, SKPaint ink, float x, float y, float side, FaceExpression face)
    {
        using var white = Brush(Color.White);
        var height = face == FaceExpression.Sad ? 54 : 62;
        canvas.DrawOval(x, y, 52, height, ink);
        canvas.DrawOval(x, y, 43, height - 9, white);
        var look = face == FaceExpression.Sad ? new SKPoint(-side * 4, 14) : new SKPoint(side * -8, 4);
        canvas.DrawCircle(x + look.X, y + look.Y, 26, ink);
        canvas.DrawCircle(x + look.X + 10, y + look.Y - 11, 9, white);
    }

    private static void Cross(SKCanvas canvas, SKPaint line, float x, float y)
    {
        canvas.DrawLine(x - 28, y - 28, x + 28, y + 28, line);
        canvas.DrawLine(x + 28, y - 28, x - 28, y + 28, line);
    }

    /// <summary>Angry when it is pleased with itself, raised when it is worried.</summary>
    private static void Brow(SKCanvas canvas, SKPaint line, float x, float y, float side, FaceExpression face,
        bool grinning)
    {
        // A positive tilt lowers the inner end and lifts the outer one. At 26 the ends lie 56 and
        // 112 above the eye, a scowl; at -18 they lie 100 and 68 above it, which looks worried.
        var tilt = grinning ? 26 : face switch
        {
            FaceExpression.Happy => 14,
            FaceExpression.Neutral => 4,
            _ => -18,
        };
        var (inner, outer) = (x - side * 46, x + side * 46);
        canvas.DrawLine(inner, y - 82 + tilt, outer, y - 86 - tilt, line);
    }

    private static void Mouth(SKCanvas canvas, SKPaint ink, SKPaint line, float x, float y, FaceExpression face,
        bool grinning)
    {
        // The grin replaces the mouth of whichever face is asked for, so it is settled before the
        // switch.
        if (grinning)
        {
            Grin(canvas, ink, x, y);
            return;
        }

        switch (face)
        {
            case FaceExpression.Happy:
                using (var smile = Svg($"M{x - 78} {y - 14} Q{x} {y + 96} {x + 78} {y - 14} Z"))
                    canvas.DrawPath(smile, ink);
                Tooth(canvas, x - 30, y - 4);
                Tooth(canvas, x + 30, y - 4);
                break;
            case FaceExpression.Neutral:
                using (var flat = Svg($"M{x - 48} {y + 10} Q{x} {y + 2} {x + 48} {y + 14}"))
                    canvas.DrawPath(flat, line);
                break;
            case FaceExpression.Sad:
                using (var frown = Svg($"M{x - 52} {y + 34} Q{x} {y - 24} {x + 52} {y + 34}"))
                    canvas.DrawPath(frown, line);
                using (var tear = Brush(Theme.Sky))
                    canvas.DrawOval(x + 150, y - 40, 13, 20, tear);
                break;
            // Only Dead gets here: a small open mouth.
            default:
                canvas.DrawOval(x, y + 14, 34, 26, ink);
                break;
        }
    }

    /// <summary>
    /// Two curves share their corners and make a crescent, whose middle runs from y to y + 40. The
    /// seven teeth are 20 wide at steps of 24, and each step from the middle lifts them by 5 to
    /// follow the upper lip towards the corners.
    /// </summary>
    private static void Grin(SKCanvas canvas, SKPaint ink, float x, float y)
    {
        using var mouth = Svg($"M{x - 96} {y - 24} Q{x} {y + 24} {x + 96} {y - 24} Q{x} {y + 104} {x - 96} {y - 24} Z");
        canvas.DrawPath(mouth, ink);
        using var teeth = Brush(Teeth);
        for (var i = -3; i <= 3; i++)
        {
            var (left, top) = (x + i * 24 - 10, y - 2 + MathF.Abs(i) * -5);
            using var tooth = Svg($"M{left} {top} L{left + 20} {top} L{left + 10} {top + 20} Z");
            canvas.DrawPath(tooth, teeth);
        }
    }

    private static void Tooth(SKCanvas canvas, float x, float y)
    {
        using var white = Brush(Teeth);
        canvas.DrawRoundRect(x - 15, y - 6, 30, 28, 6, 6, white);
    }

    /// <summary>
    /// Path data needs a point as the decimal mark. Plain interpolation would follow the player's
    /// culture, and a decimal comma would be read as a separator between numbers. The caller
    /// disposes of the path.
    /// </summary>
    private static SKPath Svg(FormattableString data) => SKPath.ParseSvgPathData(FormattableString.Invariant(data));

    /// <summary>
    /// A stroke of 0 means a filled shape, anything above it a line of that width with round ends.
    /// The caller disposes of the paint.
    /// </summary>
    private static SKPaint Brush(Color color, float stroke = 0) => new()
    {
        Color = color.ToSkia(),
        IsAntialias = true,
        Style = stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill,
        StrokeWidth = stroke,
        StrokeCap = SKStrokeCap.Round,
    };
}
