using System.Diagnostics;

namespace Kerf.Bench;

/// <summary>What a long game holds, and how fast the pilot plays it when nothing is drawn.</summary>
internal static class MemoryBench
{
    private const int Early = 10, Middle = 50, Late = 100, TimedLevels = 10;

    /// <summary>
    /// The shipped game from its first level on, drawn once at each count of levels so that its GL resources are
    /// counted too.
    /// </summary>
    public static bool OverAHundredLevels()
    {
        using var pilot = new Pilot().Launch();
        Console.WriteLine($"Memory over {Late} levels of the shipped game");
        var early = After(pilot, Early);
        var middle = After(pilot, Middle - Early);
        var late = After(pilot, Late - Middle);
        Console.WriteLine($"  heap after {Early}, {Middle} and {Late} levels: "
            + $"{early.HeapMb} MB, {middle.HeapMb} MB, {late.HeapMb} MB");

        var resident = new[] { early, middle, late }.Max(stats => stats.ResidentMb);
        return Target.AtMost("resident memory, the most", resident, 300, "MB")
            & Target.Within($"heap after {Early} and {Late} levels, MB", early.HeapMb, late.HeapMb, 0.1)
            & Target.Within("objects", early.Objects, late.Objects, 0.1)
            & Target.Within("GL resources", early.GlResources, late.GlResources, 0.1);
    }

    /// <summary>Ten levels from the thirtieth, against the game clock.</summary>
    public static bool PilotSpeed()
    {
        using var pilot = new Pilot().Launch().GiveLevel(FrameBench.Level);
        pilot.Stats();
        var clock = Stopwatch.StartNew();
        pilot.Play(TimedLevels);
        var (wall, frames) = (clock.Elapsed.TotalSeconds, pilot.Stats().Frames);
        var played = frames * Pilot.FrameSeconds;
        Console.WriteLine($"The pilot without drawing: {TimedLevels} levels, {played:0} s of game in {wall:0.0} s");
        return Target.AtLeast("times real time", played / wall, 30, "x");
    }

    private static Stats After(Pilot pilot, int levels)
    {
        // What the pilot has heard of the game is let go as it goes, so that the memory counted is the game's.
        for (var i = 0; i < levels; i++)
        {
            pilot.Play(1);
            pilot.Events();
        }

        return pilot.Draw().Stats();
    }
}
