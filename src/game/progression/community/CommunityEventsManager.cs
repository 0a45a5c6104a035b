/*
 * Decides which community event runs and moves it through its stages: start, progress, judgement,
 * reward, pause and next event. Setup picks the path from the stored start and id, and later calls
 * report level starts, wins, timer ends and collected rewards. Scores of the invented players come
 * from the player handler, which writes their total back here and reports when the target is
 * reached outside a level. Judgement either opens the win screen, leaving OnRewardsGet to carry
 * on, or goes straight to the pause or the next event. The order of steps matters in several
 * methods, because the handlers read the timers and the stored state as they stand.
 */
using System.Globalization;
using System.Text;

namespace Kerf.Game;

/// <summary>
/// Runs the community events: starts them from a stored queue, keeps their timers, the player's flags and score,
/// counts the level's cuts and commits them on a win, and opens the result when an event ends. It lives for one
/// level, like its scene; what lasts is in the preference store.
/// </summary>
internal sealed partial class CommunityEventsManager : SingletonMB<CommunityEventsManager>
{
    /// <summary>
    /// Shares of the target between which a player who has not joined is reminded.
    /// </summary>
    private const float ReminderFrom = 0.45f, ReminderTo = 0.6f;

    internal required CommunityEventsSettings settings;
    internal required CommunityEventsPlayerHandler playerHandler;
    internal required IntValue playerLevel;
    internal required CommunityEventsMainScreenHandler mainScreenHandler;
    internal required CommunityEventsWinScreenHandler winScreenHandler;
    internal required CommunityEventsEndScreenHandler endScreenHandler;
    internal required EndScreenFeature endScreenFeature;

    internal readonly CommunityEventsTimer EventTimer = new();
    internal readonly CommunityEventsTimer CooldownTimer = new();
    /// <summary>
    /// Set when a level starts and not cleared here. While it is true, reaching the target or
    /// running out of time is not judged.
    /// </summary>
    internal bool isGameRunning;
    /// <summary>
    /// Until this is true a score update does not judge the event.
    /// </summary>
    internal bool isFeatureSetupComplete;
    /// <summary>
    /// Cuts of the level being played; they reach the stored score through Save, so a lost level
    /// adds nothing.
    /// </summary>
    internal int playerProgressTemporary;

    private bool _isInitializedBefore;
    /// <summary>
    /// The level as it stood at Setup, so a win is judged by the level that was played even if
    /// playerLevel has since gone up.
    /// </summary>
    private int _tempPlayerLevel;
    private int _fakePlayersTotalProgress;

    // Reaching the target while the scores are brought up to date has already judged the event.
    private int _rewardChecks;

    public CommunityEventsConfig Config => RemoteConfigLoader.CommunityEventsConfig;

    public int InitialLevel => Config.FirstTimeAppearance;

    public int Cooldown => Config.CooldownMinute;

    /// <summary>
    /// Looked up by the stored id on each read; null when no settings row has that id.
    /// </summary>
    public CommunityEventsData? ActiveEventData =>
        settings.eventsData.FirstOrDefault(row => row.eventID == ActiveEventID);

    /// <summary>
    /// Null when the queue is empty or its first id has no settings row.
    /// </summary>
    public CommunityEventsData? GetNextEventDataFromQue =>
        EventQueList is [var head, ..] ? settings.eventsData.FirstOrDefault(row => row.eventID == head) : null;

    /// <summary>Reads the invented players' total with the player's score; writes only the former.</summary>
    public int TotalProgress
    {
        get => _fakePlayersTotalProgress + UserScore;
        set => _fakePlayersTotalProgress = value;
    }

    public bool EventSuccess => ActiveEventData is { } row && TotalProgress >= row.targetScore;

    /// <summary>
    /// A player who joined qualifies whether or not the target was reached. One who did not join
    /// qualifies if it was, and only while the lasting flag is unset. Neither does once the reward
    /// is marked as taken.
    /// </summary>
    public bool CanPlayerGetReward =>
        !IsPlayerGotReward && (IsPlayerJoinedEvent || (!IsPlayerGotRewardWithoutJoinEventBefore && EventSuccess));

