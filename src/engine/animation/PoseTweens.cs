/*
 * Builds ready-made tweens that read and write one property of a scene object's pose. The plain
 * ones blend from the value found when the tween begins to a given end. The turns, punches and
 * shakes instead add an offset to that starting value, worked out afresh from the progress by
 * Spring, Tremble or a share of the angles, so nothing accumulates from frame to frame.
 */
namespace Kerf.Engine;

/// <summary>Tweens of an object's position, rotation and scale. The object is their target.</summary>
public static class PoseTweens
{
    extension(SceneObject target)
    {
        public Tween<Vector3> MoveTo(Vector3 end, float seconds, Ease ease = default) =>
            new(target, () => target.Position, value => target.Position = value, end, seconds, ease, Vector3.Lerp);

        public Tween<Vector3> LocalMoveTo(Vector3 end, float seconds, Ease ease = default) => new(
            target, () => target.LocalPosition, value =>
                target.LocalPosition = value, end, seconds, ease, Vector3.Lerp);

        public Tween<Vector3> ScaleTo(Vector3 end, float seconds, Ease ease = default) =>
            new(target, () => target.LocalScale, value => target.LocalScale = value, end, seconds, ease, Vector3.Lerp);

        public Tween<Vector3> ScaleTo(float end, float seconds, Ease ease = default) =>
            target.ScaleTo(new Vector3(end), seconds, ease);

        // Blends between two orientations, so a whole turn, which ends where it began, shows no
        // movement; TurnBy is the one for that.
        public Tween<Quaternion> LocalRotateTo(Quaternion end, float seconds, Ease ease = default) => new(
            target, () => target.LocalRotation, value => target.LocalRotation = value, end, seconds, ease,
            Quaternion.Slerp);

        /// <summary>Turns by Euler angles about its own axes, whole turns included.</summary>
        public Tween TurnBy(Vector3 angles, float seconds, Ease ease = default) =>
            target.Turning(seconds, ease, t => angles * t);

        /// <summary>Springs away by <paramref name="punch"/> and settles back where it was.</summary>
        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            new Tween<Vector3>(
                target, () => target.LocalScale, value => target.LocalScale = value, default, seconds, Ease.Linear,
                (start, _, t) => start + punch * Spring(t, vibrato * seconds, elasticity));

        // Here and in the other punches and shakes, vibrato counts half waves per second: 10 over
        // 0.5 seconds makes 5.
        public Tween PunchRotation(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            target.Turning(seconds, Ease.Linear, t => punch * Spring(t, vibrato * seconds, elasticity));

        // The end value is a default that the blend ignores. Progress stays linear because Tremble
        // does its own fading.
        public Tween ShakePosition(Vector3 strength, float seconds, int vibrato = 10, bool fadeOut = true) =>
            new Tween<Vector3>(
                target, () => target.LocalPosition, value => target.LocalPosition = value, default, seconds,
                Ease.Linear, (start, _, t) => start + strength * Tremble(t, vibrato * seconds, fadeOut));

        public Tween ShakeRotation(Vector3 strength, float seconds, int vibrato = 10, bool fadeOut = true) =>
            target.Turning(seconds, Ease.Linear, t => strength * Tremble(t, vibrato * seconds, fadeOut));

        // The offset multiplies on the right of the starting rotation, which makes it a turn about
        // the object's own axes.
        private Tween<Quaternion> Turning(float seconds, Ease ease, Func<float, Vector3> anglesAt) => new(
            target, () => target.LocalRotation, value => target.LocalRotation = value, default, seconds, ease,
            (start, _, t) => start * Quaternion.Euler(anglesAt(t)));
    }

    private static float Spring(float t, float swings, float elasticity)
    {
        // A whole number of half waves brings the sine back to 0 at the end, and at least two give
        // one swing out and one back.
        var halfWaves = MathF.Max(2, MathF.Round(swings));
        // Damping starts at the first peak, which therefore reaches the full punch. With 5 half
        // waves that is at t = 0.1; the next peak, at 0.3, has 0.7 / 0.9 or about 0.78 of it.
        var swing = MathF.Sin(t * halfWaves * MathF.PI) * MathF.Min(1, (1 - t) / (1 - 0.5f / halfWaves));
        // Only swings away from the punch are scaled, so an elasticity of 0 leaves just those
        // towards it.
        return swing < 0 ? swing * elasticity : swing;
    }

    // Three unrelated frequencies look random without drawing on the game's random source.
    private static Vector3 Tremble(float t, float swings, bool fadeOut)
    {
        var phase = t * MathF.Max(2, swings) * MathF.PI;
        // Both envelopes reach 0 at t = 1, so the object ends where it started. Without fading,
        // full strength holds until t = 0.9 and drops over the last tenth.
        var envelope = fadeOut ? 1 - t : Maths.Clamp01((1 - t) * 10);
        return new Vector3(MathF.Sin(phase * 1.13f), MathF.Sin(phase * -0.79f), MathF.Sin(phase)) * envelope;
    }
}
