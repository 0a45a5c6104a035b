namespace Kerf.Engine;

/// <summary>One animation: a pose for each moment from 0 to 1, and calls at chosen moments.</summary>
public sealed record AnimatorState(string Name, float Seconds = 1, Action<float>? Pose = null)
{
    public string Tag { get; init; } = "";

    public bool Loops { get; init; }

    /// <summary>The state that follows when this one has played; without one it holds its last pose.</summary>
    public string? Next { get; init; }

    public IReadOnlyList<(float At, Action Call)> Events { get; init; } = [];
}

/// <summary>Leads to a state when a trigger is set, or while a flag has a value.</summary>
public sealed record AnimatorTransition(string Parameter, string To)
{
    /// <summary>The state that it leaves; without one, any.</summary>
    public string? From { get; init; }

    /// <summary>The flag's value that it waits for; without one the parameter is a trigger.</summary>
    public bool? When { get; init; }

    /// <summary>How long the old state plays on before the new one takes over.</summary>
    public float Seconds { get; init; }
}

/// <summary>A state machine of animations. It starts in its first state, and again whenever it is enabled.</summary>
public sealed class Animator(params AnimatorState[] states) : Component
{
    private readonly HashSet<string> raised = [];
    private float transitionLeft;
    private float eventsUpTo;

    public AnimatorTransition[] Transitions { get; init; } = [];

    public bool Unscaled { get; init; }

    public float Speed { get; set; } = 1;

    public AnimatorState State { get; private set; } = states[0];

    /// <summary>The state that a running transition leads to.</summary>
    public AnimatorState? NextState { get; private set; }

    /// <summary>Passes of the current state so far; it keeps counting past 1.</summary>
    public float NormalizedTime { get; private set; }

    public void SetTrigger(string name) => raised.Add(name);

    public void SetBool(string name, bool value) => _ = value ? raised.Add(name) : raised.Remove(name);

    public bool GetBool(string name) => raised.Contains(name);

    public void Play(string name, float normalizedTime = 0)
    {
        (State, NextState) = (Named(name), null);
        (NormalizedTime, eventsUpTo) = (normalizedTime, normalizedTime - 1e-6f);
        Pose();
    }

    /// <summary>Enables it and starts over, also when it is running already.</summary>
    public void Replay()
    {
        Enabled = false;
        Enabled = true;
    }

    protected internal override void OnEnable() => Play(states[0].Name);

    protected internal override void OnUpdate()
    {
        var seconds = (Unscaled ? Time.UnscaledDelta : Time.Delta) * Speed;
        FollowTransitions(seconds);

        var (playing, wasOver) = (State, !State.Loops && NormalizedTime >= 1);
        NormalizedTime += seconds / playing.Seconds;
        if (!wasOver)
            Pose();

        CallEvents();
        if (IsRunning && ReferenceEquals(State, playing) && NormalizedTime >= 1 && playing.Next is { } next)
            Play(next);
    }

    private AnimatorState Named(string name) => states.First(state => state.Name == name);

    private void Pose() => State.Pose?.Invoke(State.Loops ? NormalizedTime % 1 : MathF.Min(1, NormalizedTime));

    private void FollowTransitions(float seconds)
    {
        for (var i = 0; NextState is null && i < Transitions.Length; i++)
        {
            if (Take(Transitions[i]))
                (NextState, transitionLeft) = (Named(Transitions[i].To), Transitions[i].Seconds);
        }

        if (NextState is not null && (transitionLeft -= seconds) <= 0)
            Play(NextState.Name);
    }

    private bool Take(AnimatorTransition transition)
    {
        if (transition.From is not null && transition.From != State.Name)
            return false;

        return transition.When is { } wanted
            ? transition.To != State.Name && GetBool(transition.Parameter) == wanted
            : raised.Remove(transition.Parameter);
    }

    private void CallEvents()
    {
        var (state, from, to) = (State, eventsUpTo, NormalizedTime);
        eventsUpTo = to;
        for (var i = 0; i < state.Events.Count; i++)
        {
            var (at, call) = state.Events[i];
            var due = state.Loops ? at + MathF.Max(0, MathF.Floor(to - at)) : at;
            if (due > from && due <= to)
                call();
        }
    }
}
