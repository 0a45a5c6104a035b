/*
 * Offers the basic requests as public methods and wires no buttons in code. On start it points the
 * bridge's login, setup and video callbacks at log messages, and it can load either of the two
 * scenes.
 */
namespace Kerf.Game;

/// <summary>The short test panel, which also leads from one of its two scenes to the other.</summary>
internal sealed class MainPanel : TestPanel
{
    public const string MainScene = "main", AdScene = "ExampleAD";

    public void Login() => Manager.Login();

    public void Exit() => Manager.Exit();

    public void ShowBanner() => Manager.ShowBanner("0");

    public void ShowInters()
    {
        Log.Info("mainPanel 显示插屏");
        Manager.ShowInters();
    }

    public void ShowRewardVideo() => Manager.ShowReward();

    public void GoToADPanel() => Scenes.Load(AdScene);

    public void BackMainPanel() => Scenes.Load(MainScene);

    protected override void OnStart()
    {
        // These are assigned, not added, so each replaces an earlier handler and a result is not
        // logged twice when the panel starts again.
        Bridge.OnLoginSuccess = () => Log.Info("登录成功！");
        Bridge.OnLoginFail = () => Log.Info("登录失败！");
        Bridge.OnInitSDKSuccessful = () => Log.Info("sdk初始化成功");
        Bridge.OnInitSDKFail = () => Log.Info("sdk初始化失败");
        LogVideoResults();
    }
}
