namespace Kerf.Engine;

/// <summary>Something that the interface draws, and that may catch the pointer.</summary>
public abstract class Graphic : UiComponent
{
    private const float FaintestVisible = 0.02f;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(Maths.Clamp01(value));
    }

    /// <summary>Catches the pointer, even when transparent, for the nearest control at or above it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Covers the whole window, beyond the canvas's column, as a dimmed backdrop does.</summary>
    public bool FillsWindow { get; init; }

    /// <summary>The part that shows, in screen pixels; empty when it is hidden, faded out or clipped away.</summary>
    public Rect VisibleRect =>
        Enabled && UiContext.Of(Owner) is { } context && context.Alpha * Alpha > FaintestVisible
            ? FillsWindow ? UiContext.Window : InkRect.Intersect(context.Clip)
            : default;

    public bool IsVisible => !VisibleRect.IsEmpty;

    /// <summary>What it paints on, in screen pixels, before clipping.</summary>
    public virtual Rect InkRect => Owner.ScreenRect;

    internal abstract void Draw(in UiBrush brush);

    internal bool Catches(Vector2 point, in UiContext context)
    {
        if (!Enabled || !BlocksPointer || !context.BlocksPointer)
            return false;

        return FillsWindow
            || (context.Clip.Contains(point) && Owner.ScreenRect is { IsEmpty: false } rect && rect.Contains(point));
    }
}
