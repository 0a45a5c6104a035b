/*
 * Drives the event badge on the home screen and the popups opened from it. SetupBadge sets the
 * look from the pause timer, and ActivateBadge shows or hides the badge and replaces its countdown
 * routine. That routine writes the time left and, once it has run out, raises one of two game
 * events, depending on whether it began during a pause. Timers, scores and settings are read from
 * the manager singleton, so the timers must be loaded before the badge is set up or activated.
 * Leaderboard calls are passed on to the progress popup while the feature is active.
 */
using System.Globalization;

namespace Kerf.Game;

/// <summary>
/// The home screen's side of the events: the badge with the time left, whose counter also says when the event or
/// the pause is over, and the first-time and event popups.
/// </summary>
internal sealed class CommunityEventsMainScreenHandler : Component
{
    private const float FirstTimePopupDelay = 0.5f;

    internal required UiObject badgeTransform;
    internal required Button badgeButton;
    internal required CommunityEventsProgressPopup progressPopup;
    internal required SceneObject firstTimePopup;
    internal required GameEvent onCooldownFinish, onEventTimerFinish;
    internal required Image badgeBackground, badgeTop;
    internal required Slider progressSlider;
    internal required Label timeText, progressText;
    internal GameEvent? OnFirstJoinPopupOpen, OnFirstJoinPopupClose, OnEventPopupOpen, OnEventPopupClose;

    /// <summary>Swallows taps while the first-time popup is on its way, so that play does not start beneath it.</summary>
    internal SceneObject? firstTimeBlocker;

    /// <summary>
    /// Kept so that ActivateBadge can stop the running countdown before starting another; two of
    /// them could report the same end twice.
    /// </summary>
    private Routine? _counter;

    private static CommunityEventsManager Manager => CommunityEventsManager.Instance!;

    private CommunityEventsSettings Settings => Manager.settings;

    public void SetupBadge()
    {
        if (!CommunityEventsManager.IsFeatureActive)
            return;

        progressSlider.Owner.Active = false;
        badgeTransform.ScaleTo(1, Settings.badgeScaleAnimationTime, Ease.OutBack);
        var resting = Manager.CooldownTimer.IsActive;
        // During the pause the badge still shows its countdown but cannot be tapped.
        badgeButton.Interactable = !resting;
        badgeBackground.Color =
            resting ? Settings.eventIconBackgroundCooldownColor : Settings.eventIconBackgroundActiveColor;
        badgeTop.Color = resting ? Settings.eventIconTopCooldownColor : Settings.eventIconTopActiveColor;
        UpdateProgressBar();
    }

    public void ActivateBadge(bool active)
    {
        badgeTransform.Active = active;
        _counter?.Stop();
        _counter = active ? StartRoutine(BadgeCounter()) : null;
    }

    /// <summary>Counts down each second; once at 0 it says whether the event or the pause has ended.</summary>
    public IEnumerator<Wait> BadgeCounter()
    {
        // Remembered from the start, because by the end neither timer is active and they no longer
        // tell which one was counted.
        var countsPause = Manager.CooldownTimer.IsActive;
        var left = Manager.CalculateTimer(out _, out _, out _);
        while (true)
        {
            left = Manager.CalculateTimer(out var hours, out var minutes, out var seconds);
            // The parts already carry their colons, giving for example 01:05:09. At zero the last
            // text stays.
            if (left > TimeSpan.Zero)
                timeText.Text = hours + minutes + seconds;

            // This wait also follows the reading of zero, so the end is reported about a second
            // after it.
            yield return Wait.Seconds(1);
            if (left > TimeSpan.Zero)
                continue;

            // The timers are read again, so nothing is raised if one was started during the last
            // second. The routine then ends, and ActivateBadge has to start a new one for the next
            // countdown.
            if (!Manager.EventTimer.IsActive && !countsPause)
                onEventTimerFinish.RaiseEmpty();
            else if (!Manager.EventTimer.IsActive && !Manager.CooldownTimer.IsActive && countsPause)
                onCooldownFinish.RaiseEmpty();

            yield break;
        }
    }

    public void BadgeJump()
    {
        // Shrinking and growing back take half the time each, so the jump lasts as long as the
        // badge's normal scale animation.
        var half = Settings.badgeScaleAnimationTime / 2;
        badgeTransform.ScaleTo(0.5f, half).Then(() => badgeTransform.ScaleTo(1, half, Ease.OutBack));
    }

    public void OnClick_Badge() => ShowEventPopup();

    public void ShowEventPopup()
    {
        OnEventPopupOpen?.RaiseEmpty();
        progressPopup.ShowEventPopup();
        // The promo stays hidden until HideEventPopup shows it again.
        PromoHelper.Hide();
    }

    public void HideEventPopup()
    {
        OnEventPopupClose?.RaiseEmpty();
        progressPopup.Hide();
        PromoHelper.Show();
    }

    public void ShowFirstTimePopup(bool active) => StartRoutine(FirstTimePopup(active));

    public void SetupLeaderBoard()
    {
        // With the feature off the leaderboard is left alone; setting it up would read event data
        // that may not exist.
        if (CommunityEventsManager.IsFeatureActive)
            progressPopup.leaderboardManager.SetupLeaderBoard();
    }

    public void UpdateLeaderboardFields()
    {
        if (CommunityEventsManager.IsFeatureActive)
            progressPopup.leaderboardManager.UpdateLeaderboardFields();
    }

    public void UpdateProgressBar()
    {
        // The popup's bar is refreshed in every case, while the badge's own text and slider keep
        // their last values during a pause or without event data.
        progressPopup.UpdateProgressBar();
        if (Manager.CooldownTimer.IsActive || Manager.ActiveEventData is not { } row)
            return;

        // The cast avoids integer division, which would give 0 until the target is reached: 450 of
        // 1000 gives 0.45, shown as 45.00 %. The share is not capped, so it can pass 1.
        var share = (float)Manager.TotalProgress / row.targetScore;
        progressText.Text = share.ToString("P2", CultureInfo.InvariantCulture);
        progressSlider.ValueTo(share, Settings.progressFillAnimationTime);
    }

    private IEnumerator<Wait> FirstTimePopup(bool active)
    {
        // Opening raises the blocker for the half second before the popup appears; closing lowers
        // it and waits no time.
        firstTimeBlocker?.Active = active;
        yield return Wait.Seconds(active ? FirstTimePopupDelay : 0);
        // Lowered before the check below, so that an opening broken off by a started level does
        // not leave taps blocked.
        firstTimeBlocker?.Active = false;

        // A tap in the meantime may have started the level, which the popup must not cover.
        if (active && Manager.isGameRunning)
            yield break;

        firstTimePopup.Active = active;
        if (active)
        {
            OnFirstJoinPopupOpen?.RaiseEmpty();
            PromoHelper.Hide();
        }
        else
        {
            OnFirstJoinPopupClose?.RaiseEmpty();
        }
    }
}
