/*
 * Gathers what an event says about the app, the device and the player, from three kinds of source.
 * A subclass must supply the abstract values and may override the virtual ones, which otherwise
 * give null. The rest are strings held here, which the setters fill from outside.
 * QuorvanAnalyticsManager hands the one object given to its Init to QaltEvent.Create with each
 * event.
 */
namespace Quorvan.Analytics;

/// <summary>The values that every event carries. Any thread may ask for them; one that is not known is null.</summary>
internal abstract class QaltEventBasicParameters
{
    /// <summary>
    /// These are null until set. Each setter swaps one reference without a lock, so a reader on
    /// another thread gets a whole string, old or new, but two getters called in turn may straddle
    /// a change.
    /// </summary>
    private string? bundleId, appVersion, krVersion, mediation;
    private string? segmentationUuid, abTestUuid, cohortUuid, versionUuid;

    public abstract string GetPlatform();
    public abstract string GetScreenResolution();
    public abstract string GetOSVersion();
    public abstract string GetLocale();
    public abstract string GetConnectivity();

    public abstract string GetUserId();
    public abstract string GetAdvertisingId();
    /// <summary>
    /// A bool has no null for an answer that is not known yet, so the subclass has to settle on
    /// true or false.
    /// </summary>
    public abstract bool GetAdsConsentGiven();
    public abstract bool GetAnalyticsConsentGiven();
    public abstract bool HasLimitAdTrackingEnabled();

    public abstract string GetFirstAppLaunchDate();
    public abstract int GetAppLaunchCount();
    public abstract string GetSessionId();
    public abstract int GetSessionLength();
    public abstract int GetSessionCount();
    public abstract int GetGameCount();
    public abstract string? GetCurrentLevel();

    // Only a phone or a store can tell these.
    public virtual string? GetManufacturer() => null;
    public virtual string? GetModel() => null;
    public virtual string? GetDeveloperDeviceId() => null;
    public virtual string? GetIdfaAuthorizationStatus() => null;
    public virtual string? GetInstallStore() => null;
    public virtual string? GetAttributionDataName() => null;
    public virtual string? GetAttributionDataUserId() => null;

    public string? GetAppBundleId() => bundleId;
    public string? GetAppVersion() => appVersion;
    public string? GetKRVersion() => krVersion;
    public string? GetMediation() => mediation;
    public string? GetSegmentationUuid() => segmentationUuid;
    public string? GetAbTestUuid() => abTestUuid;
    public string? GetAbTestCohortUuid() => cohortUuid;
    public string? GetAbTestVersionUuid() => versionUuid;

    /// <summary>
    /// Passing null clears the value again; nothing is checked or trimmed.
    /// </summary>
    public void SetAppBundleId(string? value) => bundleId = value;
    public void SetAppVersion(string? value) => appVersion = value;
    public void SetKrVersion(string? value) => krVersion = value;
    public void SetMediation(string? value) => mediation = value;
    public void SetSegmentationUuid(string? value) => segmentationUuid = value;
    public void SetAbTestUuid(string? value) => abTestUuid = value;
    public void SetAbTestCohortUuid(string? value) => cohortUuid = value;
    public void SetAbTestVersionUuid(string? value) => versionUuid = value;
}
