namespace Kerf.Content;

/// <summary>Keeps its object over a place on another canvas, such as a slot in a home-screen rail.</summary>
internal sealed class KeptOver(UiObject place) : Component
{
    protected override void OnLateUpdate()
    {
        if (place.ActiveInScene)
            Owner.Position = new(place.ScreenRect.Center, 0);
    }
}
