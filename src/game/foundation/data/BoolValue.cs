namespace DataSystem;

internal sealed class BoolValue : ValueAsset<bool>, ISaveDataHolderJson
{
    internal bool defaultValue;

    public SaveDataHolder GetMyData() => SaveDataHolder.Of(Name, new Booler(Name, Value));

    public void SetMyData(SaveDataHolder loadedData) => Value = loadedData.Read<Booler>().value;

    public void ResetMyData() => Value = defaultValue;

    /// <summary>Unlike the other kinds, it is stored under a lower-case key.</summary>
    internal sealed record Booler(string Name, bool value);
}
