/*
 * Gives the game a data folder it cannot save to, then checks that the notice appears, goes away
 * and stays away through a level.
 */
namespace Kerf.Tests;

public class UnsavedProgressTests
{
    private const string Told = "Your progress cannot be saved";

    [LinuxTheory]
    [InlineData("a read-only folder")]
    [InlineData("a file")]
    [InlineData("a full disk")]
    public void When_progress_cannot_be_saved_the_window_says_so_once(string where)
    {
        using var data = new TemporaryFolder();
        var folder = where switch
        {
            "a read-only folder" => "/sys/kerf",
            "a file" => data.Write("data", ""),
            _ => data.Path,
        };
        // Writes to /dev/full fail for want of space, so saving through this link fails although
        // the folder itself can be written.
        if (where == "a full disk")
            File.CreateSymbolicLink(data["preferences.next.json"], "/dev/full");

        using var pilot = new Pilot(new PilotOptions { DataFolder = folder }).Launch().Until(Phase.Home);
        pilot.Until(Target.Text(Told), 5).Wait(5).ExpectNo(Target.Text(Told));
        pilot.Play(1);
        pilot.Wait(1).ExpectNo(Target.Text(Told));
    }
}
