/*
 * Runs short pilot scripts through PilotProgram inside the test process and checks the exit code
 * and the JSON answers, one to a line. Run feeds the script in through a reader and parses what
 * was written, and each test compares that with what it expects. The exit code tells the outcomes
 * apart: 0 for a script that finished, 1 for a command that failed, 2 for a wrong option.
 */
using System.Text.Json.Nodes;

namespace Kerf.Tests;

public sealed class ScriptTests
{
    [Fact]
    public void Each_command_gets_one_line_and_the_end_of_the_script_saves()
    {
        using var data = new TemporaryFolder();
        var written = Run("""
            # Nothing but commands is answered.

            pref whole 3
            pref real 3.5   # nor is this
            pref "a text" "3 # \"刀\""
            """, "--data", data.Path);
        // A second program on the same folder reads the values back. The first script asks for no
        // save, so its end must have made one.
        var read = Run("pref whole\npref real\npref \"a text\"\npref absent", "--data", data.Path);

        Assert.Equal((0, 3), (written.ExitCode, written.Answers.Length));
        Assert.Equal(["3", "3.5", "3 # \"刀\"", null], read.Answers.Select(answer => answer["value"]?.ToString()));
    }

    [Theory]
    [InlineData("fly", "no command fly")]
    [InlineData("wait soon", "Usage: wait SECONDS")]
    [InlineData("online maybe", "Usage: online on|off")]
    [InlineData("tap 0.5 2", "from 0 to 1")]
    [InlineData("clock +5", "not a duration")]
    [InlineData("key Hyper", "Escape")]
    [InlineData("pref key word", "not an int")]
    [InlineData("until Nothing 0.5", "Waited 0.5 s for Nothing. On screen:")]
    public void The_run_stops_at_the_first_command_that_fails(string command, string error)
    {
        var (exitCode, answers) = Run($"wait 0.1\n{command}\nwait 0.1");

        Assert.Equal(1, exitCode);
        // Three commands but two answers: the last wait is not reached.
        Assert.Equal([true, false], answers.Select(answer => (bool)answer["ok"]!));
        Assert.Equal(2, (int)answers[1]["line"]!);
        Assert.Contains(error, (string)answers[1]["error"]!);
    }

    [Theory]
    [InlineData("--size", "big")]
    [InlineData("--clock", "noon")]
    [InlineData("--scene", "Nowhere")]
    [InlineData("--seed", "1", "missing.pilot")]
    public void A_wrong_option_gives_exit_code_2(params string[] options) =>
        Assert.Equal(2, Run("launch", options).ExitCode);

    private static (int ExitCode, JsonNode[] Answers) Run(string script, params string[] options)
    {
        var output = new StringWriter();
        var exitCode = new PilotProgram(new StringReader(script), output, TextWriter.Null).Run(options);
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // A line that is not JSON throws here and fails the test.
        return (exitCode, Array.ConvertAll(lines, line => JsonNode.Parse(line)!));
    }
}
