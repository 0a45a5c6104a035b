/*
 * Checks how configuration layers combine and how the program refuses a faulty one. The first
 * tests write small files to a temporary folder, load them in order and compare the merged
 * settings. The tests of faults go through Refused, which starts the whole program on one bad file
 * and expects an exit code of 2 and a single line of error.
 */
namespace Kerf.Tests;

public sealed class ConfigurationTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees another's files.
    /// </summary>
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Layers_go_over_one_another_member_by_member_but_an_array_is_replaced_whole()
    {
        // The later layer's one item replaces both items of A, so the y of 2 is gone and is not
        // merged with the x. B is named in the first layer only and survives.
        var first = folder.Write("first.json", """{ "remote": { "A": [{ "y": 2 }, {}], "B": [{ "z": 3 }] } }""");
        var second = folder.Write("second.json", """{ "remote": { "A": [{ "x": 4 }] } }""");

        // Load takes paths and names of shipped variants alike, and the later ones go over the
        // earlier.
        var layered = Configuration.Load(first, "developer", second);

        Assert.Equal("""[{"x":4}]""", layered.Remote["A"]!.ToJsonString());
        Assert.Equal("""[{"z":3}]""", layered.Remote["B"]!.ToJsonString());
        Assert.True(layered.Developer);
        Assert.False(Configuration.Load().Developer);
    }

    [Fact]
    public void A_member_that_no_layer_names_keeps_its_own_default()
    {
        var layer = folder.Write("one.json", """
            { "host": { "loginsToFail": 2 }, "addresses": { "timeSites": ["a"] } }
            """);

        var layered = Configuration.Load(layer);

        // The settings are compared as a whole, so another member that strays from its default
        // fails here too.
        Assert.Equal(new HostSettings { LoginsToFail = 2 }, layered.Host);
        Assert.Equal(["a"], layered.Addresses.TimeSites);
        Assert.Equal(new Addresses().PrivacyPage, layered.Addresses.PrivacyPage);
    }

    /// <summary>
    /// Nothing is compared: a variant with a fault throws while loading and so fails.
    /// </summary>
    [Fact]
    public void Every_shipped_variant_loads() => Assert.All(
        Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "config", "variants")),
        file => Configuration.Load(Path.GetFileNameWithoutExtension(file)));

    /// <summary>
    /// Null content means that no file is written at all. The broken syntax stands on the third
    /// line of its text, so the message must count lines from 1.
    /// </summary>
    [Theory]
    [InlineData("""{ "switches": { "Nonsense": true } }""", "unknown member \"switches.Nonsense\"")]
    [InlineData("""{ "Developer": true }""", "unknown member \"Developer\"")]
    [InlineData("""{ "developer": "yes" }""", "\"developer\"")]
    [InlineData("""{ "flags": null }""", "\"flags\"")]
    [InlineData("""{ "remote": [] }""", "\"remote\"")]
    [InlineData("""{ "developer": true, "developer": false }""", "developer")]
    [InlineData("{\n\n  \"flags\": {,}\n}", "line 3")]
    [InlineData("[]", "object")]
    [InlineData(null, "no such file")]
    public void A_faulty_file_ends_the_program_with_one_line_that_names_the_fault(string? content, string fault) =>
        Refused(content is null ? folder["faulty.json"] : folder.Write("faulty.json", content), fault);

    [LinuxTheory]
    [InlineData("device", "empty, or not a regular file")]
    [InlineData("pipe", "empty, or not a regular file")]
    [InlineData("folder", "a folder")]
    [InlineData("huge", "larger than 8 MB")]
    public void A_file_that_cannot_be_read_whole_ends_the_program_with_one_line_that_says_why(string kind, string fault) =>
        Refused(folder.Unfit("unfit.json", kind), fault);

    private static void Refused(string file, string fault)
    {
        var errors = new StringWriter();

        // Runs as a task with a time limit, because opening or reading a pipe that has no writer
        // can block for good and would hold up the whole test run.
        var run = Task.Run(() => new PilotProgram(TextReader.Null, TextWriter.Null, errors).Run("--config", file));

        Assert.True(run.Wait(TimeSpan.FromSeconds(30)), "The start hangs.");
        var line = Assert.Single(errors.ToString().TrimEnd().Split('\n'));
        Assert.Equal(2, run.Result);
        Assert.StartsWith(file, line);
        Assert.Contains(fault, line);
    }
}
