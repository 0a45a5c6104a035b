using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Kerf.Engine;

/// <summary>
/// The system's faces, in order of preference. Each character comes from the first that has it, or else from
/// whatever face on the machine does.
/// </summary>
public sealed class Font(params string[] families)
{
    public static readonly Font Default = new(
        "Quicksand", "Arial Rounded MT Bold", "Segoe UI", "Helvetica Neue",
        "WenQuanYi Micro Hei", "Microsoft YaHei", "PingFang SC");

    private const float MeasuredAt = 100;

    private static readonly Lock SystemFonts = new();

    private readonly ConcurrentDictionary<Rune, Glyph> glyphs = new();
    private SKTypeface[]? faces;

    internal Glyph GlyphOf(Rune character) =>
        glyphs.GetOrAdd(character, static (character, font) => font.Find(character), this);

    private Glyph Find(Rune character)
    {
        lock (SystemFonts)
        {
            var system = SKFontManager.Default;
            faces ??= [.. families.Intersect(system.FontFamilies)
                .Select(name => system.MatchFamily(name, SKFontStyle.Bold))];
            var face = Array.Find(faces, each => IdIn(each, character) != 0)
                ?? system.MatchCharacter(null, SKFontStyle.Bold, null, character.Value)
                ?? SKTypeface.Default;

            using var font = new SKFont(face, MeasuredAt) { Hinting = SKFontHinting.None, LinearMetrics = true };
            var id = IdIn(face, character);
            return new(id == 0, font.MeasureText([id]) / MeasuredAt, font.GetGlyphPath(id));
        }
    }

    private static ushort IdIn(SKTypeface face, Rune character)
    {
        using var font = new SKFont(face);
        return font.GetGlyph(character.Value);
    }

    /// <summary>A character's width at size 1, and its outline.</summary>
    internal sealed record Glyph(bool IsMissing, float Advance, SKPath? Outline)
    {
        public const float OutlineSize = MeasuredAt;
    }
}
