/*
 * Wires buttons for archives, custom events, blocked words and other channel requests to
 * SDKManager, each with fixed sample arguments. Resource, archive and blocked-word results come
 * back separately, through callbacks on the bridge, and are logged in Chinese and English. Archive
 * results are also parsed, to show the stored text apart from the raw answer.
 */
using System.Text.Json.Serialization;

namespace Kerf.Game;

/// <summary>Tries the requests that are neither account nor ad.</summary>
internal sealed partial class OtherPanel : TestPanel
{
    /// <summary>
    /// Shared by the set, get and clear buttons, so that all three name the same archive.
    /// </summary>
    private const string ArchiveVersion = "1";

    internal required Button getQueryGameDateURL, setGameArchive, getGameArchive, clearGameArchive;
    internal required Button UmCustomEvent, UmCustomEvents, getBlockedWords, requestChannelValue, selectmutualPush;

    protected override void OnStart()
    {
        // The callbacks are set before the buttons are wired, so a click cannot send a request
        // whose answer has no handler.
        Bridge.OnResourceResult = LogResource;
        Bridge.OnGameArchiveResult = LogArchive;
        Bridge.OnBlockedWordsResult = LogBlockedWords;

        getQueryGameDateURL.Clicked += () => Manager.QueryGameDate("1.0.1");
        setGameArchive.Clicked += () => Manager.setGameArchive(ArchiveVersion, "存档的游戏数据/Game data to be archived");
        getGameArchive.Clicked += () => Manager.getGameArchive(ArchiveVersion);
        clearGameArchive.Clicked += () => Manager.ClearGameArchive(ArchiveVersion);
        UmCustomEvent.Clicked += () => Manager.UmCustomEvent("CustomEvent");
        UmCustomEvents.Clicked += () => Manager.UmCustomEvents("Coin", "100");
        getBlockedWords.Clicked += () => Manager.getBlockedWords("sb");
        requestChannelValue.Clicked += () => Manager.requestChannelValue();
        selectmutualPush.Clicked += () => Manager.SelectmutualPush(0);
    }

    private static void LogResource(string text)
    {
        Log.Info($"url地址：{Log.Quote(text)}");
        Log.Info($"URL address:：{Log.Quote(text)}");
    }

    private static void LogArchive(string text)
    {
        // This is null when the text does not parse, and also when it parses but has no
        // gameArchive. The raw text is logged either way, which helps to tell the two apart.
        var archive = XJson.TryFromJson(text, ArchiveJson.Default.ArchiveResult)?.gameArchive;
        Log.Info($"游戏数据{Log.Quote(text)}");
        Log.Info($"Game data{Log.Quote(text)}");
        Log.Info($"存档数据{Log.Quote(archive)}");
        Log.Info($"archived data{Log.Quote(archive)}");
    }

    private static void LogBlockedWords(bool reqSuccess, bool isContain)
    {
        Log.Info($"查询是否成功：{reqSuccess}      是否包括敏感词：{isContain}");
        Log.Info($"Query results：{reqSuccess}      Include sensitive words：{isContain}");
    }

    /// <summary>
    /// By default the JSON member is matched by this exact name, case included: {"gameArchive":"x"}
    /// gives x. Renaming the property would leave it null.
    /// </summary>
    private sealed record ArchiveResult(string? gameArchive);

    [JsonSerializable(typeof(ArchiveResult))]
    private sealed partial class ArchiveJson : JsonSerializerContext;
}
