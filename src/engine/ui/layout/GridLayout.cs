/*
 * Fills equal cells row by row from the top left; Measure sizes the full block and Arrange places
 * each child within it.
 */
namespace Kerf.Engine;

/// <summary>Children in equal cells, in reading order. A short last row follows the alignment.</summary>
public sealed class GridLayout(int columns, Vector2 cell) : Layout
{
    private Vector2 Pitch => cell + new Vector2(Spacing);

    private protected override Vector2 Measure(List<UiObject> items)
    {
        var cells = new Vector2(Math.Min(columns, items.Count), MathF.Ceiling(items.Count / (float)columns));
        // With no children the subtraction alone would give minus the spacing.
        return Vector2.Max(Vector2.Zero, cells * Pitch - new Vector2(Spacing));
    }

    private protected override void Arrange(List<UiObject> items, Rect area)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // Five children in three columns leave min(3, 5 - 3) = 2 for the second row.
            var rowWidth = Math.Min(columns, items.Count - row * columns) * Pitch.X - Spacing;
            var left = area.Min.X + (area.Width - rowWidth) * Align.X + column * Pitch.X;
            // Centres the child in its cell.
            Put(items[i], new Vector2(left, area.Max.Y - row * Pitch.Y - cell.Y) + (cell - items[i].Size) / 2);
        }
    }
}
