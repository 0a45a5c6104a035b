namespace Kerf.Engine;

/// <summary>Tweens, pauses and calls on one timeline, itself a tween.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Step)> steps = [];
    private float lastStart;
    private float shownTime;

    internal Sequence(Entity? target) : base(target, 0, Ease.Linear) { }

    /// <summary>Plays after everything so far.</summary>
    public Sequence Append(Tween step) => Insert(lastStart = Duration, step);

    /// <summary>Plays together with the step appended last.</summary>
    public Sequence Join(Tween step) => Insert(lastStart, step);

    public Sequence Insert(float start, Tween step)
    {
        step.IsInSequence = true;
        steps.Add((start, step));
        Duration = MathF.Max(Duration, start + step.Length);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => Append(new Sequence(Target).Then(action));

    private protected override void Show(float progress)
    {
        var time = progress * Duration;
        if (time < shownTime)
            WindBack(time);

        shownTime = time;
        foreach (var (start, step) in steps)
        {
            if (time >= start - DelayedCalls.Tolerance)
                step.Seek(MathF.Max(0, time - start));
        }
    }

    private protected override void Wrap()
    {
        Show(1);
        WindBack(-1);
        shownTime = 0;
    }

    // Latest first, so that where two steps move one value the earlier step's start wins.
    private void WindBack(float time)
    {
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            if (steps[i].Start > time && steps[i].Start <= shownTime + DelayedCalls.Tolerance)
                steps[i].Step.Seek(-1);
        }
    }
}
