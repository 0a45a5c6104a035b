namespace Kerf.Bench;

/// <summary>
/// Runs a measurement before the one it keeps, so that it sees the code that a game some levels in runs: the runtime
/// compiles a method quickly at first, and well only once it has been called a while.
/// </summary>
internal static class Warm
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);

    /// <summary>Short measurements need more rounds than a whole level does.</summary>
    public static T Up<T>(Func<T> measure, int rounds = 1)
    {
        for (var i = 0; i < rounds; i++)
        {
            measure();
            Thread.Sleep(Settling);
        }

        return measure();
    }
}
