/*
 * Each menu button activates its own panel and deactivates the others through Show. OnStart
 * chooses none, so it leaves the panels as they are until a click.
 */
namespace Kerf.Game;

/// <summary>Shows one of the test scene's panels at a time.</summary>
internal sealed class CanvasManager : Component
{
    internal required Button LoginButton, AdsButton, OtherMethodsButton;
    internal required SceneObject LoginPanel, AdsPanel, OtherMethodsPanel;

    /// <summary>
    /// Show walks this list, so a panel missing from it would stay visible beside the chosen one.
    /// </summary>
    private SceneObject[] GamePanel => [LoginPanel, AdsPanel, OtherMethodsPanel];

    protected override void OnStart()
    {
        LoginButton.Clicked += () => Show(LoginPanel);
        AdsButton.Clicked += () => Show(AdsPanel);
        OtherMethodsButton.Clicked += () => Show(OtherMethodsPanel);
    }

    private void Show(SceneObject chosen)
    {
        foreach (var panel in GamePanel)
            panel.Active = panel == chosen;
    }
}
