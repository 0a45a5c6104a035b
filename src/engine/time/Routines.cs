/*
 * Starts routines, which run at once up to their first wait, then passes each phase on to them;
 * ended ones leave the list only at the end of the frame.
 */
namespace Kerf.Engine;

/// <summary>The running routines, resumed in the order they were started.</summary>
internal sealed class Routines
{
    private static readonly PerRun<Routines> Instance = new(() => new());

    private readonly List<Routine> running = [];

    public static Routines Current => Instance.Value;

    public Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        // Added before it begins, so that a routine started from within its first steps comes
        // after it.
        running.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopAll(Component host)
    {
        foreach (var routine in running)
        {
            if (routine.Host == host)
                routine.Stop();
        }
    }

    public void Resume(RoutinePhase phase)
    {
        // Routines started during the loop are appended beyond this count and first resumed in a
        // later call.
        var count = running.Count;
        for (var i = 0; i < count; i++)
            running[i].Resume(phase);

        if (phase == RoutinePhase.EndOfFrame)
            running.RemoveAll(static routine => !routine.IsRunning);
    }
}
