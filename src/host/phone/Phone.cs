/*
 * Plays the phone's side of the bridge between game and platform. Call receives everything: a
 * message is traced, turned by Answer into an action and run, while an unlisted method name goes
 * to Read, which returns a value at once. Actions draw on the PhoneScreen, change the stored
 * archives or send a Reply, which posts a JSON message for OmbletSDKCallback. Videos and
 * interstitials share lastAdAt, from which the interstitial flag is worked out.
 */
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Kerf.Host;

/// <summary>A message, or a report without a code, that crossed the bridge so many real seconds after launch.</summary>
internal sealed record BridgeCall(string Method, int? Code, string Text, float Time);

/// <summary>Stands in for the phone's activity. The game calls it, and it answers only by messages.</summary>
internal sealed partial class Phone : IActivity
{
    public const string ReplyMethod = nameof(OmbletSDKCallback.recieveMessageFromAndroid);

    private static readonly PerRun<Action<BridgeCall>?> Listeners = new();

    private readonly HostSettings settings;
    private readonly PhoneScreen screen = new();
    /// <summary>
    /// Archive texts by version, held in memory only, so they last no longer than this object.
    /// </summary>
    private readonly Dictionary<string, string> archives = [];
    /// <summary>
    /// Begins at creation, so the first interstitial has to wait for the gap as well.
    /// </summary>
    private long lastAdAt = Time.Clock.GetTimestamp();
    private int logins;

    public Phone(HostSettings settings)
    {
        this.settings = settings;
        Preference = new()
        {
            HasVideoFlag = settings.Videos,
            HasIntersFlag = settings.Interstitials,
            HasBigNativeFlag = settings.NativeCard,
            VideoWatchSuccess = settings.VideoWatchSuccess,
            VideoAnswers = settings.VideoAnswers,
            ChannelName = settings.ChannelName,
        };
        // Without a configured id, the one that the preference already has is kept.
        Preference.SDKUserID = settings.SdkUserId ?? Preference.SDKUserID;

        // Not every way out of a win screen hides the card.
        Scenes.SceneLoaded += _ => screen.HideNativeCard();
    }

    /// <summary>
    /// Handed out by reference, so that a caller can add or remove a listener with += and -=.
    /// </summary>
    public static ref Action<BridgeCall>? Traced => ref Listeners.Value;

    /// <summary>
    /// Flags, channel and video outcomes are read from here at each call, so a change made while
    /// the game runs takes effect; the settings only fill it at the start.
    /// </summary>
    public SdkPreference Preference { get; }

    /// <summary>
    /// With a gap of 60, false at 59.9 seconds after the last ad and true from 60 on. It shapes
    /// only the flag that the game asks for; a message to show an interstitial is carried out
    /// regardless.
    /// </summary>
    private bool IsInterstitialDue => Time.Clock.GetElapsedTime(lastAdAt).TotalSeconds >= settings.InterstitialGap;

    public object? Call(string method, params object[] arguments)
    {
        // Argument types are part of the match: a message whose code isn't an int falls through to
        // Read, which throws because it doesn't know the name.
        switch (method, arguments)
        {
            case (HostActivity.MessageMethod, [int code, string text]):
                Trace(method, code, text);
                // Answer only chooses the action; the last pair of brackets runs it. The trace
                // comes first, so that a listener hears of the message before its reply.
                Answer((SendAndroid)code, text)();
                TellTestScene((SendAndroid)code);
                return null;
            case ("ReportEvent", [string report]):
                Trace(method, null, report);
                Log.Info($"Channel report: {Log.Quote(report)}");
                return null;
            default:
                return Read(method);
        }
    }

    private static void Trace(string method, int? code, string text) =>
        Traced?.Invoke(new(method, code, text, Time.UnscaledNow));

    /// <summary>
    /// The receiver is looked up when the posted action runs, not when the reply is made. If the
    /// scene has none by then, the reply is traced but reaches nobody.
    /// </summary>
    private static void Reply(FromAndroid type, string msg = "") => Runtime.Current.Post(() =>
    {
        Trace(ReplyMethod, (int)type, msg);
        // The text goes in as a JSON string, so a text that is itself JSON, such as an archive,
        // arrives escaped and must be parsed a second time.
        var message = new JsonObject { ["type"] = (int)type, ["msg"] = msg }.ToJsonString();
        Scenes.FindNamed(OmbletSDKCallback.Address)?.Get<OmbletSDKCallback>()?.recieveMessageFromAndroid(message);
    });

    // Only the test scene has placeholders that listen.
    private static void TellTestScene(SendAndroid code)
    {
        ClientEventType? news = code switch
        {
            SendAndroid.BannerAD => ClientEventType.ShowBanner,
            SendAndroid.HideBanner => ClientEventType.HideBanner,
            SendAndroid.ShowInterVideo => ClientEventType.ShowInter,
            SendAndroid.ShowRewardedVideo or SendAndroid.showHiddenVideo => ClientEventType.ShowVideo,
            SendAndroid.showBigNative => ClientEventType.ShowBigNative,
            _ => null,
        };
        // Codes without a matching event give null and end here.
        if (news is { } type && Scenes.Find<ADManager>() is not null)
            EventManager.Instance.DispatchClientEvent(type, []);
    }

