using System.Numerics;
using System.Runtime.CompilerServices;

namespace Kerf.Game;

/// <summary>
/// Keeps a remote number within what the game can live with: a delay, an interval or a count that would dead-end
/// a screen or throw, or an amount that would take coins from the player. Everything short of that only tunes the
/// game and passes as it is. The first time a record's value is bounded in a run, the log says so.
/// </summary>
internal static class RemoteBound
{
    /// <summary>
    /// Seconds: the longest that a remote wait may hold up what the player sees. Past it a wait is no tuning but a
    /// screen that never lets go, as one of 1e30 seconds would be.
    /// </summary>
    public const float LongestWait = 60;

    private static readonly PerRun<HashSet<string>> Told = new(() => []);

    /// <summary>The value, or the nearer bound when it lies outside them. A value that is no number is the least.</summary>
    public static T Within<T>(
        object record, T value, T least, T most, [CallerArgumentExpression(nameof(value))] string field = "")
        where T : INumber<T>
    {
        var bounded = T.IsNaN(value) ? least : T.Clamp(value, least, most);
        if (bounded == value)
            return value;

        var name = $"{record.GetType().Name}.{field[(field.LastIndexOf('.') + 1)..]}";
        bool first;
        lock (Told.Value)
            first = Told.Value.Add($"{name} {value}");

        if (first)
            Log.Warning(FormattableString.Invariant($"The remote {name} of {value} is out of bounds; {bounded} is used."));

        return bounded;
    }

    /// <inheritdoc cref="Within"/>
    public static T AtLeast<T>(
        object record, T value, T least, [CallerArgumentExpression(nameof(value))] string field = "")
        where T : INumber<T>, IMinMaxValue<T> =>
        Within(record, value, least, T.MaxValue, field);
}
