/*
 * Lines children up rightwards from the area's left edge, each shifted by Align.Y within the
 * tallest child's height.
 */
namespace Kerf.Engine;

/// <summary>Children side by side, from the left.</summary>
public sealed class RowLayout : Layout
{
    /// <summary>
    /// Max throws on an empty list. Widths 10 and 20 with spacing 5 need 35.
    /// </summary>
    private protected override Vector2 Measure(List<UiObject> items) => items.Count == 0
        ? Vector2.Zero
        : new(items.Sum(item => item.Size.X + Spacing) - Spacing, items.Max(item => item.Size.Y));

    private protected override void Arrange(List<UiObject> items, Rect area)
    {
        var left = area.Min.X;
        foreach (var item in items)
        {
            Put(item, new(left, area.Min.Y + (area.Height - item.Size.Y) * Align.Y));
            left += item.Size.X + Spacing;
        }
    }
}
