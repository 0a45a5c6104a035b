/*
 * Builds the configuration by merging JSON trees and turning only the final tree into an object.
 * Read takes default.json first and then each layer, so a later layer wins. ReadLayer checks each
 * file by itself before it is merged, first for unknown names and then for wrong kinds of value,
 * which lets Fault name the file at fault.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Kerf.Host;

/// <summary>Finds the files of a <see cref="Configuration"/>, checks each, and lays them over one another.</summary>
internal static class ConfigurationFiles
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "config");

    /// <summary>
    /// UnknownMembers takes its names from these same options, so the check and the reader agree on
    /// camel case. Enum values must be written as names, not numbers.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        TypeInfoResolver = ConfigurationJson.Default,
    };

    public static Configuration Read(IEnumerable<string> layers)
    {
        var merged = ReadLayer(Path.Combine(Folder, "default.json"));
        foreach (var layer in layers)
            LayOver(merged, ReadLayer(PathOf(layer)));

        // Objects made from each layer would hold defaults for what a file leaves out, and those
        // would hide the values of earlier layers.
        return merged.Deserialize<Configuration>(Json)!;
    }

    /// <summary>
    /// A bare name such as "night" means variants/night.json in the config folder; "night.json" or
    /// "mods/night" is used as a path just as it stands.
    /// </summary>
    private static string PathOf(string layer) =>
        Path.HasExtension(layer) || Path.GetFileName(layer) != layer
            ? layer
            : Path.Combine(Folder, "variants", $"{layer}.json");

    private static JsonObject ReadLayer(string path)
    {
        var layer = Parse(path) as JsonObject ?? throw Fault(path, "it must hold one JSON object");
        if (UnknownMembers(layer, typeof(Configuration)).FirstOrDefault() is { } unknown)
            throw Fault(path, $"unknown member \"{Log.Quote(unknown)}\"");

        try
        {
            // The result is dropped: this is a trial that throws here, while the file's path is
            // still known.
            layer.Deserialize<Configuration>(Json);
            return layer;
        }
        catch (JsonException wrong)
        {
            // The reader's path starts at the root, so "$.host.videoSeconds" is shown as
            // "host.videoSeconds".
            throw Fault(path, $"wrong kind of value for \"{Log.Quote(wrong.Path?.TrimStart('$', '.'))}\"");
        }
    }

    private static JsonNode? Parse(string path)
    {
        try
        {
            // A name given twice in one object is refused, since otherwise one of its values would
            // be lost without notice.
            return JsonNode.Parse(OutsideFile.ReadAllText(path), documentOptions: new() { AllowDuplicateProperties = false });
        }
        catch (JsonException malformed) when (malformed.LineNumber is { } line)
        {
            // The exception counts lines from 0, people from 1.
            throw Fault(path, $"malformed JSON on line {line + 1}");
        }
        catch (Exception exception) when (exception is JsonException || exception.IsDiskFailure())
        {
            throw Fault(path, Log.Quote(exception.Message));
        }
    }

    private static IEnumerable<string> UnknownMembers(JsonNode? node, Type type)
    {
        // Switches is a dictionary without properties of its own, so its keys are held against the
        // list of feature names.
        if (node is JsonObject switches && type == typeof(Switches))
            return switches.Select(each => each.Key).Except(FeatureConfiguration.Names);

        // Anything but a plain object type ends the search, so names inside the remote section
        // pass unchecked. A value of the wrong kind is left to the trial read.
        if (node is not JsonObject members || Json.GetTypeInfo(type) is not { Kind: JsonTypeInfoKind.Object } known)
            return [];

        // Names must match in case too. A misspelt "vidoes" inside "host" comes back as
        // "host.vidoes".
        return members.SelectMany(member =>
            known.Properties.FirstOrDefault(each => each.Name == member.Key) is { } match
                ? UnknownMembers(member.Value, match.PropertyType).Select(inner => $"{member.Key}.{inner}")
                : [member.Key]);
    }

    private static void LayOver(JsonObject under, JsonObject over)
    {
        foreach (var (name, value) in over)
        {
            // Two objects are merged member by member; anything else, an array or null included,
            // replaces the earlier value whole. The copy is needed because a JSON node can have
            // only one parent.
            if (value is JsonObject section && under[name] is JsonObject earlier)
                LayOver(earlier, section);
            else
                under[name] = value?.DeepClone();
        }
    }

    private static StartupException Fault(string path, string what) => StartupException.Usage($"{path}: {what}");
}

/// <summary>The configuration's members, known when the game is built.</summary>
[JsonSerializable(typeof(Configuration))]
[JsonSourceGenerationOptions(
    IncludeFields = true, RespectNullableAnnotations = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
internal sealed partial class ConfigurationJson : JsonSerializerContext;
