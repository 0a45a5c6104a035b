namespace Kerf.Engine;

/// <summary>Game time, which the time scale bends and a freeze stops, and real time, which just passes.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall does not fast-forward the game.</summary>
    public const float LongestFrame = 0.1f;

    private static readonly PerRun<State> Current = new(() => new());

    /// <summary>Game seconds since launch. A scene load does not reset it.</summary>
    public static float Now => (float)(InFixedStep ? Current.Value.FixedNow : Current.Value.Now);

    /// <summary>Game seconds that this frame, or this fixed step, lasts.</summary>
    public static float Delta => InFixedStep ? FixedStep : Current.Value.Delta;

    public static float UnscaledNow => (float)Current.Value.UnscaledNow;

    public static float UnscaledDelta => Current.Value.UnscaledDelta;

    public static ref float Scale => ref Current.Value.Scale;

    public static int Frame => Current.Value.Frame;

    public static bool InFixedStep => Current.Value.InFixedStep;

    /// <summary>The wall clock and the time zone.</summary>
    public static TimeProvider Clock => Runtime.Current.Platform.Clock;

    /// <summary>How far, from 0 to 1, the frame has run past the last fixed step.</summary>
    internal static float StepFraction =>
        Maths.Clamp01((float)(Current.Value.Now - Current.Value.FixedNow) / FixedStep);

    internal static void Advance(float seconds)
    {
        var state = Current.Value;
        state.Frame++;
        state.UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        state.UnscaledNow += state.UnscaledDelta;
        state.Delta = Application.IsFrozen ? 0 : state.UnscaledDelta * state.Scale;
        state.Now += state.Delta;
    }

    internal static bool BeginFixedStep()
    {
        var state = Current.Value;
        if (Application.IsFrozen || state.FixedNow + FixedStep > state.Now + 1e-6)
            return false;

        state.FixedNow += FixedStep;
        return state.InFixedStep = true;
    }

    internal static void EndFixedStep() => Current.Value.InFixedStep = false;

    private sealed class State
    {
        public double Now, FixedNow, UnscaledNow;
        public float Delta, UnscaledDelta;
        public float Scale = 1;
        public int Frame;
        public bool InFixedStep;
    }
}
