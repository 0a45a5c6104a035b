/*
 * Drives the two achievement displays: the home badge and the card shown after a win. Both share a
 * base that fills the coloured images, slides the glow and runs the counter. The badge picks one
 * achievement, empties its medal and, once the icon has grown in, fills it up from zero. The card
 * is first set up with a copy of the achievement from before the level, then given the committed
 * one, and its routine animates from the first to the second. When a tier was reached, that
 * routine goes on to celebrate and reports to the manager, which waits for the report before it
 * shows another card.
 */
using System.Globalization;

namespace Kerf.Game;

/// <summary>
/// An achievement's medal: a filled background and icon over greyed ones, a glow that runs along the fill, and a
/// count. The badge and the card both show one.
/// </summary>
internal abstract class AchievementMedal : Component
{
    internal required LongTermAchievementsConfig config;
    internal required Label progressText, progressDividerText;
    internal required SceneObject counterObject, fxShineObject;
    internal required UiObject trailMoveArea, trailRect;

    protected abstract Image FilledBackground { get; }

    protected abstract Image FilledIcon { get; }

    public void SetIconsFillAmount(float targetValueNormalizedFloat, bool isAnimated)
    {
        if (!isAnimated)
        {
            FilledBackground.FillAmount = FilledIcon.FillAmount = targetValueNormalizedFloat;
            return;
        }

        FilledBackground.FillTo(targetValueNormalizedFloat, config.progressFillTime);
        FilledIcon.FillTo(targetValueNormalizedFloat, config.progressFillTime);
        // The glow goes off first because ProgressEffect returns early on a zero fill, which must
        // leave no glow behind.
        trailRect.Active = false;
        ProgressEffect(targetValueNormalizedFloat, config.progressFillTime);
    }

    public void ProgressEffect(float normalized, float moveTime)
    {
        if (normalized == 0)
            return;

        (trailRect.AnchoredPosition, trailRect.Active) = (new(0, trailRect.AnchoredPosition.Y), true);
        // The fill fraction is turned into a distance along the move area, so 0.25 of an area 400
        // wide ends at x = 100. The height is kept.
        trailRect.SlideTo(new(normalized * trailMoveArea.Size.X, trailRect.AnchoredPosition.Y), moveTime);
    }

    /// <summary>
    /// Tweens pass fractions, so the value is rounded before it is grouped: 1234.4 reads "1,234" in
    /// any system language.
    /// </summary>
    protected static string Count(float value) => MathF.Round(value).ToString("N0", CultureInfo.InvariantCulture);

    protected void PlaceTrail(float normalized) =>
        trailRect.AnchoredPosition = new(normalized * trailMoveArea.Size.X, trailRect.AnchoredPosition.Y);

    /// <summary>
    /// The "0" is only a placeholder until the tween writes its first value; the count then runs
    /// for as long as the fill, so that both arrive together.
    /// </summary>
    protected void ShowCounts(int from, int to, int stateMaxValue)
    {
        (progressText.Text, progressDividerText.Text) = ("0", $"/{stateMaxValue}");
        progressText.Owner.Active = progressDividerText.Owner.Active = true;
        Tween.Number(Owner, from, to, config.progressFillTime, value => progressText.Text = Count(value));
    }
}

/// <summary>The home screen's badge of the achievement that is nearest to its next tier.</summary>
internal sealed class LongTermAchievementsMainScreen : AchievementMedal
{
    private const float HideSeconds = 0.05f;

    internal required UiObject myCanvas;

    /// <summary>Entry 0 the plain one, entry 1 the one that fills.</summary>
    internal required Image[] achievementIcon, achievementBackground;

    /// <summary>
    /// Set by Setup and read by AnimateAppearing without a null check, so Setup has to come first.
    /// </summary>
    private LTAchievement? _currentSelectedAchievement;

    public static bool IsActive => FeatureManager.Config.LongTermAchievements;

    public Image AchievementIconGrayed => achievementIcon[0];

    public Image AchievementIconCompleted => achievementIcon[1];

    public Image AchievementBackgroundGrayed => achievementBackground[0];

    public Image AchievementBackgroundCompleted => achievementBackground[1];

    protected override Image FilledBackground => AchievementBackgroundCompleted;

    protected override Image FilledIcon => AchievementIconCompleted;

