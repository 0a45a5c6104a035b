namespace Kerf.Game;

/// <summary>The mission's panel in play. It slides aside once the mission is won or lost.</summary>
internal sealed class MissionStatus : UiComponent
{
    private const float SlideSeconds = 0.5f, CompleteSeconds = 0.75f;

    /// <summary>Where it is once decided, and while the mission runs.</summary>
    internal required float SlideToLeftValue, SlideToRightValue;

    internal required Label Counter, Description;
    internal required Image ProgressImage;
    internal required SceneObject CompleteIcon, UnCompleteIcon, WinParticle;
    internal required Color FailColor;
    internal float PopDuration = 0.4f, PopScale = 1.5f;

    private int currentCount;
    private bool isDecided;

    public void Setup(string description, bool singleCondition)
    {
        (Description.Text, Counter.Text) = (description, singleCondition ? "" : "0");
        (ProgressImage.FillAmount, CompleteIcon.Active) = (singleCondition ? 1 : 0, singleCondition);
        (UnCompleteIcon.Active, Owner.Active) = (false, true);
    }

    public void UpdateStatus(float ratio, int count)
    {
        if (isDecided || count == currentCount)
            return;

        (currentCount, Counter.Text, ProgressImage.FillAmount) = (count, $"{count}", ratio);
        Tween.Kill(Counter.Owner);
        Counter.Owner.ScaleTo(1, PopDuration).From(new(PopScale));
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

    public void SlideLeft() => SlideTo(SlideToLeftValue);

    public void SlideRight() => SlideTo(isDecided ? SlideToLeftValue : SlideToRightValue);

    private void SlideTo(float x)
    {
        Tween.Kill(Owner);
        Owner.SlideTo(Owner.AnchoredPosition with { X = x }, SlideSeconds);
    }
}
