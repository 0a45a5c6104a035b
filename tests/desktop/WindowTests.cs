/*
 * Starts the game as a process of its own on a virtual X server and drives it with xdotool. The
 * tests judge it from outside, by its window, the colours on the screen, its error lines, its exit
 * code and its log. Failed starts share one helper, which expects a single line of explanation and
 * exit code 1.
 */
namespace Kerf.Tests;

/// <summary>The real executable, on a real X server.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// Every game that a test starts uses this folder, so a second one meets the first one's data.
    /// </summary>
    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [LinuxFact]
    public async Task It_shows_a_picture_counts_ten_instant_clicks_and_closes_cleanly()
    {
        using var display = await VirtualDisplay.Start();
        using var game = StartGame(display.Name);

        var window = await display.Xdotool("search --sync --onlyvisible --name ^Kerf$");
        // A 9:16 window 540 high would be 303.75 wide, which is cut to 303.
        Assert.Contains("Geometry: 303x540", await display.Xdotool($"getwindowgeometry {window}"));
        Assert.True(SpinWait.SpinUntil(() => display.CountColours() > 100, ChildProcess.Patience), "It stays blank.");

        // With no delay, several clicks can arrive within one frame, and each must still count as
        // a tap in the log.
        await display.Xdotool($"mousemove --window {window} 150 300 click --repeat 10 --delay 0 1");
        await AssertRefusesToStart(display.Name, "already running");

        // A plain kill sends SIGTERM, which a program can answer by closing in order. Exit code 0
        // and the closing line in the log show that it did.
        await ChildProcess.Run(null, "sh", "-c", $"kill {game.Id}");
        var (exitCode, _, errors) = await game.Finish();

        Assert.Contains("no sound device", Assert.Single(errors));
        Assert.Equal(0, exitCode);
        Assert.Contains(" frames and 10 taps.", File.ReadAllText(data["kerf.log"]));
    }

    [LinuxFact]
    public Task Without_a_display_it_says_so() => AssertRefusesToStart(null, "needs a display");

    [LinuxFact]
    public async Task With_too_old_an_OpenGL_it_says_so()
    {
        using var display = await VirtualDisplay.Start();
        // The variable makes Mesa report OpenGL 2.1, whatever it could really offer.
        await AssertRefusesToStart(display.Name, "needs OpenGL 3.3", "MESA_GL_VERSION_OVERRIDE=2.1");
    }

    private ChildProcess StartGame(string? display, params string[] environment) =>
        new(display, ["env", .. environment, .. ChildProcess.Dotnet("kerf", "--data", data.Path)]);

    private async Task AssertRefusesToStart(string? display, string reason, params string[] environment)
    {
        using var game = StartGame(display, environment);
        var (exitCode, _, errors) = await game.Finish();

        Assert.Contains(reason, Assert.Single(errors));
        Assert.Equal(1, exitCode);
    }
}
