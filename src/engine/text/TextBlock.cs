using SkiaSharp;

namespace Kerf.Engine;

/// <summary>Text broken into lines at a size, ready to be measured and painted.</summary>
public sealed class TextBlock
{
    private const float LineHeight = 1.2f;
    private const float Baseline = 0.95f;
    private const float SmallestShare = 0.45f;

    private readonly List<Letter> letters;
    private readonly List<Line> lines = [];
    private readonly TextStyle style;

    private TextBlock(List<Letter> letters, TextStyle style, float fontSize, float width)
    {
        (this.letters, this.style, FontSize) = (letters, style, fontSize);
        for (var start = 0; start < letters.Count;)
            start = AddLine(start, width / fontSize);

        Size = new Vector2(lines.Count == 0 ? 0 : lines.Max(line => line.Width), lines.Count * LineHeight) * fontSize;
    }

    public float FontSize { get; }

    public Vector2 Size { get; }

    /// <summary>The text without its tags.</summary>
    public string PlainText => string.Concat(letters.Select(letter => letter.Character));

    public bool IsBlank => Size.X == 0;

    /// <summary>It is too large for its box even at the smallest readable size.</summary>
    public bool Overflows { get; private set; }

    public bool LacksGlyph => letters.Exists(letter => letter.Glyph.IsMissing && !letter.IsLineEnd);

    /// <summary>The room around <see cref="Size"/> that strokes and tails may paint on.</summary>
    public float Margin => FontSize * 0.25f;

    /// <summary>The text at its style's size, broken only where it says so.</summary>
    public static TextBlock Of(string text, TextStyle style) => Fit(text, style, new(float.MaxValue), rich: true);

    /// <summary>The text at the largest size, up to its style's, at which it fits the box.</summary>
    public static TextBlock Fit(string text, TextStyle style, Vector2 box, bool rich)
    {
        var letters = Letter.Parse(text, style.Font, rich);
        for (var share = 1f; ; share -= 0.05f)
        {
            var block = new TextBlock(letters, style, MathF.Max(0.01f, style.Size * share), box.X);
            block.Overflows = block.Size.X > box.X + 0.5f || block.Size.Y > box.Y + 0.5f;
            if (!block.Overflows || share <= SmallestShare)
                return block;
        }
    }

    /// <summary>The block and its margin, centred, with this many pixels to a unit.</summary>
    public Texture TextureAt(float scale, Color color) =>
        PictureCache.Get((this, BitConverter.SingleToInt32Bits(scale), color), static key =>
            ((TextBlock)key.Source).Render(BitConverter.Int32BitsToSingle(key.Detail), key.Color));

    /// <summary>Paints the block with its top left corner at the canvas's origin.</summary>
    public void PaintOn(SKCanvas canvas, Color color)
    {
        if (style.Outline is { } outline)
        {
            var rim = style.Weight + 2 * style.OutlineWidth;
            PaintLetters(canvas, rim, style.OutlineWidth / 2, _ => outline);
            PaintLetters(canvas, rim, 0, _ => outline);
        }

        PaintLetters(canvas, style.Weight, 0, letter => letter.Color ?? color);
    }

    private Texture Render(float scale, Color color)
    {
        var pixels = Vector2.Round((Size + new Vector2(2 * Margin)) * scale);
        return Painting.ToTexture(pixels, new(scale), canvas =>
        {
            canvas.Translate((pixels.X / scale - Size.X) / 2, (pixels.Y / scale - Size.Y) / 2);
            PaintOn(canvas, color);
        });
    }

    private void PaintLetters(SKCanvas canvas, float stroke, float drop, Func<Letter, Color> colorOf)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill };
        paint.StrokeJoin = SKStrokeJoin.Round;
        for (var row = 0; row < lines.Count; row++)
        {
            var x = (Size.X / FontSize - lines[row].Width) * style.Align.X;
            foreach (var letter in letters[lines[row].Letters])
            {
                // Dense characters would clog under the full weight.
                var width = letter.MayStartLine ? stroke - style.Weight * 0.6f : stroke;
                (paint.Color, paint.StrokeWidth) = (colorOf(letter).ToSkia(), width * Font.Glyph.OutlineSize);
                PaintGlyph(canvas, letter.Glyph, new(x + style.Weight / 2, row * LineHeight + Baseline + drop), paint);
                x += WidthOf(letter);
            }
        }
    }

    private void PaintGlyph(SKCanvas canvas, Font.Glyph glyph, Vector2 at, SKPaint paint)
    {
        if (glyph.Outline is null)
            return;

        canvas.Save();
        canvas.Translate(at.X * FontSize, at.Y * FontSize);
        canvas.Scale(FontSize / Font.Glyph.OutlineSize);
        canvas.DrawPath(glyph.Outline, paint);
        canvas.Restore();
    }

    private float WidthOf(Letter letter) => letter.Glyph.Advance + style.Weight * 0.6f;

    /// <summary>Adds the longest line that fits, and returns where the next begins. A word is never split.</summary>
    private int AddLine(int start, float room)
    {
        var (width, end) = (0f, start);
        (Line Line, int Next)? lastBreak = null;
        for (; end < letters.Count && !letters[end].IsLineEnd; end++)
        {
            var letter = letters[end];
            if (end > start && (letter.IsSpace || letter.MayStartLine))
                lastBreak = (new(start..end, width), letter.IsSpace ? end + 1 : end);

            width += WidthOf(letter);
            if (width > room && lastBreak is { } cut)
            {
                lines.Add(cut.Line);
                return cut.Next;
            }
        }

        lines.Add(new(start..end, width));
        return end + 1;
    }

    private readonly record struct Line(Range Letters, float Width);
}
