/*
 * Hangs visual effects on the knife as components or children, so that they travel with it. The
 * shadow updates itself, while the streak and the dust answer to GameOver and KnifeStuck. The
 * glint is an animator that starts disabled and is handed to BladeShineHandler to run.
 */
namespace Kerf.Content;

/// <summary>
/// What makes the knife easy to follow: its shadow, its streak, its glint, and the dust where it sticks.
/// </summary>
internal static class KnifeEffects
{
    /// <summary>
    /// Level with the top of the blade's trigger, a little short of the visible tip. The streak
    /// starts at about 0.81 and the dust at 0.76.
    /// </summary>
    private static readonly Vector3 Point = new(0, 0.95f, 0);

    public static void AddTo(GameScene scene, SceneObject knife)
    {
        knife.Add(new KnifeShadow(knife.Add(new BlobShadow())));

        var streak = knife.AddChild("Streak", Point * 0.85f).Add(new TrailRenderer
        {
            Duration = 0.16f,
            Width = Curve.Linear((0, 0.3f), (1, 0)),
            Colors = new(Color.White.WithAlpha(0.75f), Color.Clear),
        });
        // Clears the trail whatever the new value is, so that old points are not joined to the
        // knife's next position.
        scene.Watch(Values.GameOver, _ => streak.Clear());

        var dust = knife.AddChild("Dust", Point * 0.8f).Add(new ParticleEmitter
        {
            Look = ParticleLook.Puff,
            Speed = (1, 2.2f),
            Size = (0.16f, 0.3f),
            Lifetime = (0.25f, 0.45f),
            Drag = 5,
        });
        scene.On(Events.KnifeStuck, () => dust.Emit(9));

        AddGlint(knife);
    }

    private static void AddGlint(SceneObject knife)
    {
        var glint = knife.AddChild("Glint");
        glint.Add(new SpriteRenderer(Icons.Sparkle) { FacesCamera = true, OnTop = true });
        glint.LocalScale = Vector3.Zero;

        // Slides from guard to point while the sine swells and shrinks it: size 0 at both ends,
        // 0.6 halfway.
        var run = new AnimatorState("shine", 0.3f, t =>
            (glint.LocalPosition, glint.LocalScale) = (Point * t, new(0.6f * MathF.Sin(t * MathF.PI))))
        {
            // Looked up only when the clip ends, because the handler is added after this and
            // itself needs the animator.
            Events = [(1, () => knife.Require<BladeShineHandler>().DisableAnimatorOnEnd())],
        };
        knife.Add(new BladeShineHandler
        {
            bladeShineAnimator = glint.Add(
            new Animator(run) { Enabled = false }),
            shineAngle = 10
        });
    }
}