    /// <summary>
    /// The level value counts from 0, so an InitialLevel of 5 is met at value 4.
    /// </summary>
    public bool FeatureCanEnable() => IsFeatureActive && playerLevel.Value + 1 >= InitialLevel;

    public void Setup()
    {
        // Taken on every call, while the rest of the method runs once.
        _tempPlayerLevel = playerLevel.Value;
        if (_isInitializedBefore)
            return;

        _isInitializedBefore = true;
        if (!FeatureCanEnable())
            return;

        if (!EventStartDateExists)
        {
            isFeatureSetupComplete = true;
            // With an avatar feature on, the badge stays hidden and OnExitAvatarScreen starts the
            // event.
            if (FeatureManager.Config.AvatarV1 || FeatureManager.Config.AvatarV1_1)
                mainScreenHandler.ActivateBadge(false);
            else
                StartFirstEvent();

            return;
        }

        // The timer must be loaded before the branches below ask whether it is active.
        EventTimer.Load(CurrentEventStartDate);
        if (ActiveEventData is null)
            RestartQueue();
        else if (EventTimer.IsActive)
            LoadActiveEvent();
        else
            FinishWhileAway();
    }

    /// <summary>With an avatar, the very first event waits for its screen to close.</summary>
    public void OnExitAvatarScreen()
    {
        if (!FeatureCanEnable())
            return;

        if (EventStartDateExists)
            mainScreenHandler.ActivateBadge(true);
        else
            StartFirstEvent();
    }

    public void OnGameStarted()
    {
        // This also stops the badge's countdown, so no end is reported from it during play.
        mainScreenHandler.ActivateBadge(false);
        isGameRunning = true;
    }

    public void OnEventTargetSuccess() => CheckPlayerCanGetReward(false);

    /// <summary>During a level the next scene's setup sees to it. The scores are brought up to now first.</summary>
    public void OnEventTimeFinish()
    {
        if (isGameRunning || !isFeatureSetupComplete || ActiveEventData is null)
            return;

        // The update can reach the target and judge the event itself, which raises the counter. An
        // unchanged counter means the judgement is still to be made; a second one could start
        // another event or open the win screen twice.
        var checksBefore = _rewardChecks;
        playerHandler.UpdatePlayersDataScore();
        if (_rewardChecks == checksBefore && !winScreenHandler.IsShowing)
            CheckPlayerCanGetReward(false);
    }

    public void OnCooldownFinish() => CreateNextEvent(false);

    public void OnRewardsGet()
    {
        mainScreenHandler.HideEventPopup();
        // Ending the event at this moment makes the pause count from the collected reward, not
        // from the planned end.
        EndEventNow();
        StartCooldownOrNext();
    }

    public void Progress(int progress, bool isTemporary)
    {
        if (!IsFeatureActive || !IsPlayerJoinedEvent)
            return;

        if (isTemporary)
            playerProgressTemporary += progress;
        else
            UserScore += progress;
    }

    public void Save()
    {
        UserScore += playerProgressTemporary;
        // Set to zero after the addition, so a second Save adds nothing more.
        playerProgressTemporary = 0;
        Preferences.Save();
    }

    public void OnGameSuccess()
    {
        if (!IsFeatureActive || _tempPlayerLevel + 1 < InitialLevel || !EventTimer.IsActive || !IsPlayerJoinedEvent
            || ActiveEventData is null)
        {
            // Without a running, joined event the step closes at once, so the win screen can go
            // on.
            endScreenFeature.DoHide();
            return;
        }

        endScreenHandler.onDisplay?.Invoke();
        // Sharing reads the temporary cuts, which Save sets to zero, so it must come first.
        // Prepare also runs before Save and still finds the total from before this win; the update
        // after Save brings it up to date for the animation.
        playerHandler.EndGameScoreSharing();
        endScreenHandler.Prepare();
        Save();
        playerHandler.UpdatePlayersDataScore();
        endScreenHandler.AnimateProgress();
    }

    /// <summary>Answers how long the panel takes to leave the screen.</summary>
    public float HideEndScreen() => endScreenHandler.Hide();

    public void UpdateProgressPopupBar() => mainScreenHandler.UpdateProgressBar();

