/*
 * Moves the marker in a routine of its own, one step a frame, until StopSlider ends it.
 */
namespace Kerf.Game;

/// <summary>Slides a marker between two points, there and back.</summary>
internal sealed class MultiplierSlider : Component
{
    /// <summary>Reaches 1 at 0.5.</summary>
    internal required Curve movementCurve;

    internal required SceneObject slider, startPoint, endPoint;
    internal required FloatValue loopDuration;

    private Routine? movement;

    public void StartSlider() => movement = StartRoutine(_StartSlider());

    public void StopSlider() => movement?.Stop();

    private IEnumerator<Wait> _StartSlider()
    {
        for (var seconds = 0f; ;)
        {
            seconds = Maths.Repeat(seconds + Time.Delta, loopDuration.Value);
            // Folds the loop into a rise and a fall between 0 and 0.5: in a loop of 2 seconds,
            // both 0.5 and 1.5 give 0.25, so the way back retraces the way out.
            var share = movementCurve.Evaluate(0.5f - MathF.Abs(seconds / loopDuration.Value - 0.5f));
            slider.LocalPosition = Maths.Lerp(startPoint.LocalPosition, endPoint.LocalPosition, share);
            yield return Wait.Frame;
        }
    }
}
