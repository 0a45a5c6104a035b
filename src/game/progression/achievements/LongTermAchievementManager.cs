using System.Globalization;

namespace Kerf.Game;

internal sealed class LongTermAchievementsConfig : DataAsset
{
    internal required IReadOnlyList<LTAchievementData> achievementDataList;

    internal float delayBeforeOpening = 0.1f, backgroundScaleTime = 0.25f, iconBackgroundScaleTime = 0.3f;
    internal float iconScaleTime = 0.3f, delayBetweenIconBackgroundAndIconScale = 0.15f;
    internal float delayBetweenIconAndCounterScale = 0.15f, counterTextScaleTime = 0.25f, progressFillTime = 0.6f;
    internal float godRayImageScaleTime = 0.35f, achievementTitleWritingTime = 0.4f, iconCompleteJumpTime = 0.2f;
    internal float progressTextDisappearTime = 0.2f, rewardAppearTime = 0.3f, rewardTextWritingTime = 0.3f;
    internal float generalHideTime = 0.25f;
}

/// <summary>
/// Counts towards the achievements, and after a win shows those that reached a tier, or one that moved.
/// </summary>
internal sealed class LongTermAchievementManager : SingletonMB<LongTermAchievementManager>
{
    public const string LtaQuePlayerPref = "LTA_QUE";

    private const float BetweenCards = 0.8f, ButtonShowSeconds = 0.5f, ButtonHideSeconds = 0.3f;

    internal required LongTermAchievementsConfig config;
    internal required LongTermAchievementWinScreen winScreen;
    internal required LongTermAchievementsMainScreen mainScreen;
    internal required EndScreenFeature endScreenFeature;
    internal required SceneObject continueButton;
    internal required GameEvent saveEvent;
    internal Action? OnDisplay, OnClaim;

    private readonly List<LTAchievement> playerAchievementList = [];
    private readonly List<MissionSliceTargetType> currentlySlicedSliceTargetTypes = [];

    /// <summary>The ticket that owes each achievement's tier coins until its card hands them over.</summary>
    private readonly Dictionary<int, int> owedTiers = [];
    private float _fallTime;
    private bool _isPlayerTouchedGround;

    /// <summary>Every achievement as it was before the level's progress was committed, once it has been.</summary>
    private List<LTAchievement>? beforeTheWin;

    public static bool IsActive => FeatureManager.Config.LongTermAchievements;

    /// <summary>The ids whose card has started flying its coins in this scene.</summary>
    public List<int> showedAchievementIds { get; } = [];

    public IReadOnlyList<LTAchievementData> AchievementDataList => config.achievementDataList;

    public static string GetAchievementPlayerPrefString(LTAchievementData data) => $"LTA_{data.achievementID}";

    public static string GetAchievementPlayerPrefString(LTAchievement achievement) =>
        $"LTA_{achievement.achievementID}";

    public static string GetAchievementProgressString(LTAchievement achievement) =>
        $"{achievement.state}-{achievement.currentValue}";

    /// <summary>The stored state and value; a text that makes no sense counts as none.</summary>
    public static (int State, int Value)? GetAchievementProgress(string rawData) =>
        StoredNumbers(rawData) is [var state and >= 0, var value and >= 0] ? (state, value) : null;

    public static void SaveAchievement(LTAchievement achievement) => Preferences.SetString(
        GetAchievementPlayerPrefString(achievement), GetAchievementProgressString(achievement));

    public void Setup()
    {
        if (!IsActive)
            return;

        foreach (var data in config.achievementDataList)
        {
            playerAchievementList.Add(new(data, config));
            if (GetAchievementProgress(Preferences.GetString(GetAchievementPlayerPrefString(data))) is var (state, value))
                playerAchievementList[^1].SetProgress(value, state);
        }

        mainScreen.Setup(playerAchievementList);
    }

    /// <summary>The pet's screen hid the badge; it comes back once that screen has closed.</summary>
    public void OnExitAvatarScreen()
    {
        if (IsActive && playerAchievementList.Count > 0)
            mainScreen.Setup(playerAchievementList);
    }

    public void Progress(LTAchievementType type, MissionSliceTargetType kind, int progress, bool isTemporary)
    {
        if (!IsActive)
            return;

        foreach (var achievement in playerAchievementList)
            achievement.AddProgressToEligibleQuests(type, kind, progress, isTemporary);
    }

    public void ReportCut(MissionSliceTargetType kind)
    {
        currentlySlicedSliceTargetTypes.Add(kind);
        Progress(LTAchievementType.SliceThroughXPieces, kind, 1, isTemporary: true);
        Progress(LTAchievementType.SliceThroughXType, kind, 1, isTemporary: true);
    }

    public void ReportFallTimer(float timer)
    {
        if ((_fallTime += timer) < 1)
            return;

        _fallTime = 0;
        Count(LTAchievementType.FallForXSeconds);
    }

    public void ReportGroundTouch() => _isPlayerTouchedGround = true;

    /// <summary>
    /// Commits the level's progress in the write that moves the player on, so that leaving on the win screen keeps
    /// it; the card shows it later.
    /// </summary>
    public void OnLevelWon()
    {
        if (!IsActive || beforeTheWin is not null)
            return;

        if (!_isPlayerTouchedGround)
            Count(LTAchievementType.DoNotTouchTheGround);
        Count(LTAchievementType.LevelBeat);
        beforeTheWin = GetAllAchievementWithNewList();
        SaveAll();
    }

