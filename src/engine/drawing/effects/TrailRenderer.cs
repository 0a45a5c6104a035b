namespace Kerf.Engine;

/// <summary>Draws a fading ribbon along the way that its object has come.</summary>
public sealed class TrailRenderer : Visual
{
    // A spinning blade's tip goes far in a frame, so the way between two frames is drawn as a curve.
    private const int StepsPerFrame = 4;

    private readonly List<(Vector3 Position, double Time)> marks = [];
    private double clock;

    /// <summary>The seconds that it takes to fade.</summary>
    public float Duration { get; set; } = 0.3f;

    /// <summary>From the object at 0 to the tail at 1.</summary>
    public Curve Width { get; set; } = Curve.Linear((0, 0.2f), (1, 0));

    /// <inheritdoc cref="Width"/>
    public Gradient Colors { get; set; } = new(Color.White, Color.Clear);

    public bool Additive { get; init; }

    /// <summary>Call after a teleport.</summary>
    public void Clear() => marks.Clear();

    internal override void Draw(WorldDrawList list)
    {
        for (var step = 0; marks.Count > 1 && step <= (marks.Count - 1) * StepsPerFrame; step++)
        {
            var (index, t) = (step / StepsPerFrame, step % StepsPerFrame / (float)StepsPerFrame);
            var age = (float)(clock - double.Lerp(Mark(index).Time, Mark(index + 1).Time, t)) / Duration;
            if (age > 1)
                break;

            list.Ribbon.Add(Between(index, t), Width.Evaluate(age), EffectVertex.Tint(Colors.Evaluate(age), Additive));
        }

        list.Ribbon.Finish(list);
    }

    protected internal override void OnLateUpdate()
    {
        if (Time.Delta == 0)
            return;

        clock += Time.Delta;
        marks.Insert(0, (Owner.DrawPosition, clock));
        while (marks.Count > 2 && clock - marks[^2].Time > Duration)
            marks.RemoveAt(marks.Count - 1);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private (Vector3 Position, double Time) Mark(int index) => marks[Math.Clamp(index, 0, marks.Count - 1)];

    private Vector3 Between(int index, float t)
    {
        var (from, to) = (Mark(index).Position, Mark(index + 1).Position);
        var chord = to - from;

        // No slope may outrun the chord, or the curve would overshoot where the object stops dead.
        var leaving = ((to - Mark(index - 1).Position) / 2).ClampLength(chord.Length()) - chord;
        var arriving = ((Mark(index + 2).Position - from) / 2).ClampLength(chord.Length()) - chord;
        return from + chord * t + (leaving * (1 - t) - arriving * t) * t * (1 - t);
    }
}
