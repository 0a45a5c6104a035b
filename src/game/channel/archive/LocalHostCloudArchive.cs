namespace Halden;

/// <summary>Versioned texts by key, in the order in which they were first stored.</summary>
internal sealed class LocalHostCloudArchive : DataAsset
{
    public OrderedDictionary<string, DataItem> Data { get; private set; } = [];

    public string ToJson() => XJson.ToJson(Data, ChannelJson.Default.OrderedDictionaryStringDataItem);

    /// <summary>A corrupt text is an empty archive.</summary>
    public void FromJson(string content) =>
        Data = XJson.TryFromJson(content, ChannelJson.Default.OrderedDictionaryStringDataItem) ?? [];

    internal readonly record struct DataItem(string Key, long Version, string? Content);
}
