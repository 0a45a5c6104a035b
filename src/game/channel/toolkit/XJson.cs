using System.Text.Json;

namespace Halden;

/// <summary>JSON for plain records and maps. Members are public fields and properties, matched by exact name.</summary>
internal static class XJson
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static string ToJson(object? value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Throws for a text that does not parse, and for "null".</summary>
    public static T FromJson<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The text holds no value.");

    /// <summary>Nothing for a text that does not parse.</summary>
    public static T? TryFromJson<T>(string json) where T : class
    {
        try
        {
            return FromJson<T>(json);
        }
        catch (Exception failure) when (failure.IsBadJson())
        {
            return null;
        }
    }

    /// <summary>The parser throws the last two for broken UTF-16 and the wrong kind of value.</summary>
    public static bool IsBadJson(this Exception failure) =>
        failure is JsonException or ArgumentException or InvalidOperationException;
}

internal sealed class XJsonObject : Dictionary<string, object?>
{
    public static XJsonObject FromJson(string json) => XJson.FromJson<XJsonObject>(json);

    public string ToJson() => XJson.ToJson(this);
}