    /// <summary>
    /// With fractions 0.2, 0.7 and 0.7 the first 0.7 wins, since MaxBy keeps the earliest of
    /// equals. When no achievement has progress towards its tier, a random one is shown instead.
    /// </summary>
    public static LTAchievement FindAchievementToShow(IReadOnlyList<LTAchievement> all) =>
        all.MaxBy(each => each.CurrentNormalizedValue) is { CurrentNormalizedValue: > 0 } nearest
            ? nearest
            : Rng.Pick(all);

    public void Setup(IReadOnlyList<LTAchievement> all)
    {
        // Leaving here, before Hide, keeps the badge as it stands while the feature is off or the
        // wheel is due to appear.
        if (!IsActive || (FeatureManager.Config.WheelOfFortune && WheelOfFortuneManager.Instance?.IsNeedToAppear() == true))
            return;

        Hide();
        var shown = _currentSelectedAchievement = FindAchievementToShow(all);
        SetAchievementIcons(shown);
        (progressText.Text, progressDividerText.Text) = ("0", $"/{shown.CurrentNeededValue}");
        SetIconsFillAmount(0, isAnimated: false);
        // The medal is prepared but its canvas stays off; the manager calls Setup again when the
        // avatar screen closes, and that call picks afresh.
        if (AvatarV1Controller.Instance is { IsOnAvatarScreen: true })
            return;

        myCanvas.Active = true;
        AnimateAppearing();
    }

    public void SetAchievementIcons(LTAchievement achievement) =>
        (AchievementIconGrayed.Sprite, AchievementIconCompleted.Sprite) =
        (achievement.GetIcon(false), achievement.GetIcon(true));

    public void AnimateAppearing()
    {
        // The local is captured by the callback below, so a later Setup that picks another
        // achievement does not change what this run fills and counts.
        var shown = _currentSelectedAchievement!;
        foreach (var background in achievementBackground)
            background.Owner.ScaleTo(1, config.backgroundScaleTime, Ease.OutBack);
        AchievementIconGrayed.Owner.ScaleTo(1, config.iconScaleTime, Ease.OutBack);
        // Fill and count wait for the icon to reach full size, otherwise part of their run would
        // play on an icon still growing.
        AchievementIconCompleted.Owner.ScaleTo(1, config.iconScaleTime, Ease.OutBack).Then(() =>
        {
            SetIconsFillAmount(shown.CurrentNormalizedValue, isAnimated: true);
            AnimateProgressText(0, shown.currentValue, shown.CurrentNeededValue);
        });
        counterObject.ScaleTo(1, config.counterTextScaleTime, Ease.OutBack);
        fxShineObject.Active = true;
    }

    public void AnimateProgressText(int currentValue, int newValue, int stateMaxValue) =>
        ShowCounts(currentValue, newValue, stateMaxValue);

    /// <summary>
    /// The canvas goes off at once, without waiting for the scale tweens, unlike the card's Hide.
    /// </summary>
    public void Hide()
    {
        foreach (var image in achievementIcon.Concat(achievementBackground))
            image.Owner.ScaleTo(0, HideSeconds);
        counterObject.ScaleTo(0, config.counterTextScaleTime);
        fxShineObject.Active = trailRect.Active = false;
        myCanvas.Active = false;
    }
}

/// <summary>
/// The win screen's card: it counts an achievement up, and celebrates a tier, handing over the coins owed for it.
/// </summary>
internal sealed class LongTermAchievementWinScreen : AchievementMedal
{
    /// <summary>
    /// The size of the burst is fixed and says nothing of the sum; the coins owed are handed over
    /// by the manager.
    /// </summary>
    private const int BurstCoins = 30;
    private const float IconJump = 0.2f;

    internal required UiObject myCanvas;
    internal required Image achievementIconGrayed, achievementIconCompleted, achievementBackgroundCompleted;
    internal required SceneObject parentObject, iconBackgroundObject, iconObject, godRayObject;
    internal required SceneObject fxConfettiObject, rewardObject;
    internal required Label achievementTitle, rewardAmountText;
    internal required CoinAnimScript coinBurst;
    internal required UiObject coinAnimationTarget;
    internal required GameEvent coinCollectionStarted;

    /// <summary>
    /// The progress from before the level, stored by Setup. The routine compares the state with the
    /// committed one, counts up from the value, and reports the ID to the manager.
    /// </summary>
    private int _currentState, _currentValue, _neededValue, _currentID;

