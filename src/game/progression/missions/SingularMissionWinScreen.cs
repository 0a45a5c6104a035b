/*
 * Runs the mission card on the win screen and settles its reward once. EndScreenFeatureSingular
 * passes the screen's events on: OnShow leads to Show, which paints the card as completed or
 * incomplete, and OnContinue leads to DoHide, which banks the reward through AddReward before
 * closing. A completed mission sets hasReward and amount. After that either a watched video pays
 * double through the coin animation or closing adds the plain amount to ExtraScore. Both ways
 * clear hasReward, so whichever comes first shuts out the other.
 */
namespace Kerf.Game;

/// <summary>The mission's card on the win screen. A completed one pays, and twice as much for a video.</summary>
internal sealed class SingularMissionWinScreen : Component
{
    private const float ClosingSeconds = 0.5f, FadedCross = 0.64f;

    internal required SingularMission mission;
    internal required IntValue ExtraScore;
    internal required CoinController coins;
    internal required SceneObject RewardedVideoButton, IncompleteText;
    internal required SceneObject CompleteIcon, UnCompleteIcon, WinParticle;
    internal required Image InfoBackground, RewardBackground, StatusProgress;
    internal required Label MissionText, StatusCount, RewardAmount, RewardText;
    internal required Color CompleteMissionColor, CompleteMissionColor2, InCompleteMissionColor, InCompleteMissionColor2;
    internal required Color CompleteTextColor, InCompleteTextColor;
    internal required EndScreenFeature endScreenFeature;
    internal required Curve PopCurve, FillCurve;
    internal float PopDuration = 0.4f, PopScale = 1.5f;

    private bool hasReward;
    private int amount;

    /// <summary>
    /// Built anew on each read. IncompleteText is a scene object, so its label has to be looked up,
    /// and Require expects one to be there.
    /// </summary>
    private Label[] Texts => [StatusCount, MissionText, RewardAmount, RewardText, IncompleteText.Require<Label>()];

    public void Show()
    {
        if (!FeatureManager.Config.SingularMission || !mission.IsActive)
        {
            // Closing goes through AddReward as well, which pays nothing here because no reward
            // has been set for this showing.
            endScreenFeature.DoHide();
            return;
        }

        SetStatus();
        Owner.Active = true;
    }

    public void ShowRewardedVideo() => Kestrum.ShowRewardedVideo(watched =>
    {
        // A second tap after the doubled reward pays nothing more.
        if (!watched || !hasReward)
            return;

        (hasReward, RewardAmount.Text) = (false, $" {2 * mission.Config.RewardAmount}");
        // The button is disabled at once but stays visible until the coins arrive, when CoinGiven
        // hides it.
        RewardedVideoButton.Get<Button>()?.Interactable = false;
        // The double amount goes through the coins and not through ExtraScore: a reward of 50
        // sends 100. With hasReward already false, the DoHide below adds no further 50.
        coins.AnimateFromWorldPosition(2 * mission.Config.RewardAmount, RewardedVideoButton.Position, CoinGiven);
        CallAfter(ClosingSeconds, endScreenFeature.DoHide, unscaled: true);
    });

    public void AddReward()
    {
        // The flag is cleared after paying, so a second DoHide, or a video that ends after the
        // card has closed, pays nothing.
        if (hasReward)
            ExtraScore.Add(amount);

        hasReward = false;
    }

    public void CoinGiven() => RewardedVideoButton.Active = false;

    private void SetStatus()
    {
        MissionText.Text = mission.MissionDescription;
        if (mission.IsCompleted)
            SetCompleted();
        else
            SetIncomplete();
    }

