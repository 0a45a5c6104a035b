namespace Kerf.Tests;

public sealed class ConfigurationTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Layers_go_over_one_another_member_by_member_but_an_array_is_replaced_whole()
    {
        var first = folder.Write("first.json", """{ "remote": { "A": [{ "y": 2 }, {}], "B": [{ "z": 3 }] } }""");
        var second = folder.Write("second.json", """{ "remote": { "A": [{ "x": 4 }] } }""");

        var layered = Configuration.Load(first, "developer", second);

        Assert.Equal("""[{"x":4}]""", layered.Remote["A"]!.ToJsonString());
        Assert.Equal("""[{"z":3}]""", layered.Remote["B"]!.ToJsonString());
        Assert.True(layered.Developer);
        Assert.False(Configuration.Load().Developer);
    }

    [Fact]
    public void Every_shipped_variant_loads() => Assert.All(
        Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "config", "variants")),
        file => Configuration.Load(Path.GetFileNameWithoutExtension(file)));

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
    public void A_faulty_file_ends_the_program_with_one_line_that_names_the_fault(string? content, string fault)
    {
        var file = content is null ? folder["faulty.json"] : folder.Write("faulty.json", content);
        var errors = new StringWriter();

        var exitCode = new PilotProgram(TextReader.Null, TextWriter.Null, errors).Run("--config", file);

        var line = Assert.Single(errors.ToString().TrimEnd().Split('\n'));
        Assert.Equal(2, exitCode);
        Assert.StartsWith(file, line);
        Assert.Contains(fault, line);
    }
}
