/*
 * Leads the player from the main menu through the calendar to the claim of a day's card.
 * OnEnterMainMenu brings the streak up to date, which sets currentDay for the rest of the class,
 * and may open the overview by itself. OpenOverviewScreen shows the calendar and hands its
 * schedule to TryClaimDailyReward, which chains the fill animation, the card choice and the
 * reminder. The choice comes back through the ClaimReward event to OnRewardClaimed, which stores
 * it and unlocks the reward.
 */
namespace Quorvan.Optimization.DailyRewards;

/// <summary>A calendar of five days of cards. Missing a day, or finishing it, starts a new one.</summary>
internal sealed partial class DailyRewardsController : SingletonMB<DailyRewardsController>
{
    public const int TotalDayCount = 5;

    private const string DayClaimedTrackId = "DayClaimed", ClaimRvTrackId = "DailyRewardRVWatched";
    private const string DayClaimedPropertyId = "Day";

    private static readonly PerRun<int> mainMenuOpenedCount = new();

    internal required AbstractRewardHandler rewardHandler;
    internal required NotificationController notificationController;
    internal required DailyRewardsMainMenuScreen mainMenuScreen;
    internal required DailyRewardsOverviewScreen overviewScreen;
    internal required ChooseRewardScreen chooseRewardScreen;

    private readonly DailyRewardsPersistenceController persistenceController = new();
    /// <summary>
    /// Counts from 0 and is not saved itself; CalculateStreak takes it from the stored streak
    /// length.
    /// </summary>
    private int currentDay;
    private bool isMainMenuOpen;

    public required DailyRewardsSettingsModel Settings { get; init; }

    public bool IsEnabled { get; set; }

    /// <summary>
    /// ClaimLength is one more than the last day claimed. After day 2 is claimed it is 3, so this
    /// is false until currentDay reaches 3.
    /// </summary>
    public bool IsCurrentDayClaimable => persistenceController.ClaimLength <= currentDay;

    public bool IsScheduleFinished => currentDay >= TotalDayCount;

    public void OnEnterMainMenu(bool isDailyRewardsEnabled)
    {
        if (!IsEnabled || isMainMenuOpen)
            return;

        // Counted before the check below, so visits with the rewards switched off also bring the
        // automatic opening nearer.
        mainMenuOpenedCount.Value++;
        if (!isDailyRewardsEnabled)
            return;

        CalculateStreak(TimeTools.GetCurrentLocalTime());
        mainMenuScreen.Owner.Active = isMainMenuOpen = true;
        mainMenuScreen.SetClaimable(IsCurrentDayClaimable);

        // The screens can play only once the scene has started.
        if (mainMenuOpenedCount.Value >= Settings.TryShowClaimableDayAfterMainMenuOpenCount && IsCurrentDayClaimable)
            CallAfter(0, OpenOverviewScreen);
    }

    public void OnExitMainMenu() => mainMenuScreen.Owner.Active = isMainMenuOpen = false;

    public void OpenOverviewScreen()
    {
        var (schedule, claimed) = (GetCardData(), persistenceController.ClaimLength);
        // The claimed count also serves as the unlocked days, so an unclaimed today starts with an
        // empty line, which AnimateToDay then fills.
        overviewScreen.SetDayProgress(claimed, currentDay, claimed, schedule.Days);
        overviewScreen.BlockInput(true);
        // Input is given back after the Catch, so a failed sequence cannot leave the screen
        // blocked.
        overviewScreen.Show(true)
            .Then(() => TryClaimDailyReward(schedule))
            .Catch(problem => Log.Error($"{problem}"))
            .Then(() => overviewScreen.BlockInput(false));
    }

    public Promise TryClaimDailyReward(ScheduleModel cardData)
    {
        // With nothing to claim, the overview simply stays open until the player closes it.
        if (!IsCurrentDayClaimable)
            return Promise.Resolved();

        var (panel, cards) = (chooseRewardScreen.ChooseRewardView, cardData.Days[currentDay].Cards);
        panel.SetCards(cards, freeCardAmount: 1);
        if (cards.Count == 1)
            panel.ShowTutorial();

        // The steps run strictly in turn. If one is rejected, those after it are skipped, the
        // hiding of the screens included, and the error reaches the Catch in OpenOverviewScreen.
        return PromiseTools.Duration(Settings.SequenceDelayBeforeFill, scaledTime: true)
            .Then(() => overviewScreen.AnimateToDay(currentDay))
            .Then(() => PromiseTools.Duration(Settings.SequenceDelayBeforeChooseReward, scaledTime: true))
            .Then(() => chooseRewardScreen.Show(true))
            .Then(chooseRewardScreen.WaitUntilClose)
            .Then(TryScheduleNotification)
            .Then(() => chooseRewardScreen.Show(false))
            .Then(() => overviewScreen.Show(false));
    }

    public void OnRewardClaimed(CardView cardView, bool isFreeReward)
    {
        var card = cardView.ConcreteCardModel;
        // Just the free card uses up the day; a further card is recorded by its id and leaves
        // ClaimLength as it is.
        if (isFreeReward)
            persistenceController.ClaimLength = currentDay + 1;

        RewardAnalytics.Track(
            isFreeReward ? DayClaimedTrackId : ClaimRvTrackId,
            DayClaimedPropertyId,
            persistenceController.UninterruptedStreakLength + 1);
        persistenceController.SetCardClaimed(card.Id);
        rewardHandler.UnlockReward(card.RewardCategoryModel, card.RewardModel, cardView.Owner);
        persistenceController.Save();
        mainMenuScreen.SetClaimable(false);
    }

    public Promise TryScheduleNotification() => IsEnabled
        ? notificationController.RequestNotificationAuthorization().Then(ScheduleNotification)
        : Promise.Resolved();

    public void ScheduleNotification()
    {
        // The same number is the first delay and the repeat interval: 1.5 hours gives 5400 seconds
        // for both.
        var seconds = (int)MathF.Round(Settings.NotificationOffsetHours * 3600);
        notificationController.CancelAndScheduleRepeating(
            seconds, seconds, Settings.NotificationTitle, Settings.NotificationBody, id: 1);
    }

    protected override void OnCreate()
    {
        mainMenuScreen.Open += OpenOverviewScreen;
        chooseRewardScreen.ChooseRewardView.ClaimReward += OnRewardClaimed;
    }
}
