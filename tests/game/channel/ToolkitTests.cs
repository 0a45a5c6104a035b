/*
 * Checks four tools of the SDK without playing a level: the local archive, the callback handlers,
 * the event bus and the toast. The archive lives in a single preference, so dropping the SDK
 * instance acts as a restart, after which everything must be read back from that text. Keys and
 * Read wrap the archive's callbacks as plain return values and fail the test on an error.
 */
using Kerf.Content;

namespace Kerf.Tests;

public sealed class ToolkitTests : EngineTest
{
    private static HaldenSdk Sdk => HaldenSdk.Instance;

    [Fact]
    public void The_archive_refuses_bad_writes_and_keeps_the_rest_in_order_across_a_restart()
    {
        Assert.Throws<ArgumentException>(() => Sdk.CloudArchive_SetData("a", 0, ""));
        // The size counts two bytes for each character: 32257 gives 64514 and is refused, while
        // the 32256 below give 64512 and still fit.
        var tooLong = Assert.Throws<ArgumentException>(() => Sdk.CloudArchive_SetData("a", 1, new('x', 32257)));
        Assert.Contains("size:64514", tooLong.Message);
        Sdk.CloudArchive_SetData("save", 1, new('x', 32256));
        Sdk.CloudArchive_SetData("b", 1, "");
        // Writing an existing key replaces its version and content but keeps its place ahead of
        // "b".
        Sdk.CloudArchive_SetData("save", 3, "abc");
        Assert.StartsWith(
            """{"save":{"Key":"save","Version":3,"Content":"abc"},""",
            Preferences.GetString(LocalHostCloudArchiveServer.PreferenceKey));

        HaldenSdk.SetInstanceNull();
        Assert.Equal([new("save", 3), new("b", 1)], Keys());
        // A refused write leaves no trace: the key reads as version 0 with no content.
        Assert.Equal(new("a", 0, ""), Read("a"));
    }

    [Fact]
    public void Whatever_text_was_stored_a_write_keeps_what_could_be_read_and_is_read_back()
    {
        var random = new Random(6);
        for (var round = 0; round < 500; round++)
        {
            var stored = random.Mangle(
                """{"a":{"Key":"a","Version":3,"Content":"abc"},"b":{"Key":"b","Version":1,"Content":""}}""");
            Preferences.SetString(LocalHostCloudArchiveServer.PreferenceKey, stored);
            HaldenSdk.SetInstanceNull();
            // ToList forces the reads now; left lazy, they would run only after the write they are
            // compared with.
            var before = Keys().Select(each => Read(each.key)).ToList();
            // A lone surrogate cannot be encoded as UTF-8 and would not survive storage, so it is
            // replaced before the text serves as content.
            var content = stored.Replace('\ud800', '?');

            Sdk.CloudArchive_SetData("new", 7, content);
            HaldenSdk.SetInstanceNull();

            Assert.Equal([.. before, new("new", 7, content)], Keys().Select(each => Read(each.key)));
        }
    }

    [Fact]
    public void A_handler_that_runs_leaves_the_other_waiting()
    {
        List<long> sizes = [];
        var first = new GetCacheSizeResultHandler(sizes.Add);
        // Constructing a handler is enough to register it, so no reference is needed.
        _ = new GetCacheSizeResultHandler(sizes.Add);

        first.Execute(1);
        CallBackHandler.Run(CallBackHandler.GetCallBackID(), 2);
        // Both handlers have run by now, so this third call must reach nobody and the 3 must not
        // show up.
        CallBackHandler.Run(CallBackHandler.GetCallBackID(), 3);

        Assert.Equal([1, 2], sizes);
    }

    [Fact]
    public void The_bus_tells_each_listener_once_newest_first_until_it_is_released()
    {
        List<string> heard = [];
        // Listener is a record, so both "A" entries are equal. The second one is ignored and does
        // not move A to the front, hence B before A.
        foreach (var name in new[] { "A", "B", "A" })
            EventManager.Instance.RegisterClientEventListener(ClientEventType.ShowVideo, new Listener(name, heard));

        EventManager.Instance.DispatchClientEvent(ClientEventType.ShowVideo, []);
        GlobalObjectManager.Release();
        EventManager.Instance.DispatchClientEvent(ClientEventType.ShowVideo, []);

        Assert.Equal(["B", "A"], heard);
    }

    [Fact]
    public void A_toast_runs_in_a_paused_game_and_blocks_only_when_its_latest_text_asks()
    {
        ChannelContent.ProvideToasts();
        Time.Scale = 0;
        var group = Sdk.GetToast().Owner.Require<CanvasGroup>();

        Assert.Equal(1, Sdk.ShowToast("a", blocksRaycasts: true));
        Assert.NotNull(Pointer.HitTest(Input.PlayPoint));
        Assert.Equal(2, Sdk.ShowToast("b"));
        Assert.Null(Pointer.HitTest(Input.PlayPoint));

        // The steps add up to 0.05, 1.1, 1.4 and 1.7 seconds: partly faded in, fully shown, half
        // faded out and gone. They must advance although the time scale is 0.
        foreach (var (seconds, alpha) in new[] { (0.05f, 0.33f), (1.05f, 1), (0.3f, 0.5f), (0.3f, 0) })
        {
            Play(seconds);
            Assert.Equal(alpha, group.Alpha, tolerance: 0.02f);
        }
    }

    private static ArchiveKeyInfo[] Keys()
    {
        // The null start value only works because the callback runs before CloudArchive_GetKeys
        // returns.
        ArchiveKeyInfo[] keys = null!;
        Sdk.CloudArchive_GetKeys(result => keys = result.KeyVersion, Assert.Fail);
        return keys;
    }

    private static CloudArchiveGetDateResult Read(string key)
    {
        CloudArchiveGetDateResult entry = default;
        Sdk.CloudArchive_GetData(key, result => entry = result, Assert.Fail);
        return entry;
    }

    private sealed record Listener(string Name, List<string> Heard) : IClientEventListener
    {
        public void OnClientEventHandler(ClientEventType type, object[] param) => Heard.Add(Name);
    }
}
