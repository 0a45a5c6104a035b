using System.Text.Json.Serialization;

namespace Halden;

/// <summary>The channel's own records.</summary>
[JsonSerializable(typeof(XJsonObject))]
[JsonSerializable(typeof(AreaData))]
[JsonSerializable(typeof(OrderedDictionary<string, LocalHostCloudArchive.DataItem>))]
[JsonSourceGenerationOptions(IncludeFields = true)]
internal sealed partial class ChannelJson : JsonSerializerContext;
