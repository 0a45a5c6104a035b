/*
 * Animates the boss on top of the movement that FlyingBoss gives it. OnUpdate sets the scale and
 * rotation of Squash, the wings, the plates and the lids afresh in every frame, from the boss's
 * height and face and the time. OnHit, which BossModel ties to the boss, runs tweens on Punch
 * alone, so the two never write to the same object.
 */
namespace Kerf.Content;

/// <summary>
/// What makes the boss alive: it stretches as it rises and falls and breathes when still, blinks, beats its wings
/// faster when it flees, reels at a hit and shrivels when it dies.
/// </summary>
internal sealed class BossMotion : Component
{
    private const float Breath = 0.035f, BreathSpeed = 4.5f, Stretch = 0.12f, MostStretch = 0.2f;
    private const float FlapDegrees = 32, FlapSpeed = 13, FleeingFlapSpeed = 30, PlateSpin = 55;
    private const float BlinkSeconds = 0.16f, SadLids = 0.35f;

    internal required FlyingBoss Boss;
    internal required SceneObject Squash, Punch, Lids, WingLeft, WingRight, Plates;

    private float lastHeight, flap, nextBlink = 2, blinkStart = float.MinValue;

    public void OnHit(int hit)
    {
        // Ends a running reaction at its rest pose, so that quick hits don't start from a bent one
        // and add up.
        Tween.Kill(Punch, complete: true);
        if (hit < FlyingBoss.Health)
        {
            Punch.PunchScale(new(0.38f, -0.32f, 0.38f), 0.5f, vibrato: 7);
            Punch.ShakeRotation(new(0, 0, 28), 0.5f, vibrato: 9);
            Jingles.Checkpoint.Play();
            return;
        }

        // The last hit: a swell of 0.3 seconds and a shrink of 0.6, together as long as the one
        // and a half turns below.
        Punch.PunchScale(new(0.5f, 0.5f, 0.5f), 0.3f, vibrato: 4)
            .Then(() => Punch.ScaleTo(0, 0.6f, Ease.InBack));
        Punch.TurnBy(new(0, 0, 540), 0.9f, Ease.InQuad);
        Jingles.Unlock.Play();
    }

    protected override void OnUpdate()
    {
        var height = Boss.VerticalMover.LocalPosition.Y;
        // No time passes in a paused frame, and dividing by it would spoil the scale.
        var rising = Time.Delta > 0 ? (height - lastHeight) / Time.Delta : 0;
        lastHeight = height;

        var stretch = Math.Clamp(MathF.Abs(rising) * Stretch, 0, MostStretch);
        var breath = Breath * MathF.Sin(Time.Now * BreathSpeed);
        // What it gains in height it loses by half in width: rising at 1 unit a second gives 1.12
        // by 0.94, before breath.
        Squash.LocalScale = new(1 - stretch / 2 - breath / 2, 1 + stretch + breath, 1 - stretch / 2 - breath / 2);

        // Adding up the phase lets the speed change without a jump in the wings.
        flap += Time.Delta * (Boss.IsFleeing ? FleeingFlapSpeed : FlapSpeed);
        var wing = FlapDegrees * MathF.Sin(flap);
        (WingRight.LocalAngles, WingLeft.LocalAngles) = (new(0, 0, wing), new(0, 0, -wing));
        Plates.LocalAngles = new(0, Time.Now * PlateSpin, 0);
        FaceTheCamera();
        Blink();
    }

    /// <summary>Its face is on its front, which it turns to the player, level, whichever way the camera looks.</summary>
    private void FaceTheCamera()
    {
        if (Camera.Main is not { } camera)
            return;

        var away = Squash.Position - camera.Owner.Position;
        if (new Vector3(away.X, 0, away.Z) is var level && level.LengthSquared() > 1e-4f)
            Squash.Rotation = Quaternion.Looking(level);
    }

    private void Blink()
    {
        if (Time.Now > nextBlink)
            (blinkStart, nextBlink) = (Time.Now, Time.Now + Rng.Range(1.8f, 3.6f));

        // Half a sine wave, fully shut after 0.08 seconds. Before the first blink the start lies
        // so far back that t is 1 and the eyes stay open.
        var shut = Maths.Clamp01((Time.Now - blinkStart) / BlinkSeconds) is var t and > 0 and < 1
            ? MathF.Sin(t * MathF.PI)
            : 0;
        var rest = Boss.currentFace == FaceExpression.Sad ? SadLids : 0;
        var lids = Boss.currentFace == FaceExpression.Dead ? 0 : MathF.Max(rest, shut);
        Lids.LocalScale = new(1, lids, 1);
    }
}
