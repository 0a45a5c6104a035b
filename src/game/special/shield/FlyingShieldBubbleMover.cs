/*
 * Moves the shield's bubble through entry, roaming and pop. MoveBubble starts Enter, which ends by
 * starting Roam and Wobble side by side; Roam calls Drift once a frame until the shield is active.
 * The limits from OnStart bound both the entry and the roaming, so they must be set before either
 * runs. An open popup holds the entry and the roaming but not the wobble. StopMoving ends the
 * travel, and BubblePop ends the wobble as well and hides the bubble.
 */
namespace Kerf.Game;

/// <summary>
/// Floats the shield's bubble in from the side, then lets it roam inside its border, wobbling now and then.
/// All positions are anchored ones, in the border's frame.
/// </summary>
internal sealed class FlyingShieldBubbleMover : Component
{
    private const float PopSeconds = 0.5f;

    internal required UiObject bubble, startPoint, endPoint, border;
    internal float offsetChangeMin = -2, offsetChangeMax = 2, offsetChangeDurationMin = 3, offsetChangeDurationMax = 5;
    internal float bounceForce = 0.7f, speed = 65, minMovingDuration = 3, maxMovingDuration = 8, wobbleInterval = 10;

    private FlyingShieldConfig config = null!;
    private FlyingShieldController _controller = null!;
    private bool _isMoving;
    private float _upperLimit, _lowerLimit, _leftLimit, _rightLimit;
    private Vector2 _direction, _lastDirection;
    private float _movingDuration, _movingStartTime;
    private Routine? entry, roaming, wobble;

    public void MoveBubble() => entry = StartRoutine(Enter());

    /// <summary>
    /// Stopped during the entry, the bubble never gets as far as roaming or wobbling, since Enter
    /// starts both at its end. A wobble already running goes on until BubblePop.
    /// </summary>
    public void StopMoving()
    {
        _isMoving = false;
        entry?.Stop();
        roaming?.Stop();
    }

    public bool IsInBounds() => bubble.AnchoredPosition is var at
        && at.X >= _leftLimit && at.X <= _rightLimit && at.Y >= _lowerLimit && at.Y <= _upperLimit;

