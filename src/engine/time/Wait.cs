namespace Kerf.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly record struct Wait
{
    public static Wait Frame => default;

    /// <summary>After this frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { Phase = RoutinePhase.EndOfFrame };

    /// <summary>After the next physics step.</summary>
    public static Wait FixedStep => new() { Phase = RoutinePhase.FixedStep };

    internal RoutinePhase Phase { get; private init; }

    internal float Duration { get; private init; }

    internal bool Unscaled { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerator<Wait>? Nested { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, Unscaled = true };

    /// <summary>Goes straight on when the condition already holds; otherwise tests it every frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps to their end as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Nested = steps };

    public static Wait For(Routine other) => Until(() => !other.IsRunning);
}

internal enum RoutinePhase
{
    Frame,
    FixedStep,
    EndOfFrame,
}
