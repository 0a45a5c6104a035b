/*
 * Shows the way into the calendar and the calendar itself. The menu view turns a click into its
 * Open event and shows an alert while a day can be claimed. The overview passes the progress and
 * cards to its rows in SetDayProgress, which must come before AnimateToDay because that starts
 * from the unlocked days stored there.
 */
namespace Quorvan.Optimization.DailyRewards;

/// <summary>The calendar's button on the home screen.</summary>
internal sealed class DailyRewardsMainMenuScreen : Component
{
    internal required Button dailyRewardButton;
    internal required SceneObject alert;

    public event Action? Open;

    public void OnOpenClicked() => Open?.Invoke();

    public void SetClaimable(bool isClaimable) => alert.Active = isClaimable;

    protected override void OnCreate() => dailyRewardButton.Clicked += OnOpenClicked;
}

/// <summary>The five days, with a line through them that fills down to today.</summary>
internal sealed class DailyRewardsOverviewScreen : Component
{
    internal required IReadOnlyList<DailyRewardsRowView> rowViews;
    internal required SceneObject blocker;
    internal required Button clickToCloseButton;

    /// <summary>
    /// Resolved from the start, so waiting on a screen that has not been shown ends at once.
    /// </summary>
    private Promise hidePromise = Promise.Resolved();
    private int unlockedDays;

    public Promise Show(bool show)
    {
        Owner.Active = show;
        // Showing again also releases whoever waited for the previous showing, before a new
        // promise replaces theirs.
        hidePromise.Resolve();
        if (!show)
            return Promise.Resolved();

        hidePromise = new();
        return Owner.Require<AnimationSequenceController>().Play();
    }

    public void BlockInput(bool block) => blocker.Active = block;

    public void OnCloseClicked() => Show(false);

    public Promise WaitUntilHidden() => hidePromise;

    public void SetDayProgress(int unlockedDays, int currentDay, int claimedDays, IReadOnlyList<ConcreteDayModel> data)
    {
        Log.Info($"[{nameof(DailyRewardsOverviewScreen)}] Displaying overview: unlocked days = {unlockedDays}, "
            + $"claimed days = {claimedDays}, currentDay = {currentDay}");
        this.unlockedDays = unlockedDays;
        // Each row needs an entry in data. With three unlocked days, rows 0 to 2 are filled, and
        // row 2 as the last has no line going on from it.
        foreach (var (day, row) in rowViews.Index())
        {
            row.SetDay(day);
            row.SetIsFilled(day < unlockedDays, isLast: day == unlockedDays - 1);
            row.SetAsTomorrow(day == currentDay + 1);
            row.SetClaimed(day < claimedDays);
            row.SetCards(data[day]);
        }
    }

    /// <summary>
    /// Starts one row before the first locked one, whose onward line is still empty. With two
    /// unlocked days and day 2, row 1 fills its top line, then row 2 its bottom line. With none
    /// unlocked, Skip gets -1 and skips nothing.
    /// </summary>
    public Promise AnimateToDay(int day) => rowViews.Take(day + 1).Skip(unlockedDays - 1).Aggregate(
        Promise.Resolved(), (before, row) => before.Then(() => row.AnimateFillUp(isLast: row == rowViews[day])));

    protected override void OnCreate() => clickToCloseButton.Clicked += OnCloseClicked;
}
