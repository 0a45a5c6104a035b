namespace Kerf.Content;

/// <summary>The kit's small movements. They replay whenever their object is activated, also in a paused game.</summary>
internal static class Motion
{
    public static Animator PopIn(SceneObject target, float seconds = 0.28f) =>
        Once(seconds, t => target.LocalScale = new(float.Lerp(0.6f, 1, Ease.OutBack.Evaluate(t))));

    /// <summary>Unseen for the delay, then popping in.</summary>
    public static Animator PopIn(SceneObject target, float seconds, float delay) => Once(delay + seconds, t =>
    {
        var popped = (t * (delay + seconds) - delay) / seconds;
        target.LocalScale = popped < 0 ? Vector3.Zero : new(float.Lerp(0.6f, 1, Ease.OutBack.Evaluate(popped)));
    });

    public static Animator Pulse(SceneObject target, float amount = 0.06f, float seconds = 1.1f) =>
        Looping(seconds, t => target.LocalScale = new(1 + amount * (0.5f - MathF.Cos(t * MathF.Tau) / 2)));

    /// <summary>Clockwise, one turn in so many seconds.</summary>
    public static Animator Spin(SceneObject target, float seconds) =>
        Looping(seconds, t => target.LocalAngles = new(0, 0, -360 * t));

    /// <summary>A shake of the head, for a tap that cannot be granted.</summary>
    public static void Refuse(SceneObject target)
    {
        Jingles.Refusal.Play();
        Tween.Kill(target, complete: true);
        target.PunchRotation(new(0, 0, 7), 0.35f, vibrato: 14).Unscaled();
    }

    public static Animator Once(float seconds, Action<float> pose) =>
        new(new AnimatorState("Once", seconds, pose)) { Unscaled = true };

    public static Animator Looping(float seconds, Action<float> pose) =>
        new(new AnimatorState("Loop", seconds, pose) { Loops = true }) { Unscaled = true };
}
