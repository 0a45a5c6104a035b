/*
 * Draws one day, either at once or as a step of the overview's fill animation. The setters put the
 * row straight into its state, and SetCards rebuilds its cards. AnimateFillUp starts from that
 * state and adds what is still missing, so SetIsFilled has to run first.
 */
namespace Quorvan.Optimization.DailyRewards;

/// <summary>One day of the calendar: its number on the line, and its cards, face up once they are claimed.</summary>
internal sealed class DailyRewardsRowView : Component
{
    internal required DailyRewardsSettingsModel settings;
    internal required RewardSettingsModel rewardSettings;
    internal required SceneObject tomorrowTransform, checkmarkTransform, cardsContainer;

    /// <summary>The line into the day, and the line on from it.</summary>
    internal required Image lineBottomImage, lineTopImage;

    /// <summary>Carries the view that makes it pop.</summary>
    internal required Image dayBackgroundImage;

    internal required Label dayText;

    private bool isFilled;

    public void SetDay(int day) => dayText.Text = $"{day + 1}";

    public void SetIsFilled(bool setFilled, bool isLast)
    {
        isFilled = setFilled;
        dayBackgroundImage.Color = isFilled ? settings.DayFillColor : settings.DayBackgroundColor;
        (lineBottomImage.FillAmount, lineTopImage.FillAmount) = (isFilled ? 1 : 0, isFilled && !isLast ? 1 : 0);
    }

    public void SetAsTomorrow(bool setTomorrow) => tomorrowTransform.Active = setTomorrow;

    public void SetClaimed(bool isClaimed) => checkmarkTransform.Active = isClaimed;

    public void SetCards(ConcreteDayModel concreteDayModel)
    {
        // The children are copied first because destroying them changes the collection being
        // walked.
        foreach (var old in cardsContainer.Children.ToArray())
            old.DestroyNow();

        foreach (var content in concreteDayModel.Cards)
        {
            var card = rewardSettings.Deal(content.CardType, cardsContainer, settings.CardOverviewScale);
            card.SetCardContent(content);
            card.SetRotation(concreteDayModel.Cards.Count > 1 ? settings.CardRotation : 0);
            card.SetFlipped(content.IsClaimed, isAnimated: false);
            // The calendar is for looking at; cards are chosen on the other screen.
            card.SetInteractable(false);
        }
    }

    /// <summary>
    /// The line reaches the day before it lights up, and then goes on to the next. A row already
    /// filled passes the first two steps at once and fills just its top line, and the last row
    /// stops at its own day.
    /// </summary>
    public Promise AnimateFillUp(bool isLast) => FillImage(lineBottomImage)
        .Then(() => isFilled ? Promise.Resolved() : LightUp())
        .Then(() => isLast ? Promise.Resolved() : FillImage(lineTopImage));

    /// <summary>
    /// The time shrinks with what is left: at a speed of 2, an empty line takes 0.5 s and a
    /// half-full one 0.25 s. A line that is full or not active in the scene resolves at once, so
    /// the chain goes on.
    /// </summary>
    private Promise FillImage(Image line) => line.Owner.ActiveInScene && line.FillAmount < 1
        ? line.FillTo(1, (1 - line.FillAmount) / settings.DayFillSpeed, Ease.Linear).GetPromise()
        : Promise.Resolved();

    /// <summary>
    /// Resolves when both the colour change and the pop have ended. The background is kept active
    /// because the day is still shown on it.
    /// </summary>
    private Promise LightUp() => Promise.All(
        dayBackgroundImage.ColorTo(settings.DayFillColor, 1 / settings.DayFillSpeed).GetPromise(),
        dayBackgroundImage.Owner.Require<AbstractAnimationView>().Play(deactivateOnFinish: false));
}
