using System.Text.Json;

namespace DataSystem;

/// <summary>Saves the registered assets as one record, and loads them whenever the game scene is created.</summary>
internal sealed class DataCenter : Component
{
    private const string RecordKey = "JsonData";
    private const string InstalledKey = "FRESHBUILD";

    /// <summary>Entries are matched by position, so this list may only grow at its end.</summary>
    internal required IReadOnlyList<ISaveDataHolderJson> dataContainers;

    private DataRaw? rawData;

    public void SaveUsingSaveDataHolder()
    {
        rawData = new([.. dataContainers.Select(asset => asset.GetMyData())]);
        Preferences.SetString(RecordKey, JsonSerializer.Serialize(rawData, SaveDataHolder.Format));
    }

    public void LoadUsingSaveDataHolder()
    {
        var text = Preferences.GetString(RecordKey);
        if (text.Length == 0)
        {
            SaveUsingSaveDataHolder();
            return;
        }

        Reading("The save record", () =>
            Apply(JsonSerializer.Deserialize<DataRaw>(text, SaveDataHolder.Format)?.saveDataHolders ?? []));
    }

    /// <summary>Back to a first start: every stored key of every feature goes too.</summary>
    public void ResetData()
    {
        foreach (var asset in dataContainers)
            asset.ResetMyData();

        Preferences.DeleteAll();
        SaveUsingSaveDataHolder();
    }

    public void SetDataCenter() { }

    protected override void OnCreate()
    {
        if (Preferences.GetInt(InstalledKey) != 0)
        {
            LoadUsingSaveDataHolder();
            return;
        }

        ResetData();
        Preferences.SetInt(InstalledKey, 1);
    }

    private static void Reading(string what, Action read)
    {
        try
        {
            read();
        }
        catch (JsonException damage)
        {
            Log.Error($"{what} cannot be read: {damage.Message}");
        }
    }

    // A record from a version with more or fewer assets is taken by position alone.
    private void Apply(SaveDataHolder?[] saved)
    {
        var comparesNames = saved.Length == dataContainers.Count;
        foreach (var (asset, entry) in dataContainers.Zip(saved))
        {
            if (entry is not null && (!comparesNames || entry.name == asset.GetMyData().name))
                Reading($"The saved entry {entry.name}", () => asset.SetMyData(entry));
        }
    }
}