    protected override Image FilledBackground => achievementBackgroundCompleted;

    protected override Image FilledIcon => achievementIconCompleted;

    /// <summary>
    /// Must run before ShowProgress. It also undoes what an earlier card left behind: the
    /// celebration turns the greyed icon off and shrinks the counter labels, and the change of
    /// cards shrinks the title.
    /// </summary>
    public void Setup(LTAchievement ltAchievementOld, bool isFirstTime)
    {
        achievementIconGrayed.Owner.Active = true;
        SetAchievementIcons(ltAchievementOld);
        (_currentState, _currentValue, _currentID) =
            (ltAchievementOld.state, ltAchievementOld.currentValue, ltAchievementOld.achievementID);
        // The state is the index of the threshold being worked towards. After the last tier it
        // equals the length of the array, so it is clamped: with three thresholds, state 3 reads
        // entry 2.
        _neededValue = ltAchievementOld.neededValues[Math.Min(_currentState, ltAchievementOld.neededValues.Length - 1)];
        // The cast keeps the fraction: 30 of 120 gives 0.25, where integer division would give 0.
        PlaceTrail((float)_currentValue / _neededValue);
        SetIconsFillAmount((float)_currentValue / _neededValue, isAnimated: false);

        (achievementTitle.Owner.Active, achievementTitle.Owner.LocalScale, achievementTitle.Text) =
            (false, Vector3.One, LocalizationManager.Translate(ltAchievementOld.title));
        // Only the first card unfolds the panel from zero width. Later cards reuse the open panel,
        // which HideCurrentAchievementForNext leaves at its size.
        if (isFirstTime)
            parentObject.LocalScale = new(0, 1, 1);
        iconBackgroundObject.LocalScale = iconObject.LocalScale = counterObject.LocalScale = Vector3.Zero;
        progressText.Owner.LocalScale = progressDividerText.Owner.LocalScale = Vector3.One;
        (rewardObject.Active, godRayObject.Active, fxConfettiObject.Active) = (false, false, false);
    }

    public void ShowProgress(LTAchievement ltAchievementNew)
    {
        myCanvas.Active = true;
        StartRoutine(ShowProgressWithAnimation(ltAchievementNew));
    }

    public void SetAchievementIcons(LTAchievement ltAchievementOld) =>
        (achievementIconGrayed.Sprite, achievementIconCompleted.Sprite) =
        (ltAchievementOld.GetIcon(false), ltAchievementOld.GetIcon(true));

    public IEnumerator<Wait> ShowProgressWithAnimation(LTAchievement ltAchievementNew)
    {
        // A state that differs from the one stored by Setup means that the level reached a tier.
        var completed = ltAchievementNew.state != _currentState;
        yield return Wait.Seconds(config.delayBeforeOpening);

        parentObject.ScaleTo(1, config.backgroundScaleTime, Ease.InCirc);
        yield return Wait.Seconds(config.backgroundScaleTime);

        AnimateTitleText();
        iconBackgroundObject.ScaleTo(1, config.iconBackgroundScaleTime, Ease.OutBack);
        yield return Wait.Seconds(config.delayBetweenIconBackgroundAndIconScale);

        iconObject.ScaleTo(1, config.iconScaleTime, Ease.OutBack);
        yield return Wait.Seconds(config.delayBetweenIconAndCounterScale);

        fxShineObject.Active = true;
        var thresholds = ltAchievementNew.neededValues;
        // With thresholds 10, 50 and 100, going from state 0 at 8 to state 1 counts 8 to 10 over
        // "/10", the tier just reached. Staying in state 1 at 30 shows 30 over "/50" and fills to
        // 0.6. The second case needs a threshold still ahead, which the manager ensures by leaving
        // out achievements that are complete.
        var (target, max) = completed
            ? (thresholds[ltAchievementNew.state - 1], thresholds[ltAchievementNew.state - 1])
            : (ltAchievementNew.currentValue, thresholds[ltAchievementNew.state]);
        (progressText.Text, progressDividerText.Text) = (Count(_currentValue), $"/{max}");
        progressText.Owner.Active = progressDividerText.Owner.Active = true;
        counterObject.ScaleTo(1, config.counterTextScaleTime, Ease.OutBack);
        yield return Wait.Seconds(config.counterTextScaleTime);

        AnimateProgressText(target, max);
        SetIconsFillAmount(completed ? 1 : (float)target / max, isAnimated: true);
        yield return Wait.Seconds(config.progressFillTime);

        yield return Wait.For(CheckStateCompleteAnimation(completed, ltAchievementNew));
    }

