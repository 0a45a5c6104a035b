/*
 * Fills and runs the event popup from state that the manager holds. ShowEventPopup prepares the
 * figures before the canvas opens; Prepare can also be called alone, and does nothing without an
 * active event. The countdown is a routine that Prepare starts and Hide stops. Row takes the
 * active event for granted, so the reward and reminder steps need one.
 */
using System.Globalization;

namespace Kerf.Game;

/// <summary>The event popup: the community's progress, the coins at stake, the time left and the ranking.</summary>
internal sealed class CommunityEventsProgressPopup : Component
{
    private const float HalfwayFrom = 0.45f, HalfwayTo = 0.6f;

    internal required Label timeText, progressText, maxProgressText, coinAmountText;
    internal required SceneObject joinButton, halfwayVictoryObject, timerObject, progressTrail;
    internal required Slider progressSlider;
    internal SceneObject? rewardsParent;
    internal required CommunityEventsLeaderboardManager leaderboardManager;
    /// <summary>The popup itself; this component stays on an object that is always active.</summary>
    internal required SceneObject myCanvas;

    private Routine? _counter;
    private int _coinAmount;

    public CommunityEventsManager Manager => CommunityEventsManager.Instance!;

    private CommunityEventsData Row => Manager.ActiveEventData!;

    public void ShowEventPopup()
    {
        Prepare();
        progressTrail.Active = true;
        leaderboardManager.PrepareVisual();
        myCanvas.Active = true;
    }

    public void Hide()
    {
        _counter?.Stop();
        _counter = null;
        progressTrail.Active = false;
        leaderboardManager.Hide();
        myCanvas.Active = false;
    }

    public void Prepare()
    {
        if (Manager.ActiveEventData is null)
            return;

        PrepareRewards();
        CheckAndPreparePlayerJoin();
        UpdateProgressBar();
        CheckReminderVisuals();
        // A null routine and one that ended by itself both fail the pattern and get a new
        // countdown, while a second Prepare leaves a running one alone.
        if (_counter is not { IsRunning: true })
            _counter = StartRoutine(TimerCounter());
    }

    public void PrepareRewards()
    {
        // The win list's coins are shown whatever the progress; a missed target pays from the
        // other list.
        _coinAmount = Row.CoinsFor(success: true);
        coinAmountText.Text = _coinAmount.ToString("N0", CultureInfo.InvariantCulture);
    }

    public void CheckAndPreparePlayerJoin()
    {
        joinButton.Active = !Manager.IsPlayerJoinedEvent;
        CheckReminderVisuals();
    }

    /// <summary>Counts from the number shown to the community's total.</summary>
    public void UpdateProgressBar()
    {
        if (Manager.ActiveEventData is not { } row)
            return;

        maxProgressText.Text = "/" + row.targetScore.ToString("N0", CultureInfo.InvariantCulture);
        // The label's own text is where the count starts, so a call during an animation goes on
        // from the number on screen. Commas must be allowed, or "4,500" would not parse and the
        // count would restart from 0.
        if (!int.TryParse(progressText.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var shown))
        {
            Log.Warning("Cannot parse the progress string => " + progressText.Text);
            shown = 0;
        }

        var (time, total) = (Manager.settings.progressFillAnimationTime, Manager.TotalProgress);
        Tween.Kill(progressText);
        Tween.Number(progressText, shown, total, time,
            value => progressText.Text = ((int)MathF.Round(value)).ToString("N0", CultureInfo.InvariantCulture));
        // Without the cast, 4,500 of 10,000 would divide as integers to 0 instead of 0.45.
        progressSlider.ValueTo((float)total / row.targetScore, time);
    }

    /// <summary>The community shows at least 1.</summary>
    public void CheckReminderVisuals()
    {
        if (Manager.TotalProgress == 0)
            Manager.TotalProgress = 1;

        var share = (float)Manager.TotalProgress / Row.targetScore;
        // At a target of 10,000, a total of 5,000 gives 0.5 and shows the halfway object in place
        // of the timer, until the player joins.
        var halfway = share is >= HalfwayFrom and <= HalfwayTo && !Manager.IsPlayerJoinedEvent;
        (halfwayVictoryObject.Active, timerObject.Active) = (halfway, !halfway);
    }

    public IEnumerator<Wait> TimerCounter()
    {
        while (true)
        {
            // At zero the text keeps its last positive time, and the routine ends after one more
            // wait.
            var left = Manager.CalculateTimer(out var hours, out var minutes, out var seconds);
            if (left > TimeSpan.Zero)
                timeText.Text = hours + minutes + seconds;

            yield return Wait.Seconds(1);
            if (left <= TimeSpan.Zero)
                yield break;
        }
    }

    public void OnClick_JoinButton()
    {
        if (Manager.IsPlayerJoinedEvent)
        {
            Hide();
            return;
        }

        Manager.Join();
        CheckAndPreparePlayerJoin();
    }
}
