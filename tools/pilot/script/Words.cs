using System.Globalization;
using System.Text.RegularExpressions;

namespace Kerf.Piloting;

/// <summary>The words of one line of a script. A text in double quotes is one word, and keeps its quotes.</summary>
internal sealed partial class Words(string[] words)
{
    public int Count => words.Length;

    public string this[int index] => words[index];

    public static Words Split(string line) =>
        new([.. Word().Matches(line).Select(match => match.Value).TakeWhile(word => word[0] != '#')]);

    public bool IsQuoted(int index) => words[index] is ['"', .., '"'];

    public bool IsNumber(int index) =>
        float.TryParse(words[index], NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && float.IsFinite(number);

    /// <summary>The word without its quotes, inside which a backslash protects a quote or a backslash.</summary>
    public string Text(int index) => IsQuoted(index) ? Escape().Replace(words[index][1..^1], "$1") : words[index];

    /// <summary>Every word from <paramref name="index"/> on, as one text.</summary>
    public string Rest(int index) => string.Join(' ', Enumerable.Range(index, Count - index).Select(Text));

    /// <summary>The number at a place, or <paramref name="fallback"/> if the line ends before it.</summary>
    public float Number(int index, float fallback = 0) =>
        index < Count ? float.Parse(words[index], CultureInfo.InvariantCulture) : fallback;

    public Target Target(int index) => new(Text(index), IsQuoted(index));

    public T Choice<T>(int index) where T : struct, Enum =>
        !IsNumber(index) && Enum.TryParse<T>(words[index], ignoreCase: true, out var choice)
            ? choice
            : throw new PilotException($"{words[index]} is none of {string.Join(", ", Enum.GetNames<T>())}.");

    [GeneratedRegex("""
        "(\\.|[^"\\])*"|\S+
        """)]
    private static partial Regex Word();

    [GeneratedRegex("""\\(["\\])""")]
    private static partial Regex Escape();
}
