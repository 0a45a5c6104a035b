namespace Kerf.Engine;

/// <summary>Answers the pointer wherever a graphic on its object, or under it, catches it.</summary>
public abstract class Control : UiComponent
{
    private const float FaintestShown = 0.02f;

    public bool Interactable { get; set; } = true;

    /// <summary>Interactable, on a showing canvas and in no locked group.</summary>
    public bool IsUsable => Interactable && UiContext.Of(Owner) is { Interactable: true };

    /// <summary>On a showing canvas, neither faded out nor shrunk to nothing.</summary>
    public bool IsShown => UiContext.Of(Owner) is { Alpha: > FaintestShown } && !Owner.ScreenRect.IsEmpty;

    /// <summary>Asked as a press begins on it; a press that it does not take goes nowhere.</summary>
    public Func<bool>? TakesPresses { get; set; }

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; private set; }

    /// <summary>Whether it takes drags and the wheel, also those that begin on a control inside it.</summary>
    protected internal virtual bool Drags => false;

    protected internal virtual void OnDrag(Vector2 point, Vector2 moved) { }

    protected internal virtual void OnWheel(float notches) { }

    protected virtual void OnPointerDown(Vector2 point) { }

    protected virtual void OnPointerUp() { }

    /// <summary>Pressed and released on this control.</summary>
    protected virtual void OnPointerClick() { }

    internal void Press(Vector2 point)
    {
        IsPressed = true;
        OnPointerDown(point);
    }

    internal void Release(bool clicked)
    {
        IsPressed = false;
        OnPointerUp();
        if (clicked)
            OnPointerClick();
    }
}