    public IEnumerator<Wait> CheckStateCompleteAnimation(bool isCompletedState, LTAchievement ltAchievement)
    {
        if (!isCompletedState)
            yield break;

        var icon = achievementIconCompleted.Owner;
        achievementIconGrayed.Owner.Active = false;
        icon.ScaleTo(1 + IconJump, config.iconCompleteJumpTime, Ease.InOutBack);
        yield return Wait.Seconds(config.iconCompleteJumpTime);

        (godRayObject.LocalScale, godRayObject.Active, fxConfettiObject.Active) = (Vector3.Zero, true, true);
        godRayObject.ScaleTo(1, config.godRayImageScaleTime);
        icon.ScaleTo(1, config.iconCompleteJumpTime, Ease.InOutBack);
        // Both tweens run at once, so the wait covers the longer one: 0.35 seconds with the
        // default settings.
        yield return Wait.Seconds(MathF.Max(config.godRayImageScaleTime, config.iconCompleteJumpTime));

        progressText.Owner.ScaleTo(0, config.progressTextDisappearTime, Ease.InOutBack);
        progressDividerText.Owner.ScaleTo(0, config.progressTextDisappearTime, Ease.InOutBack);
        yield return Wait.Seconds(config.progressTextDisappearTime);

        rewardAmountText.Text = "";
        // The state has already moved past the tier, so state 1 takes rewards[0]. This amount is
        // only displayed.
        var reward = ltAchievement.rewards[ltAchievement.state - 1].FirstCoins;
        (rewardObject.LocalScale, rewardObject.Active) = (Vector3.Zero, true);
        rewardObject.ScaleTo(1, config.rewardAppearTime, Ease.InOutBack);
        yield return Wait.Seconds(config.rewardAppearTime);

        Typed(rewardAmountText, $"{reward}", config.rewardTextWritingTime);
        yield return Wait.Seconds(config.rewardTextWritingTime);

        coinBurst.Owner.Position = rewardObject.Position;
        coinBurst.PlayAnim(BurstCoins, coinAnimationTarget);
        coinCollectionStarted.RaiseEmpty();
        // This records the ID that the manager's ShowCompleted waits for. Without it neither the
        // next card nor the continue button would appear. The manager removes the ticket as it
        // hands it over, so a later Hide does not hand over the same one again.
        LongTermAchievementManager.Instance?.HandOverTier(_currentID);
    }

    public void AnimateTitleText()
    {
        achievementTitle.Owner.Active = true;
        // The label's own text is passed as an argument, and so is kept before Typed clears the
        // label.
        Typed(achievementTitle, achievementTitle.Text, config.achievementTitleWritingTime);
    }

    public void AnimateProgressText(int newValue, int stateMaxValue) => ShowCounts(_currentValue, newValue, stateMaxValue);

    public IEnumerator<Wait> HideCurrentAchievementForNext()
    {
        fxConfettiObject.Active = fxShineObject.Active = false;
        foreach (var part in new[] { iconBackgroundObject, iconObject, achievementTitle.Owner, counterObject, godRayObject })
            part.ScaleTo(0, config.generalHideTime, Ease.OutBack);
        yield return Wait.Seconds(config.generalHideTime);
    }

    public void Hide()
    {
        // Stopping the routine first keeps it from starting further steps on a closing card. If
        // that cuts a celebration short, the manager's Hide hands over the tiers still owed.
        StopRoutines();
        fxShineObject.Active = fxConfettiObject.Active = false;
        // The canvas is switched off only after the shrink, so that the closing can be seen.
        parentObject.ScaleTo(0, config.backgroundScaleTime, Ease.InCirc).Then(() => myCanvas.Active = false);
    }

    private void Typed(Label label, string text, float seconds)
    {
        label.Text = "";
        // The tween's number is the count of letters shown: at 4.6 a title shows its first 5. It
        // must stay between 0 and the text's length, since a slice beyond the end throws; an
        // easing that overshoots would break this.
        Tween.Number(label.Owner, 0, text.Length, seconds, letters => label.Text = text[..(int)MathF.Round(letters)]);
    }
}
