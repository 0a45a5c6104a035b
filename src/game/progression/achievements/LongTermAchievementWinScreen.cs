using System.Globalization;

namespace Kerf.Game;

/// <summary>An achievement's medal, which fills as its count rises. The badge and the card both show one.</summary>
internal abstract class AchievementMedal : Component
{
    internal required LongTermAchievementsConfig config;
    internal required Image achievementIcon, achievementBackgroundCompleted;
    internal required Label progressText, progressDividerText;

    protected void SetAchievementIcons(LTAchievement achievement, int value)
    {
        (achievementIcon.Sprite, progressDividerText.Text) =
            (achievement.Data.icon, $"/{achievement.CurrentNeededValue}");
        ShowCount(value, achievement.CurrentNeededValue);
    }

    protected void AnimateProgressText(int currentValue, int newValue, int stateMaxValue) =>
        Tween.Number(Owner, currentValue, newValue, config.progressFillTime, value => ShowCount(value, stateMaxValue));

    private void ShowCount(float value, int needed)
    {
        progressText.Text = MathF.Round(value).ToString("N0", CultureInfo.InvariantCulture);
        achievementBackgroundCompleted.FillAmount = value / needed;
    }
}

/// <summary>The home screen's badge of the achievement that is nearest to its next tier.</summary>
internal sealed class LongTermAchievementsMainScreen : AchievementMedal
{
    public static LTAchievement FindAchievementToShow(IReadOnlyList<LTAchievement> all) =>
        all.MaxBy(each => each.CurrentNormalizedValue) is { CurrentNormalizedValue: > 0 } nearest
            ? nearest
            : Rng.Pick(all);

    public void Setup(IReadOnlyList<LTAchievement> all)
    {
        if (FeatureManager.Config.WheelOfFortune && WheelOfFortuneManager.Instance?.IsNeedToAppear() == true)
            return;

        var shown = FindAchievementToShow(all);
        Owner.Active = AvatarV1Controller.Instance is not { IsOnAvatarScreen: true };
        SetAchievementIcons(shown, 0);
        AnimateProgressText(0, shown.currentValue, shown.CurrentNeededValue);
    }

    public void Hide() => Owner.Active = false;
}

/// <summary>
/// The win screen's card: it counts an achievement up, and celebrates a tier. That has been paid already.
/// </summary>
internal sealed class LongTermAchievementWinScreen : AchievementMedal
{
    private const int BurstCoins = 30;

    internal required Label achievementTitle, rewardAmountText;
    internal required SceneObject iconObject, counterObject, godRayObject, rewardObject;
    internal required CoinAnimScript coinBurst;
    internal required UiObject coinAnimationTarget;

    public IEnumerator<Wait> ShowProgress(LTAchievement old, LTAchievement now)
    {
        var (isCompleted, needed) = (now.state != old.state, old.CurrentNeededValue);
        achievementTitle.Text = LocalizationManager.Translate(old.Data.title);
        SetAchievementIcons(old, old.currentValue);
        (Owner.Active, counterObject.Active, godRayObject.Active, rewardObject.Active) = (true, true, false, false);
        Owner.ScaleTo(1, config.backgroundScaleTime, Ease.OutBack).From(Vector3.Zero);
        yield return Wait.Seconds(config.delayBeforeOpening + config.backgroundScaleTime);

        AnimateProgressText(old.currentValue, isCompleted ? needed : now.currentValue, needed);
        yield return Wait.Seconds(config.progressFillTime + config.iconCompleteJumpTime);

        if (isCompleted)
            CheckStateCompleteAnimation(now.Data.rewards[old.state..now.state].Sum());
    }

    public void Hide() => Owner.Active = false;

    private void CheckStateCompleteAnimation(int reward)
    {
        (counterObject.Active, godRayObject.Active, rewardObject.Active) = (false, true, true);
        rewardAmountText.Text = $"{reward}";
        iconObject.ScaleTo(1.2f, config.iconCompleteJumpTime).Loop(2, yoyo: true);
        rewardObject.ScaleTo(1, config.rewardAppearTime, Ease.OutBack).From(Vector3.Zero);
        coinBurst.PlayAnim(BurstCoins, coinAnimationTarget);
    }
}
