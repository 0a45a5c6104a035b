/*
 * Answers questions about the build, the network and the device, partly with fixed values. The
 * number from GetChannelName goes into the version text and decides IsSeaApp, which in turn steers
 * the lookups of time, address and area.
 */
namespace Halden;

internal enum NetworkType { WIFI, _5G, _4G, _3G, _2G, NO, UnKnown }

internal enum DeviceType { UnKnown, Window, Android, Ios, Mac, Devtools }

// What the facade knows of the build and the device.
internal sealed partial class HaldenSdk
{
    private const string DeviceIdKey = "HaldenSdk_DeviceId";

    public AppChannel Channel => AppConfig.CHANNEL;

    public bool IsDevelopment => false;

    public string GetVersionCode() =>
        FormattableString.Invariant($"{AppConfig.VERSION}.{AppConfig.BUILD_DATE_TIME}_a{GetChannelName()}_r");

    public bool IsSeaApp() => GetChannelName() == (int)ChannelName.HuaWei_Sea;

    /// <summary>
    /// Only reachability is known, so a connected device reports UnKnown and never a kind of
    /// network.
    /// </summary>
    public NetworkType GetNetworkType() => Network.IsReachable ? NetworkType.UnKnown : NetworkType.NO;

    public string GetNetWorkCountryIso() => "";

    public DeviceType GetDeviceType() => DeviceType.UnKnown;

    public Vector2 GetMiniGameScreenSize() => Screen.Size;

    public string GetSDKUserID() => IsEnable ? GetDeviceUniqueID() : "";

    /// <summary>Drawn at random once. It says nothing about the machine.</summary>
    public string GetDeviceUniqueID()
    {
        // The id is made by the first call that finds none stored. Later calls return the stored
        // text, 32 hex digits without dashes.
        if (Preferences.GetString(DeviceIdKey) == "")
            Preferences.SetString(DeviceIdKey, $"{Guid.NewGuid():N}");

        return Preferences.GetString(DeviceIdKey);
    }
}
