/*
 * Move starts an endless routine that shifts the coin along a curve, while a separate component
 * turns its object by a fixed step on each physics tick.
 */
namespace Kerf.Game;

/// <summary>Bobs a coin at a new pace on each loop, and keeps a follower on it.</summary>
internal sealed class CoinMovement : Component
{
    internal required Curve movementCurve;
    internal required SceneObject followingTransform, FollowingPoint;
    internal float maxOffset, loopDuration, movementDurationMin, movementDurationMax;

    public void Move() => StartRoutine(Bob(Owner.LocalPosition));

    private IEnumerator<Wait> Bob(Vector3 rest)
    {
        while (true)
        {
            var pace = Rng.Range(movementDurationMin, movementDurationMax);
            yield return Wait.Frame;
            for (var elapsed = 0f; elapsed < loopDuration;)
            {
                elapsed += Time.Delta;
                // The offset is added to the resting position and not to the last one, so frames
                // do not accumulate. With a pace of 0.5, an elapsed time of 0.25 reads the curve
                // at 0.5.
                Owner.LocalPosition = rest + Vector3.Up * maxOffset * movementCurve.Evaluate(elapsed / pace);
                followingTransform.Position = FollowingPoint.Position;
                yield return Wait.Frame;
            }

            Owner.LocalPosition = rest;
            yield return Wait.Frame;
        }
    }
}

/// <summary>Spins a coin in the world.</summary>
internal sealed class rotateCoin : Component
{
    private const float DegreesPerStep = 0.75f;

    protected override void OnFixedUpdate() => Owner.Turn(new(0, DegreesPerStep, 0));
}
