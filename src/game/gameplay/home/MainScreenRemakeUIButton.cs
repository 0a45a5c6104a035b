/*
 * Shows one tab in its active or inactive look and passes taps on to the controller. The
 * controller answers through SetActiveState, which also opens or closes the page, or through
 * SetVisualState, which changes the looks alone.
 */
namespace Kerf.Game;

/// <summary>One tab of the home screen's bar.</summary>
internal sealed class MainScreenRemakeUIButton : Component
{
    private const float TintSeconds = 0.5f;

    internal required SceneObject activeParent, inactiveParent;
    internal required UiObject rectTransform;
    internal required Image background;
    internal required Color backgroundActive, backgroundInActive;

    /// <summary>Holds the icon, and slides up while the tab is active.</summary>
    internal required UiObject holderParentRect;

    /// <summary>These open and close the page behind the tab.</summary>
    internal Action? onActive, onInactive;

    private MainScreenRemakeUIController _controller = null!;
    private int _index;

    public void MakeActive() => _controller.SetActiveButton(_index);

    public void SetActiveState(bool active)
    {
        SetVisualState(active);
        (active ? onActive : onInactive)?.Invoke();
    }

    public void SetVisualState(bool active)
    {
        background.ColorTo(active ? backgroundActive : backgroundInActive, TintSeconds, Ease.OutQuint);
        (activeParent.Active, inactiveParent.Active) = (active, !active);
    }

    public void SetSize(int i, int buttonCount)
    {
        rectTransform.Stretched();
        // Tab 1 of 4 spans 0.25 to 0.5 of the width; without the cast, integer division would drop
        // the fraction.
        rectTransform.AnchorMin = new((float)i / buttonCount, 0);
        rectTransform.AnchorMax = new((i + 1f) / buttonCount, 1);
    }

    /// <summary>
    /// The controller looks tabs up by the same child order, so each tab must be a direct child of
    /// its buttonsParent.
    /// </summary>
    protected override void OnCreate() =>
        (_controller, _index) = (Owner.GetInParents<MainScreenRemakeUIController>()!, Owner.SiblingIndex);
}
