/*
 * Draws an event's progress as a filled bar and a text. All changes end in UpdateProgress, at once
 * or step by step through a tween, and it records the fraction on show. The requirement is
 * remembered as well, so AnimateProgressTo needs just a count, but SetProgress or
 * SetProgressInternal has to come first.
 */
namespace Quorvan.Optimization.PickupEvents.View;

/// <summary>An event's name and icon, and a bar of how many pickups have been collected.</summary>
internal sealed class PickupEventsProgressView : UiComponent
{
    internal required PickupEventsSettingsModel settings;
    internal required Label titleText, progressText;
    internal required Image progressFillImage, eventIconImage;

    private int collectiblesRequired = 1;
    private float currentProgress;

    public void SetEvent(EventModel theme) =>
        (titleText.Text, eventIconImage.Sprite) = (LocalizationManager.Translate(theme.EventName), theme.Icon);

    /// <summary>A requirement below 1 counts as 1, so that the bar never divides by zero.</summary>
    public Promise SetProgressInternal(int collectiblesCount, int collectiblesRequired, bool instantly)
    {
        this.collectiblesRequired = Math.Max(1, collectiblesRequired);
        // The cast keeps this from being a whole-number division, where 3 of 4 would give 0 and
        // not 0.75.
        var end = (float)collectiblesCount / this.collectiblesRequired;
        if (!instantly)
            return Tween.Number(Owner, currentProgress, end, settings.ProgressDuration, UpdateProgress).GetPromise();

        UpdateProgress(end);
        return Promise.Resolved();
    }

    public void SetProgress(int count, int required) => SetProgressInternal(count, required, instantly: true);

    public Promise AnimateProgressTo(int count) => SetProgressInternal(count, collectiblesRequired, instantly: false);

    public Promise AnimateProgressToCompleted() => AnimateProgressTo(collectiblesRequired);

    public void UpdateProgress(float progress)
    {
        // Recorded at each step, so a new animation starts from what the bar shows, even if the
        // last one was cut short.
        progressFillImage.FillAmount = currentProgress = progress;
        progressText.Text = $"{(int)MathF.Round(collectiblesRequired * progress)}/{collectiblesRequired}";
    }
}
