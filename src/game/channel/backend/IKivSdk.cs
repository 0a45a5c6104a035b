/*
 * Splits what a channel can do into one small interface per service, and joins them in IKivSdk,
 * which KivSdkInstance implements. InitializeSdk comes before ShowVideo, because it hands over the
 * callback that hears how a video ended.
 */
namespace Halden;

/// <summary>All that the facade asks of a channel's back end.</summary>
internal interface IKivSdk : IBannerAd, IIntersAd, IVideoAd, IExit, ITovrelDotEventCaller, IBigNativeAd,
    IGetSubChannel, IHasGameCounsel, IInitializeSdk, ILogin, ISetUserProperty, IFloatIconAd, IOpenMoreGame;

internal interface IBannerAd
{
    void ShowBanner(int bannerType);
    void HideBanner();
}

internal interface IIntersAd
{
    bool GetIntersFlag();
    void ShowInters(string? sceneName = null);
}

internal interface IVideoAd
{
    void ShowVideo(string? sceneName = null);
    bool GetVideoFlag();
}

internal interface IExit
{
    void Exit();
    bool IsSupportExit();
}

internal interface IBigNativeAd
{
    bool GetBigNativeFlag();
    void ShowBigNative();
    void HideBigNative();
}

internal interface IGetSubChannel
{
    int GetChannelName();
}

internal interface IHasGameCounsel
{
    bool HasGameCounsel();
}

internal interface IInitializeSdk
{
    void InitializeSdk(Action<bool> videoCallback);
}

internal interface ILogin
{
    /// <summary>
    /// At most one of the two runs, and once at the most for each call.
    /// </summary>
    void Login(Action? success, Action? fail);
}

internal interface ISetUserProperty
{
    /// <summary>
    /// The array holds pairs, so null, an empty array or an odd count sets nothing.
    /// </summary>
    void SetUserProperty(object?[]? data);
}

internal interface IFloatIconAd
{
    void ShowFloatIcon(float posX, float posY);
    void HideFloatIcon();
}

internal interface IOpenMoreGame
{
    void OpenMoreGame();
}
