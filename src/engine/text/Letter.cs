using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Kerf.Engine;

/// <summary>One character of a text, with the colour that a tag gave it, if any.</summary>
internal readonly partial record struct Letter(Rune Character, Font.Glyph Glyph, Color? Color)
{
    private const int FirstIdeograph = 0x2E80;

    public bool IsSpace => Character.Value == ' ';

    public bool IsLineEnd => Character.Value == '\n';

    /// <summary>Chinese has no spaces: a line may break before any of its characters but punctuation.</summary>
    public bool MayStartLine => Character.Value >= FirstIdeograph && !Rune.IsPunctuation(Character);

    public static List<Letter> Parse(string text, Font font, bool rich)
    {
        List<Letter> letters = [];
        Color? color = null;
        var pieces = rich && text.Contains('<') ? Tag.Split(text) : [text];
        for (var i = 0; i < pieces.Length; i++)
        {
            if (i % 2 == 0)
                letters.AddRange(pieces[i].EnumerateRunes()
                    .Select(each => new Letter(each, font.GlyphOf(each), color)));
            else if (pieces[i].StartsWith("color=#", StringComparison.Ordinal))
                color = Engine.Color.Hex(uint.Parse(pieces[i].AsSpan(7, 6), NumberStyles.HexNumber, null));
            else if (pieces[i] == "/color")
                color = null;
        }

        return letters;
    }

    // Every face here is bold already, so the tags for weight and slant are only dropped.
    [GeneratedRegex("<(color=#[0-9A-Fa-f]{6,8}|/color|/?[bi])>")]
    private static partial Regex Tag { get; }
}
