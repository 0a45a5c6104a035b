/*
 * Answers the tracker's questions about the player, the machine and the session. A random id, the
 * first launch and the counts of launches and sessions live in a JSON file, which the constructor
 * reads or starts anew; the rest is held in memory. Refresh copies the game's current values into
 * fields that the getters return later, so they are as old as its last call. KeepSessionAlive
 * marks activity and opens a new session after a long enough pause.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kerf.Host;

/// <summary>What events say about this machine and its player: a random id, and nothing that names either.</summary>
internal sealed partial class LocalParameters : QaltEventBasicParameters
{
    private readonly string path;
    private readonly TimeSpan sessionGap;
    private Installation installation;
    private string sessionId = "";
    /// <summary>
    /// This and lastEvent are clock timestamps, not dates: they have meaning only when
    /// GetElapsedTime compares them with another.
    /// </summary>
    private long sessionStart;
    private long? lastEvent;
    private string resolution = "", connectivity = "";
    private string? level;
    private int gameCount;

    public LocalParameters(string path, IConfig settings, RemoteItems remote)
    {
        this.path = path;
        sessionGap = TimeSpan.FromSeconds(settings.SessionIdRenewalIntervalInSeconds());
        // If the file cannot be read or parsed, the player counts as new, with a fresh id and both
        // counts starting from zero.
        var known = Read(path) ?? new(Guid.NewGuid(), Time.Clock.GetUtcNow(), Launches: 0, Sessions: 0);
        installation = known with { Launches = known.Launches + 1 };
        // No event has been seen yet, so this opens a session in each run. It must follow the line
        // above, since opening a session is also what writes the raised launch count to disk.
        KeepSessionAlive();

        SetAppBundleId("kerf");
        SetAppVersion(typeof(LocalParameters).Assembly.GetName().Version?.ToString(3));
        SetKrVersion("local");
        // Each of these four is null when the remote configuration assigns no such member.
        SetSegmentationUuid(remote.Assigned("cli"));
        SetAbTestUuid(remote.Assigned("abi"));
        SetAbTestCohortUuid(remote.Assigned("coi"));
        SetAbTestVersionUuid(remote.Assigned("vid"));
    }

    /// <summary>Takes the values that only the main thread may read.</summary>
    public void Refresh(string? currentLevel)
    {
        level = currentLevel;
        gameCount = AnalyticsStorageHelper.Instance.GetGameCount();
        resolution = FormattableString.Invariant($"{Screen.Width}x{Screen.Height}");
        connectivity = Network.IsReachable ? "network" : "offline";
    }

    public void KeepSessionAlive()
    {
        var now = Time.Clock.GetTimestamp();
        // The pause is measured from the last call, not from the session's start, so steady play
        // stays in one session however long it lasts. With a gap of 300 seconds, a call after 299
        // keeps the session and one after 300 opens another.
        if (lastEvent is not { } last || Time.Clock.GetElapsedTime(last, now) >= sessionGap)
        {
            (sessionId, sessionStart) = (Guid.NewGuid().ToString(), now);
            // The file is written only when a session opens, so the calls in between cost no disk
            // access.
            installation = installation with { Sessions = installation.Sessions + 1 };
            Write();
        }

        lastEvent = now;
    }

    public override string GetPlatform() => RuntimeInformation.RuntimeIdentifier;
    public override string GetScreenResolution() => resolution;
    public override string GetOSVersion() => Environment.OSVersion.VersionString;
    public override string GetLocale() => CultureInfo.InstalledUICulture.Name;
    public override string GetConnectivity() => connectivity;

    public override string GetUserId() => installation.UserId.ToString();
    /// <summary>
    /// This and the next three answers are fixed, not read from the machine: no advertising id, no
    /// consent, and tracking limited.
    /// </summary>
    public override string GetAdvertisingId() => "";
    public override bool GetAdsConsentGiven() => false;
    public override bool GetAnalyticsConsentGiven() => false;
    public override bool HasLimitAdTrackingEnabled() => true;

    public override string GetFirstAppLaunchDate() => installation.FirstLaunch.ToString("O");
    public override int GetAppLaunchCount() => installation.Launches;
    public override string GetSessionId() => sessionId;
    /// <summary>
    /// Counted up to the moment of asking, in whole seconds rounded down: 59.9 gives 59.
    /// </summary>
    public override int GetSessionLength() => (int)Time.Clock.GetElapsedTime(sessionStart).TotalSeconds;
    public override int GetSessionCount() => installation.Sessions;
    public override int GetGameCount() => gameCount;
    public override string? GetCurrentLevel() => level;

    private static Installation? Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize(OutsideFile.ReadAllText(path), InstallationJson.Default.Installation);
        }
        catch (Exception unread) when (unread is JsonException || unread.IsDiskFailure())
        {
            // Null makes the constructor start a new installation, so a damaged file does not stop
            // the game.
            return null;
        }
    }

    private void Write()
    {
        try
        {
            WholeFile.Write(
                path, JsonSerializer.SerializeToUtf8Bytes(installation, InstallationJson.Default.Installation));
        }
        catch (Exception unwritten) when (unwritten.IsDiskFailure())
        {
            // The run goes on with the values in memory, and the next session to open tries the
            // write again.
            Log.Warning($"The analytics id cannot be saved: {unwritten.Message}");
        }
    }

    /// <summary>In a file of its own, because the game's first start clears the preferences.</summary>
    private sealed record Installation(Guid UserId, DateTimeOffset FirstLaunch, int Launches, int Sessions);

    [JsonSerializable(typeof(Installation))]
    private sealed partial class InstallationJson : JsonSerializerContext;
}
