namespace Kerf.Engine;

public static class Input
{
    private static readonly PerRun<Queue<InputEvent>> Queue = new(() => new());

    /// <summary>Queues an event for the next frame.</summary>
    public static void Feed(InputEvent happened) => Queue.Value.Enqueue(happened);

    internal static void Dispatch() => Queue.Value.Clear();
}
