using System.Globalization;

namespace Halden;

/// <summary>How a desktop simulation of the channel answers. It may be changed while the game runs.</summary>
internal sealed class SdkPreference : DataAsset
{
    public bool HasVideoFlag = true, HasBigNativeFlag = true, HasIntersFlag = true;

    /// <summary>Turned off, every video breaks off by itself as if it had been skipped.</summary>
    public bool VideoWatchSuccess = true;

    /// <summary>Turned off, a video plays and closes, and the game hears nothing of how it ended.</summary>
    public bool VideoAnswers = true;

    public int ChannelName = -1;
    public string SDKUserID = "halden_sdk_test_user_id";
    public AreaData AreaData = AreaData.Overseas;
    public string HdnpApi_UserName = "";

    public void ResetAreaData() => AreaData = AreaData.Overseas;

    public void HdnpApiNewTestUser() => HdnpApi_UserName = string.Create(
        CultureInfo.InvariantCulture,
        $"test_dev_{HaldenSdk.Instance.GetDeviceUniqueID()}_{Time.Clock.GetUtcNow():yyyyMMddHHmmssss}");

    public string GetHdnpApiUserName()
    {
        if (HdnpApi_UserName == "")
            HdnpApiNewTestUser();

        return HdnpApi_UserName;
    }

    // These belong to an editor's tools, and do nothing in the game.
    public void PingCloudArchiveServer() { }
    public void ClearCloudArchiveServer() { }
    public void ShowMessage(string content, Action? success, Action? fail) { }
}
