namespace Kerf.Game;

/// <summary>Decides what each contact of the knife means. This file: the handle's bounces, and death.</summary>
internal sealed partial class KnifeCollisionChecker : Component
{
    /// <summary>After a tap the knife is left alone for this long, to get clear of what it was stuck in.</summary>
    private const float TakeOffSeconds = 0.2f;

    /// <summary>The knife's body, twice over: whose flags and constraints change, and whose speed is bounded.</summary>
    internal required Body myRigid, myrigid;
    internal required BoolValue gameOver;

    /// <summary>In fever a knock-back does not break the combo.</summary>
    internal required BoolValue X5Reached;

    internal required GameEvent OnGameRestartRequest;
    internal required GameEvent OnKnockedBack;
    internal Action? OnKnifeKnockBack, OnKnifeDied, OnSafeSpotStab;
    internal float knockBackSpeed;

    /// <summary>Degrees by which the bounce is tilted up from straight back.</summary>
    internal float knockBackAngle;

    internal float knockBackTimer = 0.4f;
    internal float velocityClamp;

    private KnifeStopper stopper = null!;
    private KnifeMover mover = null!;
    private ScoreManager? scoreManager;
    private float nextKnock;
    private bool cutReported;
    private bool safeSpotTouched;
    private bool ignoreCollision;

    /// <summary>The blade has touched nothing for a moment.</summary>
    public void ExitedColiders() => (cutReported, safeSpotTouched, endReported) = (false, false, false);

    public void ResetWheelLevel()
    {
        (safeSpotTouched, ignoreCollision, endReported) = (false, false, false);
        gameOver.MyValue = false;
    }

    public void Die()
    {
        if (gameOver.Value)
            return;

        gameOver.MyValue = true;
        myRigid.Constraints = BodyConstraints.None;
        OnGameRestartRequest.RaiseEmpty();
        OnKnifeDied?.Invoke();
        CallHaptic.aInstance?.HapticFail();
    }

    public void KnockBackKnife(float angle, float force)
    {
        if (TryBounce(angle, force))
            OnKnockedBack.RaiseEmpty();
    }

    protected override void OnStart()
    {
        (stopper, mover) = (Owner.Require<KnifeStopper>(), Owner.Require<KnifeMover>());
        scoreManager = Scenes.Find<ScoreManager>();
        Input.FingerDown += CutReportOff;

        // The knife starts out stuck, which is neither a landing nor a bounce.
        (cutReported, safeSpotTouched) = (true, true);
    }

    protected override void OnDisable() => Input.FingerDown -= CutReportOff;

    protected override void OnFixedUpdate()
    {
        if (myrigid.Velocity.Length() > velocityClamp)
            myrigid.Velocity = myrigid.Velocity.ClampLength(velocityClamp);
    }

    protected override void OnCollisionEnter(Collision collision) => Reportcollision(collision.Collider);

    private void CutReportOff(Vector2 finger)
    {
        (cutReported, safeSpotTouched, ignoreCollision) = (false, false, true);
        CallAfter(TakeOffSeconds, () => ignoreCollision = false);
    }

    private void Reportcollision(Collider other)
    {
        if (gameOver.Value || DiesOn(other) || cutReported || safeSpotTouched || ignoreCollision)
            return;

        if (!TryBounce(knockBackAngle, knockBackSpeed))
            return;

        if (!X5Reached.Value)
            OnKnockedBack.RaiseEmpty();

        OnKnifeKnockBack?.Invoke();
        CallHaptic.aInstance?.HapticMedium();
    }

    private bool TryBounce(float angle, float speed)
    {
        if (Time.Now <= nextKnock)
            return false;

        nextKnock = Time.Now + knockBackTimer;
        myrigid.Velocity = Vector3.Back.TurnedBy(Quaternion.Euler(angle, 0, 0)) * speed;
        return true;
    }

    private bool DiesOn(Collider other)
    {
        if (other.Owner.Tag is not (Tags.Ground or Tags.Obstacle))
            return false;

        // Before the death, which may end the level at once and report its cause.
        TrackingInGameEvents.Instance?.DeathCause = other.Owner.Tag == Tags.Ground ? "Ground" : "Obstacle";
        Die();
        return true;
    }
}
