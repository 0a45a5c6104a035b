namespace Kerf.Game;

// The banner, interstitials and rewarded videos are the channel's to serve; without a channel there are none.
internal static partial class Kestrum
{
    public static void ShowBanner(Action<float>? onDisplayed = null) => KivSDK.instance?.ShowBanner();

    public static void HideBanner() => KivSDK.instance?.HideBanner();

    public static bool IsInterstitialAvailable() => KivSDK.instance?.HasInters() == true;

    /// <summary>Completes at once, before any ad is seen. The channel takes neither conditions nor a type.</summary>
    public static void ShowInterstitial(
        Action? onComplete = null, bool ignoreConditions = false, string? interstitialType = null)
    {
        KivSDK.instance?.ShowInters("");
        onComplete?.Invoke();
    }

    /// <summary>Always true: the channel only tells once a video is asked for.</summary>
    public static bool IsRewardedVideoAvailable() => true;

    /// <summary>Answers once, with whether the video was watched to its end.</summary>
    public static void ShowRewardedVideo(Action<bool> onComplete, string? rewardedType = null)
    {
        if (KivSDK.instance is { } channel)
            channel.ShowRewardedVideo(onComplete, rewardedType);
        else
            onComplete(false);
    }

    /// <summary>Availability never changes, so the action hears of it just once, now.</summary>
    public static void SubscribeOnRewardedVideoLoaded(Action<bool> action) => action(IsRewardedVideoAvailable());

    public static void UnSubscribeOnRewardedVideoLoaded(Action<bool> action) { }
}
