using Kerf.Content;

namespace Kerf.Bench;

/// <summary>
/// What the frames of the thirtieth level cost, drawn off screen on this machine's graphics at 540x960, as the
/// shipped game plays it.
/// </summary>
internal static class FrameBench
{
    /// <summary>The thirtieth level: levels count from 0.</summary>
    public const int Level = 29;

    private const int LevelChanges = 3;
    private const int StageLength = 120, HopsCounted = 8;

    public static bool AtOwnQuality()
    {
        var (stats, quality) = Warm.Up(() => Played(top: false));
        Console.WriteLine($"Frames of level 30 at the level that the game picks here, {quality}");
        Target.Show("of which the simulation, p99", stats.SimMs.P99, "ms");
        return Target.AtMost("p50", stats.FrameMs.P50, 14, "ms") & Target.AtMost("p99", stats.FrameMs.P99, 25, "ms");
    }

    public static bool AtTopQuality()
    {
        var (stats, quality) = Warm.Up(() => Played(top: true));
        Console.WriteLine($"Frames of level 30 at the top quality level, {quality}");
        Target.Show("p99", stats.FrameMs.P99, "ms");
        return Target.AtMost("p50", stats.FrameMs.P50, 30, "ms");
    }

    /// <summary>From a won level to the next one's home screen, a few times over.</summary>
    public static bool LevelChange()
    {
        var longest = Warm.Up(() =>
        {
            using var pilot = Drawing();
            return Enumerable.Range(0, LevelChanges).Select(_ =>
            {
                pilot.Finish().Stats();
                pilot.Play(1);
                return pilot.Stats().FrameMs.Max;
            }).ToList();
        });
        Console.WriteLine($"The longest frame from a won level to the next home screen, {LevelChanges} times from level 30");
        longest.Index().ToList().ForEach(change => Target.Show($"change {change.Index + 1}", change.Item, "ms"));
        return Target.AtMost("the longest of them", longest.Max(), 150, "ms");
    }

    /// <summary>
    /// Flips on a long bare floor: nothing to cut, and nothing to load. The first flips, which grow the lists that
    /// the frames reuse, are not counted.
    /// </summary>
    public static bool Allocation()
    {
        var stats = Warm.Up(() =>
        {
            using var pilot = Drawing().Stage(StageLength, chunk => chunk.Floor(0, StageLength));
            Hops(pilot).Stats();
            return Hops(pilot).Stats();
        });
        Console.WriteLine($"Allocation in flight, without cuts, over {stats.Frames} frames");
        return Target.AtMost("per frame", stats.BytesPerFrame / 1024.0, 1, "KB");
    }

    /// <summary>The shipped configuration on the thirtieth level's home screen, drawing every frame.</summary>
    public static Pilot Drawing() =>
        new Pilot(new PilotOptions { DrawsEveryFrame = true }).Launch().GiveLevel(Level);

    private static Pilot Hops(Pilot pilot)
    {
        for (var i = 0; i < HopsCounted; i++)
            pilot.Hop();

        return pilot;
    }

    private static (Stats Stats, string Quality) Played(bool top)
    {
        using var pilot = Drawing();
        if (top)
            QualityController.Ceiling = Quality.Level = Quality.Highest;

        pilot.Start().Stats();
        return (pilot.Finish().Stats(), $"{Quality.Current.Name} on {Device.Current.GraphicsName}");
    }
}
