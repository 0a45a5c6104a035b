using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Kerf.Host;

/// <summary>A remote configuration, read from its wire format: an array of objects for each class.</summary>
internal sealed class RemoteItems
{
    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        TypeInfoResolver = RemoteRecordJson.Default,
    };

    private readonly Dictionary<Type, object?> items;
    private readonly JsonObject? assignment;

    public RemoteItems(JsonObject wire)
    {
        assignment = wire["Quorvan_Config"] as JsonObject;
        items = RemoteConfigLoader.Records.Append(typeof(FlightModeConfig))
            .ToDictionary(record => record, record => ReadAll(wire[KeyOf(record)], record).FirstOrDefault());
    }

    public object? Find(Type record) => items.GetValueOrDefault(record);

    /// <summary>A member of the player's A/B assignment.</summary>
    public string? Assigned(string member) =>
        assignment?[member] is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    // The publisher knows the classes of the game's own namespace by their bare names.
    private static string KeyOf(Type record) =>
        record.Namespace == typeof(Kestrum).Namespace ? record.Name : record.FullName!;

    private static List<object> ReadAll(JsonNode? delivered, Type record)
    {
        // Asked first: a record left out of the build's readers fails every start, not only one that brings it.
        var type = Json.GetTypeInfo(record);
        if (delivered is JsonArray objects)
            return [.. objects.Select(each => Read(each, type)).OfType<object>()];

        if (delivered is not null)
            Skip(delivered, $"{KeyOf(record)} must be an array.");

        return [];
    }

    private static object? Read(JsonNode? item, JsonTypeInfo type)
    {
        try
        {
            return JsonSerializer.Deserialize(item, type) ?? throw new JsonException("It is not an object.");
        }
        catch (JsonException wrong)
        {
            Skip(item, wrong.Message);
            return null;
        }
    }

    private static void Skip(JsonNode? item, string why) =>
        Log.Error($"Error when deserializing object: {Log.Quote(why)}\n{Log.Quote(item?.ToJsonString())}");
}
