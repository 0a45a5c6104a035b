namespace Kerf.Game;

/// <summary>The mission's card on the win screen. A completed one pays, and twice as much for a video.</summary>
internal sealed class SingularMissionWinScreen : Component
{
    private const float ClosingSeconds = 0.5f;

    internal required SingularMission mission;
    internal required IntValue ExtraScore;
    internal required CoinController coins;
    internal required SceneObject RewardedVideoButton, RewardBackground, IncompleteText;
    internal required SceneObject CompleteIcon, UnCompleteIcon, WinParticle;
    internal required Image StatusProgress;
    internal required Label MissionText, StatusCount, RewardAmount;
    internal required Color InCompleteMissionColor;
    internal required EndScreenFeature endScreenFeature;
    internal float PopDuration = 0.4f;

    private bool hasReward;

    private int Amount => mission.Config.RewardAmount;

    public void Show()
    {
        if (!mission.IsActive)
        {
            endScreenFeature.DoHide();
            return;
        }

        Owner.Active = true;
        SetStatus();
    }

    public void ShowRewardedVideo() => Kestrum.ShowRewardedVideo(watched =>
    {
        if (!watched || !hasReward)
            return;

        (hasReward, RewardAmount.Text) = (false, $" {2 * Amount}");
        coins.AnimateFromWorldPosition(2 * Amount, RewardedVideoButton.Position);
        RewardedVideoButton.Active = false;
        CallAfter(ClosingSeconds, endScreenFeature.DoHide, unscaled: true);
    });

    public void AddReward()
    {
        if (hasReward)
            ExtraScore.Add(Amount);

        hasReward = false;
    }

    private void SetStatus()
    {
        hasReward = RewardBackground.Active = RewardedVideoButton.Active = mission.IsCompleted;
        (MissionText.Text, RewardAmount.Text) = (mission.MissionDescription, $" {Amount}");
        StatusCount.Text = hasReward || mission.IsSingleConditionType ? "" : $"{mission.Counter}";
        IncompleteText.Active = !hasReward;
        if (!hasReward)
            StatusProgress.Color = InCompleteMissionColor;

        var (verdict, isWon) = (hasReward ? CompleteIcon : UnCompleteIcon, hasReward);
        verdict.Active = true;
        verdict.ScaleTo(1, PopDuration, Ease.OutBack).From(Vector3.Zero).After(PopDuration);
        StatusProgress.FillTo(hasReward || mission.IsSingleConditionType ? 1 : mission.Ratio, PopDuration).From(0)
            .Then(() => WinParticle.Active = isWon);
    }
}

internal sealed class EndScreenFeatureSingular : EndScreenFeature
{
    public override void OnShow() => Owner.Require<SingularMissionWinScreen>().Show();

    public override void OnContinue() => DoHide();

    public override void DoHide()
    {
        Owner.Require<SingularMissionWinScreen>().AddReward();
        Owner.Active = false;
        base.DoHide();
    }
}
