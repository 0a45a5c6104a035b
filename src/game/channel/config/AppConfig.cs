namespace Halden;

/// <summary>What this edition was built as.</summary>
internal static class AppConfig
{
    public const AppChannel CHANNEL = AppChannel.Kiv;
    public const bool SDK_ON = true;
    public const string VERSION = "1.0.0";
    public const string BUILD_DATE_TIME = "231008";
    public const BuildType BUILD_TYPE = BuildType.Release;
    public const string BYTE_DANCE_VIDEO_AD_ID = "", BYTE_DANCE_INTERS_AD_ID = "";
    public const int BYTE_DANCE_ANDROID_CHANNEL_ID = -1;
}

/// <summary>The facade's back ends, of which this edition has the first.</summary>
internal enum AppChannel
{
    Kiv = 1,
    Google,
    IOSInland,
    IOSOverseas,
    ByteDanceMiniGame,
    Test,
    WeChat,
    ByteDanceMiniGameIOS,
    OppoMini,
    VivoMini,
}

internal enum BuildType
{
    Base,
    Alpha,
    Beta,
    RC,
    Release,
}
