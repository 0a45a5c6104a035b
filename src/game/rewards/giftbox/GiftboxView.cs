/*
 * Lets code wait for a pop that an animation times. PlayPopAnimation fires the trigger and hands
 * out a promise, and the animation calls OnPop at the right frame to start the particles and
 * resolve it.
 */
namespace Quorvan.Optimisation.Giftbox.View;

/// <summary>A gift box that trembles and pops.</summary>
internal sealed class GiftboxView : UiComponent
{
    public const string PopProperty = "pop";

    internal required IReadOnlyList<SceneObject> popParticles;
    internal required SceneObject shakeTransform, trailRenderer;
    internal required float shakeIntensity, shakeSpeed;

    /// <summary>Its animations set this.</summary>
    internal float shakeAmount;

    private Promise popPromise = new();

    /// <summary>Resolves when the animation calls <see cref="OnPop"/>.</summary>
    public Promise PlayPopAnimation()
    {
        Owner.Require<Animator>().SetTrigger(PopProperty);
        // Each play needs a fresh promise, as the last one is already resolved and would let the
        // cards appear at once.
        return popPromise = new();
    }

    public void OnPop()
    {
        foreach (var particles in popParticles)
            particles.Active = true;

        popPromise.Resolve();
    }

    public void SetTrailEnabled(bool isEnabled) => trailRenderer.Active = isEnabled;

    protected override void OnUpdate()
    {
        // Sine and shifted cosine together move the box round a loop and not along a line.
        var t = Time.Now * shakeSpeed;
        if (shakeAmount > 0)
            shakeTransform.LocalPosition =
                new Vector3(MathF.Sin(t), MathF.Cos(t + 0.5f), 0) * shakeAmount * shakeIntensity;
    }
}
