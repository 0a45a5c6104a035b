/*
 * Damages text in one to three random places, drawing only on the given Random, so the same seed
 * and text give the same damage again.
 */
namespace Kerf.Tests;

/// <summary>Makes malformed input out of good input.</summary>
internal static class Mangling
{
    private static readonly string[] Splinters =
    [
        "\"", "{", "}", "[", "]", ",", ":", "|", "_", "null", "true", "-", "1e999", "99999999999999999999",
        "\\", "\\ud800", "\ud800", "\0", "中",
    ];

    /// <summary>The text with a few random stretches replaced.</summary>
    public static string Mangle(this Random random, string text)
    {
        for (var edits = random.Next(1, 4); edits > 0; edits--)
        {
            var start = random.Next(text.Length + 1);
            // Nine times in ten 0 to 3 characters go, otherwise up to 98. A stretch of 0 replaces
            // nothing and can only insert.
            var end = Math.Min(text.Length, start + random.Next(random.Next(10) == 0 ? 99 : 4));
            text = text[..start] + (random.Next(3) == 0 ? "" : Splinters[random.Next(Splinters.Length)]) + text[end..];
        }

        return text;
    }
}
