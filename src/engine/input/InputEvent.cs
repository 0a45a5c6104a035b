namespace Kerf.Engine;

public enum Key
{
    Space,
    Escape,
    Home,
    Enter,
    Backspace,
    Up,
    Other,
}

/// <summary>What the window reports. Positions are screen pixels from the bottom left.</summary>
public abstract record InputEvent
{
    public sealed record Press(Vector2 Position, bool IsTouch = false) : InputEvent;

    public sealed record Release(Vector2 Position) : InputEvent;

    public sealed record Move(Vector2 Position) : InputEvent;

    /// <summary>Positive notches roll away from the player.</summary>
    public sealed record Wheel(float Notches) : InputEvent;

    public sealed record KeyDown(Key Key) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    public sealed record Text(string Characters) : InputEvent;
}