    private object Read(string method) => method switch
    {
        "getVideoFlag" or "getHiddenVideoFlag" => Preference.HasVideoFlag,
        "getBigNativeFlag" => Preference.HasBigNativeFlag,
        "getIntersFlag" => Preference.HasIntersFlag && IsInterstitialDue,
        "isSupportExit" => settings.ExitSupport,
        "requestChannelValue" => Preference.ChannelName,
        _ => throw new MissingMethodException(nameof(Phone), method),
    };

    /// <summary>
    /// An arm whose condition fails falls to the last one, which only logs: so it goes with a
    /// banner that is switched off, an icon place that can't be read, or an archive text without an
    /// underscore. The archive text is split at the first underscore only, so "2_a_b" keeps "a_b"
    /// for version "2".
    /// </summary>
    private Action Answer(SendAndroid code, string text) => code switch
    {
        SendAndroid.Login => LogIn,
        SendAndroid.switchAccount => () => Reply(FromAndroid.onSwitchAccount),
        SendAndroid.onLogout => () => Reply(FromAndroid.LogOut),
        SendAndroid.Exit when settings.ExitSupport => screen.AskToQuit,

        SendAndroid.ShowRewardedVideo or SendAndroid.showHiddenVideo => PlayVideo,
        SendAndroid.ShowInterVideo => () =>
            screen.ShowPage("Interstitial", "Advertisement", settings.InterstitialSeconds, NoteAd),
        SendAndroid.BannerAD when settings.Banner => () => screen.ShowBanner(text == "1" ? Anchor.Top : Anchor.Bottom),
        SendAndroid.HideBanner => screen.HideBanner,
        SendAndroid.showBigNative => screen.ShowNativeCard,
        SendAndroid.hideBigNative => screen.HideNativeCard,
        SendAndroid.ShowFloatIcon when XJson.TryFromJson(text, IconJson.Default.IconPlace) is var (x, y) =>
            () => screen.ShowIcon(x, y),
        SendAndroid.HideFloatIcon => screen.HideIcon,
        SendAndroid.ShowSplash => () => screen.ShowPage("Splash", "Advertisement"),
        SendAndroid.OpenMoment => () => screen.ShowPage("Forum", "Forum"),
        SendAndroid.OpenMoreGame => () => screen.ShowPage("MoreGamesPage", "More games"),

        SendAndroid.queryGameData => () => Reply(FromAndroid.onResourceResult, $"local:{text}"),
        SendAndroid.getBlockedWords => () => Reply(FromAndroid.OnSelectResult, "true_false"),
        SendAndroid.setGameArchive when text.Split('_', 2) is [var version, var archive] => () =>
            Keep(version, archive),
        SendAndroid.getGameArchive => () => Keep(text, archives.GetValueOrDefault(text, "")),
        SendAndroid.ClearGameArchive => () => Keep(text, ""),
        _ => () => Log.Info($"Channel message {code}: {Log.Quote(text)}"),
    };

    private void LogIn()
    {
        // Counted before the comparison: with 2 logins to fail, the first and second fail and the
        // third succeeds.
        if (++logins > settings.LoginsToFail)
            Reply(FromAndroid.LoginSuccess, Preference.SDKUserID);
        else
            Reply(FromAndroid.LoginFail);
    }

    private void PlayVideo() => screen.ShowVideo(settings.VideoSeconds, Preference.VideoWatchSuccess, watched =>
    {
        // The gap starts again whether or not the video was watched to the end, and even when no
        // answer is sent.
        NoteAd();
        if (Preference.VideoAnswers)
            Reply(FromAndroid.onResult, watched ? OmbletSDKInterface.Watched : OmbletSDKInterface.NotWatched);
    });

    private void NoteAd() => lastAdAt = Time.Clock.GetTimestamp();

    /// <summary>
    /// Saving, reading and clearing all end here and give the same kind of reply. Reading an
    /// unknown version therefore stores an empty text for it and sends that back.
    /// </summary>
    private void Keep(string version, string archive)
    {
        archives[version] = archive;
        Reply(FromAndroid.GameArchive, new JsonObject { ["gameArchive"] = archive }.ToJsonString());
    }

    /// <summary>
    /// No naming policy is set for this type, so the JSON must spell the members PosX and PosY just
    /// as here.
    /// </summary>
    private sealed record IconPlace(float PosX, float PosY);

    [JsonSerializable(typeof(IconPlace))]
    [JsonSourceGenerationOptions(IncludeFields = true)]
    private sealed partial class IconJson : JsonSerializerContext;
}
