namespace Kerf.Game;

internal static class ScreenCanvasExtensions
{
    /// <summary>Puts an element that is anchored to the canvas's centre over a point of the world.</summary>
    public static void SetScreenPosition(
        this Canvas canvas, UiObject target, Vector3 worldPosition, Camera? worldCamera = null)
    {
        if ((worldCamera ?? Camera.Main) is { } camera)
            target.AnchoredPosition = canvas.WorldToCanvas(worldPosition, camera);
    }
}
