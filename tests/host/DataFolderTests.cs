/*
 * Checks the lock that keeps two copies of the game from using one data folder. Lock gives
 * something to hold while the game runs, throws with exit code 1 when the lock cannot be had, and
 * returns null where the folder cannot be written to.
 */
namespace Kerf.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused()
    {
        // Held until the test ends, so the second call meets a lock still in force.
        using var first = DataFolder.Lock(data.Path);
        var refusal = Assert.Throws<StartupException>(() => DataFolder.Lock(data.Path));

        Assert.NotNull(first);
        Assert.Equal((1, $"Kerf is already running on {data.Path}."), (refusal.ExitCode, refusal.Message));
    }

    [LinuxFact]
    public void A_lock_that_cannot_be_taken_in_a_writable_folder_refuses_to_start_as_for_a_second_copy()
    {
        // A folder of that name stands where the lock file should go, so it cannot be opened as a
        // file.
        Directory.CreateDirectory(data["lock"]);
        var refusal = Assert.Throws<StartupException>(() => DataFolder.Lock(data.Path));

        Assert.Equal(1, refusal.ExitCode);
        Assert.StartsWith($"Kerf cannot lock {data["lock"]}", refusal.Message);
        Assert.Equal(["lock"], Directory.GetFileSystemEntries(data.Path).Select(Path.GetFileName));
    }

    [LinuxTheory]
    [InlineData("/sys/kerf")]
    [InlineData("a file")]
    public void A_folder_that_cannot_be_written_to_has_nothing_to_protect_and_takes_no_lock(string folder)
    {
        data.Write("a file", "");
        Assert.Null(DataFolder.Lock(data[folder]));
    }
}
