namespace Kerf.Piloting;

internal enum VideoEnd
{
    Watch,
    Skip,

    /// <summary>There is no video to be had.</summary>
    None,

    /// <summary>A video plays out, and the phone never says so.</summary>
    Never,
}

/// <summary>
/// Plays the real game on a clock of its own, as fast as the machine goes. Whatever goes wrong, in the game or in
/// what was expected of it, throws. While it is open, the engine's statics on this thread answer for its run.
/// <code>using var pilot = new Pilot("plain").Launch().Tap("OpenSettings").Until("SettingsPanel");</code>
/// </summary>
internal sealed partial class Pilot : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    /// <summary>The game seconds after which waiting for something fails.</summary>
    public const float Patience = 30;

    private readonly PilotOptions options;
    private readonly Configuration configuration;
    private readonly Journal journal = new();
    private readonly FrameMeter meter = new();
    private readonly Monkey monkey;
    private GameHost? host;
    private bool launched;

    public Pilot(params string[] config) : this(new PilotOptions { Config = config }) { }

    public Pilot(PilotOptions options)
    {
        this.options = options;
        configuration = Configuration.Load(options.Config);
        monkey = new(this, options.Seed);
        Clock = new(options.Clock);
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("kerf-pilot-").FullName;
        Open();
    }

    public string DataFolder { get; }

    /// <summary>The wall clock. It runs with the frames, and goes on across relaunches.</summary>
    public ManualClock Clock { get; }

    public bool IsOnline { get; set; } = true;

    /// <summary>True once the game has asked to quit, or the pilot has made it.</summary>
    public bool HasQuit => host is null || Application.QuitRequested;

    /// <summary>Boots the game and runs until the loader has gone.</summary>
    public Pilot Launch() =>
        Boot().Until(() => Scenes.Loaded.All(scene => scene.Name != "Loader"), "the loader to finish");

    /// <summary>Boots the game and runs only its first frame.</summary>
    public Pilot Boot()
    {
        if (launched)
            throw new PilotException("The game has been launched already.");

        if (host is null)
            Open();

        launched = true;
        host!.Launch(options.Scene);
        return Frames(1);
    }

    /// <summary>Quits as closing the window does. The next launch finds the same data folder.</summary>
    public Pilot Quit()
    {
        host?.Dispose();
        view?.Dispose();
        (host, view, launched) = (null, null, false);
        journal.ThrowIfCrashed();
        return this;
    }

    public Pilot Relaunch() => Quit().Launch();

    /// <summary>
    /// Ends this process as a crash or a kill does, with no quit path and no answer. What the frames so far handed
    /// to the disk is let land first, as it may have before any kill.
    /// </summary>
    public void Kill()
    {
        Preferences.Save();
        System.Diagnostics.Process.GetCurrentProcess().Kill();
    }

    public Pilot Wait(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    public Pilot Frames(int count)
    {
        if (HasQuit)
            throw new PilotException("The game has quit.");

        for (var i = 0; i < count && !HasQuit; i++)
            Frame(host!);

        return this;
    }

    /// <summary>Runs until the condition holds. <paramref name="what"/> ends the words "Waited for".</summary>
    public Pilot Until(Func<bool> condition, string what, float seconds = Patience)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameSeconds >= seconds)
                throw Failure(FormattableString.Invariant($"Waited {seconds} s for {what}."));

            Frames(1);
        }

        return this;
    }

    /// <summary>How the rewarded videos end, untouched, until the game quits.</summary>
    public Pilot Video(VideoEnd end)
    {
        if (host is null)
            Open();

        var phone = host!.Phone.Preference;
        (phone.HasVideoFlag, phone.VideoWatchSuccess, phone.VideoAnswers) =
            (end != VideoEnd.None, end is VideoEnd.Watch or VideoEnd.Never, end != VideoEnd.Never);
        return this;
    }

    /// <summary>What has happened since the last call.</summary>
    public Happenings Events() => journal.Take();

    /// <summary>What the frames since the last call have cost, and what the game holds now.</summary>
    public Stats Stats() => meter.Take(view?.ResourceCount ?? 0);

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            if (options.DataFolder is null && Directory.Exists(DataFolder))
                Directory.Delete(DataFolder, recursive: true);
        }
    }

    private void Open()
    {
        host = new(configuration, new()
        {
            Clock = Clock,
            Seed = options.Seed,
            Device = options.DrawsEveryFrame ? View.Device : Device.Headless,
            DataFolder = DataFolder,
            Http = options.Http,
            IsOnline = () => IsOnline,
            Log = journal.Add,
            Vibrate = journal.Add,
        });
        Audio.Played += journal.Add;
        LocalAnalytics.Tracked += journal.Add;
        Phone.Traced += journal.Add;
        Screen.Resize(options.Size.Width, options.Size.Height);
    }

    private void Frame(GameHost running)
    {
        Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        meter.Measure(running, options.DrawsEveryFrame ? View : null);
        journal.ThrowIfCrashed();
    }
}
