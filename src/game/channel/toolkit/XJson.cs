using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Halden;

/// <summary>
/// JSON for plain records and maps. Members are public fields and properties, matched by exact name. Each type is
/// named by its metadata from a <see cref="JsonSerializerContext"/>, so that no code is made at run time.
/// </summary>
internal static class XJson
{
    public static string ToJson<T>(T value, JsonTypeInfo<T> type) => JsonSerializer.Serialize(value, type);

    /// <summary>Throws for a text that does not parse, and for "null".</summary>
    public static T FromJson<T>(string json, JsonTypeInfo<T> type) =>
        JsonSerializer.Deserialize(json, type) ?? throw new JsonException("The text holds no value.");

    /// <summary>Nothing for a text that does not parse.</summary>
    public static T? TryFromJson<T>(string json, JsonTypeInfo<T> type) where T : class
    {
        try
        {
            return FromJson(json, type);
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
    public static XJsonObject FromJson(string json) => XJson.FromJson(json, ChannelJson.Default.XJsonObject);
}
