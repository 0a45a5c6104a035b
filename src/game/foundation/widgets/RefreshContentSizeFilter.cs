/*
 * Lays the group out with its spacing raised by a thousandth, then again with the spacing put
 * back, and repeats this in a routine. Refresh does three such rounds, StartRefresh goes on until
 * it is stopped, and StopRefresh halts and then runs one last Refresh. restingSpacing is set only
 * while a nudge is applied, so a halt in mid-round can still restore the layout.
 */
namespace Kerf.Game;

/// <summary>Makes its object's column or row place its children again, by nudging the spacing for a frame.</summary>
internal sealed class RefreshContentSizeFilter : Component
{
    private const float Nudge = 0.001f;
    private const int NudgesOfARefresh = 3;

    internal ColumnLayout? _verticalLayoutGroup;
    internal RowLayout? _horizontalLayoutGroup;

    private float? restingSpacing;

    private Layout? Group => (Layout?)(_verticalLayoutGroup ??= Owner.Get<ColumnLayout>())
        ?? (_horizontalLayoutGroup ??= Owner.Get<RowLayout>());

    public void Refresh() => Begin(NudgesOfARefresh);

    public void StartRefresh() => Begin(int.MaxValue);

    public void StopRefresh()
    {
        Halt();
        Refresh();
    }

    protected override void OnDisable() => Halt();

    private void Begin(int nudges)
    {
        if (Owner.ActiveInScene && Group is { } group)
            StartRoutine(Nudging(group, nudges));
    }

    private IEnumerator<Wait> Nudging(Layout group, int nudges)
    {
        for (var i = 0; i < nudges; i++)
        {
            // A second routine finds restingSpacing already set, so overlapping nudges do not add
            // up.
            group.Spacing = (restingSpacing ??= group.Spacing) + Nudge;
            group.Refresh();
            yield return Wait.EndOfFrame;
            Rest();
            group.Refresh();
            yield return Wait.Frame;
        }
    }

    private void Halt()
    {
        StopRoutines();
        Rest();
    }

    private void Rest()
    {
        if (restingSpacing is { } spacing)
            Group?.Spacing = spacing;

        restingSpacing = null;
    }
}
