/*
 * Keeps item ids in the order they were added, each once, and saves them as an array under the
 * name its subclass passes.
 */
namespace Kerf.Game;

/// <summary>A saved list of item ids. Loading adds to it and never removes.</summary>
internal abstract class SavedIdList(string entryName) : DataAsset, ISaveDataHolderJson
{
    protected List<int> Ids { get; } = [];

    public SaveDataHolder GetMyData() => SaveDataHolder.Of(entryName, Ids);

    /// <summary>
    /// Going through Add merges the lists: [3, 5] held and [5, 7] loaded give [3, 5, 7].
    /// ResetMyData must come first for a clean replacement.
    /// </summary>
    public void SetMyData(SaveDataHolder loadedData) => Array.ForEach(loadedData.Read<int[]>(), Add);

    public void ResetMyData() => Ids.Clear();

    protected void Add(int id)
    {
        if (!Ids.Contains(id))
            Ids.Add(id);
    }
}

internal sealed class UnlockedItemsScriptableObject() : SavedIdList("UnlockedItems")
{
    public IReadOnlyList<int> UnlockedItems => Ids;

    public void AddToUnlcked(ShopItem item) => Add(item.ID);
}

internal sealed class GoldItemsScriptableObject() : SavedIdList("GoldItems")
{
    public IReadOnlyList<int> GoldItems => Ids;

    public void AddToGoldItems(ShopItem item) => Add(item.ID);
}
