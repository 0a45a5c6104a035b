namespace Kerf.Game;

/// <summary>
/// Whether a feature that comes back every so many levels runs in this one. Levels are compared as L + 1, the
/// player level counted from 1.
/// </summary>
internal static class LevelIntervalGate
{
    /// <summary>
    /// From a saved last level: the first eligible level runs whatever it says, and every later one only at exactly
    /// that level plus the interval.
    /// </summary>
    public static bool IsOn(bool isSwitchedOn, int level, int initialLevel, int interval, int lastLevel,
        bool requirements = true)
    {
        var shown = (long)level + 1;
        var isOn = isSwitchedOn && shown >= initialLevel && requirements;
        return shown > initialLevel ? isOn && shown == (long)lastLevel + interval : isOn;
    }

    /// <summary>The level to save once the level is over. With no interval only level 0 counts as a multiple.</summary>
    public static int LastLevelAfter(int level, int interval, int lastLevel, bool hasRun) =>
        hasRun || (interval == 0 ? level : level % interval) == 0 ? level : lastLevel;

    /// <summary>From the level that last had it, kept in the preferences: never on level 0.</summary>
    public static bool IsDue(int level, int lastPlayedLevel, int interval) =>
        level != 0 && (long)level - lastPlayedLevel + 1 >= interval;
}
