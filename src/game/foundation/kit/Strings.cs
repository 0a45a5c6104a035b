namespace Kitbase.Assembly.Miscellaneous.ExtensionMethods;

internal static class Strings
{
    /// <summary>The whole text when the separator is not in it.</summary>
    public static string SubstringAfterLastIndexOf(this string text, string separator) =>
        text.LastIndexOf(separator, StringComparison.Ordinal) is >= 0 and var at
            ? text[(at + separator.Length)..]
            : text;
}
