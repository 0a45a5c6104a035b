/*
 * Flies a boss along the generated path and takes it through three hits. Setup must come first,
 * since it places the boss, measures the level and arms the first shield; OnGameStart then lets
 * OnUpdate move it and starts the bobbing. A touch from the player's layer goes through Hit to
 * Flee or Die, and after each flight RunComplete arms the next part, chosen by the hit count. The
 * flying flag gates both the path movement and the bobbing.
 */
namespace Kerf.Game;

/// <summary>
/// A boss that flies along the level ahead of the knife, bobbing as it goes. Three hits kill it: the first two
/// break its shields and send it fleeing for a while, and the third is on its body.
/// </summary>
internal sealed class FlyingBoss : Component
{
    public const int Health = 3;
    private const float HitWindow = 0.3f, KilledSeconds = 1;

    internal required SceneObject Model, VerticalMover;
    internal required BossShield FirstShield, SecondShield;
    internal required SphereCollider ModelCollider;
    internal required ParticleEmitter HitParticle, KillParticle;
    internal required SceneObject ReactionAnimator;
    internal required FlyingBossHealthBar healthBar;
    internal LayerMask PlayerLayer;

    /// <summary>With the number of the hit, for what the boss does beyond its rules.</summary>
    internal Action<int>? OnHit;

    private FlyingBossConfig config = null!;
    private SceneObject player = null!;
    private List<Vector3> points = [];
    private Curve currentSpeedCurve = null!;
    private ReactionAnimatable reactionAnimator = null!;
    private Vector3 pathPosition;
    private float levelDistance, travelTime, timer, currentSpeed;
    private float verticalDirection = 1, currentVerticalDistance, currentVerticalSpeed;
    private float reachDistance = 0.01f;
    private int targetPoint, hitCount;
    private bool flying, runaway, _canHit = true;

    public FaceExpression currentFace { get; private set; }

    public int HitCount => hitCount;

    public bool IsFleeing => runaway;

    /// <summary>Waits at the start of the level, in front of the knife; hands back its health bar.</summary>
    public FlyingBossHealthBar Setup(FlyingBossConfig tuning, SceneObject knife)
    {
        // A missing knife is logged and the boss starts at the origin; a missing config is logged,
        // then throws where its first distance is read.
        if (knife is null)
            Log.Error("Player null");

        if (tuning is null)
            Log.Error("config null");

        (config, player) = (tuning!, knife!);
        Owner.Position = pathPosition = player?.Position ?? Vector3.Zero;
        Model.LocalPosition = new(0, config.StartingDistanceY, config.StartingDistanceX);
        MeasureLevel();
        reactionAnimator = ReactionAnimator.Require<ReactionAnimatable>();
        (ModelCollider.Enabled, SecondShield.Collider.Enabled, FirstShield.Collider.Enabled) = (false, false, true);
        SetFace(FaceExpression.Happy);
        return healthBar;
    }

    public void OnGameStart()
    {
        flying = true;
        RefreshVerticalMovement();
    }

    /// <summary>
    /// Each move starts the next when it ends, so the bobbing stops at the first move that ends
    /// after flying is cleared.
    /// </summary>
    public void RefreshVerticalMovement()
    {
        if (!flying)
            return;

        currentVerticalDistance = Rng.Range(config.VerticalDistanceMin, config.VerticalDistanceMax);
        currentVerticalSpeed = Rng.Range(config.VerticalSpeedMin, config.VerticalSpeedMax);
        verticalDirection = Rng.Value < 0.5f ? -1 : 1;
        var ease = verticalDirection > 0 ? config.VerticalAnimationUp : config.VerticalAnimationDown;
        // The height is a place about the mover's zero, not an offset from where it is: after -2,
        // a draw of 1.5 downwards raises it to -1.5.
        var height = new Vector3(0, verticalDirection * currentVerticalDistance, 0);
        VerticalMover.LocalMoveTo(height, currentVerticalSpeed, ease).Then(RefreshVerticalMovement);
    }

    public void Hit()
    {
        if (hitCount == Health || !_canHit)
            return;

        // Touches within the next 0.3 seconds are ignored, so a pass that touches the boss twice
        // costs one health.
        _canHit = false;
        CallAfter(HitWindow, () => _canHit = true);
        healthBar.TakeDamage();
        // Raised before the branches, which read the new count: 1 and 2 flee, 3 dies.
        hitCount++;
        if (hitCount < Health)
            Flee();
        else
            Die();

        if (hitCount == 2)
            SecondShield.Hit();
        else if (hitCount == 1)
            FirstShield.Hit();

        // Called last, so a listener finds the count and the colliders already changed.
        OnHit?.Invoke(hitCount);
    }

