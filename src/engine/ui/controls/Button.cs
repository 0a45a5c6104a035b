namespace Kerf.Engine;

public class Button : Control
{
    public Action? Clicked { get; set; }

    public Action? Pressed { get; set; }

    public Action? Released { get; set; }

    /// <summary>Does what a click does, whether or not the button shows.</summary>
    public virtual void Click() => Clicked?.Invoke();

    protected override void OnPointerDown(Vector2 point) => Pressed?.Invoke();

    protected override void OnPointerUp() => Released?.Invoke();

    protected override void OnPointerClick() => Click();
}
