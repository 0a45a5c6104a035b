namespace Kerf.Tests;

/// <summary>
/// Leaves the game as a kill does, at the end of the frame that ran last: the disk keeps what that frame handed
/// over and nothing of a way out. The game then starts again on it, as a player would start it.
/// </summary>
internal static class Killing
{
    public static Pilot KilledAndBack(this Pilot pilot)
    {
        Preferences.Save();
        var left = Directory.GetFiles(pilot.DataFolder).Where(IsKept).ToDictionary(file => file, File.ReadAllBytes);

        // Quitting pays and saves what a kill would not; what it wrote is put back as the kill left it.
        pilot.Quit();
        foreach (var written in Directory.GetFiles(pilot.DataFolder).Where(IsKept))
            File.Delete(written);

        foreach (var (file, bytes) in left)
            File.WriteAllBytes(file, bytes);

        return pilot.Launch().Until(Phase.Home);
    }

    private static bool IsKept(string file) => Path.GetFileName(file) != "lock";
}
