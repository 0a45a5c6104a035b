namespace Kerf.Game;

/// <summary>How the icon of something collected gets from the level into its place on the screen.</summary>
internal static class PickupFlight
{
    /// <summary>It starts at <paramref name="scale"/>, and ends at its own size.</summary>
    public static Promise FlyToSlot(
        this UiObject icon, Camera camera, Vector3 worldPosition, UiObject slot, float scale, float seconds)
    {
        icon.Over(camera, worldPosition, slot);
        icon.ScaleTo(1, seconds, Ease.Linear).From(new(scale));
        return icon.SlideTo(Vector2.Zero, seconds).GetPromise();
    }

    /// <summary>Puts the icon under the parent, where the pickup is on the screen.</summary>
    public static UiObject Over(this UiObject icon, Camera camera, Vector3 worldPosition, UiObject parent)
    {
        icon.SetParent(parent, keepWorldPose: false);
        icon.AnchoredPosition = parent.FromScreen(camera.WorldToScreen(worldPosition).XY);
        return icon;
    }
}
