namespace Kerf.Game;

/// <summary>Logs in for the test scene. It takes the login's callbacks, which would hang the loader.</summary>
internal sealed class FirstIn : Component
{
    private const float Delay = 0.5f;

    protected override void OnCreate() => AccountResults.BindTo(OmbletSDKInterface.Instance);

    protected override void OnStart() => CallAfter(Delay, LogIn);

    private void LogIn()
    {
        if (OmbletSDKCallback.InitCallback().IsLogin)
            return;

        SDKManager.Instance.Login();
        Scenes.Kept.Add(Owner);
    }
}
