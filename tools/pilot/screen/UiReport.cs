namespace Kerf.Piloting;

/// <summary>A text or a button, and its left, top, right and bottom as fractions of the window.</summary>
internal sealed record Shown(string Name, string Text, float[] Rect, bool Covered);

/// <summary>The texts and buttons that show, and what is wrong with them.</summary>
internal sealed record UiReport(List<Shown> Texts, List<Shown> Buttons, List<string> Problems)
{
    /// <summary>Canvas units by which rectangles may miss unseen, since a line is taller than its ink.</summary>
    private const float Slack = 8;

    public static UiReport Take()
    {
        var sight = new Sight();
        var inFront = sight.Labels.Where(label => !sight.IsCovered(label)).ToList();
        var buttons = sight.Controls.Select(control => control.Owner);
        return new(
            [.. sight.Labels.Select(label => Describe(label.Owner, label.VisibleRect, !inFront.Contains(label)))],
            [.. buttons.Select(button => Describe(button, button.ScreenRect, sight.PointOn(button) is null))],
            [.. inFront.SelectMany(FaultsOf), .. Overlaps(inFront), .. StrayButtons(sight)]);
    }

    /// <summary>One line on what a player would see and could press.</summary>
    public override string ToString() =>
        $"texts [{string.Join(", ", Texts.Where(each => !each.Covered).Select(each => Target.Text(each.Text)))}], "
        + $"buttons [{string.Join(", ", Buttons.Where(each => !each.Covered).Select(each => each.Name))}]";

    private static Shown Describe(UiObject shown, Rect rect, bool covered)
    {
        var (min, max) = (rect.Min / Screen.Size, rect.Max / Screen.Size);
        float[] sides = [min.X, 1 - max.Y, max.X, 1 - min.Y];
        var text = shown.GetAllInChildren<Label>().Find(label => label.IsVisible)?.Block.PlainText ?? "";
        return new(shown.Name, text, Array.ConvertAll(sides, side => MathF.Round(side, 3)), covered);
    }

    private static IEnumerable<string> FaultsOf(Label label)
    {
        if (label.Block.Overflows)
            yield return $"{NameOf(label)} does not fit its box";

        if (label.Block.LacksGlyph)
            yield return $"{NameOf(label)} lacks a glyph";

        if (!Scrolls(label) && SticksOut(label.InkRect, label.VisibleRect))
            yield return $"{NameOf(label)} is clipped";
    }

    private static IEnumerable<string> Overlaps(List<Label> labels) =>
        from one in labels.Index()
        from other in labels.Skip(one.Index + 1)
        where !Shrunk(one.Item.VisibleRect).Intersect(Shrunk(other.VisibleRect)).IsEmpty
        select $"{NameOf(one.Item)} overlaps {NameOf(other)}";

    /// <summary>One that has slid wholly out of view is put away, not astray.</summary>
    private static IEnumerable<string> StrayButtons(Sight sight) =>
        from button in sight.Controls
        let column = (UiObject)RootOf(button.Owner)
        where !Scrolls(button) && SticksOut(button.Owner.ScreenRect, column.ScreenRect)
        select $"The button {button.Owner} is partly off screen";

    private static SceneObject RootOf(SceneObject shown) => shown.Parent is UiObject parent ? RootOf(parent) : shown;

    private static bool Scrolls(UiComponent component) => component.Owner.GetInParents<ScrollView>() is not null;

    private static bool SticksOut(Rect rect, Rect room) => Shrunk(rect) is var core && core.Intersect(room) != core;

    private static Rect Shrunk(Rect rect) => rect.Grown(-Slack * Canvas.PixelsPerUnit);

    private static string NameOf(Label label) => $"{Target.Text(label.Block.PlainText)} ({label.Owner})";
}
