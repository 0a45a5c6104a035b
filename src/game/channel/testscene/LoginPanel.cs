/*
 * Wires the account buttons to SDKManager, each behind a check of the login state.
 */
namespace Kerf.Game;

/// <summary>Tries the account's requests, each only when it makes sense.</summary>
internal sealed class LoginPanel : TestPanel
{
    internal required Button LoginButton, LogoutButton, SwitchAccountButton;

    protected override void OnStart()
    {
        LoginButton.Clicked += When(loggedIn: false, Manager.Login);
        LogoutButton.Clicked += When(loggedIn: true, Manager.Logout);
        SwitchAccountButton.Clicked += When(loggedIn: true, Manager.switchAccount);
    }

    /// <summary>
    /// The state is read at the click, not when the button is wired, so one handler follows later
    /// logins and logouts.
    /// </summary>
    private static Action When(bool loggedIn, Action request) => () =>
    {
        if (OmbletSDKCallback.InitCallback().IsLogin == loggedIn)
            request();
    };
}
