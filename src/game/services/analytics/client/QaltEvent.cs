/*
 * Builds an analytics event and writes it as one JSON object. Create fills the flat values in
 * order, first the event's own, then the common parameters, then those optional ones that have
 * text, and hands the result to a callback; the constructor is private, so events come from there.
 * ToJson later adds the three ready-made blocks behind the flat values. Time and session are taken
 * at creation, so an event written or sent later still carries those of the moment it happened.
 */
using System.Globalization;

namespace Quorvan.Analytics;

/// <summary>One analytics event, as it is written to a line of an event file.</summary>
internal sealed class QaltEvent
{
    public const string Impression = "impression", App = "app", Custom = "custom";

    /// <summary>
    /// The enum's member names are the names as sent, so renaming a member also changes which
    /// events count as standard.
    /// </summary>
    private static readonly string[] StandardNames = Enum.GetNames<QaltEventName>();
    /// <summary>
    /// TypeOf tests these only for standard names, so a custom event that starts with one of them
    /// stays custom.
    /// </summary>
    private static readonly string[] ImpressionPrefixes =
        ["fs_", "native_", "rv_", "banner_", "ad_", "cp_", "attribution_", "thumbnail_"];

    public readonly string name;

    private readonly EventProperties values;
    private readonly string? jsonData, customVariablesData, contextVariablesData;

    private QaltEvent(string name, EventProperties values, string? data, string? custom, string? context) =>
        (this.name, this.values, jsonData, customVariablesData, contextVariablesData) =
        (name, values, data, custom, context);

    /// <summary>The three blocks are JSON objects; any other text is left out of the line.</summary>
    public static void Create(
        string name,
        QaltEventBasicParameters parameters,
        string? data,
        string? customVariables,
        string? contextVariables,
        string? type,
        Action<QaltEvent> complete,
        string? eventId = null)
    {
        // A caller's id or type wins; otherwise a new GUID and the type derived from the name are
        // used. These four entries are always present, which ToJson relies on.
        var values = new EventProperties
        {
            ["id"] = eventId ?? Guid.NewGuid().ToString(),
            ["name"] = name,
            ["type"] = type ?? TypeOf(name),
            ["created_at"] = Time.Clock.GetUtcNow().ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture),
        };

        AddCommon(values, parameters);
        AddOptional(values, parameters);
        // The callback runs before Create returns, on the calling thread.
        complete(new(name, values, data, customVariables, contextVariables));
    }

    /// <summary>
    /// Each block brings its own leading comma. That gives valid JSON only because Members is not
    /// empty here, with id, name, type and created_at always set.
    /// </summary>
    public string ToJson() => "{" + EventJson.Members(values)
        + Block("data", jsonData) + Block("cvars", customVariablesData) + Block("context", contextVariablesData) + "}";

    /// <summary>
    /// Holds the flat values only, without the three blocks, so it is not the text to store or
    /// send.
    /// </summary>
    public override string ToString() => EventJson.Of(values);

    /// <summary>
    /// The name is matched exactly, case included. For example, rv_shown is standard and has a
    /// listed prefix, so it is an impression; app_open is standard without one, so it is app;
    /// rv_bonus is not in the enum, so it is custom.
    /// </summary>
    private static string TypeOf(string name) =>
        !StandardNames.Contains(name) ? Custom
        : ImpressionPrefixes.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal)) ? Impression
        : App;

    /// <summary>
    /// Only the first and last characters are tested, so what lies between must already be valid
    /// JSON. Null, a list such as [1] or text with a space before the brace gives no block, while
    /// {} is kept.
    /// </summary>
    private static string Block(string key, string? json) => json is ['{', .., '}'] ? $",\"{key}\":{json}" : "";

    /// <summary>
    /// A null among these is dropped when EventJson writes the line, but an empty text is still
    /// sent, unlike in AddOptional.
    /// </summary>
    private static void AddCommon(EventProperties values, QaltEventBasicParameters basic)
    {
        values["session_id"] = basic.GetSessionId();
        values["session_length"] = basic.GetSessionLength();
        values["session_count"] = basic.GetSessionCount();
        values["kr_version"] = basic.GetKRVersion();
        values["user_id"] = basic.GetUserId();
        values["bundle_id"] = basic.GetAppBundleId();
        values["app_version"] = basic.GetAppVersion();
        values["locale"] = basic.GetLocale();
        values["connectivity"] = basic.GetConnectivity();
        values["app_open_count"] = basic.GetAppLaunchCount();
        values["user_game_count"] = basic.GetGameCount();
        values["screen_resolution"] = basic.GetScreenResolution();
        values["os_version"] = basic.GetOSVersion();
        values["manufacturer"] = basic.GetManufacturer();
        values["model"] = basic.GetModel();
        values["developer_device_id"] = basic.GetDeveloperDeviceId();
        values["ads_consent_given"] = basic.GetAdsConsentGiven();
        values["analytics_consent_given"] = basic.GetAnalyticsConsentGiven();
        values["platform"] = basic.GetPlatform();
        values["advertising_id"] = basic.GetAdvertisingId();
        values["limit_ad_tracking"] = basic.HasLimitAdTrackingEnabled();
    }

    private static void AddOptional(EventProperties values, QaltEventBasicParameters basic)
    {
        (string Key, string? Value)[] optional =
        [
            ("current_level", basic.GetCurrentLevel()),
            ("idfa_authorization_status", basic.GetIdfaAuthorizationStatus()),
            ("mediation", basic.GetMediation()),
            ("segment_uuid", basic.GetSegmentationUuid()),
            ("ab_test_uuid", basic.GetAbTestUuid()),
            ("cohort_uuid", basic.GetAbTestCohortUuid()),
            ("install_store", basic.GetInstallStore()),
            ("first_app_launch_date", basic.GetFirstAppLaunchDate()),
            ("version_uuid", basic.GetAbTestVersionUuid()),
            ("attribution_platform", basic.GetAttributionDataName()),
            ("attribution_user_id", basic.GetAttributionDataUserId()),
        ];

        // Empty texts are dropped here along with nulls, so the gateway sees no key at all for a
        // parameter that is not known.
        foreach (var (key, value) in optional.Where(each => !string.IsNullOrEmpty(each.Value)))
            values[key] = value;
    }
}

/// <summary>The standard events, spelt as they are sent.</summary>
internal enum QaltEventName
{
    /// <summary>
    /// The spelling here is what TypeOf compares with. A name added with one of the
    /// ImpressionPrefixes becomes an impression without further change, and any other becomes app.
    /// </summary>
    app_install, app_open, rs_config_status, ab_test_assignment,
    fs_shown, fs_trigger, fs_watched, fs_click,
    native_trigger, native_shown, native_click, native_closed,
    rv_shown, rv_watched, rv_click, rv_trigger,
    banner_shown, banner_click, ad_revenue,
    game_start, game_finish,
    cp_impression, cp_click, cp_response_status,
    performance_metrics, item_transaction, funnel, attribution_changed, loading_time,
    thumbnail_shown, thumbnail_click,
}
