namespace Kerf.Piloting;

/// <summary>Everything that a script can say. The first form that fits a line is the one that runs.</summary>
internal static class Commands
{
    public static readonly Command[] All =
    [
        .. RunCommands.All,
        .. WorldCommands.All,
        .. InputCommands.All,
        .. GameCommands.All,
        .. ScreenCommands.All,
        .. ReportCommands.All,
    ];

    public static Command Find(Words words)
    {
        if (Array.Find(All, command => command.Fits(words)) is { } fitting)
            return fitting;

        var named = Array.FindAll(All, command => command.Name == words[0]);
        throw new PilotException(
            named is [] ? $"There is no command {words[0]}." : $"Usage: {string.Join(", or ", named)}");
    }
}
