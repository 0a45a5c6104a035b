/*
 * Runs a repeating timed event in which pickups found in levels earn a card. OnEnterMainMenu
 * drives it: it brings the timetable up to date, takes the theme for the stored event index, and
 * shows either the progress panel or, once enough is collected, the reward screen. While
 * eventModel holds a theme, OnLevelLoaded asks for a pickup in the level, and OnCollected raises
 * the stored count. The claim closes the event in storage; ClearSpots then drops the theme, and no
 * pickups are placed until the main menu sets one again.
 */
using static Quorvan.Optimization.PickupEvents.Controller.PickupEventsPersistenceController;

namespace Quorvan.Optimization.PickupEvents.Controller;

/// <summary>A timed event: enough pickups, one to a level, earn a card. The next event follows after a pause.</summary>
internal sealed partial class PickupEventsController : SingletonMB<PickupEventsController>
{
    private const string LogName = $"[{nameof(PickupEventsController)}]";
    /// <summary>
    /// The giftbox passes 0 to Place for the same level, so the two features ask with different
    /// offsets.
    /// </summary>
    private const int SpotOffset = 1;

    internal required NotificationController notificationController;
    internal required AbstractRewardHandler rewardHandler;
    internal required PickupEventsMainMenuScreen mainMenuScreen;
    internal required PickupEventsGameplayScreen gameplayScreen;
    internal required PickupEventsChooseRewardScreen chooseRewardScreen;

    private readonly PickupEventsPersistenceController stored = new();
    private EventModel? eventModel;
    private bool isMainMenuOpen;

    public required PickupEventsSettingsModel Settings { get; init; }

    public bool IsEnabled { get; set; }

    /// <summary>
    /// Events past the end of the list use its last entry: with three entries, event index 5 reads
    /// entry 2. The list must not be empty, as the index would then be -1.
    /// </summary>
    private int CollectiblesRequired =>
        Settings.CollectiblesRequired[Math.Min(stored.EventIndex, Settings.CollectiblesRequired.Count - 1)];

    /// <summary>Resolves when the panel is showing, or when an earned card has been taken.</summary>
    public Promise OnEnterMainMenu()
    {
        if (!IsEnabled || isMainMenuOpen)
            return Promise.Resolved();

        // Set before the timetable check, so that a menu without a running event still counts as
        // open and OnExitMainMenu hides the panel and runs its callback.
        isMainMenuOpen = true;
        if (!BringTimetableUpToDate())
            return Promise.Resolved();

        var left = CalculateEventTimeRemainingSeconds();
        (eventModel, stored.LastAppOpenTimestamp) = (ThemeOf(stored.EventIndex), Now);
        Log.Info($"{LogName} Time left for event: {left}s");

        // The reward screen can play only once the scene has started.
        if (stored.CollectibleCount >= CollectiblesRequired)
            return PromiseTools.Duration(0).Then(TryCompleteEvent);

        ShowProgress(mainMenuScreen.PickupEventsProgressView, stored.CollectibleCount);
        mainMenuScreen.SetTime(left);
        return mainMenuScreen.Show(true);
    }

    public Promise OnExitMainMenu(Action? callback = null)
    {
        if (!isMainMenuOpen)
            return Promise.Resolved();

        isMainMenuOpen = false;
        return mainMenuScreen.Show(false).Then(() => callback?.Invoke());
    }

    public Promise RequestNotificationAccess() => !IsEnabled
        ? Promise.Resolved()
        : notificationController.RequestNotificationAuthorization()
            .Then(() => Log.Info($"{LogName} Notification auth granted"))
            .Then(() => stored.HasNotificationAuthorization = true)
            .Catch(problem => Log.Error($"{LogName} Did not receive notification auth: {problem.Message}"));

    /// <summary>
    /// Fills the count and no more; the reward screen comes when OnEnterMainMenu next gets past the
    /// timetable check.
    /// </summary>
    public void DebugCompleteEvent() => stored.CollectibleCount = CollectiblesRequired;

    protected override void OnCreate()
    {
        CollectibleController.Instance?.LevelLoad += OnLevelLoaded;
        chooseRewardScreen.ChooseRewardView.ClaimReward += OnClaimReward;
    }

    private EventModel ThemeOf(int index) => Settings.Events.GetLooped(index);

    private void OnEventStart() => Track("EventStart");

    private void OnEventCompleted() => Track("EventCompleted");

    private void OnEventFailed() => Track("EventFailed");

    private void Track(string name) => RewardAnalytics.Track(name, "EventNumber", stored.EventIndex + 1);

    private void ShowProgress(PickupEventsProgressView view, int count)
    {
        view.SetEvent(eventModel!);
        view.SetProgressInternal(count, CollectiblesRequired, instantly: true);
    }

    private void OnLevelLoaded(int level)
    {
        if (eventModel is not null)
            CollectibleController.Instance?.Place(level, SpotOffset, eventModel.Type, OnCollected);
    }

    private void OnCollected(CollectibleView spot)
    {
        // The postfix increment hands the old count to the bar and stores the new one: the bar is
        // put at 4/10, and once the pickup has flown in, it runs to 5/10. This call also gives the
        // bar its requirement, which AnimateProgressTo relies on.
        ShowProgress(gameplayScreen.ProgressView, stored.CollectibleCount++);
        gameplayScreen.ShowProgressIncrease(stored.CollectibleCount, eventModel!, spot.Owner.Position);
    }

    private Promise TryCompleteEvent()
    {
        // The card and the bar are filled from the stored index and eventModel, so this comes
        // before the claim moves the event on and before ClearSpots sets eventModel to null.
        chooseRewardScreen.ChooseRewardView.ShowTutorial();
        chooseRewardScreen.ChooseRewardView.SetCards(GetCardForCurrentEvent(), freeCardAmount: 1);
        ShowProgress(chooseRewardScreen.ProgressView, 0);
        return chooseRewardScreen.Show(true).Then(ClearSpots).Then(() => chooseRewardScreen.Show(false));
    }

    private List<ConcreteCardModel> GetCardForCurrentEvent()
    {
        var (look, category) = Settings.CardSchedule.GetLooped(stored.EventIndex);
        return [ConcreteCardModel.Draw(look, category, stored.RewardsClaimed)];
    }

    // The event ends with the claim and not with the panel, or quitting in between would earn the card again.
    private void OnClaimReward(CardView card, bool isFreeReward)
    {
        var (_, _, category, reward) = card.ConcreteCardModel;
        rewardHandler.UnlockReward(category, reward, card.Owner);
        // Goes into the draw of the next card, so it rises once per claim, after this card's
        // reward is unlocked.
        stored.RewardsClaimed++;
        CompleteEvent();
    }

    private void CompleteEvent()
    {
        OnEventCompleted();
        ScheduleNewEvent(relativeToLastOpened: false);
    }

    private void ClearSpots()
    {
        eventModel = null;
        // OrNull skips entries whose object is already gone. Clear comes last, as the loop still
        // needs the list.
        foreach (var spot in CollectibleController.Instance?.Collectibles ?? [])
            spot.OrNull()?.Owner.Destroy();

        CollectibleController.Instance?.Clear();
    }
}

/// <summary>The place for what a game adds to the events. This one adds nothing.</summary>
internal abstract class AbstractPickupEventsHandler : Component;

internal sealed class PickupEventsHandler : AbstractPickupEventsHandler;
