using System.Globalization;

namespace Kerf.Game;

/// <summary>
/// The streak's strip of days, with the time until the next. It offers today's reward first, if it is due.
/// </summary>
internal sealed class DailyRewardsPanel : SingletonMB<DailyRewardsPanel>
{
    public Action? OnClosing;

    internal required DailyRewards dailyRewards;
    internal required IReadOnlyList<DayIcon> days;
    internal required SceneObject daysPanel;
    internal required RewardPanel rewardPanel;
    internal required Label TimeButton, TimeTitle;
    internal required IntValue PlayerLevel;

    private int shownSecond = -1;

    public bool IsShowing { get; private set; }

    public bool IsOffered => FeatureManager.Config.DailyRewards && PlayerLevel.Value > 0;

    public DayIcon? CurrentDayIcon => days.FirstOrDefault(cell => cell.Reward.State == DailyRewardState.Current);

    public void Initialize()
    {
        var isDue = DailyRewards.IsRewardAvailable();
        IsShowing = true;
        dailyRewards.Initialize();
        UpdateUI();
        PromoHelper.Hide();
        if (isDue && CurrentDayIcon is { } today)
            rewardPanel.Initialize(this, today.Reward);
        else
            ShowDaysPanel();
    }

    public void HomeMenuBtnClick() => Initialize();

    public void ShowDaysPanel() => daysPanel.Active = true;

    public void UpdateUI()
    {
        foreach (var (cell, reward) in days.Zip(dailyRewards.Days))
            cell.Initialize(reward);
    }

    public void GiveDayReward()
    {
        dailyRewards.GiveDayReward();
        UpdateUI();
    }

    public void ResetStreak()
    {
        dailyRewards.ResetStreak();
        UpdateUI();
    }

    public void ClosePanel()
    {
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
        var left = TimeSpan.FromDays(1) - Time.Clock.GetLocalNow().TimeOfDay;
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
        rewardsPanel?.ResetStreak();
        CloseScreen();
    }

    public void CloseScreen() => SetShown(false);

    private void SetShown(bool isShown)
    {
        Owner.Active = isShown;
        foreach (var element in hiddenElements)
            element.Active = !isShown;
    }
}
