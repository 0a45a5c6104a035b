namespace Kerf.Engine;

/// <summary>
/// A change over time that starts as soon as it is made. It runs on while its target is inactive, and ends quietly
/// when the target is destroyed or, without one, when the scene that was active goes.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private readonly Scene scene = Scenes.Active;
    private Ease ease;
    private Curve? curve;
    private float delay;
    private int loops = 1;
    private bool yoyo;
    private bool unscaled;
    private Action? updated;
    private float elapsed;
    private bool begun;
    private bool finished;
    private bool killed;
    private int cycle;

    private protected Tween(Entity? target, float duration, Ease ease)
    {
        (Target, Duration, this.ease) = (target, duration, ease);
        TweenRunner.Current.Add(this);
    }

    public Entity? Target { get; }

    /// <summary>Seconds of one pass, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>A second handle for <see cref="Kill(object, bool)"/> and <see cref="Rewind"/>.</summary>
    public object? Id { get; private set; }

    public Action? Completed { get; set; }

    public bool IsPlaying => !killed && !finished && (Target is null ? scene.IsLoaded : !Target.IsDestroyed);

    internal bool IsInSequence { get; set; }

    internal float Length => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    /// <summary>Reports a number as it runs from one value to another.</summary>
    public static Tween<float> Number(
        Entity? target, float from, float to, float seconds, Action<float> set, Ease ease = default) =>
        new(target, () => from, set, to, seconds, ease, float.Lerp);

    public static Sequence Sequence(Entity? target = null) => new(target);

    /// <summary>Just time passing, for <see cref="Then"/> to follow.</summary>
    public static Tween Pause(float seconds, Entity? target = null) => Sequence(target).Pause(seconds);

    /// <summary>Ends every tween with this target or id; with <paramref name="complete"/>, at its end.</summary>
    public static void Kill(object targetOrId, bool complete = false)
    {
        foreach (var tween in TweenRunner.Current.Matching(targetOrId))
            tween.Kill(complete);
    }

    /// <summary>Puts every tween with this target or id back at its start, and ends it there.</summary>
    public static void Rewind(object targetOrId)
    {
        foreach (var tween in TweenRunner.Current.Matching(targetOrId))
        {
            tween.Seek(0);
            tween.Kill();
        }
    }

    public static bool IsTweening(object targetOrId) => TweenRunner.Current.Matching(targetOrId).Count > 0;

    public Tween Eased(Ease kind) => With(() => (ease, curve) = (kind, null));

    public Tween Eased(Curve shape) => With(() => curve = shape);

    public Tween After(float seconds) => With(() => delay = seconds);

    /// <summary>
    /// Plays it <paramref name="times"/> times; with <paramref name="yoyo"/>, every other one backwards.
    /// </summary>
    public Tween Loop(int times = Forever, bool yoyo = false) => With(() => (loops, this.yoyo) = (times, yoyo));

    /// <summary>Runs in real time, also while the game is paused.</summary>
    public Tween Unscaled() => With(() => unscaled = true);

    public Tween WithId(object id) => With(() => Id = id);

    public Tween EachFrame(Action action) => With(() => updated += action);

    public Tween Then(Action action) => With(() => Completed += action);

    public void Kill(bool complete = false)
    {
        if (complete && IsPlaying && loops != Forever)
            Seek(Length);

        killed = true;
    }

    internal void Advance()
    {
        if (!Application.Holds(Target?.Scene ?? scene))
            Seek(elapsed += unscaled ? Time.UnscaledDelta : Time.Delta);
    }

    internal void Seek(float time)
    {
        var isAtEnd = time >= Length - DelayedCalls.Tolerance;
        if (killed || Target?.IsDestroyed == true || (finished && isAtEnd) || (!begun && time < delay))
            return;

        if (!begun)
        {
            begun = true;
            Begin();
        }

        finished = isAtEnd;
        ShowPasses(isAtEnd ? loops : MathF.Max(0, time - delay) / MathF.Max(Duration, 1e-6f), isAtEnd);
        updated?.Invoke();
        if (isAtEnd && !killed)
            Completed?.Invoke();
    }

    /// <summary>Takes the start values, once the delay is over.</summary>
    private protected virtual void Begin() { }

    private protected abstract void Show(float progress);

    /// <summary>Closes one pass of a loop before the next begins.</summary>
    private protected virtual void Wrap() { }

    private void ShowPasses(float passes, bool isAtEnd)
    {
        var current = isAtEnd ? loops - 1 : (int)passes;
        if (current > cycle && !yoyo)
            Wrap();

        cycle = current;
        var progress = yoyo && current % 2 == 1 ? 1 - (passes - current) : passes - current;
        Show(curve?.Evaluate(progress) ?? ease.Evaluate(progress));
    }

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
