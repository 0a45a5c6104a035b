namespace Plyworks.RandomRewardBubble;

/// <summary>A bubble of coins that drifts about. A tap asks for a video, after which it pops, paying or not.</summary>
internal sealed class FloatingRewardBubble : UiComponent
{
    private const int BurstCoins = 30;
    private const float PopSeconds = 0.5f;

    internal required float radius, speed, minMovingDuration, maxMovingDuration, wobbleInterval;
    internal required Label valueText;
    internal required CoinAnimScript coinBurst;
    internal required UiObject bounds, lerperGoal;
    internal required SceneObject rvIcon;

    private int addValue;

    /// <summary>The coins won by a watched video, owed from its end until they are paid.</summary>
    private int? owed;
    private bool isMoving, isTaken;
    private Vector2 direction, lastDirection;
    /// <summary>How long the current direction lasts, and when it was taken, in game time.</summary>
    private float movingDuration, movingStartTime;

    public event Action? Popped;

    public static Vector2 GetRandomPointInBounds(UiObject rect, float r) =>
        rect.AnchoredPosition + Reach(rect, r) * new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));

    public bool IsInBounds(UiObject rect, float r) => Overshoot(rect, r) == Vector2.Zero;

    public void Show(int value)
    {
        (addValue, valueText.Text, isTaken) = (value, $"{value}", false);
        Owner.Active = rvIcon.Active = true;
        Owner.AnchoredPosition = GetRandomPointInBounds(bounds, radius);
        Owner.ScaleTo(1, 1, Ease.OutBounce).From(Vector3.Zero).Then(() =>
        {
            MoveRandomly();
            StartRoutine(PlayWobbleAnimation());
        });
    }

    public void Hide()
    {
        Tween.Kill(Owner);
        Owner.Active = isMoving = false;
    }

    public void TriggerRV()
    {
        if (isTaken)
            return;

        isTaken = true;
        Kestrum.ShowRewardedVideo(Pop);
    }

    // The wait is not the bubble's own, so that starting the level meanwhile does not lose the coins.
    public void Pop(bool success)
    {
        owed = success ? PendingPrizes.Running.Owe(Prize.Coins(addValue)) : null;
        Popped?.Invoke();
        AnimatePop();
        Tween.Pause(PopSeconds).Then(success ? Pay : Hide);
    }

    public void AnimatePop()
    {
        Tween.Kill(Owner);
        StopRoutines();
        rvIcon.Active = isMoving = false;
        Owner.Get<Animator>()?.Play("Pop");
    }

    public void MoveRandomly()
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        Move(new(cos, sin));
    }

    public void Move(Vector2 dir) => (isMoving, direction, movingDuration, movingStartTime) =
        (true, dir, Rng.Range(minMovingDuration, maxMovingDuration), Time.Now);

    protected override void OnUpdate()
    {
        if (!isMoving)
            return;

        // Turning round only while heading out keeps it from being trapped outside.
        if (IsInBounds(bounds, radius) && movingDuration <= Time.Now - movingStartTime)
            MoveRandomly();
        else if (Vector2.Dot(Overshoot(bounds, radius), direction) > 0)
            Move(-direction);

        var wobbled = Vector2.Normalize(direction + new Vector2(0.5f * MathF.Sin(3 * Time.Now)));
        var inside = IsInBounds(bounds, radius);
        Owner.AnchoredPosition += Vector2.Lerp(lastDirection, wobbled, 0.9f) * speed * Time.Delta;
        lastDirection = wobbled;

        // The wobble can carry it on outwards after it has turned: it stops at the border, and turns there.
        if (inside && Overshoot(bounds, radius) is var over && over != Vector2.Zero)
        {
            Owner.AnchoredPosition -= over;
            Move(-direction);
        }
    }

    private static Vector2 Reach(UiObject rect, float r) => rect.SizeDelta / 2 - new Vector2(r);

    private Vector2 Overshoot(UiObject rect, float r)
    {
        var offset = Owner.AnchoredPosition - rect.AnchoredPosition;
        return offset - Vector2.Clamp(offset, -Reach(rect, r), Reach(rect, r));
    }

    private void Pay()
    {
        Hide();
        Log.Info("PopSuccess");
        coinBurst.Owner.Position = Owner.Position;
        coinBurst.PlayAnim(BurstCoins, lerperGoal);
        if (owed is { } ticket)
            PendingPrizes.Running.HandOver(ticket);

        HapticController.Instance?.DoHapticLight();
    }

    private IEnumerator<Wait> PlayWobbleAnimation()
    {
        while (true)
        {
            yield return Wait.Seconds(wobbleInterval);
            Tween.Sequence(Owner)
                .Append(Owner.ScaleTo(0.8f, 0.25f))
                .Append(Owner.ScaleTo(1.2f, 0.25f))
                .Append(Owner.ScaleTo(1, 1))
                .Eased(Ease.OutBounce);
        }
    }
}
