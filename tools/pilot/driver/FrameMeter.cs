/*
 * Times each game frame and counts the bytes it allocates, then sums them up as percentiles and
 * averages. Measure plays one frame, handing it a draw callback that uses the view set just
 * before, and stores whole and drawing time as a pair. Take turns the pairs since its last call
 * into Stats and starts afresh.
 */
using System.Diagnostics;
using Kerf.Desktop;

namespace Kerf.Piloting;

/// <summary>What frames have cost, with (<see cref="FrameMs"/>) and without drawing, and what the game holds.</summary>
internal sealed record Stats(
    int Frames,
    Spread FrameMs,
    Spread SimMs,
    long BytesPerFrame,
    double HeapMb,
    double ResidentMb,
    int Objects,
    int Bodies,
    int GlResources);

internal sealed record Spread(double P50, double P99, double Max)
{
    public static Spread Of(IEnumerable<double> values)
    {
        // An empty input becomes a single 0, so that At finds index 0 and not -1.
        var sorted = values.Order().DefaultIfEmpty().ToList();
        return new(At(0.5), At(0.99), At(1));

        // Takes the nearest rank: of 50 values, 0.99 gives 49.5, rounded up to 50, so index 49.
        double At(double share) => Math.Round(sorted[(int)Math.Ceiling(share * sorted.Count) - 1], 3);
    }
}

/// <summary>Times the frames that it plays, and counts what they allocate.</summary>
internal sealed class FrameMeter
{
    private readonly Stopwatch drawing = new();
    private readonly Action timedDraw;
    private List<(double Whole, double Drawing)> frames = [];
    private long bytes;
    private OffscreenView? view;

    public FrameMeter() => timedDraw = () =>
    {
        drawing.Start();
        view?.Draw();
        drawing.Stop();
    };

    public void Measure(GameHost host, OffscreenView? drawnIn)
    {
        view = drawnIn;
        drawing.Reset();
        var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

        host.Frame(Pilot.FrameSeconds, timedDraw);

        // Read before the list below can grow, so that the meter's own storage is not counted.
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        frames.Add((Stopwatch.GetElapsedTime(started).TotalMilliseconds, drawing.Elapsed.TotalMilliseconds));
    }

    public Stats Take(int glResources)
    {
        var (count, perFrame) = (frames.Count, bytes / Math.Max(1, frames.Count));
        var whole = Spread.Of(frames.Select(frame => frame.Whole));
        // Subtracts frame by frame, since percentiles of the two times cannot be subtracted.
        var simulation = Spread.Of(frames.Select(frame => frame.Whole - frame.Drawing));
        (frames, bytes) = ([], 0);

        // The forced collection comes after the frames are let go, which keeps them out of the
        // heap figure.
        var (heap, resident) = (Megabytes(GC.GetTotalMemory(true)), Megabytes(Environment.WorkingSet));
        return new(
            count, whole, simulation, perFrame, heap, resident, Scenes.ObjectCount, Physics.BodyCount, glResources);
    }

    private static double Megabytes(long count) => Math.Round(count / (1024.0 * 1024), 1);
}
