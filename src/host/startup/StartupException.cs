namespace Kerf.Host;

/// <summary>Why the game cannot start: one line for the player, and the code to exit with.</summary>
internal sealed class StartupException(string message, int exitCode = 1)
    : Exception(message.ReplaceLineEndings(" "))
{
    public int ExitCode => exitCode;

    /// <summary>The machine is fine, but an option or a configuration file is not.</summary>
    public static StartupException Usage(string message) => new(message, exitCode: 2);
}
