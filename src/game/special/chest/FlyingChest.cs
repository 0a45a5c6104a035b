/*
 * Setup places the chest at the player, measures the level's path and picks a speed curve;
 * OnGameStart sets it flying. From then on OnUpdate moves the owner from point to point, while
 * RefreshVerticalMovement keeps a chain of tweens bobbing the child below it. The flying flag
 * governs both: clearing it ends the path movement and lets the chain run out. The chest leaves by
 * Stop when it is collected, or by Disappear when time or path runs out.
 */
namespace Kerf.Game;

/// <summary>A winged chest that bobs along the level ahead of the knife, and tires as it goes.</summary>
internal sealed class FlyingChest : Component
{
    private const float ReachDistance = 0.01f;

    internal required SceneObject Cap, WingRight, WingLeft, CollectParticle;
    internal required ParticleEmitter MovementCoinParticle;

    private FlyingChestConfig config = null!;
    /// <summary>
    /// Three nested objects share the movement: the owner follows the path, verticalMover bobs, and
    /// model holds the offset from the path. None overwrites another's position.
    /// </summary>
    private SceneObject verticalMover = null!, model = null!;
    private BlipManager blipManager = null!;
    private Curve currentSpeedCurve = null!;
    private List<Vector3> points = [];
    private Vector3 flapFromAngle, flapToAngle;
    private float timer, travelTime, horizontalDistance, flapTimer, flapSpeed;
    private int targetPoint;
    private bool flying;

    public Vector3 GetModelPosition => Cap.Position;

    public void Setup(FlyingChestConfig tuning, SceneObject player)
    {
        (config, points, timer, targetPoint) = (tuning, LevelGeneration.Instance!.ChunkPoints, 0, 0);
        Owner.Position = player.Position;
        model.LocalPosition = new(0, config.StartingDistanceY, config.StartingDistanceX);

        // Points at 0, 10 and 25 along a line give 10 + 15 = 25.
        horizontalDistance = points.Zip(points.Skip(1), Vector3.Distance).Sum();
        // Distance over the mean of the two speeds: 120 units at 10 rising to 14 take 120 / 12 =
        // 10 seconds.
        travelTime = horizontalDistance / ((config.StartingHorizontalSpeed + config.FinalHorizontalSpeed) / 2);
        flapToAngle = new(0, config.FlapAngleHorizontal, config.FlapAngleVertical);
        flapFromAngle = -flapToAngle;
        currentSpeedCurve = Rng.Pick(config.SpeedOverLevel);
        Owner.Active = true;
    }

    public void OnGameStart()
    {
        MovementCoinParticle.Play();
        // Must be set before the call below, which returns at once while the chest is not flying.
        flying = true;
        RefreshVerticalMovement();
    }

    public void RefreshVerticalMovement()
    {
        if (!flying)
            return;

        var height = Rng.Range(config.VerticalDistanceMin, config.VerticalDistanceMax);
        var seconds = Rng.Range(config.VerticalSpeedMin, config.VerticalSpeedMax);
        // Coins are played only for a move that is both higher and longer than the middle of its
        // range.
        if (height > (config.VerticalDistanceMin + config.VerticalDistanceMax) / 2
            && seconds > (config.VerticalSpeedMin + config.VerticalSpeedMax) / 2)
            MovementCoinParticle.Play();

        var (way, ease) = Rng.Value < 0.5f
            ? (Vector3.Down, config.VerticalAnimationDown)
            : (Vector3.Up, config.VerticalAnimationUp);
        // The goal is measured from the rest position, not from the present one, so moves don't
        // add up: after a rise of 2, a fall of 1 ends at -1. Each finished move starts the next.
        verticalMover.LocalMoveTo(way * height, seconds, ease).Then(RefreshVerticalMovement);
    }

    public void Flap(float ratio)
    {
        flapTimer += Time.Delta;
        // The wings slow down as ratio grows: from 4 down to 2, a ratio of 0.25 gives 3.5.
        flapSpeed = Maths.Lerp(config.FlapSpeedMax, config.FlapSpeedMin, ratio);
        // Repeat wraps the running phase into 0 to 1, the span over which the curve is read.
        var angles = Maths.Lerp(flapFromAngle, flapToAngle, config.FlapCurve.Evaluate(Maths.Repeat(flapSpeed * flapTimer, 1)));
        (WingLeft.LocalAngles, WingRight.LocalAngles) = (angles, -angles);
    }

    public void Stop()
    {
        (CollectParticle.Active, MovementCoinParticle.Owner.Active, flying) = (true, false, false);
        // The bobbing must end here, or it would go on under the departure tween.
        Tween.Kill(verticalMover);
        Tween.Kill(Owner);
        var away = new Vector3(0, config.StartingDistanceX, config.StartingDistanceY);
        Owner.LocalMoveTo(Owner.LocalPosition + away, config.ChestOpenDuration * 2, Ease.InQuad).Then(Deactivate);
    }

    public void Disappear() => (Owner.Active, flying) = (false, false);

    public void PreDeactivate()
    {
        foreach (var collider in model.GetAllInChildren<Collider>())
            (collider.Owner.Layer, collider.Enabled) = (Layers.Default, false);
    }

    public void DelayedDeactivate() => CallAfter(config.ChestOpenDuration, Deactivate);

    public void Deactivate() => Owner.Active = false;

    protected override void OnCreate()
    {
        verticalMover = Owner.Children[0];
        model = verticalMover.Children[0];
        blipManager = model.Children[0].Require<BlipManager>();
        MovementCoinParticle.Stop();
        // The chest stays off until Setup has filled config and points, which OnUpdate reads.
        Deactivate();
    }

    protected override void OnUpdate()
    {
        if (config.FlapWhenIdle)
            Flap(0.5f);

        if (!flying)
            return;

        timer += Time.Delta;
        // The test on targetPoint also protects Fly, which indexes points with it.
        if (timer > travelTime || targetPoint == points.Count)
            Disappear();
        else
            Fly(currentSpeedCurve.Evaluate(timer / travelTime));
    }

    protected override void OnCollisionEnter(Collision collision) => blipManager.ColorBlipOnce();

    protected override void OnTriggerStay(Collider other) => blipManager.ColorBlipOnce();

    private void Fly(float ratio)
    {
        var step = Maths.Lerp(config.StartingHorizontalSpeed, config.FinalHorizontalSpeed, ratio) * Time.Delta;
        Owner.Position = Owner.Position.MoveTowards(points[targetPoint], step);
        // At most one point is passed in a frame; MoveTowards doesn't overshoot, so the distance
        // does fall below the limit.
        if (Vector3.Distance(Owner.Position, points[targetPoint]) < ReachDistance)
            targetPoint++;

        var settled = new Vector3(0, config.DefaultDistanceY, config.StartingDistanceX);
        // The drop from the waiting height to the cruising height happens only on the way to the
        // first point.
        if (targetPoint == 0)
            model.LocalPosition = model.LocalPosition.MoveTowards(settled, step);

        Flap(ratio);
    }
}
