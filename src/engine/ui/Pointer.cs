/*
 * Hit-tests the canvases from front to back, then climbs from the graphic it finds to a control.
 * Press, Move and Release share one State: a press records the control under it and the nearest
 * one that drags, a move may hand the press over to the latter, and a release clears both and
 * reports a click if the pointer is still over the pressed control.
 */
namespace Kerf.Engine;

/// <summary>Finds what lies under the pointer, and tells controls about presses, drags and hovering.</summary>
public static class Pointer
{
    /// <summary>How far, in canvas units, a press may wander before it is a drag.</summary>
    private const float DragThreshold = 24;

    private static readonly PerRun<State> Current = new(() => new());

    /// <summary>Whether the latest press landed on the interface.</summary>
    public static bool IsOverUi => Current.Value.PressedUi;

    /// <summary>The control whose click is being answered, while its listeners run.</summary>
    public static Control? Clicking => Current.Value.Clicking;

    /// <summary>Unscaled seconds from the press before to the latest press: how long the player held off.</summary>
    public static float StillBefore => Current.Value.StillBefore;

    /// <summary>The frontmost graphic that catches a screen point.</summary>
    public static Graphic? HitTest(Vector2 point)
    {
        // Roots run back to front, so the search starts at the end. A canvas in a held scene is
        // passed over, and those behind it can still be hit.
        for (var i = Canvas.Roots.Count - 1; i >= 0; i--)
        {
            var root = Canvas.Roots[i].Owner;
            if (!Application.Holds(root.Scene) && HitTest(root, UiContext.Top(root), point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The control that a press at a screen point would reach.</summary>
    public static Control? ControlAt(Vector2 point) => Above(HitTest(point)?.Owner, static _ => true);

    internal static void Press(Vector2 point, bool byKey)
    {
        var state = Current.Value;
        // Closes a press that is still open before its state is overwritten; otherwise its control
        // would not hear of a release.
        Release(new(float.NaN));
        (state.StillBefore, state.PressedAt) = (Time.UnscaledNow - state.PressedAt, Time.UnscaledNow);

        var hit = HitTest(point)?.Owner;
        // A control that refuses the press counts as none, though the press is still recorded as
        // on the interface because something was hit.
        var control = Above(hit, static _ => true) is { } above && above.TakesPresses?.Invoke() != false ? above : null;
        (state.PressedUi, state.Origin, state.Last) = (hit is not null, point, point);
        // Pressed was cleared by the release above and stays null, so a key press over a button
        // leads to no click here and leaves the text focus alone.
        if (byKey && control is Button)
            return;

        TextInput.Focus(control as TextInput);
        (state.Pressed, state.Draggable) = (control, Above(hit, static each => each.Drags));
        control?.Press(point);
    }

    internal static void Move(Vector2 point)
    {
        var state = Current.Value;
        Hover(ControlAt(point));
        if (state.Draggable.OrNull() is not { } draggable)
            return;

        // Measured in screen pixels: 24 units at 0.5 pixels a unit is 12. Once dragging has begun,
        // the smallest move counts.
        if (!state.IsDragging && Vector2.Distance(point, state.Origin) < DragThreshold * Canvas.PixelsPerUnit)
            return;

        // A press that began on another control, such as a button in a scrolling list, is taken
        // from it without a click.
        if (state.Pressed != draggable)
        {
            state.Pressed.OrNull()?.Release(clicked: false);
            state.Pressed = draggable;
            draggable.Press(point);
        }

        // Last is still the press point on the first drag, so that first step includes the
        // distance covered below the threshold.
        draggable.OnDrag(point, point - state.Last);
        (state.IsDragging, state.Last) = (true, point);
    }

    internal static void Release(Vector2 point)
    {
        var state = Current.Value;
        // Kept in a local because the state is emptied before any listener runs; a listener that
        // starts a new press then finds none open.
        var pressed = state.Pressed.OrNull();
        (state.Pressed, state.Draggable, state.IsDragging) = (null, null, false);
        state.Clicking = pressed;
        try
        {
            pressed?.Release(clicked: ControlAt(point) == pressed);
        }
        finally
        {
            state.Clicking = null;
        }
    }

    internal static void Roll(Vector2 point, float notches) =>
        Above(HitTest(point)?.Owner, static each => each.Drags)?.OnWheel(notches);

    private static void Hover(Control? control)
    {
        var state = Current.Value;
        // The old control is cleared first, so one that stays under the pointer ends up hovered.
        state.Hovered?.IsHovered = false;
        control?.IsHovered = true;
        state.Hovered = control;
    }

    private static Control? Above(SceneObject? hit, Predicate<Control> wanted)
    {
        for (var each = hit; each is not null; each = each.Parent)
        {
            // The first running control that is wanted settles the search. If it is not usable the
            // answer is null, so a disabled button does not pass its press to a control above it.
            if (each.Get<Control>() is { IsRunning: true } control && wanted(control))
                return control.IsUsable ? control : null;
        }

        return null;
    }

    private static Graphic? HitTest(SceneObject target, UiContext outer, Vector2 point)
    {
        if (outer.Enter(target) is not { } context)
            return null;

        var below = context.Below(target);
        // Later children are drawn over earlier ones, and children over their parent, so they are
        // tested in the reverse of drawing order.
        for (var i = target.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(target.Children[i], below, point) is { } hit)
                return hit;
        }

        // Uses the object's own context, not the one for its children: its mask does not clip its
        // own graphic.
        return target.Get<Graphic>() is { } graphic && graphic.Catches(point, context) ? graphic : null;
    }

    /// <summary>
    /// The last press starts at minus infinity, so the first real one reports an infinite pause
    /// before it.
    /// </summary>
    private sealed class State
    {
        public Control? Pressed, Draggable, Hovered, Clicking;
        public Vector2 Origin, Last;
        public bool PressedUi, IsDragging;
        public float PressedAt = float.NegativeInfinity, StillBefore = float.PositiveInfinity;
    }
}
