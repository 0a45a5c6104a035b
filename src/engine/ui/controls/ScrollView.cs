/*
 * Gathers drags and wheel notches as they come and applies them once a frame in OnUpdate, which
 * runs on unscaled time. Movement goes through Offset, the content's anchored height: 0 shows the
 * top and Range the bottom. Its setter clamps, and raises Scrolled only on a real change.
 */
namespace Kerf.Engine;

/// <summary>Moves tall content, hung from its top edge, by drag and wheel. A flick glides on.</summary>
public sealed class ScrollView(UiObject content) : Control
{
    private const float UnitsPerNotch = 160;
    private const float Friction = 5;

    private float speed;
    private float dragged;

    public UiObject Content => content;

    /// <summary>Spans the shown share of its parent's height.</summary>
    public UiObject? Bar { get; init; }

    public Action? Scrolled { get; set; }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set => (Offset, speed) = ((1 - value) * Range, 0);
    }

    protected internal override bool Drags => true;

    private float Range => MathF.Max(0, content.Size.Y - Owner.Size.Y);

    private float Offset
    {
        get => content.AnchoredPosition.Y;
        set
        {
            // OnUpdate assigns this every frame, so content that has shrunk is pulled back into
            // range.
            var offset = Math.Clamp(value, 0, Range);
            if (offset == Offset)
                return;

            content.AnchoredPosition = content.AnchoredPosition with { Y = offset };
            Scrolled?.Invoke();
        }
    }

    protected internal override void OnDrag(Vector2 point, Vector2 moved) => dragged += moved.Y / Canvas.PixelsPerUnit;

    protected internal override void OnWheel(float notches) => speed -= notches * UnitsPerNotch * Friction;

    protected internal override void OnUpdate()
    {
        var seconds = Time.UnscaledDelta;
        // Averaging with the last speed evens out jerky frames: a steady drag of 1000 from rest
        // reads 500, 750, 875. A frame of no length would divide by zero.
        if (IsPressed && seconds > 0)
            speed = Maths.Lerp(speed, dragged / seconds, 0.5f);
        else
            speed *= 1 - Maths.Approach(Friction, seconds);

        // While pressed, the content follows the pointer alone; the speed gathered meanwhile takes
        // over on release.
        Offset += dragged + (IsPressed ? 0 : speed * seconds);
        dragged = 0;
        ShowBar();
    }

    private void ShowBar()
    {
        var share = Range > 0 ? Owner.Size.Y / content.Size.Y : 1;
        // A 400 high view on 1000 of content has a share of 0.4: the bar spans 0.6 to 1 at the top
        // and 0 to 0.4 at the bottom.
        Bar?.AnchorMin = Bar.AnchorMin with { Y = NormalizedPosition * (1 - share) };
        Bar?.AnchorMax = Bar.AnchorMax with { Y = Bar.AnchorMin.Y + share };
    }
}
