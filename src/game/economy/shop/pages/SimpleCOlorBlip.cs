/*
 * Runs the flash as a routine that sets the colour once a frame; a new call stops the one under
 * way and starts over.
 */
namespace Kerf.Game;

/// <summary>Flashes a picture to a colour and back.</summary>
internal sealed class SimpleCOlorBlip : Component
{
    internal required Image blipRandomSelection;
    internal Color StartColor, blipToColor;
    internal float blipDuration;

    private Routine? flash;

    public bool blipInProgress => flash is { IsRunning: true };

    public void ColorBlip()
    {
        flash?.Stop();
        flash = StartRoutine(ColorBlipHandler());
    }

    public IEnumerator<Wait> ColorBlipHandler()
    {
        for (var elapsed = 0f; elapsed < 2 * blipDuration;)
        {
            elapsed += Time.Delta;
            // StartColor's share falls to 0 and rises again: for a duration of 0.2 it is 0.5 at
            // 0.1, 0 at 0.2 and 0.5 at 0.3.
            blipRandomSelection.Color = Color.Lerp(blipToColor, StartColor, MathF.Abs(1 - elapsed / blipDuration));
            yield return Wait.Frame;
        }
    }

    protected override void OnDisable() => blipRandomSelection.Color = StartColor;
}
