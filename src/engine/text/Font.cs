using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Kerf.Engine;

/// <summary>
/// Faces in order of preference, each taken from those the game carries in its own folder or else from the
/// system's. Each character comes from the first that has it, or else from whatever face on the machine does.
/// </summary>
public sealed class Font(params string[] families)
{
    /// <summary>Where a published build carries the faces it draws with, so that it looks the same everywhere. It comes
    /// before <see cref="Default"/>, which reads it.</summary>
    public static readonly string CarriedFolder = Path.Combine(AppContext.BaseDirectory, "fonts");

    public static readonly Font Default = new(
        "Quicksand", "Arial Rounded MT Bold", "Segoe UI", "Helvetica Neue",
        "WenQuanYi Micro Hei", "Microsoft YaHei", "PingFang SC");

    private const float MeasuredAt = 100;

    private static readonly Lock SystemFonts = new();
    private static readonly Dictionary<string, SKTypeface[]> CarriedFaces = [];

    private readonly ConcurrentDictionary<Rune, Glyph> glyphs = new();
    private SKTypeface[]? faces;

    /// <summary>The folder whose faces come before the system's.</summary>
    public string FacesFolder { get; init; } = CarriedFolder;

    internal Glyph GlyphOf(Rune character) =>
        glyphs.GetOrAdd(character, static (character, font) => font.Find(character), this);

    private Glyph Find(Rune character)
    {
        lock (SystemFonts)
        {
            var system = SKFontManager.Default;
            faces ??= Faces(system);
            var face = Array.Find(faces, each => IdIn(each, character) != 0)
                ?? system.MatchCharacter(null, SKFontStyle.Bold, null, character.Value)
                ?? SKTypeface.Default;

            using var font = new SKFont(face, MeasuredAt) { Hinting = SKFontHinting.None, LinearMetrics = true };
            var id = IdIn(face, character);
            return new(id == 0, font.MeasureText([id]) / MeasuredAt, font.GetGlyphPath(id));
        }
    }

    private SKTypeface[] Faces(SKFontManager system)
    {
        var (carried, installed) = (CarriedIn(FacesFolder), system.FontFamilies);
        return [.. families.Select(name => Array.Find(carried, face => face.FamilyName == name)
            ?? (installed.Contains(name) ? system.MatchFamily(name, SKFontStyle.Bold) : null)).OfType<SKTypeface>()];
    }

    private static SKTypeface[] CarriedIn(string folder)
    {
        if (!CarriedFaces.TryGetValue(folder, out var carried))
        {
            carried = Directory.Exists(folder)
                ? [.. Directory.EnumerateFiles(folder).Order(StringComparer.Ordinal).SelectMany(FacesIn)]
                : [];
            CarriedFaces[folder] = carried;
        }

        return carried;
    }

    /// <summary>Every face of a font file or collection; none of a file that is not a font, like a licence.</summary>
    private static IEnumerable<SKTypeface> FacesIn(string file)
    {
        for (var index = 0; SKTypeface.FromFile(file, index) is { } face; index++)
            yield return face;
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
