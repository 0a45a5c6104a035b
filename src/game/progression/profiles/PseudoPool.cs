namespace QuorvanPackages.Tech;

/// <summary>Names to give invented players.</summary>
internal sealed class PseudoPool : DataAsset
{
    internal required IReadOnlyList<string> _strings;

    /// <summary>
    /// A random name longer than <paramref name="min"/> and, unless <paramref name="max"/> is -1, shorter than
    /// <paramref name="max"/>; empty when there is none.
    /// </summary>
    public string GetRandomString(int min, int max)
    {
        if (max != -1 && max < min)
        {
            Log.Warning(FormattableString.Invariant($"Error string size asked with min:{min} max:{max} return empty"));
            return "";
        }

        var left = _strings.ToList();
        while (left.Count > 0)
        {
            var index = Rng.Range(0, left.Count);
            var name = left[index];
            left.RemoveAt(index);
            if (Fits(name, min, max))
                return name;
        }

        Log.Warning(FormattableString.Invariant($"No string selection found with min:{min} max:{max} return empty"));
        return "";
    }

    /// <summary>Both bounds are exclusive.</summary>
    internal static bool Fits(string name, int min, int max) => name.Length > min && (max == -1 || name.Length < max);
}
