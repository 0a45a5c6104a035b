using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kerf.Engine;

/// <summary>The preference file's JSON. Floats that are not finite are written as texts, such as "NaN".</summary>
internal static class PreferenceFormat
{
    public static byte[] Write(KeyValuePair<string, object>[] values)
    {
        return JsonSerializer.SerializeToUtf8Bytes(
            new(Section<int>(), Section<float>(), Section<string>()), PreferenceJson.Default.PreferenceSections);

        Dictionary<string, T> Section<T>() => values
            .Where(each => each.Value is T)
            .OrderBy(each => each.Key, StringComparer.Ordinal)
            .ToDictionary(each => each.Key, each => (T)each.Value);
    }

    /// <exception cref="JsonException">The bytes are not a whole preference file.</exception>
    public static Dictionary<string, object> Read(byte[] json)
    {
        // Unlike a span, a stream may start with the byte order mark that some editors add.
        var sections = JsonSerializer.Deserialize(new MemoryStream(json), PreferenceJson.Default.PreferenceSections)
            ?? throw new JsonException();

        Dictionary<string, object> values = [];
        Add(sections.Ints);
        Add(sections.Floats);
        Add(sections.Texts);
        return values;

        void Add<T>(Dictionary<string, T> section)
        {
            foreach (var (key, value) in section)
                values[key] = value ?? throw new JsonException();
        }
    }
}

internal sealed record PreferenceSections(
    Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Texts);

[JsonSerializable(typeof(PreferenceSections))]
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    WriteIndented = true)]
internal sealed partial class PreferenceJson : JsonSerializerContext;
