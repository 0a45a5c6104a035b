using System.Runtime.InteropServices;

namespace Kerf.Tests;

/// <summary>An X server of the test's own, whose screen is a file.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const int Width = 800, Height = 600;

    private readonly TemporaryFolder folder = new();
    private readonly ChildProcess server;

    private VirtualDisplay(string[] options) => server = new(
        null, ["Xvfb", "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path, .. options]);

    public string Name { get; private set; } = "";

    public static async Task<VirtualDisplay> Start(params string[] options)
    {
        var display = new VirtualDisplay(["-noreset", "-nolisten", "tcp", .. options]);
        display.Name = $":{await display.server.ReadLine()}";
        return display;
    }

    public Task<string> Xdotool(string arguments) => ChildProcess.Run(Name, ["xdotool", .. arguments.Split(' ')]);

    /// <summary>How many different colours the screen shows.</summary>
    public int CountColours()
    {
        var dump = File.ReadAllBytes(folder["Xvfb_screen0"]);
        return MemoryMarshal.Cast<byte, int>(dump.AsSpan(^(Width * Height * 4))).ToArray().Distinct().Count();
    }

    public void Dispose()
    {
        // Asked to end, unlike killed, the server takes its socket with it.
        System.Diagnostics.Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.Finish().Wait();
        server.Dispose();
        folder.Dispose();
    }
}
