/*
 * Turns command-line arguments into a piloted game and an exit code. Run builds the command, and
 * once the arguments are parsed OptionsOf gathers them into PilotOptions and Fly plays the script
 * with a new Pilot. The reader and writers are handed in by the caller, so a script can come from
 * the given input and its output can be captured.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Kerf.Piloting;

/// <summary>The pilot as a command: reads its options, runs a script and gives the exit code.</summary>
internal sealed class PilotProgram(TextReader input, TextWriter output, TextWriter errors)
{
    private readonly Option<int> seed = new("--seed")
    {
        Description = "Seed the game's random source.",
        HelpName = "N",
        DefaultValueFactory = _ => PilotOptions.DefaultSeed,
    };

    /// <summary>
    /// Nullable so that an option left out stays null, and OptionsOf can then put in the default.
    /// </summary>
    private readonly Option<DateTimeOffset?> clock = new("--clock")
    {
        Description = "Start the wall clock here. Its offset is the time zone.",
        HelpName = "ISO-8601",
        CustomParser = ParseClock,
    };

    private readonly Option<(int, int)?> size = new("--size")
    {
        Description = "The window's size in pixels.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    private readonly Option<bool> draw = new("--draw")
    {
        Description = "Render every frame, not only for a shot, on graphics that the game sees as this machine's.",
    };

    private readonly Argument<FileInfo> script = new("SCRIPT")
    {
        Description = $"Standard input if left out. One command to a line:\n{string.Join('\n', Commands.All)}",
        Arity = ArgumentArity.ZeroOrOne,
    };

    /// <summary>Whether <c>shot</c> writes pictures, which needs GL.</summary>
    public bool TakesPictures { get; init; } = true;

    public int Run(params string[] arguments)
    {
        var command = new LaunchCommand("Plays Kerf from a script.") { seed, clock, size, draw, script };
        // Makes a script path that does not exist an error of parsing, so no game is started for
        // it.
        script.AcceptExistingOnly();
        return command.Run(arguments, errors, given => Fly(OptionsOf(command, given), given.GetValue(script)));
    }

    private static DateTimeOffset? ParseClock(ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        // A time without an offset is read as UTC: 2030-01-31T18:00 becomes 18:00 +00:00, while a
        // given +02:00 is kept.
        if (DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time))
            return time;

        given.AddError($"\"{text}\" is not a time such as 2030-01-31T18:00+02:00.");
        // This null comes with an error, unlike the null of an option left out, which leads to the
        // default clock.
        return null;
    }

    private static (int, int)? ParseSize(ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        // The pattern wants exactly two parts around a small x: 540x960 gives 540 and 960, while
        // 540 or 1x2x3 is refused.
        if (text.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height))
            return (width, height);

        given.AddError($"\"{text}\" is not a size such as 540x960.");
        return null;
    }

    private PilotOptions OptionsOf(LaunchCommand command, ParseResult given) => new()
    {
        Config = given.GetValue(command.Config) ?? [],
        DataFolder = given.GetValue(command.Data)?.FullName,
        Scene = given.GetValue(command.Scene),
        Seed = given.GetValue(seed),
        Clock = given.GetValue(clock) ?? PilotOptions.DefaultClock,
        Size = given.GetValue(size) ?? PilotOptions.DefaultSize,
        DrawsEveryFrame = given.GetValue(draw),
        TakesPictures = TakesPictures,
    };

    private int Fly(PilotOptions options, FileInfo? file)
    {
        // Stays null when no file is named, which using allows. The reader passed to the
        // constructor is then used and is not disposed here, as it belongs to the caller.
        using var opened = file?.OpenText();
        using var pilot = new Pilot(options);
        // The script's own result decides between 0 and 1.
        return new Script(pilot, output).Run(opened ?? input) ? 0 : 1;
    }
}