    /// <summary>The pause's time left while it runs, else the event's. Whole days are not shown.</summary>
    public TimeSpan CalculateTimer(out string hours, out string minutes, out string seconds)
    {
        // Hours and minutes end in a colon, so the three texts can be joined as they are.
        var left = (CooldownTimer.IsActive ? CooldownTimer : EventTimer).RemainTime;
        (hours, minutes) = (TwoDigits(left.Hours) + ":", TwoDigits(left.Minutes) + ":");
        seconds = TwoDigits(left.Seconds);
        return left;
    }

    internal void Join() => IsPlayerJoinedEvent = true;

    private static string TwoDigits(int number) => number switch
    {
        0 => "00",
        >= 1 and <= 9 => "0" + (char)('0' + number),
        _ => FormattableString.Invariant($"{number}"),
    };

    private void StartFirstEvent()
    {
        // Creating the event clears the joined flag, so Join has to come after it.
        CreateNextEvent(true);
        if (FirstTimePopupCanShow)
        {
            mainScreenHandler.ShowFirstTimePopup(true);
        }
        else
        {
            Join();
            mainScreenHandler.ShowEventPopup();
        }
    }

    /// <summary>The stored event has no row: the queue is built anew and a new event begins.</summary>
    private void RestartQueue()
    {
        isFeatureSetupComplete = true;
        // Without a queue CreateNextEvent takes the branch that also sets a new active id;
        // otherwise the id without a row would stay.
        Preferences.Delete(EventQueKey);
        CreateNextEvent(true);
    }

    /// <summary>The event ended while the game was closed or a level was played.</summary>
    private void FinishWhileAway()
    {
        playerHandler.PreparePlayerList();
        playerHandler.UpdatePlayersDataScore();
        // Setup is not yet marked complete, so the update above cannot judge the event too.
        // Passing true keeps the stored end, from which the pause then counts.
        CheckPlayerCanGetReward(true);
        isFeatureSetupComplete = true;
    }

    private void LoadActiveEvent()
    {
        // Marked complete before the scores are updated, so a target reached while the game was
        // closed is judged by that update.
        isFeatureSetupComplete = true;
        playerHandler.PreparePlayerList();
        playerHandler.UpdatePlayersDataScore();
        mainScreenHandler.SetupBadge();
        mainScreenHandler.ActivateBadge(true);
        mainScreenHandler.SetupLeaderBoard();
        // With the target reached there is nothing left to remind the player of.
        if (ActiveEventData is not { } row || TotalProgress >= row.targetScore)
            return;

        var share = (float)TotalProgress / row.targetScore;
        // With a target of 1000 and a total of 500 the share is 0.5, so the popup opens. The flag
        // keeps it to one reminder per event.
        if (share is >= ReminderFrom and <= ReminderTo && !IsPlayerJoinedEvent && !IsReminderAppearBefore)
        {
            mainScreenHandler.ShowEventPopup();
            IsReminderAppearBefore = true;
        }
    }

    private void CreateNextEvent(bool isInit)
    {
        if (!EventQueExists || GetNextEventDataFromQue is null)
        {
            // A new queue begins with the introduction, id 0, when the player is exactly at the
            // first eligible level. If no head can be found the active id falls back to 0.
            CreateNewEventQue(playerLevel.Value + 1 == InitialLevel);
            ActiveEventID = GetNextEventDataFromQue?.eventID ?? 0;
        }
        else if (!isInit && ActiveEventID == 0)
        {
            UpdateEventQue();
        }

        // Checked before anything is cleared, so a missing row leaves the stored scores, flags and
        // players as they were.
        if (ActiveEventData is null)
        {
            Log.Error("[CommunityEventsManager] There is no event row to start");
            return;
        }

        // The clearing empties the player list so that PreparePlayerList draws new players, and
        // the timer must start before any score is worked out from its elapsed time.
        ClearEventSaves();
        StartNewEvent();
        playerHandler.PreparePlayerList();
        playerHandler.UpdatePlayersDataScore();
        mainScreenHandler.SetupBadge();
        mainScreenHandler.ActivateBadge(true);
        mainScreenHandler.SetupLeaderBoard();
        // The starting scores go to the score rows built by the update above. The update after it
        // brings them into the total, and the leaderboard and bar are then refreshed from that.
        playerHandler.AddInitialFakeScore();
        playerHandler.UpdatePlayersDataScore();
        mainScreenHandler.UpdateLeaderboardFields();
        mainScreenHandler.UpdateProgressBar();
    }

