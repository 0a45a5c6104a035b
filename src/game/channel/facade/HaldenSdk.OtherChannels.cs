/*
 * Lets game code call features of other channels without checking which channel it runs on. Many
 * members do nothing or return a constant, and event handlers are discarded. RequestRemoteConfig
 * and OpenCustomerService answer through a callback before they return, CreateShortcut does so
 * only without a back end, and the music calls just write to the log.
 */
namespace Halden;

internal enum PivotType
{
    UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, BottomLeft, BottomCenter, BottomRight,
}

/// <summary>The game-club button of the mini-game channels. Here it is inert.</summary>
internal sealed class GameClubButton
{
    public void Show() { }
    public void Hide() { }
    public void Destroy() { }
    public void SetShareStyle(string title, string imageUrl, string imageUrlId) { }
}

// What only other channels offer. The answers are fixed, and a callback that is not called here never is.
internal sealed partial class HaldenSdk
{
    /// <summary>
    /// The empty accessors store no handler, so a subscriber is neither called nor kept alive by
    /// this event, and unsubscribing has no effect.
    /// </summary>
    public static event Action<bool>? OnIOSPauseGameEvent { add { } remove { } }

    public static event Action? OnRecordCompleteEvent { add { } remove { } }

    public void Build() { }
    /// <summary>
    /// The answer comes before the method returns, so timeOut plays no part.
    /// </summary>
    public void RequestRemoteConfig(Action<string> complete, float timeOut = 8) => complete("");

    public void ShowBanner(string scene) { }
    public void ShowCustomAd(int type, float x, float y) { }
    public void HideCustomAd(int type) { }
    public void ShowCustomAdPos(string name, float pivotX, float pivotY, float x, float y) { }
    public void HideCustomAdPos(string name) { }
    public void SetADLoadingState(bool isOn) { }

    public void ShowCustomAdPos(string name, PivotType pivot, float x, float y)
    {
        // The position is ignored, but the pivot is still checked. The nine names cover 0 to 8, so
        // a cast such as (PivotType)9 throws.
        if (!Enum.IsDefined(pivot))
            throw new ArgumentException($"未处理的类型:{pivot}");
    }

    /// <summary>
    /// Starting a recording fails but stopping one reports success, so code that stops as a matter
    /// of course sees no error.
    /// </summary>
    public bool CanRecord() => false;
    public bool StartRecord() => false;
    public bool StopRecord() => true;
    public int GetRecordDuration() => 0;
    public bool CanShareRecord() => false;
    public void ShareRecord(Action? success, Action<string>? fail, Action? cancel, string title, string[] topics) { }
    public void ClearRecord() { }

    public void ShareApp(string title, string imageUrl, Action<bool>? result) { }
    public void ShareApp(string title, string imageUrl, string imageUrlId, Action<bool>? result) { }
    public void SetShareStyle(string title, string imageUrl, string imageUrlId) { }
    public void UmaTrackEvent(string eventId, params object?[] keyValues) { }
    public void MPush_ReqItems(string planId, int count, Action<MPushReqItemsData>? success, Action<string>? fail) { }
    public void MPush_ClickItem(MPushContent content, Action? success, Action<string>? fail) { }
    public void HdnpApi_User(string route, string body, Action<HdnpApiResponse>? response, Action<string>? fail) { }

    public void OpenReview() { }
    public bool HasCustomerService() => false;
    /// <summary>
    /// Only fail can run, and it does so at once, in line with HasCustomerService being false.
    /// </summary>
    public void OpenCustomerService(Action? success, Action? fail) => fail?.Invoke();
    public bool IsSupportShortcut() => false;

    public void CreateShortcut(Action? success, Action? fail = null)
    {
        // Without a back end the shortcut counts as made, so the game can go on. With one, neither
        // callback runs, and a caller must not wait for them.
        if (!IsEnable)
            success?.Invoke();
    }

    /// <summary>
    /// The result is never null, so callers can show, hide and destroy the button without a check.
    /// </summary>
    public GameClubButton CreateGameClubButton(int left, int top, int width, int height, string imageUrl) => new();
    public void PlayMiniGameBgm(string url) => Log($"PlayMiniGameBgm {url}");
    public void StopMiniGameBgm() => Log("StopMiniGameBgm");
}
