namespace Kerf.Piloting;

/// <summary>
/// One form of a command. In its <paramref name="Usage"/>, words in lower case stand for themselves ("on|off" for
/// either), capitals for any word, and X, Y, N and SECONDS for a number. Words in brackets may be left out, and
/// a last word with dots takes the rest of the line. What <paramref name="Run"/> returns joins the answer.
/// </summary>
internal sealed record Command(string Usage, Func<Pilot, Words, object?> Run)
{
    private readonly string[] parts = Usage.Split(' ');

    public string Name => parts[0];

    /// <summary>A command with nothing to tell but that it worked.</summary>
    public static Command Do(string usage, Action<Pilot, Words> run) => new(usage, (pilot, words) =>
    {
        run(pilot, words);
        return null;
    });

    public bool Fits(Words words) =>
        words.Count >= parts.Count(part => part[0] != '[')
        && (words.Count <= parts.Length || Usage.EndsWith("...", StringComparison.Ordinal))
        && parts.Take(words.Count).Index().All(part => Fits(part.Item.Trim('[', ']'), words, part.Index));

    public override string ToString() => Usage;

    private static bool Fits(string part, Words words, int index) => part switch
    {
        "X" or "Y" or "N" or "SECONDS" => words.IsNumber(index),
        _ when part.Any(char.IsUpper) => true,
        _ => part.Split('|').Contains(words[index]),
    };
}
