using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Kerf.Piloting;

/// <summary>Runs a script's lines on a pilot, and answers each command with one line of JSON.</summary>
internal sealed class Script(Pilot pilot, TextWriter output)
{
    public static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
        // The pilot writes whatever a command reports, anonymous records too; it is a tool, and never shipped.
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>Stops at the first failure. Either way the game has quit when this returns.</summary>
    public bool Run(TextReader lines)
    {
        var (number, passed) = (0, true);
        while (passed && lines.ReadLine() is { } line)
            passed = Attempt(++number, line, () => Perform(line));

        return Attempt(number, "(quitting)", () => pilot.Quit()) && passed;
    }

    private void Perform(string line)
    {
        if (Words.Split(line) is { Count: > 0 } words)
            Answer(ok: true, Commands.Find(words).Run(pilot, words));
    }

    private bool Attempt(int line, string command, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (exception is not StartupException)
        {
            var error = exception is PilotException ? exception.Message : exception.ToString();
            Answer(ok: false, new { line, command, error });
            return false;
        }
    }

    private void Answer(bool ok, object? details)
    {
        var answer = JsonSerializer.SerializeToNode(details, Json) as JsonObject ?? [];
        answer.Insert(0, "ok", ok);
        output.WriteLine(answer.ToJsonString(Json));
    }
}
