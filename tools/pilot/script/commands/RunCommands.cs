/*
 * Binds the script's launch, relaunch, wait and kill lines to the pilot, where wait reads word 1
 * as its seconds.
 */
namespace Kerf.Piloting;

/// <summary>Starting the game and letting it run.</summary>
internal static class RunCommands
{
    public static readonly Command[] All =
    [
        Command.Do("launch", (pilot, _) => pilot.Launch()),
        Command.Do("relaunch", (pilot, _) => pilot.Relaunch()),
        Command.Do("wait SECONDS", (pilot, words) => pilot.Wait(words.Number(1))),
        Command.Do("kill", (pilot, _) => pilot.Kill()),
    ];
}
