namespace Kerf.Engine;

/// <summary>Answers the pointer wherever a graphic on its object, or under it, catches it.</summary>
public abstract class Control : UiComponent
{
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable, on a showing canvas and in no locked group.</summary>
    public bool IsUsable => Interactable && UiContext.Of(Owner) is { Interactable: true };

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
