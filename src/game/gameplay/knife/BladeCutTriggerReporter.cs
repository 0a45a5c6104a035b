/*
 * Turns the physics engine's repeated contact calls into reports to the KnifeCollisionChecker
 * above it. Each contact postpones the reset, so the collider is forgotten, and the checker told
 * that the blade is clear, only after 0.1 seconds without one.
 */
namespace Kerf.Game;

/// <summary>Sits on the blade's trigger and reports each collider once as the blade comes into it.</summary>
internal sealed class BladeCutTriggerReporter : Component
{
    private const float ArmingSeconds = 1.1f;

    /// <summary>This long without touching anything, and the blade is clear.</summary>
    private const float ClearSeconds = 0.1f;

    internal BoolValue? OnGameOver;

    private KnifeCollisionChecker kcc = null!;
    private Collider myColider = null!;
    /// <summary>
    /// Kept in a field so that CancelCalls is given the same delegate that was scheduled.
    /// </summary>
    private Action forget = null!;
    private int instanceId;

    public bool collision { get; private set; }

    protected override void OnCreate()
    {
        OnGameOver ??= Owner.GetInParents<KnifeCollisionChecker>()?.gameOver;
        myColider = Owner.Require<Collider>();
        forget = ResetKnifeCOllisionCheck;
        CallAfter(ArmingSeconds, turnOnCollider);
    }

    protected override void OnEnable() => kcc = Owner.GetInParents<KnifeCollisionChecker>()!;

    protected override void OnTriggerStay(Collider other)
    {
        if (OnGameOver?.Value == true)
            return;

        CancelCalls(forget);
        collision = true;
        // Only the latest id is kept: in A and B at once, calls that alternate A, B, A, B are each
        // reported again.
        if (other.Owner.Id != instanceId)
        {
            instanceId = other.Owner.Id;
            kcc.CheckCut(other);
            kcc.ReportCut(other);
        }

        CallAfter(ClearSeconds, forget);
    }

    private void turnOnCollider() => myColider.Enabled = true;

    private void ResetKnifeCOllisionCheck()
    {
        (collision, instanceId) = (false, 0);
        kcc.ExitedColiders();
    }
}
