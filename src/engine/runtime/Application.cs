namespace Kerf.Engine;

/// <summary>The game as the operating system sees it: focus, pause, freeze and quit.</summary>
public static class Application
{
    private static readonly PerRun<int> Freezes = new();
    private static readonly PerRun<bool> Quitting = new();

    /// <summary>While frozen, only <see cref="Scenes.Overlay"/> runs and takes input.</summary>
    public static bool IsFrozen => Freezes.Value > 0;

    public static bool QuitRequested => Quitting.Value;

    /// <inheritdoc cref="Platform.DataFolder"/>
    public static string? DataFolder => Runtime.Current.Platform.DataFolder;

    /// <summary>Asks the host to end the run after this frame, as closing the window does.</summary>
    public static void Quit() => Quitting.Value = true;

    /// <summary>Stops the game, its time and its sound until the matching <see cref="Thaw"/>.</summary>
    public static void Freeze() => Freezes.Value++;

    public static void Thaw() => Freezes.Value = Math.Max(0, Freezes.Value - 1);

    public static void ReportFocus(bool focused) => LifeCycle.Current.Broadcast(each => each.OnFocus(focused));

    public static void ReportPause(bool paused) => LifeCycle.Current.Broadcast(each => each.OnPause(paused));

    /// <summary>
    /// Shows a web address, or a page in the data folder, in the browser. Anything else is refused. Returns whether a
    /// browser took it.
    /// </summary>
    public static bool OpenAddress(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || !IsSafeToOpen(page))
        {
            Log.Warning($"Refused to open \"{Log.Quote(address)}\".");
            return false;
        }

        if (Runtime.Current.Platform.Browse(page))
            return true;

        Log.Info($"There is no browser to open {Log.Quote(page.AbsoluteUri)}");
        return false;
    }

    internal static bool Holds(Scene? scene) => IsFrozen && scene != Scenes.Overlay;

    private static bool IsSafeToOpen(Uri page) => page.Scheme is "http" or "https" || (page.IsFile && IsOwnPage(page));

    private static bool IsOwnPage(Uri file) =>
        DataFolder is { } folder
        && Path.GetExtension(file.LocalPath) == ".html"
        && Path.GetDirectoryName(file.LocalPath) == Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
}
