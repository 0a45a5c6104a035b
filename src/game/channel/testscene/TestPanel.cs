namespace Kerf.Game;

/// <summary>A panel of the test scene, whose buttons call the channel directly. What comes back is logged.</summary>
internal abstract class TestPanel : Component
{
    protected static SDKManager Manager => SDKManager.Instance;

    protected static OmbletSDKInterface Bridge => OmbletSDKInterface.Instance;

    protected static void LogVideoResults() => Bridge.OnRewardVideo =
        result => Log.Info(result == OmbletSDKInterface.Watched ? "激励视频播放成功" : "激励视频播放失败");
}
