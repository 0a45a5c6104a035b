namespace Kerf.Content;

/// <summary>
/// Keeps its object over a place on another canvas, such as a slot in a home-screen rail. Given what it needs, it
/// also keeps the place open only while that holds, so that the rail closes up when the object is gone.
/// </summary>
internal sealed class KeptOver(UiObject place, Func<bool>? needed = null) : Component
{
    protected override void OnLateUpdate()
    {
        if (needed is not null)
            place.Active = needed();

        if (place.ActiveInScene)
            Owner.Position = new(place.ScreenRect.Center, 0);
    }
}
