using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quorvan.Analytics;

/// <summary>Writes the parts of an event as JSON on one line, with numbers as the gateway expects them.</summary>
internal static class EventJson
{
    private const string Tag = "Analytics - Util";

    public static string Of(EventProperties values) => "{" + Members(values) + "}";

    /// <summary>A member with no value is left out, and so is a number that JSON cannot hold.</summary>
    public static string Members(EventProperties values) => string.Join(',',
        from member in values
        let value = Literal(member.Value)
        where value is not null
        select $"{Quoted(member.Key)}:{value}");

    /// <summary>Numbered pairs of texts: c0_key, c0_val, c1_key and so on.</summary>
    public static string OfCustomVariables(EventProperties variables)
    {
        var pairs = new EventProperties();
        foreach (var (n, (key, value)) in variables.Index())
            (pairs[$"c{n}_key"], pairs[$"c{n}_val"]) = (key, TextOf(value));

        return Of(pairs);
    }

    /// <summary>Names are lower-cased. An entry with an unfit name or value is reported and left out.</summary>
    public static string OfContextVariables(EventProperties variables)
    {
        var fit = new EventProperties();
        foreach (var (key, value) in variables)
        {
            var name = key.ToLowerInvariant();
            if (name is "" || !name.All(letter => char.IsAsciiLetterLower(letter) || letter == '_'))
                Reject($"The context property \"{key}\" may be named with letters and underscores only.");
            else if (value is not (string or char or bool) && !IsNumber(value))
                Reject($"The context property \"{key}\" cannot be of the type {value?.GetType().Name ?? "null"}.");
            else
                fit[name] = value;
        }

        return Of(fit);
    }

    private static string? Literal(object? value) => value switch
    {
        null => null,
        bool flag => flag ? "true" : "false",
        float number => float.IsFinite(number) ? number.ToString("0.##", CultureInfo.InvariantCulture) : null,
        double number => double.IsFinite(number) ? number.ToString("G15", CultureInfo.InvariantCulture) : null,
        _ => IsNumber(value) ? TextOf(value) : Quoted(TextOf(value)),
    };

    private static bool IsNumber(object? value) =>
        value is float or double or decimal or sbyte or byte or short or ushort or int or uint or long or ulong;

    private static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static string Quoted(string text) =>
        $"\"{JsonEncodedText.Encode(text, JavaScriptEncoder.UnsafeRelaxedJsonEscaping).Value}\"";

    private static void Reject(string why) => AnalyticsLog.Failure(Tag, new ArgumentException(why), report: true);
}
