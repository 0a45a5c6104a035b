namespace Kerf.Engine;

/// <summary>
/// What the player must read in the window, such as that progress cannot be saved. Each text is told once a run,
/// on the main thread, by what the game sets as <see cref="Teller"/>; texts told before there is one wait for it.
/// Safe to call from any thread.
/// </summary>
public static class Notices
{
    private static readonly PerRun<State> Current = new(() => new());

    /// <summary>Shows a text to the player.</summary>
    public static Action<string>? Teller
    {
        get => Current.Value.Teller;
        set
        {
            Current.Value.Teller = value;
            TellWaiting();
        }
    }

    public static void Tell(string text)
    {
        var state = Current.Value;
        lock (state.Gate)
        {
            if (!state.Told.Add(text))
                return;

            state.Waiting.Enqueue(text);
        }

        Runtime.Current.Post(TellWaiting);
    }

    private static void TellWaiting()
    {
        var state = Current.Value;
        if (state.Teller is not { } teller)
            return;

        while (Take(state) is { } text)
            Log.Guard(text, teller, nameof(Notices));
    }

    private static string? Take(State state)
    {
        lock (state.Gate)
            return state.Waiting.TryDequeue(out var text) ? text : null;
    }

    private sealed class State
    {
        public readonly Lock Gate = new();
        public readonly HashSet<string> Told = [];
        public readonly Queue<string> Waiting = [];
        public Action<string>? Teller;
    }
}
