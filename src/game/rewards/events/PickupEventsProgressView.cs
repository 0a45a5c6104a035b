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

    public void SetProgress(int count, int required)
    {
        collectiblesRequired = Math.Max(1, required);
        UpdateProgress((float)count / collectiblesRequired);
    }

    public Promise AnimateProgressTo(int count) =>
        Tween.Number(
            Owner, currentProgress, (float)count / collectiblesRequired, settings.ProgressDuration, UpdateProgress)
            .GetPromise();

    public Promise AnimateProgressToCompleted() => AnimateProgressTo(collectiblesRequired);

    public void UpdateProgress(float progress)
    {
        progressFillImage.FillAmount = currentProgress = progress;
        progressText.Text = $"{(int)MathF.Round(collectiblesRequired * progress)}/{collectiblesRequired}";
    }
}
