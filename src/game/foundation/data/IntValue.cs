namespace DataSystem;

internal sealed class IntValue : ValueAsset<int>, ISaveDataHolderJson
{
    internal int defaultValue;

    /// <summary>A saved value below this, such as a negative balance from a damaged record, loads as this.</summary>
    internal int lowest = int.MinValue;

    protected override int ValueAtLaunch => defaultValue;

    public void AutoIncreaseByOne() => Add(1);

    /// <summary>Adds through <see cref="ValueAsset{T}.MyValue"/>, stopping at the limits instead of wrapping.</summary>
    public void Add(long amount) => MyValue = int.CreateSaturating(Value + amount);

    public SaveDataHolder GetMyData() => SaveDataHolder.Of(Name, new IntBasic(Name, Value));

    public void SetMyData(SaveDataHolder loadedData) => Value = Math.Max(lowest, loadedData.Read<IntBasic>().Value);

    public void ResetMyData() => Value = defaultValue;
}

internal sealed record IntBasic(string Name, int Value)
{
    public void FollowThisMethid() { }
}