    private void StartNewEvent()
    {
        var minutes = ActiveEventData!.eventDuration;
        // A duration of 90 minutes becomes 1 hour 30 minutes.
        EventTimer.Active(new TimeSpan(minutes / 60, minutes % 60, 0));
        CurrentEventStartDate = EventTimer.GetSaveData();
    }

    private void ClearEventSaves()
    {
        (IsPlayerJoinedEvent, IsReminderAppearBefore, IsPlayerGotReward) = (false, false, false);
        (UserScore, _fakePlayersTotalProgress) = (0, 0);
        playerHandler.ClearPlayers();
    }

    /// <summary>Ids of the rows but the introduction, each followed by "-" unless its row is the last.</summary>
    private void CreateNewEventQue(bool isInitial)
    {
        // Rows 0, 1 and 2 give "0-1-2" for the initial queue and "1-2" otherwise. A dash left at
        // the end does no harm, as ReadQue drops empty parts.
        var text = new StringBuilder(isInitial ? "0-" : "");
        foreach (var row in settings.eventsData.Where(row => row.eventID != 0))
        {
            text.Append(CultureInfo.InvariantCulture, $"{row.eventID}");
            if (row != settings.eventsData[^1])
                text.Append('-');
        }

        EventQueString = text.ToString();
    }

    private void UpdateEventQue()
    {
        var ids = EventQueList;
        // Moves the finished id to the back: "0-1-2" with 0 active becomes "1-2-0", and 1 becomes
        // active. An id missing from the queue is simply added at the end.
        ids.Remove(ActiveEventID);
        ids.Add(ActiveEventID);
        EventQueString = string.Join('-', ids.Select(id => FormattableString.Invariant($"{id}")));
        ActiveEventID = GetNextEventDataFromQue?.eventID ?? ActiveEventID;
    }

    private void CheckPlayerCanGetReward(bool isFromStart)
    {
        // Counted on every judgement, so that OnEventTimeFinish can tell whether its score update
        // already made one.
        _rewardChecks++;
        var canGetReward = CanPlayerGetReward;
        mainScreenHandler.HideEventPopup();
        if (canGetReward)
        {
            // The timers stay as they are while the reward waits; OnRewardsGet ends the event and
            // moves on.
            winScreenHandler.Prepare();
            winScreenHandler.AnimateAppearing(false);
            return;
        }

        if (!isFromStart)
            EndEventNow();

        StartCooldownOrNext();
    }

    private void EndEventNow()
    {
        // A zero duration puts the end at this moment. Storing it makes the pause count from now
        // and lets the next launch find the event over.
        EventTimer.Active(TimeSpan.Zero);
        CurrentEventStartDate = EventTimer.GetSaveData();
    }

    private void StartCooldownOrNext()
    {
        // The pause may be over already: with 60 minutes of pause and an end three hours ago, the
        // next event starts at once. The timer is loaded first because the badge takes its look
        // and countdown from it.
        CooldownTimer.Load(CurrentEventCooldownDataString);
        if (CooldownTimer.IsActive)
        {
            mainScreenHandler.SetupBadge();
            mainScreenHandler.ActivateBadge(true);
        }
        else
        {
            CreateNextEvent(false);
        }
    }
}

/// <summary>The event's step of the win screen: the panel where the level's cuts fly into the bar.</summary>
internal sealed class EndScreenFeatureCommunityEvents : EndScreenFeature
{
    /// <summary>
    /// A win that does not count for an event leads straight from here to DoHide.
    /// </summary>
    public override void OnShow() => Owner.Require<CommunityEventsManager>().OnGameSuccess();

    public override void OnContinue() => DoHide();

    /// <summary>
    /// The step completes after the time the panel needs to leave, as answered by HideEndScreen.
    /// </summary>
    public override void DoHide() => CompleteOnceGone(Owner.Require<CommunityEventsManager>().HideEndScreen());
}
