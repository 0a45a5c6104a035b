/*
 * Floods the log and checks that it stays within two files of bounded size and loses old entries,
 * not new ones.
 */
namespace Kerf.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void A_flood_of_entries_leaves_two_small_files_that_end_with_the_newest()
    {
        using var folder = new TemporaryFolder();
        using (var log = new LogFile(folder.Path, TimeProvider.System))
        {
            for (var i = 1; i <= 3000; i++)
                log.Write(new(LogLevel.Error, $"{new string('.', 1000)} 刀 {i}"));
        }

        var files = new DirectoryInfo(folder.Path).GetFiles();
        Assert.Equal(2, files.Length);
        // The 2000 bytes to spare cover the entry that crosses the limit, which is a little over
        // 1000.
        Assert.All(files, file => Assert.InRange(file.Length, 1, LogFile.MostBytes + 2000));
        Assert.EndsWith("刀 3000", File.ReadLines(folder["kerf.log"]).Last());
    }
}