    public void MoveRandomly()
    {
        Vector2 point;
        // Points outside the unit circle are drawn again so that no diagonal is favoured: (0.9,
        // 0.9) has a squared length of 1.62 and is dropped. Points almost at zero go too, as they
        // have no usable direction to normalise.
        do
            point = new(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        while (point.LengthSquared() is > 1 or < 1e-4f);

        Move(Vector2.Normalize(point));
    }

    public void Move(Vector2 direction)
    {
        (_isMoving, _direction) = (true, direction);
        (_movingDuration, _movingStartTime) = (Rng.Range(minMovingDuration, maxMovingDuration), Time.Now);
    }

    public void BubblePop()
    {
        StopMoving();
        wobble?.Stop();
        // Stopping the routine only prevents further wobbles; the scaling already under way has to
        // be killed separately.
        Tween.Kill(bubble);
        bubble.Children[2].Active = bubble.Children[1].Active = Owner.Children[0].Active = false;
        bubble.Children[0].Get<Animator>()?.Play("Pop");
        CallAfter(PopSeconds, Vanish, unscaled: true);
    }

    protected override void OnCreate() => (_isMoving, _controller) = (false, Owner.Require<FlyingShieldController>());

    protected override void OnStart()
    {
        config = RemoteConfigLoader.FlyingShieldConfig;
        // Half the spare room each way keeps the whole bubble inside: a border 600 wide and a
        // bubble 100 wide give limits of -250 and 250, where the bubble's edge meets the border at
        // 300.
        var room = (border.SizeDelta - bubble.SizeDelta) / 2;
        (_upperLimit, _rightLimit) = (room.Y, room.X);
        (_lowerLimit, _leftLimit) = (-_upperLimit, -_rightLimit);
    }

    /// <summary>Across from the start point to the end point, bobbing up and down off the border's top and bottom.</summary>
    private IEnumerator<Wait> Enter()
    {
        var (elapsed, duration, offset, lastChange) = (0f, config.horizontalMovementDuration, 0f, 0f);
        var step = Rng.Range(offsetChangeMin, offsetChangeMax);
        var hold = Rng.Range(offsetChangeDurationMin, offsetChangeDurationMax);
        // A duration of zero skips the loop, and with it the division by duration, so roaming
        // starts from where the bubble stands.
        while (elapsed < duration)
        {
            yield return Wait.Frame;
            // Time under the popup is not added to elapsed, so the entry resumes where it paused.
            if (_controller.IsPopupActive())
                continue;

            elapsed += Time.Delta;
            if (elapsed > lastChange + hold)
                (step, lastChange) = (Rng.Range(offsetChangeMin, offsetChangeMax), elapsed);

            offset += step;
            var along = Vector2.Lerp(startPoint.AnchoredPosition, endPoint.AnchoredPosition, elapsed / duration);
            var at = along + Vector2.UnitY * offset + new Vector2(2 * MathF.Sin(3 * Time.Now));
            if (at.Y > _upperLimit || at.Y < _lowerLimit)
            {
                // Offset and position are both moved back by the same amount, and the step turns
                // round weaker: with a force of 0.7, a step of 2 becomes -1.4. The clamp below
                // catches whatever is still outside.
                offset -= step * bounceForce;
                step = -step * bounceForce;
                at += Vector2.UnitY * step;
            }

            bubble.AnchoredPosition = at with { Y = Math.Clamp(at.Y, _lowerLimit, _upperLimit) };
        }

        _isMoving = true;
        roaming = StartRoutine(Roam());
        wobble = StartRoutine(Wobble());
    }

    private IEnumerator<Wait> Roam()
    {
        while (!_controller.IsShieldActive())
        {
            if (_isMoving && !_controller.IsPopupActive())
                Drift();

            yield return Wait.Frame;
        }
    }

    private void Drift()
    {
        // On the first call the duration and start time are still zero, so a bubble inside the
        // border picks a random heading at once.
        if (!IsInBounds())
            Move(Inwards(_direction, bubble.AnchoredPosition));
        else if (Time.Now - _movingStartTime >= _movingDuration)
            MoveRandomly();

        // Normalised again so that the sway bends the path without changing the speed.
        var wobbled = Vector2.Normalize(_direction + new Vector2(0.5f * MathF.Sin(3 * Time.Now)));
        // Taken before the step: a bubble that is already outside travels back in, and only one
        // that was inside is held at the border.
        var inside = IsInBounds();
        var next = bubble.AnchoredPosition + Vector2.Lerp(_lastDirection, wobbled, 0.9f) * speed * Time.Delta;
        _lastDirection = wobbled;

        // The wobble can carry it on outwards after it has turned: it stops at the border, and turns there.
        var kept = Vector2.Clamp(next, new(_leftLimit, _lowerLimit), new(_rightLimit, _upperLimit));
        if (inside && kept != next)
        {
            // Inwards gets the unclamped point, because it turns only what is strictly past a
            // limit; the clamped point lies on the limit and would leave the heading as it was.
            Move(Inwards(_direction, next));
            next = kept;
        }

        bubble.AnchoredPosition = next;
    }

    /// <summary>
    /// Sets the sign instead of flipping it, so calling it on several frames outside is harmless:
    /// past the right limit, (0.6, 0.8) becomes (-0.6, 0.8) and stays so.
    /// </summary>
    private Vector2 Inwards(Vector2 direction, Vector2 at) => new(
        at.X > _rightLimit ? -MathF.Abs(direction.X) : at.X < _leftLimit ? MathF.Abs(direction.X) : direction.X,
        at.Y > _upperLimit ? -MathF.Abs(direction.Y) : at.Y < _lowerLimit ? MathF.Abs(direction.Y) : direction.Y);

    /// <summary>Squashed, stretched and settled with a bounce: the film of a bubble that has been nudged.</summary>
    private IEnumerator<Wait> Wobble()
    {
        while (true)
        {
            yield return Wait.Seconds(wobbleInterval);
            Tween.Sequence(bubble)
                .Append(bubble.ScaleTo(new Vector3(1.2f, 0.8f, 1), 0.25f))
                .Append(bubble.ScaleTo(new Vector3(0.85f, 1.2f, 1), 0.25f))
                .Append(bubble.ScaleTo(1, 1))
                .Eased(Ease.OutBounce);
        }
    }

    /// <summary>
    /// Runs PopSeconds after BubblePop, which leaves the pop animation half a second on screen
    /// before the bubble is switched off.
    /// </summary>
    private void Vanish()
    {
        HapticController.Instance?.DoHapticLight();
        bubble.Active = false;
    }
}