    /// <summary>
    /// After the first hit the second shield's collider comes on; after the second, with both
    /// shields broken, the body's does, which makes the third hit possible.
    /// </summary>
    public void RunComplete()
    {
        runaway = false;
        if (hitCount == 1)
        {
            SetFace(FaceExpression.Neutral);
            (SecondShield.Collider.Enabled, ModelCollider.Enabled) = (true, false);
        }
        else
        {
            SetFace(FaceExpression.Sad);
            ModelCollider.Enabled = true;
        }
    }

    public void Disappear() => (flying, Owner.Active) = (false, false);

    protected override void OnUpdate()
    {
        if (!flying)
            return;

        // Past the last point the boss stops but stays in view, whereas running out of time below
        // removes it.
        if (targetPoint >= points.Count)
        {
            flying = false;
            return;
        }

        // The timer also runs while the boss flees, so its normal speed resumes further along the
        // curve.
        timer += Time.Delta;
        if (timer > travelTime)
        {
            Disappear();
            return;
        }

        Fly(Maths.Clamp01(currentSpeedCurve.Evaluate(timer / travelTime)));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (PlayerLayer.Contains(other.Owner.Layer))
            Hit();
    }

    /// <summary>Its time to fly the whole path at its average speed, and the speed curve for a level this long.</summary>
    private void MeasureLevel()
    {
        points = LevelGeneration.Instance!.ChunkPoints;
        levelDistance = points.Zip(points.Skip(1), Vector3.Distance).Sum();
        targetPoint = 0;
        // A level of 300 with speeds of 10 and 20 gives an average of 15, and so 20 seconds.
        travelTime = levelDistance / ((config.StartingHorizontalSpeed + config.FinalHorizontalSpeed) * 0.5f);
        // With curves up to 200 and 500, a length of 300 takes the second, and 800 fits none and
        // takes the last; the array must not be empty.
        currentSpeedCurve = (config.SpeedOverLevels.FirstOrDefault(each => each.MaxLevelLength >= levelDistance)
            ?? config.SpeedOverLevels[^1]).Curve;
    }

    private void Fly(float blend)
    {
        currentSpeed = runaway
            ? config.RunawaySpeed
            : Maths.Lerp(config.StartingHorizontalSpeed, config.FinalHorizontalSpeed, blend);
        var step = Time.Delta * currentSpeed;
        pathPosition = pathPosition.MoveTowards(points[targetPoint], step);
        if (Vector3.Distance(pathPosition, points[targetPoint]) < reachDistance)
            targetPoint++;

        // Until the first point is reached the model slides from its waiting height to its flying
        // height; after that its local place is left alone.
        if (targetPoint == 0)
        {
            var settled = new Vector3(0, config.DefaultDistanceY, config.StartingDistanceX);
            Model.LocalPosition = Model.LocalPosition.MoveTowards(settled, step);
        }

        Owner.Position = pathPosition;
    }

    /// <summary>
    /// None of the three colliders is on during the flight: the body's goes off here, the struck
    /// shield turns off its own, and an unbroken second shield waits for RunComplete.
    /// </summary>
    private void Flee()
    {
        reactionAnimator.MakeInvincible(config.RunawayDuration, config.InvincibleCount);
        reactionAnimator.EvilSmile(config.EvilSmileDuration, config.EvilSmileCount);
        HitParticle.Play();
        runaway = true;
        SecondShield.Enabled = false;
        ModelCollider.Enabled = false;
        CallAfter(config.RunawayDuration, RunComplete, unscaled: true);
    }

    /// <summary>
    /// The manager gets the place of the death at once, while the boss stays active for another
    /// second, so that its dead face can be seen.
    /// </summary>
    private void Die()
    {
        SetFace(FaceExpression.Dead);
        flying = false;
        FlyingBossManager.Instance?.KillBoss(Model.Position);
        KillParticle.Play();
        CallAfter(KilledSeconds, Disappear, unscaled: true);
    }

    private void SetFace(FaceExpression face)
    {
        currentFace = face;
        reactionAnimator.SetFace(face);
    }
}
