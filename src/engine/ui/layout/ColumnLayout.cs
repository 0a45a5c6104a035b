/*
 * Stacks children downwards from the area's top edge, each shifted sideways by Align.X within the
 * widest child's width.
 */
namespace Kerf.Engine;

/// <summary>Children one under another, from the top.</summary>
public sealed class ColumnLayout : Layout
{
    /// <summary>
    /// Max throws on an empty list. Heights 10 and 20 with spacing 5 need 35.
    /// </summary>
    private protected override Vector2 Measure(List<UiObject> items) => items.Count == 0
        ? Vector2.Zero
        : new(items.Max(item => item.Size.X), items.Sum(item => item.Size.Y + Spacing) - Spacing);

    private protected override void Arrange(List<UiObject> items, Rect area)
    {
        var top = area.Max.Y;
        foreach (var item in items)
        {
            Put(item, new(area.Min.X + (area.Width - item.Size.X) * Align.X, top - item.Size.Y));
            top -= item.Size.Y + Spacing;
        }
    }
}
