/*
 * Play restarts a single routine that sets the scale every frame until Stop, which leaves the
 * scale where it was.
 */
namespace Kerf.Game;

/// <summary>Scales its object along a curve, over and over.</summary>
internal sealed class BreatheEffect : Component
{
    private const float ResetSeconds = 0.5f;

    internal required Curve scaleCurve;
    internal required float duration;

    private Routine? breathing;

    public void Play()
    {
        Stop();
        breathing = StartRoutine(Breathe());
    }

    public void Stop() => breathing?.Stop();

    public void ResetScale() => Owner.ScaleTo(1, ResetSeconds);

    private IEnumerator<Wait> Breathe()
    {
        var began = Time.Now;
        while (true)
        {
            yield return Wait.Frame;
            // Elapsed time wraps into a phase from 0 up to 1: with a duration of 2, 5 seconds in
            // gives 1 / 2 = 0.5.
            Owner.LocalScale = new(scaleCurve.Evaluate((Time.Now - began) % duration / duration));
        }
    }
}
