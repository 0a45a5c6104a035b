/*
 * A shared float with two ways in: SetSavable announces the new value, while loading and resetting
 * through the save record write it silently.
 */
namespace DataSystem;

internal sealed class FloatValue : ValueAsset<float>, ISaveDataHolderJson
{
    internal int defaultValue;

    public (string Name, float Value) GetSavableData() => (Name, Value);

    /// <summary>
    /// A pair saved under another name is ignored.
    /// </summary>
    public void SetSavable((string Name, float Value) saved)
    {
        if (saved.Name == Name)
            MyValue = saved.Value;
    }

    public SaveDataHolder GetMyData() => SaveDataHolder.Of(Name, new FloatBasic(Name, Value));

    public void SetMyData(SaveDataHolder loadedData) => Value = loadedData.Read<FloatBasic>().Value;

    /// <summary>
    /// Only a reset uses defaultValue; an asset that is not savable launches at 0.
    /// </summary>
    public void ResetMyData() => Value = defaultValue;
}

internal sealed record FloatBasic(string Name, float Value);