    private void SetCompleted()
    {
        (InfoBackground.Color, RewardBackground.Color) = (CompleteMissionColor, CompleteMissionColor2);
        (hasReward, amount) = (true, mission.Config.RewardAmount);
        RewardAmount.Text = $" {amount}";
        RewardAmount.Owner.Active = RewardText.Owner.Active = RewardBackground.Owner.Active = true;
        (IncompleteText.Active, RewardedVideoButton.Active) = (false, true);
        // A completed mission fills the whole bar, and the particle waits for the end of that
        // fill.
        AnimateFill(1, showWinParticle: true);

        (StatusCount.Owner.Active, CompleteIcon.Active, UnCompleteIcon.Active) = (false, true, false);
        AnimateIcon((UiObject)CompleteIcon, showUnCompleteIcon: false);
        foreach (var text in Texts)
            text.Color = CompleteTextColor;
        if (mission.IsSingleConditionType)
            StatusCount.Text = "";
    }

    private void SetIncomplete()
    {
        (hasReward, amount) = (false, 0);
        (InfoBackground.Color, RewardBackground.Color) = (InCompleteMissionColor, InCompleteMissionColor2);
        RewardAmount.Owner.Active = RewardText.Owner.Active = RewardBackground.Owner.Active = false;
        (IncompleteText.Active, RewardedVideoButton.Active) = (true, false);
        // Must run before the count gets its own colour below, because StatusCount is one of these
        // labels and would lose it.
        foreach (var text in Texts)
            text.Color = InCompleteTextColor;

        // The bar borrows the cross's colour at full opacity. The alpha is forced to 1 because an
        // earlier counted mission may have left the cross at FadedCross.
        var cross = UnCompleteIcon.Require<Image>();
        (StatusProgress.Color, CompleteIcon.Active) = (cross.Color.WithAlpha(1), false);
        // A single condition has no partial progress to show, so the bar fills fully in the
        // cross's colour and the cross pops in place of a count.
        if (mission.IsSingleConditionType)
        {
            (StatusCount.Text, StatusCount.Owner.Active, UnCompleteIcon.Active) = ("", false, true);
            AnimateIcon((UiObject)UnCompleteIcon, showUnCompleteIcon: false);
            AnimateFill(1, showWinParticle: false);
            return;
        }

        (StatusCount.Color, StatusCount.Text, StatusCount.Owner.Active) = (CompleteTextColor, $"{mission.missionCounter}", true);
        // The cross stays hidden while the count pops; ShowUnCompleteIcon brings it in afterwards,
        // faded so that the count stays readable.
        UnCompleteIcon.Active = false;
        cross.Color = cross.Color.WithAlpha(FadedCross);
        AnimateFill(mission.Ratio, showWinParticle: false);
        AnimateIcon(StatusCount.Owner, showUnCompleteIcon: true);
    }

    private void AnimateFill(float fill, bool showWinParticle)
    {
        // Starts from empty, so that a card shown again does not continue from its last fill.
        StatusProgress.FillAmount = 0;
        var filling = StatusProgress.FillTo(fill, PopDuration).Eased(FillCurve);
        if (showWinParticle)
            filling.Then(ShowWinParticle);
    }

    private void AnimateIcon(UiObject rect, bool showUnCompleteIcon)
    {
        // Resets the scale, so that each pop starts from the same size whatever the last one left.
        rect.LocalScale = Vector3.One;
        var popping = rect.ScaleTo(PopScale, PopDuration).Eased(PopCurve);
        if (showUnCompleteIcon)
            popping.Then(ShowUnCompleteIcon);
    }

    private void ShowUnCompleteIcon()
    {
        (UnCompleteIcon.LocalScale, UnCompleteIcon.Active) = (Vector3.Zero, true);
        // Grows from nothing in half the pop time, 0.2 seconds at the default 0.4.
        UnCompleteIcon.ScaleTo(1, PopDuration * 0.5f);
    }

    private void ShowWinParticle()
    {
        (WinParticle.Position, WinParticle.Active) = (StatusProgress.Owner.Position, true);
    }
}

internal sealed class EndScreenFeatureSingular : EndScreenFeature
{
    public override void OnShow() => Owner.Require<SingularMissionWinScreen>().Show();

    public override void OnContinue() => DoHide();

    public override void DoHide()
    {
        // Pays before the owner is switched off and the base class closes the feature.
        Owner.Require<SingularMissionWinScreen>().AddReward();
        Owner.Active = false;
        base.DoHide();
    }
}
