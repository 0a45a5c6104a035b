using System.Diagnostics;

namespace Kerf.Tests;

/// <summary>A real program, started for a test and killed at the latest when the test is over.</summary>
internal sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;

    /// <summary>Starts it on an X display, or with none, and never with a sound device.</summary>
    public ChildProcess(string? display, params string[] command)
    {
        process = Process.Start(new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = "none",
                ["XDG_RUNTIME_DIR"] = Path.GetTempPath(),
                ["SDL_VIDEO_DRIVER"] = null,
                ["SDL_AUDIO_DRIVER"] = "none",
            },
        })!;
    }

    public int Id => process.Id;

    /// <summary>The command that starts one of our own programs.</summary>
    public static string[] Dotnet(string name, params string[] arguments) =>
        ["dotnet", Path.Combine(AppContext.BaseDirectory, $"{name}.dll"), .. arguments];

    /// <summary>Runs a tool that must succeed, and gives what it printed.</summary>
    public static async Task<string> Run(string? display, params string[] command)
    {
        using var tool = new ChildProcess(display, command);
        var (exitCode, output, errors) = await tool.Finish();
        Assert.True(exitCode == 0, $"{string.Join(' ', command)} gave {exitCode}: {string.Join('\n', errors)}");
        return output;
    }

    public void DiscardOutput() => process.BeginOutputReadLine();

    public Task<string?> ReadLine() => process.StandardOutput.ReadLineAsync().WaitAsync(Patience);

    public async Task<(int ExitCode, string Output, string[] Errors)> Finish()
    {
        var texts = await Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync())
            .WaitAsync(Patience);
        await process.WaitForExitAsync().WaitAsync(Patience);
        return (process.ExitCode, texts[0].Trim(), texts[1].Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
