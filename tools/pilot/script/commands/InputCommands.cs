/*
 * Binds script lines about input to calls on the pilot. An entry pairs a usage pattern with a
 * lambda that reads its arguments from the words by position and passes them on.
 */
namespace Kerf.Piloting;

/// <summary>What a player's hands do.</summary>
internal static class InputCommands
{
    /// <summary>
    /// Word 0 is the command itself, so arguments start at 1: in "drag X Y X Y" words 1 and 2 give
    /// the first point, 3 and 4 the second.
    /// </summary>
    public static readonly Command[] All =
    [
        Command.Do("tap", (pilot, _) => pilot.Tap()),
        Command.Do("tap TARGET", (pilot, words) => pilot.Tap(words.Target(1))),
        Command.Do("tap X Y", (pilot, words) => pilot.Tap(words.Number(1), words.Number(2))),
        Command.Do("click", (pilot, _) => pilot.Click()),
        Command.Do("click TARGET", (pilot, words) => pilot.Click(words.Target(1))),
        Command.Do("click X Y", (pilot, words) => pilot.Click(words.Number(1), words.Number(2))),
        Command.Do("hold TARGET SECONDS", (pilot, words) => pilot.Hold(words.Target(1), words.Number(2))),
        Command.Do("hold X Y SECONDS", (pilot, words) => pilot.Hold(words.Number(1), words.Number(2), words.Number(3))),
        Command.Do("drag X Y X Y", (pilot, words) =>
            pilot.Drag(words.Number(1), words.Number(2), words.Number(3), words.Number(4))),
        Command.Do("key NAME", (pilot, words) => pilot.PressKey(words.Choice<Key>(1))),
        Command.Do("type TEXT...", (pilot, words) => pilot.Type(words.Rest(1))),
        Command.Do("monkey SECONDS", (pilot, words) => pilot.Monkey(words.Number(1))),
    ];
}
