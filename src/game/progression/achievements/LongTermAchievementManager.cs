using System.Globalization;

namespace Kerf.Game;

internal sealed class LongTermAchievementsConfig : DataAsset
{
    internal required IReadOnlyList<LTAchievementData> achievementDataList;
    internal required IntValue playerCoins;
    internal float delayBeforeOpening = 0.1f, backgroundScaleTime = 0.25f, progressFillTime = 0.6f;
    internal float iconCompleteJumpTime = 0.2f, rewardAppearTime = 0.3f;
}

/// <summary>
/// Counts towards the achievements, and after a win shows those that reached a tier, or one that moved.
/// </summary>
internal sealed class LongTermAchievementManager : SingletonMB<LongTermAchievementManager>
{
    public const string LtaQuePlayerPref = "LTA_QUE";

    private const float BetweenCards = 0.8f;

    internal required LongTermAchievementsConfig config;
    internal required LongTermAchievementWinScreen winScreen;
    internal required LongTermAchievementsMainScreen mainScreen;
    internal required EndScreenFeature endScreenFeature;
    internal required GameEvent saveEvent;

    private readonly List<LTAchievement> playerAchievementList = [];
    private float _fallTime;
    private bool _isPlayerTouchedGround;

    public static bool IsActive => FeatureManager.Config.LongTermAchievements;

    public static string GetAchievementPlayerPrefString(LTAchievementData data) => $"LTA_{data.achievementID}";

    public void Setup()
    {
        if (!IsActive)
            return;

        foreach (var data in config.achievementDataList)
        {
            playerAchievementList.Add(new(data, config.playerCoins));
            if (StoredNumbers(GetAchievementPlayerPrefString(data)) is [var state, var value])
                playerAchievementList[^1].SetProgress(value, state);
        }

        mainScreen.Setup(playerAchievementList);
    }

    public void Progress(LTAchievementType type, MissionSliceTargetType kind, int progress, bool isTemporary)
    {
        foreach (var achievement in playerAchievementList)
            achievement.AddProgressToEligibleQuests(type, kind, progress, isTemporary);
    }

    public void ReportCut(MissionSliceTargetType kind)
    {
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

    public void OnGameSuccess()
    {
        Count(LTAchievementType.LevelBeat);
        if (!_isPlayerTouchedGround)
            Count(LTAchievementType.DoNotTouchTheGround);

        var moved = playerAchievementList.Where(each => each is { isChanged: true, IsCompleteAll: false })
            .Select(each => new Change(Before: each with { }, After: each)).ToList();
        SaveAll();

        var shown = moved.FindAll(each => each.After.state != each.Before.state);
        if (shown.Count == 0 && GetAchievementToShowOnEndScreen(moved) is { } next)
            shown.Add(next);

        if (shown.Count > 0)
            StartRoutine(ShowInTurn(shown));
        else
            endScreenFeature.DoHide();
    }

    public void Hide()
    {
        StopRoutines();
        winScreen.Hide();
    }

    public void SaveAll()
    {
        foreach (var each in playerAchievementList)
        {
            each.Save();
            Preferences.SetString(GetAchievementPlayerPrefString(each.Data), $"{each.state}-{each.currentValue}");
        }

        if (IsActive)
            saveEvent.RaiseEmpty();
    }

    /// <summary>
    /// The ids in the order in which their cards are due. A stored order that makes no sense is dropped.
    /// </summary>
    public List<int> GetAchievementQueList()
    {
        var ids = config.achievementDataList.Select(data => data.achievementID).ToList();
        return StoredNumbers(LtaQuePlayerPref) is var stored && stored.Order().SequenceEqual(ids.Order())
            ? stored
            : ids;
    }

    public void UpdateAchievementQueList(int selectedAchievementID) => Preferences.SetString(
        LtaQuePlayerPref, string.Join('-', GetAchievementQueList().OrderBy(id => id == selectedAchievementID)));

    private static List<int> StoredNumbers(string key)
    {
        var numbers = Preferences.GetString(key).Split('-')
            .Select(part => int.TryParse(part, CultureInfo.InvariantCulture, out var number) ? number : -1).ToList();
        return numbers.Contains(-1) ? [] : numbers;
    }

    private void Count(LTAchievementType type) => Progress(type, MissionSliceTargetType.None, 1, isTemporary: true);

    private Change? GetAchievementToShowOnEndScreen(List<Change> moved) =>
        moved.MinBy(each => GetAchievementQueList().IndexOf(each.After.Data.achievementID));

    private IEnumerator<Wait> ShowInTurn(List<Change> changes)
    {
        foreach (var (before, after) in changes)
        {
            UpdateAchievementQueList(after.Data.achievementID);
            yield return Wait.For(winScreen.ShowProgress(before, after));
            yield return Wait.Seconds(BetweenCards);
        }
    }

    private sealed record Change(LTAchievement Before, LTAchievement After);
}

internal sealed class EndScreenFeatureLTAchievement : EndScreenFeature
{
    public override void OnShow() => Owner.Require<LongTermAchievementManager>().OnGameSuccess();

    public override void OnContinue() => DoHide();

    public override void DoHide()
    {
        Owner.Require<LongTermAchievementManager>().Hide();
        base.DoHide();
    }
}
