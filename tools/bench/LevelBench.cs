/*
 * Plays levels with the pilot and judges two things from the results: how hard the autoplayer
 * finds the first hundred levels, and how much tapping at a fixed rhythm earns beside it. Both
 * benches go through Launch, which gives each level a pilot of its own, so levels can run in
 * parallel. Each bench prints its figures and returns whether its targets were met.
 */
namespace Kerf.Bench;

/// <summary>Is the game fair, and does skill pay? Both are played on the whole range of chunks and worlds.</summary>
internal static class LevelBench
{
    private static readonly float[] Rhythms = [0.2f, 0.3f, 0.45f, 0.6f, 0.75f, 0.9f, 1, 1.2f, 1.6f];

    public static bool WinTheFirstHundred()
    {
        // Levels count from zero here and from one in the report, so level 0 is printed as 1.
        var runs = Enumerable.Range(0, 100).AsParallel().AsOrdered().Select(level =>
        {
            using var pilot = Launch(level);
            var targets = LevelTrial.TargetCount;
            var report = pilot.Play(1)[0];
            return (Level: level + 1, report.Attempts, Share: report.Cuts / (float)targets, report.Seconds);
        }).ToList();

        Console.WriteLine("Levels 1 to 100, played by the autoplayer");
        Console.WriteLine(
            $"  attempts   most {runs.Max(run => run.Attempts)}, "
            + $"mean {runs.Average(run => run.Attempts):0.00}; target at most 3");
        Console.WriteLine(
            $"  cut        least {runs.Min(run => run.Share):P0}, "
            + $"mean {runs.Average(run => run.Share):P0}; target at least 50 %");
        Console.WriteLine(
            $"  seconds    {runs.Min(run => run.Seconds):0} to {runs.Max(run => run.Seconds):0}, "
            + $"mean {runs.Average(run => run.Seconds):0}; target 20 to 45");

        // Only attempts and share decide the result; the seconds are printed but cannot fail the
        // bench.
        var misses = runs.Where(run => run.Attempts > 3 || run.Share < 0.5f).ToList();
        misses.ForEach(miss => Console.WriteLine($"  missed: {miss}"));
        return misses is [];
    }

    public static bool CompareWithBlindTapping()
    {
        // Gives 10, 13 and so on to 67, which are levels 11 to 68 as a player counts them.
        var levels = Enumerable.Range(0, 20).Select(i => 10 + 3 * i).ToList();
        var skilled = Earned(levels, pilot => pilot.Finish());
        Console.WriteLine(
            "Blind tapping on twenty levels from 11 on, against the autoplayer's earnings; target under 50 %");
        return Rhythms.Select(rhythm =>
        {
            var blind = Earned(levels, pilot => pilot.TapBlindly(() => rhythm));
            // Zip pairs earnings by position, which is why Earned keeps its parallel results in
            // the order of the levels.
            var best = blind.Zip(skilled, (one, other) => one / (float)other).Max();
            Console.WriteLine(
                $"  every {rhythm:0.00} s   {blind.Sum() / (float)skilled.Sum():P0} in all, "
                + $"{best:P0} on its luckiest level");
            return blind.Sum() < skilled.Sum() / 2;
        }).ToList().TrueForAll(met => met);
    }

    private static List<int> Earned(
        List<int> levels, Action<Pilot> play) => [.. levels.AsParallel().AsOrdered().Select(level =>
    {
        using var pilot = Launch(level);
        play(pilot);
        return LevelTrial.Earnings(coinsBefore: 0);
    })];

    private static Pilot Launch(int level) => new Pilot("plain", "all-levels").Launch().GiveLevel(level);
}
