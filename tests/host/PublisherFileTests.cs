/*
 * Checks that a failed save leaves the publisher file as it was and that a later launch saves
 * again.
 */
namespace Kerf.Tests;

public sealed class PublisherFileTests : EngineTest
{
    private readonly TemporaryFolder data = new();

    public override void Dispose()
    {
        base.Dispose();
        data.Dispose();
    }

    [LinuxFact]
    public void On_a_full_disk_the_publisher_file_keeps_what_it_held_and_is_written_once_there_is_room()
    {
        Launch();
        var held = File.ReadAllText(data["publisher.json"]);
        // Writing to /dev/full fails for lack of space, so the save breaks before it can replace
        // the real file.
        File.CreateSymbolicLink(data["publisher.next.json"], "/dev/full");
        Launch();

        Assert.Equal(held, File.ReadAllText(data["publisher.json"]));
        Assert.Contains(Logged, entry => entry.Message.Contains("cannot be saved"));

        File.Delete(data["publisher.next.json"]);
        Launch();
        // Three launches count as two, since the second was never saved.
        Assert.Contains("\"Launches\":2,", File.ReadAllText(data["publisher.json"]));
    }

    private void Launch() => _ = new LocalParameters(data["publisher.json"], new TrackerSettings(), new([]));
}
