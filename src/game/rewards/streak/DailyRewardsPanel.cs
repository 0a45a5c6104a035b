/*
 * Links the stored streak with what the player sees of it. Initialize brings the streak up to
 * date, fills the day cells, and opens either the reward panel or the strip of days. GiveDayReward
 * and ResetStreak change the streak and then refill the cells, because DailyRewards builds its
 * days anew each time. The home button opens the panel on demand, and SkippedDayPanel sends the
 * player back to the first day.
 */
using System.Globalization;

namespace Kerf.Game;

/// <summary>
/// The streak's strip of days, with the time until the next. It offers today's reward first, if it is due.
/// </summary>
internal sealed class DailyRewardsPanel : SingletonMB<DailyRewardsPanel>
{
    /// <summary>Of the claim panel's closing.</summary>
    public const float ANIMATON_DURATION = 1;

    private static readonly TimeSpan oneDay = TimeSpan.FromDays(1);

    public Action? OnClosing;

    internal required DailyRewards dailyRewards;
    internal required IReadOnlyList<DayIcon> days;
    internal required SceneObject daysPanel;
    internal required RewardPanel rewardPanel;
    internal required Label TimeButton, TimeTitle;
    internal required IntValue PlayerLevel;

    /// <summary>
    /// No clock second is -1, so the first update writes the time.
    /// </summary>
    private int shownSecond = -1;

    public bool IsShowing { get; private set; }

    public bool IsOffered => FeatureManager.Config.DailyRewards && PlayerLevel.Value > 0;

    public DayIcon? CurrentDayIcon { get; private set; }

    public void Initialize()
    {
        // Must be read before the streak is initialized. If the last date is two days old, a
        // reward is due, but Initialize restarts the streak and saves today's date, after which
        // none would seem due.
        var isDue = DailyRewards.IsRewardAvailable();
        IsShowing = true;
        dailyRewards.Initialize();
        InitializeDailyRewardsUI();
        if (isDue && CurrentDayIcon is { } today)
            rewardPanel.Initialize(this, today.Reward);
        else
            ActivateDaysPanel();

        UpdateUI();
        PromoHelper.Hide();
    }

    public void HomeMenuBtnClick() => Initialize();

    public void InitializeDailyRewardsUI()
    {
        // A cell beyond the number of days gets no reward, and reading its state would then throw,
        // so the strip must not have more cells than there are days.
        foreach (var (cell, reward) in days.Zip(dailyRewards.Days))
            cell.Initialize(reward);

        CurrentDayIcon = days.FirstOrDefault(cell => cell.Reward.State == DailyRewardState.Current);
        if (CurrentDayIcon is null)
            Log.Error("Current day not found");
    }

    public void ActivateDaysPanel()
    {
        PromoHelper.Hide();
        daysPanel.Active = true;
    }

    /// <summary>After a claim. The strip's panel pops in by itself as it is activated.</summary>
    public void ShowDaysPanel() => ActivateDaysPanel();

    public void UpdateUI()
    {
        foreach (var cell in days)
            cell.Refresh();
    }

    public void GiveDayReward()
    {
        // Saves today's date and moves to the next day. Past the last day the streak starts again:
        // with five rewards, claiming the fifth gives 6, which is turned back to 1.
        dailyRewards.GiveDayReward();
        InitializeDailyRewardsUI();
    }

    // The days are fresh copies after a reset, so the cells are given them anew.
    public void ResetStreak()
    {
        dailyRewards.ResetStreak();
        InitializeDailyRewardsUI();
    }

    public void ClosePanel()
    {
        // Called before the state changes, so handlers still find IsShowing true.
        OnClosing?.Invoke();
        IsShowing = daysPanel.Active = false;
        PromoHelper.Show();
    }

    protected override void OnStart()
    {
        Enabled = IsOffered;
        if (IsOffered && DailyRewards.IsRewardAvailable())
            Initialize();
    }

    protected override void OnUpdate()
    {
        // The time left until local midnight: at 21:30:15 it is 02:29:45. The text is rewritten
        // only when the second changes, not every frame.
        var left = oneDay - Time.Clock.GetLocalNow().TimeOfDay;
        if (left.Seconds == shownSecond)
            return;

        shownSecond = left.Seconds;
        TimeButton.Text = TimeTitle.Text = left.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }
}

/// <summary>The streak's button on the home screen.</summary>
internal sealed class DailyHomeScreenBtn : Component
{
    public static void RevealDailyPanel() => DailyRewardsPanel.Instance?.Initialize();

    protected override void OnCreate() => Owner.Require<Button>().Clicked += RevealDailyPanel;

    /// <summary>
    /// Checked once, at the start, so the button does not appear by itself if the player's level
    /// rises later. It stays hidden if there is no panel.
    /// </summary>
    protected override void OnStart() => Owner.Active = DailyRewardsPanel.Instance is { IsOffered: true };
}

/// <summary>Tells of a missed day, and starts the streak again.</summary>
internal sealed class SkippedDayPanel : Component
{
    internal IReadOnlyList<SceneObject> hiddenElements = [];

    private DailyRewardsPanel? rewardsPanel;

    public void Initialize(DailyRewardsPanel panel)
    {
        rewardsPanel = panel;
        SetShown(true);
    }

    public void RevertToInitialStreak()
    {
        // Needs the panel given to Initialize; without one the screen closes and the streak stays
        // as it is.
        rewardsPanel?.ResetStreak();
        CloseScreen();
    }

    public void CloseScreen() => SetShown(false);

    private void SetShown(bool isShown)
    {
        Owner.Active = isShown;
        // These elements are shown exactly when this panel is not, so closing it brings them all
        // back, whatever state they were in before.
        foreach (var element in hiddenElements)
            element.Active = !isShown;
    }
}
