/*
 * Binds script lines that wait for, check or capture what is on screen to the pilot's methods.
 */
namespace Kerf.Piloting;

/// <summary>Waiting for things to show, checking that they do, and looking at them.</summary>
internal static class ScreenCommands
{
    /// <summary>
    /// The word "no" shifts what follows by one: the target moves from word 1 to 2, the seconds
    /// from 2 to 3. Seconds left out become Pilot.Patience.
    /// </summary>
    public static readonly Command[] All =
    [
        Command.Do("until no TARGET [SECONDS]", (pilot, words) =>
            pilot.UntilNo(words.Target(2), words.Number(3, Pilot.Patience))),
        Command.Do("until TARGET [SECONDS]", (pilot, words) =>
            pilot.Until(words.Target(1), words.Number(2, Pilot.Patience))),
        Command.Do("expect no TARGET", (pilot, words) => pilot.ExpectNo(words.Target(2))),
        Command.Do("expect TARGET", (pilot, words) => pilot.Expect(words.Target(1))),
        new("ui", (pilot, _) => pilot.Ui()),
        Command.Do("shot FILE", (pilot, words) => pilot.Shot(words.Text(1))),
    ];
}
