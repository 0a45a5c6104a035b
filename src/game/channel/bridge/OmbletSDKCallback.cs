/*
 * Brings the activity's answers back into the game. A message goes through Parse, which yields a
 * type, a text and perhaps a flaw; Dispatch then picks the bridge callback for a sound one, and a
 * flawed one is only logged. InitCallback has to run before the activity can reach the receiver by
 * name. The component also keeps IsLogin, which SDKManager reads before it sends a login.
 */
using System.Globalization;
using System.Text.Json;

namespace Kerf.Game;

/// <summary>Receives the activity's messages, and hands each to its callback on the bridge.</summary>
internal sealed class OmbletSDKCallback : Component
{
    /// <summary>The name by which the activity finds the receiver's object.</summary>
    public const string Address = "KivReceive";

    private static readonly PerRun<OmbletSDKCallback?> Live = new();

    /// <summary>
    /// Null until InitCallback has run; reading this creates nothing.
    /// </summary>
    public static OmbletSDKCallback? Instance => Live.Value;

    public bool IsLogin { get; set; }

    private static OmbletSDKInterface Bridge => OmbletSDKInterface.Instance;

    /// <summary>
    /// Looks for a receiver already in the scenes before it makes one, so that a second object does
    /// not appear under the same name.
    /// </summary>
    public static OmbletSDKCallback InitCallback() => Live.Value ??=
        Scenes.FindNamed(Address)?.Get<OmbletSDKCallback>()
        ?? Scenes.Kept.Add(new SceneObject(Address)).Add(new OmbletSDKCallback());

    /// <summary>Takes {"type":N,"msg":"…"}, and drops anything else with a line that says why.</summary>
    public void recieveMessageFromAndroid(string message)
    {
        var (type, msg, flaw) = Parse(message);
        // Tested here as well as in ReportBlockedWords, so that a bad answer is logged with its
        // whole message instead of vanishing.
        if (flaw is null && type == FromAndroid.OnSelectResult && BlockedWords(msg) is null)
            flaw = "its answer is not two answers joined by \"_\"";

        if (flaw is null)
            Dispatch(type, msg);
        else
            Log.Warning($"Dropped a malformed message from the channel ({flaw}): {Log.Quote(message)}");
    }

    private static (FromAndroid Type, string Msg, string? Flaw) Parse(string message)
    {
        try
        {
            using var json = JsonDocument.Parse(message);
            if (json.RootElement.ValueKind != JsonValueKind.Object)
                return (default, "", "it is not a JSON object");

            if (Member("type") is not { } type)
                return (default, "", "it has no \"type\"");

            // Member turns a JSON number or string into text, so 2 and "2" both pass, while 2.5
            // does not.
            if (!int.TryParse(type, CultureInfo.InvariantCulture, out var code))
                return (default, "", "its \"type\" is not a whole number");

            // A whole number is cast whether or not FromAndroid lists it; Dispatch deals with the
            // unknown ones.
            return Member("msg") is { } msg ? ((FromAndroid)code, msg, null) : (default, "", "it has no \"msg\"");

            // A JSON null counts as a missing member.
            string? Member(string name) =>
                json.RootElement.TryGetProperty(name, out var value) && value.ValueKind != JsonValueKind.Null
                    ? value.ToString()
                    : null;
        }
        catch (Exception failure) when (failure.IsBadJson())
        {
            return (default, "", "it is not JSON");
        }
    }

    /// <summary>Whether the request succeeded and whether the words hold a blocked one, if the answer says.</summary>
    private static (bool Succeeded, bool Blocked)? BlockedWords(string msg) =>
        msg.Split('_') is [var first, var second, ..]
        && bool.TryParse(first, out var succeeded) && bool.TryParse(second, out var blocked)
            ? (succeeded, blocked)
            : null;

    private void Dispatch(FromAndroid type, string msg)
    {
        // Covers types 0 to 3, so a new member numbered within that range would be logged too.
        if (type is >= FromAndroid.InitSDKSuccessful and <= FromAndroid.LoginFail)
            Log.Info($"The channel reports {type}.");

        // A type without an arm, such as 5, leaves this null and passes without effect.
        Action? handle = type switch
        {
            FromAndroid.InitSDKSuccessful => () => Bridge.OnInitSDKSuccessful?.Invoke(),
            FromAndroid.InitSDKFail => () => Bridge.OnInitSDKFail?.Invoke(),
            FromAndroid.LoginSuccess => () => LogIn(msg),
            FromAndroid.LoginFail => () => Bridge.OnLoginFail?.Invoke(),
            FromAndroid.onResult => () => Bridge.OnRewardVideo?.Invoke(msg),
            FromAndroid.onResourceResult => () => Bridge.OnResourceResult?.Invoke(msg),
            FromAndroid.LogOut => () => Bridge.OnLoginOut?.Invoke(),
            FromAndroid.onSwitchAccount => () => Bridge.OnSwitchAccount?.Invoke(),
            FromAndroid.GameArchive => () => Bridge.OnGameArchiveResult?.Invoke(msg),
            FromAndroid.OnSelectResult => () => ReportBlockedWords(msg),
            _ => null,
        };
        handle?.Invoke();
    }

    private static void ReportBlockedWords(string msg)
    {
        // "true_false" gives succeeded as true and blocked as false; parts after the second are
        // ignored, and "1_0" does not match.
        if (BlockedWords(msg) is var (succeeded, blocked))
            Bridge.OnBlockedWordsResult?.Invoke(succeeded, blocked);
    }

    private void LogIn(string userId)
    {
        // With no listener IsLogin stays false, so a later Login is still sent.
        if (Bridge.OnLoginSuccess is { } listener)
        {
            listener();
            IsLogin = true;
        }

        SDKManager.Instance.GetUid = userId;
        Log.Info($"uid为{Log.Quote(userId)}");
    }
}
