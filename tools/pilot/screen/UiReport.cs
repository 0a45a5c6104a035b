using Kerf.Content;

namespace Kerf.Piloting;

/// <summary>A text or a button, and its left, top, right and bottom as fractions of the window.</summary>
internal sealed record Shown(string Name, string Text, float[] Rect, bool Covered);

/// <summary>The texts and buttons that show, and what is wrong with them.</summary>
internal sealed record UiReport(List<Shown> Texts, List<Shown> Buttons, List<string> Problems)
{
    /// <summary>Canvas units by which rectangles may miss unseen, since a line is taller than its ink.</summary>
    private const float Slack = 8;

    /// <summary>A line of text is taller than its letters: above the capitals and below the baseline, a tenth of its size.</summary>
    private const float Leading = 0.1f;

    /// <summary>Darker than this, a backdrop that fills the window is a panel's dimming rather than a page.</summary>
    private const float DimmingAlpha = 0.95f;

    /// <summary>Where to press a way on to find whether all of it takes presses: its corners, edges and middle.</summary>
    private static readonly Vector2[] WayOnSpots =
        [.. from x in new[] { 0f, 0.5f, 1 } from y in new[] { 0f, 0.5f, 1 } select new Vector2(x, y)];

    public static UiReport Take()
    {
        var sight = new Sight();
        var inFront = sight.Graphics.Where(graphic => !graphic.FillsWindow && !sight.IsCovered(graphic)).ToList();
        var labels = inFront.OfType<Label>().ToList();
        var placed = inFront.Where(graphic => !Composition.IsDecoration(graphic)).ToList();
        var buttons = sight.Controls.Select(control => control.Owner);
        return new(
            [.. sight.Labels.Select(label => Describe(label.Owner, label.VisibleRect, !labels.Contains(label)))],
            [.. buttons.Select(button => Describe(button, button.ScreenRect, sight.PointOn(button) is null))],
            [
                .. labels.SelectMany(FaultsOf), .. Overlaps(placed), .. CutByTheEdge(placed), .. StrayButtons(sight),
                .. PanelsAtOnce(sight), .. CoveredWaysOn(sight), .. WorldWords.FaultsIn(sight),
            ]);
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

    /// <summary>
    /// Two things that meet, unless one is made to lie on the other, or the one behind passes under a surface that
    /// the one in front lies on, as a row slides under another: the meeting is then the surface's own.
    /// </summary>
    private static IEnumerable<string> Overlaps(List<Graphic> graphics) =>
        from one in graphics.Index()
        let core = Core(one.Item)
        from other in graphics.Index().Skip(one.Index + 1)
        let meeting = core.Intersect(Core(other.Item))
        where !meeting.IsEmpty
            && !Composition.AreLaidOnEachOther(one.Item, other.Item)
            && !graphics.Skip(one.Index + 1).Take(other.Index - one.Index - 1).Any(surface =>
                surface is not Label && other.Item.Owner.IsWithin(surface.Owner)
                && surface.VisibleRect.Intersect(meeting) == meeting)
        select $"{NameOf(one.Item)} overlaps {NameOf(other.Item)}";

    /// <summary>What it paints, give or take the slack, and of a text its letters rather than its lines.</summary>
    private static Rect Core(Graphic graphic)
    {
        var core = Shrunk(Upright(graphic, graphic.VisibleRect));
        if (graphic is not Label { Block: { Size.Y: > 0 } block } label)
            return core;

        var scale = label.InkRect.Height / block.Size.Y;
        var leading = new Vector2(0, MathF.Max(0, Leading * block.FontSize * scale - Slack * Canvas.PixelsPerUnit));
        return new(core.Min + leading, core.Max - leading);
    }

    private static IEnumerable<string> CutByTheEdge(List<Graphic> graphics) =>
        from graphic in graphics
        where !Scrolls(graphic) && !Composition.IsTucked(graphic) && SticksOut(Upright(graphic, graphic.InkRect), ColumnOf(graphic.Owner).ScreenRect)
        select $"{NameOf(graphic)} is cut by the screen's edge";

    /// <summary>One that has slid wholly out of view is put away, not astray.</summary>
    private static IEnumerable<string> StrayButtons(Sight sight) =>
        from button in sight.Controls
        where !Scrolls(button) && SticksOut(button.Owner.ScreenRect, ColumnOf(button.Owner).ScreenRect)
        select $"The button {button.Owner} is partly off screen";

    /// <summary>
    /// A way on that a press would miss somewhere for something lying over it, unless that is a screen over the whole
    /// window: then it is that screen's turn, and the way on waits with its own.
    /// </summary>
    private static IEnumerable<string> CoveredWaysOn(Sight sight) =>
        from control in sight.Controls
        where control.Owner is KitButton { IsWayOn: true } && !Scrolls(control)
        let rect = Shrunk(control.Owner.ScreenRect)
        let cover = WayOnSpots.Select(spot => Pointer.HitTest(rect.At(spot)))
            .FirstOrDefault(hit => hit is not null && !hit.Owner.IsWithin(control.Owner))
        where cover is { FillsWindow: false } && !IsDimmedBy(cover.Owner, control.Owner)
        select $"The way on {control.Owner} is covered by {cover.Owner}";

    /// <summary>
    /// The cover belongs to a screen that dims the whole window, and the way on is not on that screen: the screen is
    /// drawn whole in front of it, so it is that screen's turn.
    /// </summary>
    private static bool IsDimmedBy(SceneObject cover, SceneObject wayOn)
    {
        for (var screen = cover; screen is not null && !wayOn.IsWithin(screen); screen = screen.Parent)
        {
            if (screen.Children.Any(child =>
                    child.ActiveInScene && child.Get<Graphic>() is { FillsWindow: true, BlocksPointer: true }))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Each open panel dims what is behind it, so two dimmings that show more than themselves mean two panels. A
    /// screen that has given way to a panel keeps only its dimming.
    /// </summary>
    private static IEnumerable<string> PanelsAtOnce(Sight sight)
    {
        var graphics = sight.Graphics.ToList();
        var dimmings = graphics
            .Where(graphic => graphic is { FillsWindow: true, BlocksPointer: true, Alpha: < DimmingAlpha })
            .Select(dimming => dimming.Owner.Parent ?? dimming.Owner)
            .Distinct()
            .Where(panel => graphics.Exists(graphic => !graphic.FillsWindow && graphic.Owner.IsWithin(panel)))
            .ToList();
        if (dimmings is [var first, _, ..])
            yield return $"{string.Join(" and ", dimmings.Skip(1))} open over {first}";
    }

    /// <summary>
    /// What it covers as it stands upright: the screen rectangle of a turned thing is wider, and a turning thing is
    /// most often round.
    /// </summary>
    private static Rect Upright(Graphic graphic, Rect rect)
    {
        ref readonly var world = ref graphic.Owner.WorldMatrix;
        var (cos, sin) = (MathF.Abs(world.M11), MathF.Abs(world.M12));
        return sin < 1e-4f * cos ? rect : Rect.Around(rect.Center, rect.Size * MathF.Sqrt(cos * cos + sin * sin) / (cos + sin));
    }

    private static UiObject ColumnOf(SceneObject shown) => shown.Parent is UiObject parent ? ColumnOf(parent) : (UiObject)shown;

    /// <summary>What scrolls, or lies in a masked window, is meant to show in part as it passes the window's edge.</summary>
    private static bool Scrolls(UiComponent component) =>
        component.Owner.GetInParents<ScrollView>() is not null || component.Owner.GetInParents<Mask>() is not null;

    private static bool SticksOut(Rect rect, Rect room) => Shrunk(rect) is var core && core.Intersect(room) != core;

    private static Rect Shrunk(Rect rect) => rect.Grown(-Slack * Canvas.PixelsPerUnit);

    private static string NameOf(Graphic graphic) =>
        graphic is Label label ? $"{Target.Text(label.Block.PlainText)} ({label.Owner})" : $"{graphic.Owner}";
}
