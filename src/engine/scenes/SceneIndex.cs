/*
 * Files objects and components in sets that searches read directly. A SceneObject adds and removes
 * itself as it enters and leaves a scene, and reports changes of its name or tag in between.
 * Components are grouped by exact class; a query for a base class or an interface collects the
 * matching groups once and caches that list. Sets promise no order, so results go by Id, oldest
 * first.
 */
using System.Runtime.InteropServices;

namespace Kerf.Engine;

/// <summary>Everything that is in a scene, by type, name and tag, so that no search walks the tree.</summary>
internal sealed class SceneIndex
{
    private static readonly PerRun<SceneIndex> Instance = new(() => new());

    private readonly Dictionary<Type, HashSet<Component>> byClass = [];
    private readonly Dictionary<Type, List<HashSet<Component>>> byQuery = [];

    public static SceneIndex Current => Instance.Value;

    public ObjectsByText Names { get; } = new();

    public ObjectsByText Tags { get; } = new();

    public int ObjectCount { get; private set; }

    public void Add(SceneObject added)
    {
        ObjectCount++;
        Names.Move(added, null, added.Name);
        Tags.Move(added, null, added.Tag);
        for (var i = 0; i < added.Components.Count; i++)
            Add(added.Components[i]);
    }

    public void Remove(SceneObject removed)
    {
        ObjectCount--;
        Names.Move(removed, removed.Name, null);
        Tags.Move(removed, removed.Tag, null);
        for (var i = 0; i < removed.Components.Count; i++)
            Remove(removed.Components[i]);
    }

    public void Add(Component component)
    {
        var type = component.GetType();
        if (!byClass.TryGetValue(type, out var members))
        {
            byClass[type] = members = [];
            // Cached lists hold the sets themselves, so new members show up unaided; only a new
            // class can leave a list incomplete.
            byQuery.Clear();
        }

        members.Add(component);
    }

    /// <summary>
    /// An emptied set stays in place, as cached queries may still refer to it.
    /// </summary>
    public void Remove(Component component) => byClass.GetValueOrDefault(component.GetType())?.Remove(component);

    public T? First<T>(bool includeInactive) where T : class
    {
        Component? oldest = null;
        foreach (var members in ClassesOf(typeof(T)))
        {
            foreach (var each in members)
            {
                // With Ids 7, 3 and 5, of which 3 is inactive, this settles on 5, or on 3 if
                // inactive ones count.
                if ((includeInactive || each.Owner.ActiveInScene) && (oldest is null || each.Id < oldest.Id))
                    oldest = each;
            }
        }

        return oldest as T;
    }

    public List<T> All<T>(bool includeInactive) where T : class =>
    [
        .. ClassesOf(typeof(T)).SelectMany(members => members)
            .Where(each => includeInactive || each.Owner.ActiveInScene)
            .OrderBy(each => each.Id)
            .Cast<T>(),
    ];

    private List<HashSet<Component>> ClassesOf(Type query) =>
        byQuery.GetValueOrDefault(query) ?? (byQuery[query] = CollectClassesOf(query));

    private List<HashSet<Component>> CollectClassesOf(Type query) =>
        [.. byClass.Where(entry => entry.Key.IsAssignableTo(query)).Select(entry => entry.Value)];

    internal sealed class ObjectsByText
    {
        private readonly Dictionary<string, HashSet<SceneObject>> groups = [];

        /// <summary>
        /// A null from files a new member, and a null to drops it. Any other from must have been
        /// filed before, or the lookup throws, so Name and Tag call this while they still hold the
        /// old text.
        /// </summary>
        public void Move(SceneObject member, string? from, string? to)
        {
            if (from is not null)
                groups[from].Remove(member);

            if (to is not null)
                (CollectionsMarshal.GetValueRefOrAddDefault(groups, to, out _) ??= []).Add(member);
        }

        /// <summary>
        /// The result is a copy, so a caller may rename or deactivate objects while going through
        /// it.
        /// </summary>
        public IEnumerable<SceneObject> Active(string text) =>
            groups.GetValueOrDefault(text)?.Where(each => each.ActiveInScene).OrderBy(each => each.Id).ToList() ?? [];
    }
}
