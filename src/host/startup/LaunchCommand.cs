using System.CommandLine;

namespace Kerf.Host;

/// <summary>The command line of a program that starts the game, with the options that all of them share.</summary>
internal sealed class LaunchCommand : RootCommand
{
    public LaunchCommand(string description) : base(description)
    {
        Add(Config);
        Add(Data);
        Add(Scene);
    }

    public Option<string[]> Config { get; } = new("--config")
    {
        Description = "Lay a variant, or a JSON file, over the configuration. May be repeated.",
        HelpName = "NAME|FILE",
    };

    public Option<DirectoryInfo> Data { get; } = new("--data")
    {
        Description = "Keep progress in this folder.",
        HelpName = "DIR",
    };

    public Option<string> Scene { get; } = new("--scene")
    {
        Description = "Start in this scene, in place of the loader.",
        HelpName = "NAME",
    };

    /// <summary>Runs the program, or shows its help. A failure to start is one line and an exit code.</summary>
    public int Run(string[] arguments, TextWriter errors, Func<ParseResult, int> program)
    {
        try
        {
            SetAction(program);
            var given = Parse(arguments);
            return given.Errors is [var mistake, ..]
                ? throw StartupException.Usage($"{mistake.Message} See --help.")
                : given.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException failure)
        {
            errors.WriteLine(failure.Message);
            return failure.ExitCode;
        }
    }
}
