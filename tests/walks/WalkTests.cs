namespace Kerf.Tests;

/// <summary>
/// Runs every pilot script in this folder. A first line such as "# options: --config plain --seed 3" gives its
/// options. Shots are taken only when the environment variable KERF_PICTURES is set.
/// </summary>
public static class WalkTests
{
    private const string OptionsMark = "# options:";
    private const int Lanes = 4;

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "walks");

    /// <summary>Only classes run side by side, so the scripts are dealt out among a few.</summary>
    public static TheoryData<string> Lane(int lane) => new(Directory
        .EnumerateFiles(Folder, "*.pilot", SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(Folder, path))
        .Order(StringComparer.Ordinal)
        .Where((_, index) => index % Lanes == lane));

    private static void Run(string script)
    {
        var path = Path.Combine(Folder, script);
        var first = File.ReadLines(path).First();
        var options = first.StartsWith(OptionsMark, StringComparison.Ordinal) ? first[OptionsMark.Length..] : "";
        var output = new StringWriter();
        var program = new PilotProgram(TextReader.Null, output, output)
        {
            TakesPictures = Environment.GetEnvironmentVariable("KERF_PICTURES") is { Length: > 0 },
        };

        var exitCode = program.Run([.. options.Split(' ', StringSplitOptions.RemoveEmptyEntries), path]);

        var failures = output.ToString().Split('\n').Where(line => !line.StartsWith("{\"ok\":true"));
        Assert.True(exitCode == 0, string.Join('\n', failures).Replace("\\n", "\n"));
    }

    public sealed class First
    {
        [Theory, MemberData(nameof(Lane), 0, MemberType = typeof(WalkTests))]
        public void Walk(string script) => Run(script);
    }

    public sealed class Second
    {
        [Theory, MemberData(nameof(Lane), 1, MemberType = typeof(WalkTests))]
        public void Walk(string script) => Run(script);
    }

    public sealed class Third
    {
        [Theory, MemberData(nameof(Lane), 2, MemberType = typeof(WalkTests))]
        public void Walk(string script) => Run(script);
    }

    public sealed class Fourth
    {
        [Theory, MemberData(nameof(Lane), 3, MemberType = typeof(WalkTests))]
        public void Walk(string script) => Run(script);
    }
}
