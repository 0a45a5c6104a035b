/*
 * Runs two kinds of routine that write the renderer's material through Blend, which mixes the
 * starting material with the target by a share from a callback. A flash takes precedence: it stops
 * a running pulse, and no pulse starts until it is over.
 */
namespace Kerf.Game;

/// <summary>Flashes or pulses its object's material towards another.</summary>
internal sealed class BlipManager : Component
{
    private const float FadeBackSeconds = 0.5f;

    internal required Material blipToMat;
    internal float blipDuration;

    /// <summary>Radians a second.</summary>
    internal float repeatedBlippingSpeed;

    /// <summary>A single flash swaps the materials instead of blending them.</summary>
    internal bool noLerp;

    private MeshRenderer meshRenderer = null!;
    private Material startMatr = null!;
    private Routine? pulse;
    private bool blipRUnning;

    public void ColorBlipOnce()
    {
        if (!blipRUnning)
            StartRoutine(Flash());
    }

    public void ColorBlippingRepeatedly()
    {
        if (blipRUnning)
            return;

        StopColorBlipRepeatedly();
        pulse = StartRoutine(Pulse());
    }

    public void StopColorBlipRepeatedly()
    {
        // Only a running pulse has a starting material worth putting back.
        if (pulse is not { IsRunning: true })
            return;

        pulse.Stop();
        meshRenderer.Material = startMatr;
    }

    protected override void OnCreate() => meshRenderer = Owner.Require<MeshRenderer>();

    private IEnumerator<Wait> Flash()
    {
        // Puts the resting material back first, so that the next line does not record a
        // half-blended one as the start.
        StopColorBlipRepeatedly();
        (blipRUnning, startMatr) = (true, meshRenderer.Material);
        yield return Wait.For(Blend(blipDuration, t => noLerp ? 1 : t));
        yield return Wait.For(Blend(blipDuration, t => noLerp ? 0 : 1 - t));
        blipRUnning = false;
    }

    private IEnumerator<Wait> Pulse()
    {
        startMatr = meshRenderer.Material;
        // Maps the sine from -1..1 to 0..1, so a sine of 0 gives an even mix.
        yield return Wait.For(Blend(blipDuration, _ => (MathF.Sin(Time.Now * repeatedBlippingSpeed) + 1) / 2));
        yield return Wait.For(Blend(FadeBackSeconds, t => 1 - t));
    }

    private IEnumerator<Wait> Blend(float seconds, Func<float, float> shareAt)
    {
        for (var elapsed = 0f; elapsed <= seconds;)
        {
            // Time is added before the share is worked out, so the last pass lies beyond the full
            // duration, and a duration of zero still gets a pass.
            elapsed += Time.Delta;
            var share = shareAt(Maths.InverseLerp(0, seconds, elapsed));
            meshRenderer.Material = share >= 1 ? blipToMat : Material.Lerp(startMatr, blipToMat, share);
            yield return Wait.Frame;
        }
    }
}
