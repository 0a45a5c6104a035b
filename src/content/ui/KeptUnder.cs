namespace Kerf.Content;

/// <summary>
/// Keeps its object's top a gap under the foot of another, such as a home-screen rail that grows as features come,
/// never higher than where it was put nor lower than a floor.
/// </summary>
internal sealed class KeptUnder(UiObject above, float gap, float lowest) : Component
{
    private float highest = float.NaN;

    protected override void OnLateUpdate()
    {
        var owner = (UiObject)Owner;
        if (float.IsNaN(highest))
            highest = owner.AnchoredPosition.Y;

        if (!above.ActiveInScene)
            return;

        var room = (above.ScreenRect.Min.Y - owner.ScreenRect.Max.Y) / Canvas.PixelsPerUnit - gap;
        var y = Math.Clamp(owner.AnchoredPosition.Y + room, lowest, highest);
        owner.AnchoredPosition = owner.AnchoredPosition with { Y = y };
    }
}
