using SDL;

namespace Kerf.Desktop;

/// <summary>The game in a window: its doors to this machine, and the loop that plays it until it is closed.</summary>
internal sealed class DesktopGame : IDisposable
{
    private readonly Stack<IDisposable> owned = new();
    private readonly Mixer mixer = new();
    private readonly LogFile log;
    private readonly GameWindow window;
    private readonly GameHost host;
    private bool askedToQuit;

    /// <exception cref="StartupException">There is no display or no GL, or the folder is in use.</exception>
    public DesktopGame(Configuration configuration, string dataFolder)
    {
        log = Own(new LogFile(dataFolder, TimeProvider.System));
        window = Own(new GameWindow());
        var speaker = Own(new Speaker(mixer));
        host = Own(new GameHost(configuration, new()
        {
            DataFolder = dataFolder,
            Device = window.Renderer.Device,
            Mixer = speaker.IsOpen ? mixer : null,
            IsOnline = new Reachability(TimeProvider.System).IsOnline,
            Browse = page => SDL3.SDL_OpenURL(page.AbsoluteUri),
            Log = Report,
        }));

        Log.Info($"Drawing with {Device.Current.GraphicsName}.");
        if (!speaker.IsOpen)
            Log.Warning("There is no sound device, so the game is silent.");
    }

    /// <summary>Plays until the game is closed, and gives the exit code.</summary>
    public int Play(string? scene)
    {
        var taps = 0;
        Input.FingerDown += _ => taps++;
        try
        {
            window.MeasureScreen();
            host.Launch(scene);
            Loop();
            Log.Info($"Closed after {Time.Frame} frames and {taps} taps.");
            return 0;
        }
        catch (Exception exception) when (exception is not StartupException)
        {
            Log.Crash(exception, "the main loop");
            return 1;
        }
    }

    /// <summary>Ends the loop as closing the window does, from any thread. False the second time.</summary>
    public bool AskToQuit() => !Interlocked.Exchange(ref askedToQuit, true);

    public void Dispose()
    {
        while (owned.TryPop(out var newest))
            newest.Dispose();
    }

    private void Loop()
    {
        var events = new WindowEvents(window);
        var pacer = new FramePacer(TimeProvider.System, span => SDL3.SDL_DelayNS((ulong)span.TotalNanoseconds));
        Action draw = window.Draw;

        while (!Application.QuitRequested)
        {
            // Waiting comes first, so that a frame acts on the freshest input.
            var seconds = pacer.AwaitFrame(Quality.TargetFrameRate, window.RefreshRate);
            if (Volatile.Read(ref askedToQuit))
                Application.Quit();

            events.Deliver();
            mixer.Paused = events.IsMinimised;
            if (events.IsMinimised)
                continue;

            host.Frame(seconds, draw);
            window.AcceptText(TextInput.IsEditing);
        }
    }

    private void Report(LogEntry entry)
    {
        log.Write(entry);
        if (entry.Level > LogLevel.Info)
            Console.Error.WriteLine(entry);
    }

    private T Own<T>(T resource) where T : IDisposable
    {
        owned.Push(resource);
        return resource;
    }
}
