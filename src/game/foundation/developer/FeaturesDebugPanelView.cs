/*
 * Fills the panel with one row for each configured feature, then watches for a long press that
 * opens it. _time is the last moment at which no valid press was going on, so the press has lasted
 * since then.
 */
namespace Plyworks.Features.Debug;

/// <summary>The hidden list of feature switches. Holding the top right corner opens it.</summary>
internal sealed class FeaturesDebugPanelView : Component
{
    private const float ShowDelay = 2;
    private const float Corner = 0.8f;

    internal required SceneObject Panel, Container;
    internal required Template ViewTemplate;

    private float _time;

    public void ShowPanel() => Panel.Active = true;

    public void HidePanel() => Panel.Active = false;

    protected override void OnCreate()
    {
        HidePanel();
        _time = Time.Now;
        foreach (var name in FeatureConfiguration.Names)
            ViewTemplate.Instantiate(Container).Require<FeatureDebugView>().Init(FeatureManager.Config[name], name);
    }

    protected override void OnUpdate()
    {
        // Letting go, leaving the corner or an open panel restarts the wait, so after HidePanel a
        // full two seconds are needed again.
        if (Panel.Active || !Input.AnyHeld || Input.PointerPosition / Screen.Size is not { X: >= Corner, Y: >= Corner })
            _time = Time.Now;
        else if (Time.Now >= _time + ShowDelay)
            ShowPanel();
    }
}
