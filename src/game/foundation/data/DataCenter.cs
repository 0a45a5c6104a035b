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

    /// <summary>
    /// A record that cannot be read whole is loaded from none of its entries: the store falls back to its older
    /// file. When no good record is left, only the record's assets start afresh, from what of it can be read.
    /// </summary>
    public void LoadUsingSaveDataHolder()
    {
        if (Preferences.Get(RecordKey) is null or "")
        {
            SaveUsingSaveDataHolder();
            return;
        }

        for (var restored = false; ; restored = true)
        {
            if (LoadWhole(Preferences.Get(RecordKey), namesMatch: true) is not { } damage)
            {
                if (restored)
                    Notices.Tell(Preferences.Restored);

                return;
            }

            Log.Warning($"The save record cannot be read: {damage}.");
            if (!Preferences.FallBack())
            {
                LoadWhatIsLeft();
                return;
            }
        }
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
        if (IsFirstStart())
            StartAfresh();
        else
            LoadUsingSaveDataHolder();
    }

    /// <summary>A saved record proves that the game ran here before, whatever the installed mark says.</summary>
    private static bool IsFirstStart()
    {
        var installed = Preferences.Get(InstalledKey);
        if (installed is int and not 0)
            return false;

        if (Preferences.Get(RecordKey) is null or "")
            return true;

        var found = installed switch { null => "missing", string => "a text", float => "a float", _ => "0" };
        Log.Warning($"\"{InstalledKey}\" is {found} beside a saved record, so this is no first start: all is kept.");
        Preferences.SetInt(InstalledKey, 1);
        return false;
    }

    private void StartAfresh()
    {
        ResetData();
        Preferences.SetInt(InstalledKey, 1);
    }

    /// <summary>
    /// The last record, damaged as it is, gives what it can over the defaults: in a record as long as the list, an entry
    /// under another asset's name is passed over. Every other key stays, and the record is written again so that its
    /// damage is set aside only once.
    /// </summary>
    private void LoadWhatIsLeft()
    {
        foreach (var asset in dataContainers)
            asset.ResetMyData();

        Log.Warning(LoadWhole(Preferences.Get(RecordKey), namesMatch: false) is { } damage
            ? $"No good save record is left, so the saved values start afresh: {damage}."
            : "No good save record is left, so only the entries in their places are loaded.");
        SaveUsingSaveDataHolder();
    }

    /// <summary>
    /// Loads the record, or says what in it cannot be read and leaves every asset as it was. With
    /// <paramref name="namesMatch"/>, an entry that bears another asset's name is damage.
    /// </summary>
    private string? LoadWhole(object? stored, bool namesMatch)
    {
        var before = dataContainers.Select(asset => asset.GetMyData()).ToList();
        var damage = stored is string record ? Apply(record, namesMatch) : "it is not a text";
        if (damage is null)
            return null;

        foreach (var (asset, data) in dataContainers.Zip(before))
        {
            asset.ResetMyData();
            asset.SetMyData(data);
        }

        return damage;
    }

    // The list only grows at its end, so a record from a version with more or fewer assets shares its first entries,
    // names and all: an entry under another asset's name is damage at any length.
    private string? Apply(string record, bool namesMatch)
    {
        SaveDataHolder?[] saved;
        try
        {
            saved = JsonSerializer.Deserialize<DataRaw>(record, SaveDataHolder.Format)?.saveDataHolders ?? [];
        }
        catch (JsonException damage)
        {
            return $"it is not a list of entries: {damage.Message}";
        }

        if (saved.Length == 0)
            return "it holds no entries";

        foreach (var (position, (asset, entry)) in dataContainers.Zip(saved).Index())
        {
            if (entry is not { name: not null, jsondata: not null })
                return $"entry {position} is not an entry";

            if (entry.name != asset.GetMyData().name)
            {
                if (namesMatch)
                    return $"entry {position} is named {Log.Quote(entry.name)}, where {asset.GetMyData().name} belongs";

                // With no good record left, one of another length is taken by position alone.
                if (saved.Length == dataContainers.Count)
                    continue;
            }

            try
            {
                asset.SetMyData(entry);
            }
            catch (JsonException damage)
            {
                return $"the entry {entry.name} cannot be read: {damage.Message}";
            }
        }

        return null;
    }
}
