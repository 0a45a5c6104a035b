namespace Kerf.Engine;

/// <summary>
/// An object of the interface: a rectangle hung on its parent's by anchors, in canvas units with y up.
/// Its world position is its pivot in screen pixels.
/// </summary>
public class UiObject(string name) : SceneObject(name)
{
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The point that is positioned, and about which the object turns and scales.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>The size beyond the span of the anchors; with both anchors in one place, simply the size.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 Size => LocalRect.Size;

    /// <summary>The rectangle around the pivot, before turning and scaling.</summary>
    public Rect LocalRect { get; private set; }

    public Rect ScreenRect => ToScreen(LocalRect);

    /// <summary>Active on a showing canvas, and not faded out by a group.</summary>
    public bool IsShowing => UiContext.Of(this) is { Alpha: > 0 };

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set => AnchoredPosition = value.XY - AnchorRect.At(Pivot);
    }

    private Rect AnchorRect =>
        Parent is UiObject { LocalRect: var outer } ? new(outer.At(AnchorMin), outer.At(AnchorMax)) : default;

    /// <summary>The upright screen rectangle around a local one.</summary>
    public Rect ToScreen(Rect local)
    {
        var bounds = new Bounds(new(local.Min, 0), new(local.Max, 0)).Transformed(WorldMatrix);
        return new(bounds.Min.XY, bounds.Max.XY);
    }

    public Vector2 FromScreen(Vector2 screenPoint) => ToLocal(new(screenPoint, 0)).XY;

    private protected override void OnReparented() => Lay();

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Lay();
    }

    private void Lay()
    {
        var anchors = AnchorRect;
        base.LocalPosition = new(anchors.At(Pivot) + AnchoredPosition, 0);

        var size = anchors.Size + SizeDelta;
        var rect = new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        if (rect == LocalRect)
            return;

        LocalRect = rect;
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as UiObject)?.Lay();
    }
}
