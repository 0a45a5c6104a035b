namespace Kerf.Content;

/// <summary>
/// One panel or banner shows at a time. One that comes while another shows waits, unseen, untouchable and with its
/// clocks stopped, and pops in once that one has gone, so that what it times starts as it shows. Only what the player
/// opened with a tap, from the one showing or from outside every panel, or what is said to cut in, goes before it at
/// once.
/// </summary>
internal sealed class TakingTurns : Component
{
    private static readonly PerRun<List<TakingTurns>> Queue = new(() => []);

    /// <summary>Holds it while it waits.</summary>
    private readonly Holding hold = new() { Enabled = false };
    private readonly Func<bool>? showing;
    private bool isHeld, cutsIn;

    private TakingTurns(Func<bool>? showing) => this.showing = showing;

    /// <summary>What it would show but for its own waiting. A screen that another has covered no longer shows.</summary>
    private bool Shows =>
        Owner.Active && Owner.Parent is UiObject { IsShowing: true } && (showing?.Invoke() ?? true)
        && (isHeld || !Dims || IsInFront);

    /// <summary>A screen dims the game behind it, where a banner lies over the game.</summary>
    private bool Dims => Owner.Children.Any(part => part.Get<Image>() is { FillsWindow: true, BlocksPointer: true });

    private bool IsInFront
    {
        get
        {
            for (SceneObject? each = Pointer.HitTest(Screen.Size / 2)?.Owner; each is not null; each = each.Parent)
            {
                if (each == Owner)
                    return true;
            }

            return false;
        }
    }

    /// <summary>One inside another panel or banner is a part of it.</summary>
    private bool IsPart => Owner.Parent?.GetInParents<TakingTurns>() is not null;

    /// <summary>Makes a panel or a banner wait its turn: a banner that stays active says how long it shows.</summary>
    public static void Give(UiObject shown, Func<bool>? showing = null)
    {
        var turns = new TakingTurns(showing);
        shown.Add(turns.hold);
        shown.Add(turns);
    }

    /// <summary>
    /// Lets it show at once over the one that shows, without waiting: for what makes room for what it covers, such as
    /// a popup on the way out of the win screen that puts the screen's heading away, or the cover over an idle game.
    /// </summary>
    public static void CutsIn(SceneObject shown) => shown.Get<TakingTurns>()?.cutsIn = true;

    protected override void OnEnable() => Follow();

    protected override void OnLateUpdate() => Follow();

    protected override void OnDisable() => Leave();

    private void Follow()
    {
        var queue = Queue.Value;
        if (!queue.Contains(this))
        {
            if (Shows && !IsPart)
                Join(queue);
        }
        else if (!Shows)
        {
            Leave();
        }
    }

    private void Join(List<TakingTurns> queue)
    {
        if (queue.Count == 0 || GoesFirst(queue[0]))
        {
            queue.Insert(0, this);
            return;
        }

        queue.Add(this);
        (isHeld, hold.Enabled) = (true, true);
    }

    /// <summary>
    /// What the player opens with a tap does not wait: from the one showing, or from outside every panel, as the
    /// settings are opened over a banner. It may stop the game's clock, on which the banner would run out.
    /// </summary>
    private bool GoesFirst(TakingTurns showing) =>
        cutsIn || (Pointer.Clicking is { } clicked
            && clicked.Owner.GetInParents<TakingTurns>() is var from && (from == showing || from is null));

    private void Leave()
    {
        var queue = Queue.Value;
        var wasFirst = queue.IndexOf(this) == 0;
        queue.Remove(this);
        Release();
        if (wasFirst && queue.Count > 0)
            queue[0].Release();
    }

    /// <summary>Shows it as though it had only now been opened.</summary>
    private void Release()
    {
        if (!isHeld)
            return;

        (isHeld, hold.Enabled) = (false, false);
        if (!Owner.ActiveInScene)
            return;

        foreach (var part in Owner.Children.Prepend(Owner))
            part.GetAll<Animator>().Where(animator => animator.Enabled).ToList().ForEach(animator => animator.Replay());
    }
}
