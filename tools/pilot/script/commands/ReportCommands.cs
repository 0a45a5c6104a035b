namespace Kerf.Piloting;

/// <summary>What the game has done, what it has cost, and what it looks like.</summary>
internal static class ReportCommands
{
    public static readonly Command[] All =
    [
        new("events", (pilot, _) => pilot.Events()),
        new("stats", (pilot, _) => pilot.Stats()),
    ];
}
