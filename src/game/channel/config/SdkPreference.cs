namespace Halden;

/// <summary>How a desktop simulation of the channel answers. It may be changed while the game runs.</summary>
internal sealed class SdkPreference : DataAsset
{
    public bool HasVideoFlag = true, HasBigNativeFlag = true, HasIntersFlag = true;

    /// <summary>Turned off, every video breaks off by itself as if it had been skipped.</summary>
    public bool VideoWatchSuccess = true;

    public int ChannelName = -1;
    public string SDKUserID = "halden_sdk_test_user_id";
}
