/*
 * Hands archive calls to the local archive server and checks each write before it gets there. The
 * two sync events are static and keep their handlers in the per-run Shared state, so subscribing
 * neither needs nor creates a facade. The server itself is started by Init, with the interval
 * given here.
 */
namespace Halden;

// The cloud archive, which this edition keeps on the device.
internal sealed partial class HaldenSdk
{
    private const int MostArchiveBytes = 64512;
    private const int ArchiveSyncSeconds = 30;

    private readonly LocalHostCloudArchiveServer _localHostCloudArchiveServer = LocalHostCloudArchiveServer.Instance;

    public static event Action? OnCloudArchiveSyncBeginEvent
    {
        add => Shared.Value.SyncBegan += value;
        remove => Shared.Value.SyncBegan -= value;
    }

    public static event Action? OnCloudArchiveSyncEndEvent
    {
        add => Shared.Value.SyncEnded += value;
        remove => Shared.Value.SyncEnded -= value;
    }

    public static void InvokeOnCloudArchiveSyncBegin() => Shared.Value.SyncBegan?.Invoke();

    public static void InvokeOnCloudArchiveSyncEnd() => Shared.Value.SyncEnded?.Invoke();

    public bool UseLocalHostCloudArchiveServer() => true;

    public void CloudArchive_SetData(string key, long version, string content)
    {
        // Versions start at 1. Zero and negative numbers are refused before anything is stored.
        if (version < 1)
            throw new ArgumentException(FormattableString.Invariant($"version 需要大于0，当前为：{version}"));

        // The size counts two bytes for each char of the content and leaves the key out: 32256
        // chars make 64512 bytes and pass, 32257 make 64514 and throw.
        if (content.Length * sizeof(char) is var size and > MostArchiveBytes)
        {
            throw new ArgumentException(
                $"超出存储大小64k（size:{size}>{MostArchiveBytes}），请拆分成多个key，key:{key} version:{version}   content:{content}");
        }

        _localHostCloudArchiveServer.SetData(key, version, content);
    }

    public void CloudArchive_GetData(string key, Action<CloudArchiveGetDateResult> success, Action<string>? fail) =>
        _localHostCloudArchiveServer.GetData(key, success, fail);

    public void CloudArchive_GetKeys(Action<CloudArchiveGetKeysResult> success, Action<string>? fail) =>
        _localHostCloudArchiveServer.GetKeys(success, fail);

    public void CloudArchive_UploadSync() => _localHostCloudArchiveServer.UploadSync();
}
