namespace DataSystem;

/// <summary>Its name and its value at launch are always the authored ones.</summary>
internal sealed class StringValue : ValueAsset<string>, ISaveDataHolderJson
{
    internal string defaultValue = "";

    public StringValue() => Value = "";

    public SaveDataHolder GetMyData() => SaveDataHolder.Of(Name, new StringBasic(Name, Value));

    public void SetMyData(SaveDataHolder loadedData) => Value = loadedData.Read<StringBasic>().Value ?? "";

    public void ResetMyData() => Value = defaultValue;

    protected override void OnEnable() { }
}

internal sealed record StringBasic(string Name, string? Value);
