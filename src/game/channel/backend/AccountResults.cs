/*
 * Fills the bridge's account callbacks with handlers that all go through Note, which logs a
 * Chinese and an English line and, where the news settles it, sets IsLogin on the shared callback
 * object.
 */
namespace Kerf.Game;

/// <summary>What every listener does with news of an account: logs it, and notes who is logged in.</summary>
internal static class AccountResults
{
    /// <summary>Replaces whatever was bound before.</summary>
    public static void BindTo(OmbletSDKInterface bridge)
    {
        bridge.OnInitSDKSuccessful = () =>
            Note(Log.Info, "初始化成功，登录游戏", "SDK Initialization succeeded. Login to the game");
        bridge.OnInitSDKFail = () => Note(Log.Error, "SDK初始化失败！", "SDK initialization failed!");
        bridge.OnLoginSuccess = () =>
            Note(Log.Info, "登录成功,进入游戏...", "Login successful, enter the game...", loggedIn: true);
        bridge.OnLoginFail = () => Note(Log.Error, "登录失败！", "Login failed!");
        // A switch counts as logged out until OnLoginSuccess sets the flag again.
        bridge.OnSwitchAccount = () => Note(Log.Error, "切换账号成功！", "Account switching succeeded", loggedIn: false);
        bridge.OnLoginOut = () => Note(Log.Error, "登出账号成功！", "Account logout succeeded", loggedIn: false);
    }

    /// <summary>
    /// A null loggedIn leaves IsLogin as it was, so a failed login does not clear an earlier
    /// success.
    /// </summary>
    private static void Note(Action<string> log, string chinese, string english, bool? loggedIn = null)
    {
        log(chinese);
        log(english);
        if (loggedIn is { } state)
            OmbletSDKCallback.InitCallback().IsLogin = state;
    }
}
