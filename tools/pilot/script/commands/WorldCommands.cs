/*
 * Binds script lines that read or change the game's surroundings. Preferences are reached
 * directly, while clock, video and network go through the pilot. The helpers below turn words into
 * typed values and throw a PilotException for words they can't read.
 */
using System.Globalization;

namespace Kerf.Piloting;

/// <summary>The world around the game: its stored preferences, the wall clock, the videos and the network.</summary>
internal static class WorldCommands
{
    public static readonly Command[] All =
    [
        new("pref KEY", (_, words) => new { Value = Preferences.Get(words.Text(1)) }),
        Command.Do("pref KEY VALUE", (_, words) => SetPreference(words)),
        Command.Do("clock +DURATION", (pilot, words) => MoveClock(pilot.Clock, Duration(words[1]))),
        Command.Do("video watch|skip|none|never", (pilot, words) => pilot.Video(Enum.Parse<VideoEnd>(words[1], true))),
        Command.Do("online on|off", (pilot, words) => pilot.IsOnline = words[1] == "on"),
    ];

    /// <summary>
    /// The way the value is written decides its stored type: 3 is an int, 3.0 a float, "3" a text.
    /// </summary>
    private static void SetPreference(Words words)
    {
        var key = words.Text(1);
        // Quotes are tested first, or a quoted "3" would be stored as an int.
        if (words.IsQuoted(2))
            Preferences.SetString(key, words.Text(2));
        else if (int.TryParse(words[2], CultureInfo.InvariantCulture, out var whole))
            Preferences.SetInt(key, whole);
        else if (words.IsNumber(2) && words[2].Contains('.'))
            Preferences.SetFloat(key, words.Number(2));
        else
            throw new PilotException($"{words[2]} is not an int (3), a float (3.0) or a text (\"3\").");
    }

    private static void MoveClock(ManualClock clock, TimeSpan span)
    {
        // A negative span sets the clock to its present time plus the span; zero or more goes
        // through Advance.
        if (span < TimeSpan.Zero)
            clock.Set(clock.GetUtcNow() + span);
        else
            clock.Advance(span);
    }

    private static TimeSpan Duration(string word)
    {
        // The last letter is the unit and the rest, sign included, the count: +10m gives 10 * 60 =
        // 600 seconds. An unknown letter gives 0, which leads to the exception.
        var unit = word[^1] switch { 's' => 1, 'm' => 60, 'h' => 3600, 'd' => 86400, _ => 0 };
        return unit > 0 && double.TryParse(word[..^1], CultureInfo.InvariantCulture, out var count)
            ? TimeSpan.FromSeconds(count * unit)
            : throw new PilotException($"{word} is not a duration such as +90s, +10m, +5h or +2d.");
    }
}
