/*
 * SetPopup with a position restarts the label for a new cut: it writes the value, replays the
 * animation and starts Follow. That routine keeps the label over the point for popupDuration
 * seconds, then blanks it.
 */
namespace Kerf.Game;

/// <summary>One of the numbers that rise from a cut.</summary>
internal sealed class PopupValueDisplayHandler : Component
{
    internal required Label popupValueText;

    /// <summary>The part that is held over the cut.</summary>
    internal required UiObject myRect;

    internal required Animator popupAnimator;
    internal required Curve scaleCurve;
    internal required float popupDuration;
    internal float popupScale = 1.2f;

    /// <summary>Told of each value as it appears.</summary>
    internal Action<int>? OnPopped;

    private Camera? worldCamera;

    public void SetPopup(int value)
    {
        popupValueText.Text = FormattableString.Invariant($"+{value}");
        OnPopped?.Invoke(value);
        popupAnimator.Replay();
    }

    public void SetPopup(int value, Vector3 worldPos)
    {
        // The label is reused, and an older Follow would drag it back to its own cut and blank the
        // new text.
        StopRoutines();
        SetPopup(value);
        StartRoutine(Follow(worldPos));
    }

    protected override void OnEnable() => worldCamera ??= Camera.Main;

    private IEnumerator<Wait> Follow(Vector3 point)
    {
        for (var elapsed = 0f; elapsed < popupDuration && worldCamera.Exists();)
        {
            // Projected anew each frame, because the camera may move while the point stays put in
            // the world.
            myRect.Position = worldCamera.WorldToScreen(point) with { Z = 0 };
            elapsed += Time.Delta;
            popupValueText.Owner.LocalScale = new(scaleCurve.Evaluate(elapsed / popupDuration) * popupScale);
            yield return Wait.Frame;
        }

        popupValueText.Text = "";
    }
}
