/*
 * Keeps a fixed set of rows and reuses them while the content moves. ResetToDefault has to come
 * first: it measures a row, rebuilds the set and lets OnLateUpdate work. OnLateUpdate then
 * compares the content's height between frames and moves a row from edge to edge for each pitch
 * travelled, so MoveUpPlaces only has to move the content. The list of rows runs from top to
 * bottom, and position, one past the bottom row's zero-based rank, must stay in step with it.
 */
namespace Quorvan.Optimisation.DynamicLeaderboard;

/// <summary>
/// The rows that show through the board's window. As the content scrolls, a row that leaves at one edge comes
/// back at the other showing the next rank, so a few rows stand for the whole ranking.
/// </summary>
internal sealed class DynamicLeaderboardContentView : UiComponent
{
    /// <summary>So that rounding never loses the last place of a scroll.</summary>
    private const float CarryTolerance = 0.01f;

    /// <summary>
    /// Takes a zero-based rank, which nothing here clamps: scrolling can ask for one below 0 or
    /// past the last.
    /// </summary>
    internal Func<int, LeaderboardListItemModel> ListItemModelCallback = _ => new();
    internal required Template listItemTemplate;
    internal required DynamicLeaderboardSettingsModel settings;
    internal int itemCount = 9;
    internal float spacing;
    internal float lastFrameY, deltaY, listItemHeight;
    internal int position;
    internal bool initialized;
    internal Vector2 startAnchoredPos;
    internal readonly List<LeaderboardListItemView> items = [];

    public int ItemCount => itemCount;

    public int TopItemPosition => position - itemCount;

    public int BottomItemPosition => position;

    private UiObject rectTransform => Owner;

    private float Pitch => listItemHeight + spacing;

    public void ResetToDefault()
    {
        Initialize();
        (lastFrameY, deltaY, position) = (rectTransform.AnchoredPosition.Y, 0, 0);
        rectTransform.AnchoredPosition = startAnchoredPos;
        // Measuring from the restored place keeps the jump back from counting as scrolling.
        lastFrameY = startAnchoredPos.Y;
        foreach (var item in items)
            item.Owner.Destroy();

        items.Clear();
        for (var i = 0; i < itemCount; i++)
            AddItem();
    }

    /// <summary>Scrolls the ranks above into view, telling how many places each frame passed.</summary>
    public Promise MoveUpPlaces(int moveUpPlaces, float duration, Action<int> onRankMoved)
    {
        var moved = new Promise();
        StartRoutine(MoveUp(moveUpPlaces, duration, onRankMoved, moved));
        return moved;
    }

    /// <summary>Moves the row nearest the point, and those below it, one place down to let the player in.</summary>
    public Promise MakeRoomForPlayerPosition(Vector3 worldPosition)
    {
        var nearest = items.Select((item, index) => (index, distance: Vector3.Distance(item.Owner.Position, worldPosition)))
            .MinBy(pair => pair.distance).index;
        for (var i = nearest; i < items.Count; i++)
        {
            var row = items[i].RectTransform;
            row.SlideTo(row.AnchoredPosition - new Vector2(0, listItemHeight + 2 * spacing), settings.PlacePlayerDuration,
                Ease.OutQuad);
            // With nine rows and position 9, row 3 showed rank 3 and now asks for 4, since the
            // player takes its place.
            items[i].UpdateView(ListItemModelCallback(i + position - itemCount + 1));
        }

        return PromiseTools.Duration(settings.PlacePlayerDuration, scaledTime: true);
    }

    protected override void OnLateUpdate()
    {
        if (!initialized)
            return;

        var y = rectTransform.AnchoredPosition.Y;
        (deltaY, lastFrameY) = (deltaY + y - lastFrameY, y);
        // One frame can pass several rows: at a pitch of 110, a travel of 250 moves two and leaves
        // 30 for later frames.
        while (MathF.Abs(deltaY) >= Pitch && items.Count > 0)
        {
            if (deltaY > 0)
                MoveTopToBottom();
            else
                MoveBottomToTop();

            deltaY -= MathF.Sign(deltaY) * Pitch;
        }
    }

    private void Initialize()
    {
        if (initialized)
            return;

        var probe = (UiObject)listItemTemplate.Instantiate(Owner);
        listItemHeight = probe.SizeDelta.Y;
        probe.DestroyNow();
        // Taken only once, so later resets return here and not to wherever the content has
        // scrolled.
        startAnchoredPos = rectTransform.AnchoredPosition;
        initialized = true;
    }

    private void AddItem()
    {
        // For a height of 100 and a spacing of 10, the rows start at 150, 40 and -70.
        var y = items.Count == 0 ? 1.5f * listItemHeight : items[^1].RectTransform.AnchoredPosition.Y - Pitch;
        var item = listItemTemplate.Instantiate(Owner).Require<LeaderboardListItemView>();
        item.RectTransform.AnchoredPosition = new(0, y);
        item.UpdateView(ListItemModelCallback(position));
        items.Add(item);
        position++;
    }

    private void MoveTopToBottom()
    {
        var row = items[0];
        items.RemoveAt(0);
        row.RectTransform.AnchoredPosition = items[^1].RectTransform.AnchoredPosition - new Vector2(0, Pitch);
        items.Add(row);
        position++;
        row.UpdateView(ListItemModelCallback(position - 1));
    }

    private void MoveBottomToTop()
    {
        var row = items[^1];
        items.RemoveAt(items.Count - 1);
        row.RectTransform.AnchoredPosition = items[0].RectTransform.AnchoredPosition + new Vector2(0, Pitch);
        items.Insert(0, row);
        position--;
        // The position has already dropped, so with nine rows a step from 10 to 9 gives the row
        // coming in on top rank 0.
        row.UpdateView(ListItemModelCallback(position - itemCount));
    }

    private IEnumerator<Wait> MoveUp(int places, float duration, Action<int> onRankMoved, Promise moved)
    {
        var (startY, total, time, carry, lastY) = (rectTransform.AnchoredPosition.Y, places * Pitch, 0f, 0f, 0f);
        // Without this the first frame would count the whole of startY as distance passed.
        lastY = startY;
        while (time < duration)
        {
            time += Time.Delta;
            var y = startY - settings.ScrollCurve.Evaluate(Math.Min(1, time / duration)) * total;
            rectTransform.AnchoredPosition = rectTransform.AnchoredPosition with { Y = y };
            (carry, lastY) = (carry + lastY - y, y);
            // A carry of 109.995 at a pitch of 110 counts as a place, and the small negative rest
            // stays in the carry.
            var passed = (int)((carry + CarryTolerance) / Pitch);
            carry -= passed * Pitch;
            if (passed > 0)
                onRankMoved(passed);

            yield return Wait.Frame;
        }

        // Lands on the exact place whatever value the curve ends at. With a duration of 0 the loop
        // is skipped, so the content jumps here and onRankMoved is not called.
        rectTransform.AnchoredPosition = rectTransform.AnchoredPosition with { Y = startY - total };
        moved.Resolve();
    }
}
