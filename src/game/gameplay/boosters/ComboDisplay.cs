/*
 * Shows the combo as a row of sliders: the whole part of the number picks the slider and the
 * fraction fills it. UpdateCombo compares the whole part with previousMultiplier to complete a
 * step, reset the bar or just fill it. The pop-in and the fail effect share one running routine,
 * so starting either stops the other, while the badge's pulse runs beside them. The pop-in
 * switches the canvas on, and the end of the fail effect switches it off.
 */
namespace Kerf.Game;

/// <summary>The combo's bar: it pops in at a multiplier of 2, and shakes and goes when the chain breaks.</summary>
internal sealed class ComboDisplay : Component
{
    private const int FirstShown = 2;

    internal required IReadOnlyList<Label> textMeshes;

    /// <summary>These three have an entry for each multiplier, from 1 up.</summary>
    internal required IReadOnlyList<Slider> sliders;
    internal required IReadOnlyList<Color> colors;
    internal required IReadOnlyList<Curve> breatheEffectCurve;

    /// <summary>Tinted when the chain breaks. The second also pulses when the multiplier rises.</summary>
    internal required IReadOnlyList<Graphic> failImages;

    internal required Color failColor;
    internal required Curve colorChange, multiplierIncreaseScaleCurve;
    internal required UiObject shakeObject;
    internal required float failDuration, failXLimit, failYLimit, failRotationLimit, shakeDelay;
    internal required float fadeInDuration, multiplierIncreaseEffectDuration, breatheEffectDuration;

    private Vector2 initialPosition;
    private int previousMultiplier = 1;
    private Routine? running;

    private Canvas Canvas => Owner.Require<Canvas>();

    /// <summary>
    /// A combo of 2.4 sets the second slider to 0.4.
    /// </summary>
    public void UpdateCombo(float combo)
    {
        var multiplier = (int)combo;
        if (multiplier > previousMultiplier)
            CompleteStep(multiplier);

        if (multiplier < previousMultiplier)
            ResetBar();
        else
            sliders[multiplier - 1].Value = combo - multiplier;

        // Written last, because CompleteStep and ResetBar need the old multiplier.
        previousMultiplier = multiplier;
    }

    protected override void OnCreate()
    {
        initialPosition = shakeObject.AnchoredPosition;
        // The previous multiplier is still 1 here, so this only paints and empties the bar and
        // starts no fail effect.
        ResetBar();
    }

    protected override void OnStart()
    {
        if (!FeatureManager.Config.Combo)
            Owner.Destroy();
    }

    private void ResetBar()
    {
        Paint(sliders[0], colors[0]);
        foreach (var slider in sliders)
            slider.Value = 0;

        // A chain that broke below 2 never showed the bar, so there is nothing to take away.
        if (previousMultiplier >= FirstShown)
            Run(Fail());
    }

    private void CompleteStep(int multiplier)
    {
        var completed = sliders[previousMultiplier - 1];
        completed.Value = 1;
        // The list counts from 0, so this index is the colour of the next multiplier: going from 1
        // to 2 paints the first slider and the labels with the second colour.
        Paint(completed, colors[previousMultiplier]);
        if (multiplier == FirstShown)
            Run(PopInAndBreathe());

        StartRoutine(Pulse(failImages[1].Owner));
    }

    private void Paint(Slider segment, Color color)
    {
        segment.Fill?.Color = color;
        foreach (var label in textMeshes)
            label.Color = color;
    }

    private void Run(IEnumerator<Wait> effect)
    {
        running?.Stop();
        running = StartRoutine(effect);
    }

    private IEnumerator<Wait> PopInAndBreathe()
    {
        // A new chain may cut the last one's shake short, at any tint.
        Tint(Color.White);
        Displace(Vector2.Zero, 0);
        Canvas.Enabled = true;

        var body = Owner.Children[0].Children[0];
        for (var elapsed = 0f; elapsed < fadeInDuration; elapsed += Time.Delta)
        {
            // Squared, so the body is at a quarter of its size halfway through. A duration of zero
            // skips the loop and its division.
            body.LocalScale = new(MathF.Pow(elapsed / fadeInDuration, 2));
            yield return Wait.Frame;
        }

        // Runs until Run stops it. The remainder keeps the phase from 0 up to 1, and the curve is
        // picked anew each frame, so the breathing follows the multiplier.
        for (var phase = 0f; ; phase = (phase + Time.Delta / breatheEffectDuration) % 1)
        {
            body.LocalScale = new(breatheEffectCurve[previousMultiplier - 1].Evaluate(phase));
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Pulse(SceneObject badge)
    {
        for (var elapsed = 0f; elapsed < multiplierIncreaseEffectDuration;)
        {
            // Advanced before the curve is read, so the last frame reaches the curve's end instead
            // of stopping just short.
            elapsed += Time.Delta;
            badge.LocalScale = new(multiplierIncreaseScaleCurve.Evaluate(elapsed / multiplierIncreaseEffectDuration));
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Fail()
    {
        for (float elapsed = 0, lastShake = 0; elapsed < failDuration;)
        {
            elapsed += Time.Delta;
            Tint(Color.Lerp(Color.White, failColor, colorChange.Evaluate(elapsed / failDuration)));
            // Shakes are spaced by more than shakeDelay, while the tint changes every frame.
            if (elapsed - lastShake > shakeDelay)
            {
                lastShake = elapsed;
                Displace(new(Within(failXLimit), Within(failYLimit)), Within(failRotationLimit));
            }

            yield return Wait.Frame;
        }

        // The last tint and offset stay on the hidden bar until the next pop-in clears them.
        Canvas.Enabled = false;

        static float Within(float limit) => Rng.Range(-limit, limit);
    }

    private void Tint(Color color)
    {
        for (var i = 0; i < failImages.Count; i++)
            failImages[i].Color = color;
    }

    /// <summary>
    /// Measured from the initial position, so repeated shakes do not drift.
    /// </summary>
    private void Displace(Vector2 offset, float degrees) =>
        (shakeObject.AnchoredPosition, shakeObject.Angles) = (initialPosition + offset, new(0, 0, degrees));
}
