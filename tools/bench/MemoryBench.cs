using System.Diagnostics;

namespace Kerf.Bench;

/// <summary>What a long game holds, and how fast the pilot plays it when nothing is drawn.</summary>
internal static class MemoryBench
{
    private const int Early = 10, Middle = 50, Late = 100, TimedLevels = 10, Window = 10;

    /// <summary>
    /// The shipped game from its first level on, drawn at each level of a window around each count so that its GL
    /// resources are counted too. Each count is the mean over its window: what one home screen holds swings with
    /// its level's content (a character, a mission card), and a leak shows as a trend, not as one screen.
    /// </summary>
    public static bool OverAHundredLevels()
    {
        using var pilot = new Pilot().Launch();
        Console.WriteLine($"Memory over {Late + Window / 2} levels of the shipped game, each count the mean of {Window}");
        var early = Around(pilot, Early - Window / 2);
        var middle = Around(pilot, Middle - Early - Window);
        var late = Around(pilot, Late - Middle - Window);
        Console.WriteLine($"  heap around {Early}, {Middle} and {Late} levels: "
            + $"{early.HeapMb} MB, {middle.HeapMb} MB, {late.HeapMb} MB");

        var resident = new[] { early, middle, late }.Max(stats => stats.ResidentMb);
        return Target.AtMost("resident memory, the most", resident, 300, "MB")
            & Target.Within($"heap around {Early} and {Late} levels, MB", early.HeapMb, late.HeapMb, 0.1)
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

    /// <summary>Plays <paramref name="before"/> levels, then the window, drawing and counting after each.</summary>
    private static Stats Around(Pilot pilot, int before)
    {
        PlayQuietly(pilot, before);
        var counted = new List<Stats>();
        for (var i = 0; i < Window; i++)
        {
            PlayQuietly(pilot, 1);
            counted.Add(pilot.Draw().Stats());
        }

        return counted[^1] with
        {
            HeapMb = Math.Round(counted.Average(stats => stats.HeapMb), 1),
            ResidentMb = counted.Max(stats => stats.ResidentMb),
            Objects = (int)counted.Average(stats => stats.Objects),
            GlResources = (int)counted.Average(stats => stats.GlResources),
        };
    }

    private static void PlayQuietly(Pilot pilot, int levels)
    {
        // What the pilot has heard of the game is let go as it goes, so that the memory counted is the game's.
        for (var i = 0; i < levels; i++)
        {
            pilot.Play(1);
            pilot.Events();
        }
    }
}
