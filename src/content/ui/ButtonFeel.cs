namespace Kerf.Content;

/// <summary>
/// Lifts a button's face under the pointer, sinks it when pressed, and fades it while it is unusable.
/// </summary>
internal sealed class ButtonFeel(Button button, UiObject face) : Component
{
    private const float Speed = 28;

    private readonly CanvasGroup fade = face.Add(new CanvasGroup());
    private float height;

    protected override void OnUpdate()
    {
        var goal = !button.Interactable ? 0 : button.IsPressed ? -1.4f : button.IsHovered ? 1 : 0;
        var blend = Maths.Approach(Speed, Time.UnscaledDelta);
        fade.Alpha = Maths.Lerp(fade.Alpha, button.Interactable ? 1 : 0.55f, blend);
        if (height == goal)
            return;

        height = MathF.Abs(goal - height) < 0.01f ? goal : Maths.Lerp(height, goal, blend);
        face.AnchoredPosition = new(0, height * 5);
        face.LocalScale = new(1 + height * 0.025f);
    }
}
