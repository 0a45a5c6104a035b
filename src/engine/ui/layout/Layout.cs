namespace Kerf.Engine;

/// <summary>
/// Positions the active children, which keep their own sizes. It acts only when something it depends on has changed,
/// so a child can be tweened away from its place.
/// </summary>
public abstract class Layout : UiComponent
{
    private readonly List<UiObject> items = [];
    private int arrangedFor;

    /// <summary>The gap between neighbours; it may be negative.</summary>
    public float Spacing { get; set; }

    /// <summary>Where the children gather when they need less room than there is.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>Resizes its own object to the room that the children need.</summary>
    public bool FitsContent { get; init; }

    /// <summary>Arranges the children now rather than late in the frame.</summary>
    public void Refresh()
    {
        items.Clear();
        var state = HashCode.Combine(Spacing, Align, FitsContent ? default : Owner.Size);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is not UiObject { Active: true } item)
                continue;

            item.Get<Layout>()?.Refresh();
            items.Add(item);
            state = HashCode.Combine(state, item.Id, item.Size);
        }

        if (state == arrangedFor)
            return;

        arrangedFor = state;
        var needed = Measure(items);
        if (FitsContent)
            Owner.SizeDelta += needed - Owner.Size;

        var corner = Owner.LocalRect.At(Align) - needed * Align;
        Arrange(items, new(corner, corner + needed));
    }

    protected internal override void OnEnable() => Refresh();

    protected internal override void OnLateUpdate() => Refresh();

    private protected static void Put(UiObject item, Vector2 bottomLeft) =>
        item.LocalPosition = new(bottomLeft + item.Size * item.Pivot, 0);

    private protected abstract Vector2 Measure(List<UiObject> items);

    private protected abstract void Arrange(List<UiObject> items, Rect area);
}
