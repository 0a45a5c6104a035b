namespace Kerf.Game;

/// <summary>Fills an image as a shared value changes, until it is first disabled.</summary>
internal sealed class FillImageHandler : Component
{
    internal required Image fillImage;
    internal required FloatValue fillAmount;

    public void FillImage(float value) => fillImage.FillAmount = value;

    protected override void OnCreate() => fillAmount.MyValueChanged += FillImage;

    protected override void OnDisable() => fillAmount.MyValueChanged -= FillImage;
}