    public void OnGameSuccess()
    {
        if (!IsActive)
        {
            endScreenFeature.DoHide();
            return;
        }

        OnDisplay?.Invoke();
        OnLevelWon();
        var before = beforeTheWin!;
        var completed = before.FindAll(old => old.state != Committed(old).state);
        var moved = before.FindAll(old => old is { isChanged: true, IsCompleteAll: false });
        if (moved.Count == 0)
            endScreenFeature.DoHide();
        else if (completed.Count > 0)
            StartRoutine(ShowCompleted(completed));
        else if (GetAchievementToShowOnEndScreen(false, completed, moved) is not { } pick)
            endScreenFeature.DoHide();
        else
            ShowMoved(pick);
    }

    /// <summary>Puts the card and its way on away, and answers how long they take to leave the screen.</summary>
    public float Hide()
    {
        StopRoutines();
        if (!IsActive)
        {
            continueButton.Active = false;
            return 0;
        }

        var leaving = winScreen.myCanvas.Active ? MathF.Max(config.backgroundScaleTime, ButtonHideSeconds) : 0;
        winScreen.Hide();
        continueButton.ScaleTo(0, ButtonHideSeconds).Then(() => continueButton.Active = false);
        foreach (var id in owedTiers.Keys.ToList())
            HandOverTier(id);
        return leaving;
    }

    /// <summary>
    /// Commits every achievement, and owes the coins of each tier reached in the same write, so that a quit loses
    /// neither; its card hands them over as it celebrates.
    /// </summary>
    public void SaveAll()
    {
        foreach (var each in playerAchievementList)
        {
            if (each.Save() is > 0 and var coins)
                owedTiers[each.achievementID] = PendingPrizes.Running.Owe(Prize.Coins(coins));
            SaveAchievement(each);
        }

        saveEvent.RaiseEmpty();
    }

    /// <summary>The card of the achievement celebrates its tier: its coins fly from <paramref name="origin"/>.</summary>
    public void HandOverTier(int achievementId, UiObject? origin = null)
    {
        showedAchievementIds.Add(achievementId);
        if (owedTiers.Remove(achievementId, out var ticket))
            PendingPrizes.Running.HandOver(ticket, origin);
    }

    /// <summary>Copies of every achievement with what the level has added, before it is committed.</summary>
    public List<LTAchievement> GetAllAchievementWithNewList() => playerAchievementList
        .Select(each => new LTAchievement(each) { isChanged = each.isChanged, currentTemporary = each.currentTemporary })
        .ToList();

    /// <summary>A stored order whose ids do not match the achievements is rebuilt in their order.</summary>
    public string GetAchievementQueString()
    {
        var ids = config.achievementDataList.Select(data => data.achievementID).ToList();
        if (StoredNumbers(Preferences.GetString(LtaQuePlayerPref)) is var stored && stored.Order().SequenceEqual(ids.Order()))
            return Preferences.GetString(LtaQuePlayerPref);

        var rebuilt = string.Join('-', ids);
        Preferences.SetString(LtaQuePlayerPref, rebuilt);
        return rebuilt;
    }

    /// <summary>The ids in the order in which their cards are due.</summary>
    public List<int> GetAchievementQueList() => StoredNumbers(GetAchievementQueString());

    public void UpdateAchievementQueList(int selectedAchievementID) => Preferences.SetString(
        LtaQuePlayerPref, string.Join('-', GetAchievementQueList().OrderBy(id => id == selectedAchievementID)));

    public LTAchievement? GetAchievementToShowOnEndScreen(
        bool isAnyAchievementCompleted, List<LTAchievement> completedAchievementList,
        List<LTAchievement> changedAchievementList)
    {
        var candidates = isAnyAchievementCompleted ? completedAchievementList : changedAchievementList;
        foreach (var id in GetAchievementQueList())
        {
            if (candidates.Find(each => each.achievementID == id) is { } found)
                return found;
        }

        Log.Warning("Can't find any achievement to show");
        return null;
    }

    private static List<int> StoredNumbers(string text)
    {
        var numbers = text.Split('-')
            .Select(part => int.TryParse(part, CultureInfo.InvariantCulture, out var number) ? number : -1).ToList();
        return numbers.Contains(-1) ? [] : numbers;
    }

    private LTAchievement Committed(LTAchievement copy) => playerAchievementList.First(each => each.filterID == copy.filterID);

    private void Count(LTAchievementType type) => Progress(type, MissionSliceTargetType.None, 1, isTemporary: true);

    private void ShowMoved(LTAchievement pick)
    {
        UpdateAchievementQueList(pick.achievementID);
        winScreen.Setup(pick, isFirstTime: true);
        winScreen.ShowProgress(Committed(pick));
        ShowContinue();
    }

    private IEnumerator<Wait> ShowCompleted(List<LTAchievement> completed)
    {
        for (var i = 0; i < completed.Count; i++)
        {
            var old = completed[i];
            winScreen.Setup(old, isFirstTime: i == 0);
            winScreen.ShowProgress(Committed(old));
            yield return Wait.Until(() => showedAchievementIds.Contains(old.achievementID));

            UpdateAchievementQueList(old.achievementID);
            yield return Wait.Seconds(BetweenCards);
            if (i < completed.Count - 1)
                yield return Wait.For(winScreen.HideCurrentAchievementForNext());
        }

        ShowContinue();
    }

    private void ShowContinue()
    {
        continueButton.Active = true;
        continueButton.ScaleTo(1, ButtonShowSeconds).From(Vector3.Zero);
    }
}

internal sealed class EndScreenFeatureLTAchievement : EndScreenFeature
{
    public override void OnShow() => Owner.Require<LongTermAchievementManager>().OnGameSuccess();

    public override void OnContinue() => DoHide();

    public override void DoHide() => CompleteOnceGone(Owner.Require<LongTermAchievementManager>().Hide());
}
