/*
 * Joins the console, then parses the arguments and, in the callback, loads the configuration,
 * builds the game, plays it and returns its exit code.
 */
using System.Runtime.InteropServices;
using Kerf.Desktop;

ParentConsole.Join();
var command = new LaunchCommand("Kerf. A click, a touch or Space flips the knife; Escape is back; F11 is full screen.");
return command.Run(args, Console.Error, given =>
{
    var configuration = Configuration.Load(given.GetValue(command.Config) ?? []);
    var folder = given.GetValue(command.Data)?.FullName ?? DataFolder.PerUser;

    using var game = new DesktopGame(configuration, folder);
    // Locals are disposed in reverse order, so the three signal handlers are unregistered before
    // the game they call is torn down.
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitCleanly);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitCleanly);
    using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitCleanly);
    return game.Play(given.GetValue(command.Scene));

    // A second signal is let through, so that a game that hangs can still be stopped.
    void QuitCleanly(PosixSignalContext signal) => signal.Cancel = game.AskToQuit();
});
