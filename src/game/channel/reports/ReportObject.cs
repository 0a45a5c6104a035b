using System.Globalization;

namespace Halden;

/// <summary>A JSON object as the channel reads it: compact, in the order of its members, and in plain ASCII.</summary>
internal sealed class ReportObject : OrderedDictionary<string, object?>
{
    /// <summary>Takes keys and values in turn. A last key without a value is left out.</summary>
    public void SetPairs(object?[] pairs, Func<float, double> widen)
    {
        for (var i = 0; i + 1 < pairs.Length; i += 2)
            this[TextOf(pairs[i])] = pairs[i + 1] is float number ? widen(number) : pairs[i + 1];
    }

    public override string ToString() =>
        $"{{{string.Join(',', this.Select(member => $"{Write(member.Key)}:{Write(member.Value)}"))}}}";

    private static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static string Write(object? value) => value switch
    {
        null => "null",
        bool truth => truth ? "true" : "false",
        int or long or ReportObject => TextOf(value),
        double number => double.IsFinite(number) ? WithPoint(number) : "null",
        _ => $"\"{string.Concat(TextOf(value).Select(Escape))}\"",
    };

    private static string WithPoint(double number)
    {
        var digits = number.ToString("G15", CultureInfo.InvariantCulture);
        return digits.AsSpan().ContainsAny('.', 'E') ? digits : $"{digits}.0";
    }

    private static string Escape(char letter) => letter switch
    {
        '"' or '\\' => $@"\{letter}",
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        '\b' => @"\b",
        '\f' => @"\f",
        < ' ' or > '~' => $@"\u{(int)letter:X4}",
        _ => $"{letter}",
    };
}
