/*
 * Fixes the numbers that pass between the game and the activity. A request leaves as the number of
 * its SendAndroid member, and the "type" of an incoming message is cast to FromAndroid. The two
 * sets are independent: 3 going out is ShowInterVideo, while 3 coming in is LoginFail.
 */
namespace OmbletSDK;

/// <summary>The codes of the messages to the activity. Some are defined but never sent.</summary>
internal enum SendAndroid
{
    InitSDK = 0,
    Login = 1,
    ShowInterVideo = 3,
    BannerAD = 4,
    ShowRewardedVideo = 5,
    Exit = 8,
    ShowSplash = 11,
    queryGameData = 12,
    OpenMoment = 13,
    HideBanner = 14,
    getBigNativeFlag = 15,
    hideBigNative = 16,
    checkBigNative = 17,
    OpenMoreGame = 18,
    showBigNative = 19,
    UmCustomEvent = 20,
    UmCustomEvents = 21,
    switchAccount = 22,
    onLogout = 23,
    UmRegisterEvent = 24,
    setGameArchive = 25,
    getGameArchive = 26,
    showNativeInters = 27,
    setVibrator = 28,
    requestChannelValue = 29,
    getBlockedWords = 30,
    ClearGameArchive = 31,
    showHiddenVideo = 32,
    callSpecialFinc = 33,
    ShowFloatIcon = 34,
    HideFloatIcon = 35,
    ReportEvent = 36,
    SelectmutualPush = 37,
    setUserProperty = 38,
}

/// <summary>The types of the messages from the activity.</summary>
internal enum FromAndroid
{
    InitSDKSuccessful = 0,
    InitSDKFail = 1,
    LoginSuccess = 2,
    LoginFail = 3,
    /// <summary>
    /// Dispatch has no arm for this type, so a message with 4 changes nothing.
    /// </summary>
    Exit = 4,
    onResult = 7,
    onResourceResult = 8,
    LogOut = 9,
    onSwitchAccount = 10,
    GameArchive = 12,
    OnSelectResult = 13,
}
