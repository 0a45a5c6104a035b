/*
 * Counts the running event down on the home screen: SetTime seeds timerTime, and OnUpdate takes
 * off unscaled time, so slowing or pausing the game's time scale does not hold the clock.
 */
namespace Quorvan.Optimization.PickupEvents.View;

/// <summary>The running event on the home screen, with the time that it has left.</summary>
internal sealed class PickupEventsMainMenuScreen : Component
{
    internal required Label timerText;

    private double timerTime;
    private int shownSeconds = -1;

    public required PickupEventsProgressView PickupEventsProgressView { get; init; }

    public Promise Show(bool show)
    {
        Owner.Active = show;
        return Promise.Resolved();
    }

    public void SetTime(int seconds)
    {
        timerTime = seconds;
        UpdateTimer(seconds);
    }

    public void UpdateTimer(int seconds)
    {
        seconds = Math.Max(0, seconds);
        // The text is rebuilt only when the whole second changes. The initial -1 never equals a
        // clamped value, so the first call writes. 3725 seconds read as 1h 2m 5s.
        if (seconds != shownSeconds)
            (shownSeconds, timerText.Text) = (seconds, LocalizationManager.Format(
                "{0}h {1}m {2}s", seconds / 3600, seconds / 60 % 60, seconds % 60));
    }

    protected override void OnUpdate() => UpdateTimer((int)Math.Ceiling(timerTime -= Time.UnscaledDelta));
}
