/*
 * Draws names from one pool or several, with or without repeats. The list methods return an empty
 * list when there is nothing to draw from. When there are too few names for a draw without
 * repeats, they log it and allow repeats, so the caller still gets the number it asked for.
 * Callers reach the live component through instance, which OnCreate sets.
 */
namespace QuorvanPackages.Tech;

/// <summary>Picks names from pools. The first one alive serves everybody; a later one removes itself.</summary>
internal sealed class RandomizePseudo : Component
{
    private static readonly PerRun<RandomizePseudo?> Live = new();

    public static RandomizePseudo? instance => Live.Value.OrNull();

    public string GetRandomPseudo(PseudoPool? pool, int min, int max) =>
        pool is null || pool._strings.Count == 0 ? "" : pool.GetRandomString(min, max);

    /// <summary>
    /// Picks the pool first and then a name in it, so a name in a small pool comes up more often
    /// than one in a large pool.
    /// </summary>
    public string GetRandomPseudo(IReadOnlyList<PseudoPool>? pools, int min, int max) =>
        pools is null || pools.Count == 0 ? "" : Rng.Pick(pools).GetRandomString(min, max);

    /// <summary>In drawing order. Without duplicates the length bounds do not apply.</summary>
    public List<string> GetRandomPseudos(
        PseudoPool? pool, int numberRequired, bool duplicateAllowed, int min, int max)
    {
        if (pool is null || numberRequired < 1 || pool._strings.Count == 0)
            return [];

        // Five names for eight players cannot all differ, so repeats are allowed instead of
        // returning a short list.
        if (pool._strings.Count < numberRequired && !duplicateAllowed)
        {
            Log.Info("Not enough element in " + pool.AssetName + " to have no duplicate");
            duplicateAllowed = true;
        }

        // Repeats ask for names of two characters or more, with no upper limit. Draw empties the
        // list it is given, so it gets a copy and the pool asset stays whole.
        return duplicateAllowed
            ? [.. Enumerable.Range(0, numberRequired).Select(_ => GetRandomPseudo(pool, 1, -1))]
            : Draw([.. pool._strings], numberRequired);
    }

    /// <summary>From several pools at once, each name within the length bounds.</summary>
    public List<string> GetRandomPseudos(
        IReadOnlyList<PseudoPool>? pools, int numberRequired, bool duplicateAllowed, int min, int max)
    {
        if (pools is null || pools.Count == 0 || numberRequired < 1)
            return [];

        (min, max) = CheckedBounds(min, max);
        // Joins the pools into one list, so each entry has the same chance whatever the size of
        // its pool.
        var names = pools.SelectMany(pool => pool._strings).Where(name => PseudoPool.Fits(name, min, max)).ToList();
        if (names.Count < numberRequired && !duplicateAllowed)
        {
            Log.Info("Not enough element in _lists to have no duplicate");
            duplicateAllowed = true;
        }

        // Must come before the draw, as there would be nothing to pick from.
        if (names.Count == 0)
        {
            Log.Warning(
                FormattableString.Invariant($"No string selection found with min:{min} max:{max} return random"));
            return [];
        }

        return duplicateAllowed
            ? [.. Enumerable.Range(0, numberRequired).Select(_ => Rng.Pick(names))]
            : Draw(names, numberRequired);
    }

    protected override void OnCreate()
    {
        if (instance is { } other && other != this)
            Owner.Destroy();
        else
            Live.Value = this;
    }

    /// <summary>
    /// Takes entries out of left as it draws, so count must not exceed its length. No entry is
    /// drawn twice, but two equal strings in the pools can both come up.
    /// </summary>
    private static List<string> Draw(List<string> left, int count)
    {
        var drawn = new List<string>(count);
        for (var i = 0; i < count; i++)
        {
            var index = Rng.Range(0, left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }

        return drawn;
    }

    /// <summary>
    /// Here -1 means no upper limit and is not allowed as a minimum. Bounds of 5 and 3 become 5 and
    /// -1; bounds of -1 and 4 become 1 and 4.
    /// </summary>
    private static (int Min, int Max) CheckedBounds(int min, int max)
    {
        if (max != -1 && max < min)
        {
            Log.Warning(FormattableString.Invariant(
                $"Error string size asked with min:{min} max:{max} set _maxCharacterCount to -1 (infini)"));
            max = -1;
        }

        if (min == -1)
        {
            Log.Warning("Error _minCharacterCount can't be equal to -1 (infiny) set to 1");
            min = 1;
        }

        return (min, max);
    }
}
