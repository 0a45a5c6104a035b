/*
 * Adds picking, shuffling, gathering and searching to lists and sequences. Random choices draw on
 * the shared Rng, unless the caller passes a seed or a SeededRandom to make them repeatable.
 */
namespace Kitbase.Assembly.Miscellaneous.ExtensionMethods;

/// <summary>Ways into a list that never run off its end. The list must not be empty.</summary>
internal static class Collections
{
    /// <summary>
    /// An empty list makes the upper bound -1, below the lower one, and Math.Clamp throws.
    /// </summary>
    public static T GetClamped<T>(this IReadOnlyList<T> list, int index) => list[Math.Clamp(index, 0, list.Count - 1)];

    /// <summary>Wraps forwards only: any negative index gives the last item.</summary>
    public static T GetLooped<T>(this IReadOnlyList<T> list, int index) =>
        index < 0 ? list[^1] : list[index % list.Count];

    public static T GetRandom<T>(this IReadOnlyList<T> list) => Rng.Pick(list);

    /// <summary>
    /// A new generator is made for each call, so the same seed picks the same item from an
    /// unchanged list.
    /// </summary>
    public static T GetRandom<T>(this IReadOnlyList<T> list, int seed) => new SeededRandom(seed).Pick(list);

    /// <summary>
    /// OrderBy draws one key per item and sorts by it, which shuffles a copy and leaves the source
    /// alone.
    /// </summary>
    public static List<T> GetRandoms<T>(this IEnumerable<T> list) => [.. list.OrderBy(_ => Rng.Value)];

    public static List<T> GetRandoms<T>(this IEnumerable<T> list, SeededRandom random) =>
        [.. list.OrderBy(_ => random.Range(0, int.MaxValue))];

    public static void AddComponentsInChildren<T>(this List<T> list, SceneObject parent, bool includeInactiveChildren)
        where T : class => list.AddRange(parent.GetAllInChildren<T>(includeInactiveChildren));

    public static int IndexOf<T>(this IEnumerable<T> sequence, Func<T, bool> predicate)
    {
        foreach (var (index, item) in sequence.Index())
        {
            if (predicate(item))
                return index;
        }

        return -1;
    }
}
