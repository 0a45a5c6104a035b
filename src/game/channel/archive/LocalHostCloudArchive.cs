namespace Halden;

/// <summary>Versioned texts by key, in the order in which they were first stored.</summary>
internal sealed class LocalHostCloudArchive : DataAsset
{
    public OrderedDictionary<string, DataItem> Data { get; private set; } = [];

    public string ToJson() => XJson.ToJson(Data);

    /// <summary>A corrupt text is an empty archive.</summary>
    public void FromJson(string content) =>
        Data = XJson.TryFromJson<OrderedDictionary<string, DataItem>>(content) ?? [];

    internal readonly record struct DataItem(string Key, long Version, string? Content);
}
