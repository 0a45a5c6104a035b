namespace Kerf.Host;

/// <summary>The folder that holds a player's progress and the log.</summary>
internal static class DataFolder
{
    /// <summary>What opening a file that another process holds fails with.</summary>
    private static readonly int InUse =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11;

    public static string PerUser => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Kerf");

    /// <summary>
    /// Keeps other copies of the game out until it is disposed or the process dies. A folder that cannot be written
    /// to has nothing to protect, and gives no lock; a lock that cannot be taken in a folder that can be written to
    /// would let a second copy lose the first one's progress, so the game does not start.
    /// </summary>
    public static IDisposable? Lock(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (exception.HResult == InUse)
        {
            throw new StartupException($"Kerf is already running on {folder}.");
        }
        catch (Exception exception) when (exception.IsDiskFailure() && IsWritable(folder))
        {
            throw new StartupException($"Kerf cannot lock {path} against a second copy: {exception.Message}");
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            return null;
        }
    }

    private static bool IsWritable(string folder)
    {
        try
        {
            using var probe = File.Create(
                Path.Combine(folder, $"lock.{Environment.ProcessId}.probe"), 1, FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            return false;
        }
    }
}
