namespace Kerf.Game;

/// <summary>Flashes the blade once each time that it swings through one direction.</summary>
internal sealed class BladeShineHandler : Component
{
    private const float Aligned = 0.95f;

    internal required Animator bladeShineAnimator;

    /// <summary>Degrees down from forward.</summary>
    internal float shineAngle;

    private Vector3 dotToMatchAngleDirection;
    private bool shinedOnce;

    public void DisableAnimatorOnEnd() => bladeShineAnimator.Enabled = false;

    protected override void OnUpdate()
    {
        dotToMatchAngleDirection = Vector3.Forward.TurnedBy(Quaternion.Euler(shineAngle, 0, 0));
        var dot = Vector3.Dot(Owner.Up, dotToMatchAngleDirection);
        if (dot > Aligned && !shinedOnce)
            bladeShineAnimator.Enabled = shinedOnce = true;
        else if (dot < 0)
            shinedOnce = false;
    }
}
