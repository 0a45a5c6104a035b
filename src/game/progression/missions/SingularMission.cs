/*
 * Takes one mission from choice to result. Setup picks it and shows the indicator, and has to run
 * before OnLevelStart, after which it does nothing. OnLevelStart slides the indicator away, brings
 * in the status panel and records what was played. In play, the Report methods act only on their
 * own mission types, and counts go through UpdateMission, which decides completion and updates the
 * panel.
 */
using System.Globalization;

namespace Kerf.Game;

/// <summary>The level's mission: announced before the first tap, and counted in play.</summary>
internal sealed partial class SingularMission : SingletonMB<SingularMission>
{
    public const string LastTypeKey = "LastPlayedSingularMissionTypeKey", LastLevelKey = "LastPlayedSingularMissionKey";

    internal required SingularMissionConfig Config;
    internal required IntValue PlayerLevel;
    internal required UiObject MissionIndicator;
    internal required Label MissionIndicatorText;
    internal required MissionStatus Status;

    private readonly List<SliceTarget> sliceTargets = [];
    private SliceTarget? sliceTarget;
    private float fallTime;
    private bool singleCondition = true, levelStarted;

    public Mission? CurrentMission { get; private set; }

    public string MissionDescription { get; private set; } = "";

    public int missionCounter { get; private set; }

    public int Counter => missionCounter;

    public int missionTargetCount { get; private set; }

    public bool IsActive => CurrentMission is not null;

    public bool IsSingleConditionType => Kind == MissionType.DoNotTouchTheGround;

    /// <summary>
    /// DoNotTouchTheGround counts as completed from the start and loses that at the first touch;
    /// counted missions use the stored value that UpdateMission sets.
    /// </summary>
    public bool IsCompleted { get => IsSingleConditionType ? singleCondition : field; private set; }

    public float Ratio => missionTargetCount > 0 ? (float)missionCounter / missionTargetCount : 0;

    private MissionType Kind => CurrentMission?.Type ?? MissionType.None;

    /// <summary>
    /// With an interval of 3 and the last mission at level 5, the next can come at level 7, as 7 +
    /// 1 - 5 = 3. The 1L makes the sum a long, so it cannot overflow.
    /// </summary>
    public bool IsNeedToAppear() => PlayerLevel.Value > 0
        && PlayerLevel.Value + 1L - Preferences.GetInt(LastLevelKey) >= Config.AppearanceInterval;

    public void Setup()
    {
        if (levelStarted || !FeatureManager.Config.SingularMission || !IsNeedToAppear())
            return;

        // The pattern also fails when there is no level instance, so that case gets no mission
        // either.
        if (LevelGeneration.Instance is not { BonusLevelActive.Value: false, isPiggybankLevel.Value: false } level)
            return;

        if (TrySelectMissionTypeRandomly() is { } mission && SetMission(mission, level))
            ShowMissionIndicator(mission);
    }

    public void OnLevelStart()
    {
        levelStarted = true;
        if (!IsActive)
            return;

        var away = MissionIndicator.AnchoredPosition with { X = Config.IndicatorMoveAmount };
        MissionIndicator.SlideTo(away, Config.IndicatorDisappearDelay, Ease.InBack).Then(HideIndicatorAndShowStatus);
        // Recorded at the start of play and not in Setup, so a mission that was only announced
        // does not affect the interval or the next choice.
        Preferences.SetInt(LastTypeKey, (int)Kind);
        Preferences.SetInt(LastLevelKey, PlayerLevel.Value);
    }

    public void OnGameSuccess() => Status.Owner.Active = false;

    public void ReportCut(MissionSliceTargetType kind)
    {
        // Lookalikes become their main kind first, because the mission's targets come from a table
        // without them.
        kind = Config.MainKind(kind);
        if (Kind == MissionType.SliceThroughXPieces || (Kind == MissionType.SliceThroughXType && kind == sliceTarget?.Type))
            UpdateMission(missionCounter + 1);
        else if (Kind == MissionType.SliceThroughXDifferentPieces && sliceTargets.Find(t => t.Type == kind) is { } target)
        {
            target.Count++;
            // The count is of kinds, not cuts: two cuts of one kind and one of another give 2.
            UpdateMission(sliceTargets.Count(t => t.Count > 0));
        }
    }

    public void ReportFallTime(float seconds)
    {
        // Fractions build up in fallTime and only whole seconds count, so two reports of 0.6 give
        // 1.
        if (Kind == MissionType.FallForXSeconds)
            UpdateMission((int)(fallTime += seconds));
    }

    public void ReportGroundTouch()
    {
        // Later touches are ignored, so the failure is shown once.
        if (!IsSingleConditionType || !singleCondition)
            return;

        singleCondition = false;
        Status.SetFailed();
    }

    private void UpdateMission(int count)
    {
        // Completion is final: later reports neither change the counter nor run SetComplete again.
        if (IsCompleted)
            return;

        (missionCounter, IsCompleted) = (count, count >= missionTargetCount);
        if (IsCompleted)
            Status.SetComplete();
        else
            Status.UpdateStatus(Ratio, missionCounter);
    }

    private void ShowMissionIndicator(Mission mission)
    {
        // Without a text for its type the mission is not taken up: CurrentMission stays null, and
        // the Report methods then do nothing.
        if (Config.MissionTypeDescriptions.FirstOrDefault(row => row.Type == mission.Type) is not { } text)
            return;

        var target = sliceTarget is null ? "" : LocalizationManager.Translate(Config.KindText(sliceTarget.Type));
        (CurrentMission, MissionIndicator.Active) = (mission, true);
        // Format ignores arguments that a text does not use, so the empty target does no harm in
        // texts without {1}.
        MissionIndicatorText.Text = MissionDescription = string.Format(
            CultureInfo.InvariantCulture, LocalizationManager.Translate(text.Description), missionTargetCount, target);
        Status.Setup(MissionDescription, IsSingleConditionType);
    }

    private void HideIndicatorAndShowStatus()
    {
        MissionIndicator.Active = false;
        Status.SlideRight();
    }
}
