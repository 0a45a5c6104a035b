/*
 * Wires the ad buttons: the show and hide buttons send requests through SDKManager, and the flag
 * buttons query OmbletSDKInterface. Both kinds of video report through the one callback that
 * LogVideoResults sets.
 */
namespace Kerf.Game;

/// <summary>Tries each kind of ad, and its flag.</summary>
internal sealed class AdsPanel : TestPanel
{
    internal required Button ShowBannerAD, HideBannerAD, GetInterFlag, ShowInterAD, GetRewardADFlag, ShowRewardAD;
    internal required Button GetBigNativeAD, ShowBigNativeAD, GetHiddenVideoFlag, ShowHiddenVideo;

    protected override void OnStart()
    {
        ShowBannerAD.Clicked += () => Manager.ShowBanner("0");
        HideBannerAD.Clicked += Manager.HidenBanner;
        GetInterFlag.Clicked += () => Bridge.getIntersFlag();
        ShowInterAD.Clicked += Manager.ShowInters;
        GetRewardADFlag.Clicked += () => Bridge.getVideoFlag();
        // Handlers run in the order they were added, so the result callback is in place before the
        // video is requested. Setting it on each click also replaces whatever was assigned to it
        // since.
        ShowRewardAD.Clicked += LogVideoResults;
        ShowRewardAD.Clicked += Manager.ShowReward;
        GetBigNativeAD.Clicked += () => Bridge.getBigNativeFlag();
        ShowBigNativeAD.Clicked += Manager.ShowBigNative;
        GetHiddenVideoFlag.Clicked += () => Bridge.getHiddenVideoFlag();
        ShowHiddenVideo.Clicked += LogVideoResults;
        ShowHiddenVideo.Clicked += Manager.ShowHiddenVideo;
    }
}
