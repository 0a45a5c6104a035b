namespace Halden;

internal readonly record struct CloudArchiveGetDateResult(string Key, long Version, string Content);

internal readonly record struct CloudArchiveGetKeysResult(ArchiveKeyInfo[] KeyVersion);

internal sealed record ArchiveKeyInfo(string key, long version);

/// <summary>Serves the cloud archive from the preference store. Every write is on the disk before it returns.</summary>
internal sealed class LocalHostCloudArchiveServer : Component
{
    public const string PreferenceKey = "HALDEN_SDK_KEY_LOCAL_HOST_CLOUD_ARCHIVE_SERVER_PLAYER_PREFS_KEY";

    /// <summary>
    /// Built on the first use of Instance, on an object among the kept ones.
    /// </summary>
    private static readonly PerRun<LocalHostCloudArchiveServer> Live =
        new(() => Scenes.Kept.Add(new SceneObject("本地云存档模拟")).Add(new LocalHostCloudArchiveServer()));

    public static LocalHostCloudArchiveServer Instance => Live.Value;

    public LocalHostCloudArchive Cloud { get; } = new();

    public float AutoSyncTime { get; private set; } = 30;

    /// <summary>A change has not been saved yet.</summary>
    public bool Modify { get; private set; }

    /// <summary>
    /// Call it before SetData: a write saves the whole of Cloud, so an archive not yet loaded would
    /// be replaced by the new entry alone. An interval below 1 becomes 5.
    /// </summary>
    public void StartServer(int autoSyncTime)
    {
        Cloud.FromJson(Preferences.GetString(PreferenceKey));
        (AutoSyncTime, Modify) = (autoSyncTime < 1 ? 5 : autoSyncTime, false);
    }

    /// <summary>
    /// Replaces the key's entry whatever its version; versions are not compared. A key already
    /// stored keeps its place in the order.
    /// </summary>
    public void SetData(string key, long version, string content)
    {
        (Cloud.Data[key], Modify) = (new(key, version, content), true);
        UploadSync();
    }

    /// <summary>A key that was never stored has version 0 and no text.</summary>
    public void GetData(string key, Action<CloudArchiveGetDateResult> success, Action<string>? fail)
    {
        // A missing key leaves the default item, whose version is 0 and whose null content becomes
        // an empty text below.
        Cloud.Data.TryGetValue(key, out var stored);
        success(new(key, stored.Version, stored.Content ?? ""));
    }

    public void GetKeys(Action<CloudArchiveGetKeysResult> success, Action<string>? fail) =>
        success(new([.. Cloud.Data.Select(entry => new ArchiveKeyInfo(entry.Key, entry.Value.Version))]));

    public void UploadSync()
    {
        Preferences.SetString(PreferenceKey, Cloud.ToJson());
        Preferences.Save();
        // Cleared last, so a save that throws leaves the change marked for TryAutoUploadSync.
        Modify = false;
    }

    public void TryAutoUploadSync()
    {
        if (Modify)
            UploadSync();
    }
}
