/*
 * Steps an iterator of waits across frames, with nested iterators on a stack so that the innermost
 * runs first. Begin runs it to its first unmet wait; a later Resume for that wait's phase tests it
 * and, once it is over, runs on to the next. An empty stack, an exception or Stop ends it for
 * good.
 */
namespace Kerf.Engine;

/// <summary>A method that runs across frames. It ends with its component, or when its object is deactivated.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> stack = new();
    /// <summary>
    /// Compared with the object's current count, so a deactivation ends the routine even if the
    /// object is active again by the next resume.
    /// </summary>
    private readonly int timesDeactivated;
    private Wait wait;
    private float remaining;
    private int waitingSince;
    private bool stopped;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        Host = host;
        timesDeactivated = host.Owner.TimesDeactivated;
        stack.Push(steps);
    }

    public bool IsRunning =>
        !stopped && !Host.IsDestroyed && Host.Owner.ActiveInScene && Host.Owner.TimesDeactivated == timesDeactivated;

    internal Component Host { get; }

    public void Stop() => stopped = true;

    internal void Begin() => Guarded(static self => self.RunToNextWait());

    internal void Resume(RoutinePhase phase)
    {
        if (wait.Phase != phase || !IsRunning || Application.Holds(Host.Scene) || Holding.Holds(Host))
            return;

        Guarded(static self =>
        {
            if (self.WaitIsOver())
                self.RunToNextWait();
        });
    }

    private bool WaitIsOver()
    {
        if (wait.Phase != RoutinePhase.Frame)
            return true;

        // A wait cannot end in the frame that set it, so Wait.Frame, whose duration is zero, lasts
        // until the next frame.
        if (waitingSince == Time.Frame)
            return false;

        remaining -= wait.Unscaled ? Time.UnscaledDelta : Time.Delta;
        return wait.Condition?.Invoke() ?? remaining <= DelayedCalls.Tolerance;
    }

    private void RunToNextWait()
    {
        // Tested again after each step, because the step itself may have stopped the routine or
        // destroyed its host.
        while (IsRunning && stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                stack.Pop();
            }
            else if (steps.Current.Nested is { } nested)
            {
                // The nested steps start in this same pass, and when they are popped the outer
                // ones go on without losing a frame.
                stack.Push(nested);
            }
            else if (steps.Current.Condition?.Invoke() != true)
            {
                (wait, remaining, waitingSince) = (steps.Current, steps.Current.Duration, Time.Frame);
                return;
            }
        }

        Stop();
    }

    private void Guarded(Action<Routine> action)
    {
        try
        {
            action(this);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Crash(exception, Host);
        }
    }
}
