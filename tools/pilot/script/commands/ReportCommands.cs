namespace Kerf.Piloting;

/// <summary>What the game has done, and what it has cost.</summary>
internal static class ReportCommands
{
    public static readonly Command[] All =
    [
        new("events", (pilot, _) => pilot.Events()),
        new("stats", (pilot, _) => pilot.Stats()),
    ];
}
