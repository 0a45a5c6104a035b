/*
 * Shows a mission's text, count and progress bar, and slides the panel between its positions.
 * Setup fills it in, UpdateStatus follows the count, and SetComplete or SetFailed settles the
 * result and sends the panel aside. Once isDecided is set, UpdateStatus ignores further counts.
 */
namespace Kerf.Game;

/// <summary>The mission's panel in play. It slides aside once the mission is won or lost.</summary>
internal sealed class MissionStatus : UiComponent
{
    private const float CompleteSeconds = 0.75f;

    /// <summary>Where it is once decided, and while the mission runs.</summary>
    internal required float SlideToLeftValue, SlideToRightValue;

    internal required Label Counter, Description;
    internal required Image ProgressImage;
    internal required SceneObject CompleteIcon, UnCompleteIcon, WinParticle;
    internal required Color FailColor;
    internal float PopDuration = 0.4f, PopScale = 1.5f;
    internal float SlideToLeftDuration = 0.5f, SlideToRightDuration = 0.5f, SlideStartingValue = -230;

    /// <summary>Returns to its start, so that the counter swells and settles.</summary>
    internal required Curve PopCurve;

    private int currentCount;
    private bool isDecided;

    /// <summary>
    /// A single-condition mission has nothing to count: it starts with a full bar and the complete
    /// icon, which SetFailed swaps for the other icon.
    /// </summary>
    public void Setup(string description, bool singleCondition)
    {
        (Description.Text, Counter.Text) = (description, singleCondition ? "" : "0");
        (ProgressImage.FillAmount, CompleteIcon.Active) = (singleCondition ? 1 : 0, singleCondition);
        (UnCompleteIcon.Active, Owner.Active) = (false, true);
    }

    public void UpdateStatus(float ratio, int count)
    {
        // The count starts at 0, so a first report of 0 changes nothing, and a repeated count does
        // not restart the pop.
        if (isDecided || count == currentCount)
            return;

        (currentCount, Counter.Text, ProgressImage.FillAmount) = (count, $"{count}", ratio);
        Tween.Kill(Counter.Owner);
        // A killed pop can stop half swollen, so the scale returns to one before the next begins.
        Counter.Owner.LocalScale = Vector3.One;
        Counter.Owner.ScaleTo(PopScale, PopDuration).Eased(PopCurve);
    }

    public void SetComplete()
    {
        (Counter.Text, ProgressImage.FillAmount) = ("", 1);
        isDecided = CompleteIcon.Active = WinParticle.Active = true;
        CompleteIcon.ScaleTo(1, PopDuration).From(new(2));
        CallAfter(CompleteSeconds, SlideLeft);
    }

    public void SetFailed()
    {
        (CompleteIcon.Active, UnCompleteIcon.Active, ProgressImage.Color, isDecided) = (false, true, FailColor, true);
        SlideLeft();
    }

    public void SlideLeft() => SlideTo(SlideToLeftValue, SlideToLeftDuration);

    /// <summary>
    /// The mission can be decided before the panel is called in; it then goes to its decided
    /// position instead.
    /// </summary>
    public void SlideRight() =>
        SlideTo(isDecided ? SlideToLeftValue : SlideToRightValue, isDecided ? SlideToLeftDuration : SlideToRightDuration);

    protected override void OnCreate() =>
        Owner.AnchoredPosition = Owner.AnchoredPosition with { X = SlideStartingValue };

    private void SlideTo(float x, float seconds)
    {
        Tween.Kill(Owner);
        Owner.SlideTo(Owner.AnchoredPosition with { X = x }, seconds);
    }
}
