/*
 * Publishes the game once, launches it several times in a row and holds the median launch time
 * against a target. Each launch gets a new data folder, and its log there is polled until the
 * ready line appears. Publishing is outside the measured time. A failed publish, an early exit or
 * a launch that runs out of patience throws and ends the bench.
 */
using System.Diagnostics;

namespace Kerf.Bench;

/// <summary>How long the published game takes from its start to a home screen that takes taps.</summary>
internal static class LaunchBench
{
    private const int Launches = 5;
    /// <summary>
    /// Must match the game's log text word for word, or each launch ends in the exception.
    /// </summary>
    private const string Ready = "The home screen takes taps.";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static bool ToHomeScreen()
    {
        var root = RepositoryRoot();
        Publish(root);
        var game = Path.Combine(root, "artifacts", "publish", "linux-x64", "kerf");
        Console.WriteLine($"Launches of the published game, drawn off screen, each with a new data folder");
        // ToList runs the launches here, one at a time, so they don't compete for the machine.
        var seconds = Enumerable.Range(0, Launches).Select(_ => Launch(game)).ToList();
        Console.WriteLine($"  one after another {string.Join("  ", seconds.Select(each => $"{each:0.00} s"))}");
        return Target.AtMost("the median", Spread.Of(seconds).P50, 2, "s");
    }

    private static double Launch(string game)
    {
        var folder = Directory.CreateTempSubdirectory("kerf-launch-").FullName;
        var log = Path.Combine(folder, "kerf.log");
        var start = new ProcessStartInfo(game, ["--data", folder]) { RedirectStandardError = true };
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        // Started before the process, so the cost of creating it counts too.
        var clock = Stopwatch.StartNew();
        using var running = Process.Start(start)!;
        // The redirected errors are read and dropped, because a full pipe would block the game.
        running.ErrorDataReceived += (_, _) => { };
        running.BeginErrorReadLine();
        try
        {
            while (!File.Exists(log) || !File.ReadAllText(log).Contains(Ready, StringComparison.Ordinal))
            {
                // An early exit is noticed at once instead of after the full minute.
                if (running.HasExited || clock.Elapsed > Patience)
                    throw new InvalidOperationException($"The game never said \"{Ready}\": {ReadOrNothing(log)}");

                Thread.Sleep(5);
            }

            return clock.Elapsed.TotalSeconds;
        }
        finally
        {
            // The game must be gone before its folder is deleted, or it could still be writing
            // there.
            running.Kill();
            running.WaitForExit();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Publish(string root)
    {
        using var publishing = Process.Start(Path.Combine(root, "publish"), ["linux-x64"]);
        publishing.WaitForExit();
        if (publishing.ExitCode != 0)
            throw new InvalidOperationException("Publishing the game failed.");
    }

    private static string ReadOrNothing(string path) => File.Exists(path) ? File.ReadAllText(path) : "no log";

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the bench's own folder to the nearest one that holds the solution file, and
        // ends with null above the root.
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Kerf.slnx")))
            folder = folder.Parent;

        return folder?.FullName ?? throw new InvalidOperationException("The bench is not inside the repository.");
    }
}
