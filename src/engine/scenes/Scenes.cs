namespace Kerf.Engine;

/// <summary>Loads scenes and finds things in them. Loads and unloads take effect after the current frame.</summary>
public static class Scenes
{
    private static readonly PerRun<State> Current = new(() => new());

    /// <summary>The scenes of the game, addressed by their place in this list.</summary>
    public static List<SceneRecipe> Recipes => Current.Value.Recipes;

    /// <summary>The scenes loaded from recipes, oldest first.</summary>
    public static IReadOnlyList<Scene> Loaded => Current.Value.Loaded;

    /// <summary>Where objects without a parent go.</summary>
    public static Scene Active
    {
        get => Current.Value.Active ?? Kept;
        set => Current.Value.Active = value;
    }

    /// <summary>Never unloaded: add an object to it to keep it across loads.</summary>
    public static Scene Kept => Current.Value.Kept;

    /// <summary>Never unloaded and never frozen: for what the host shows above the game.</summary>
    public static Scene Overlay => Current.Value.Overlay;

    public static int ObjectCount => SceneIndex.Current.ObjectCount;

    /// <summary>Raised when a scene has been created.</summary>
    public static event Action<Scene>? SceneLoaded
    {
        add => Current.Value.SceneLoaded += value;
        remove => Current.Value.SceneLoaded -= value;
    }

    /// <summary>Replaces all loaded scenes. Of several requests in one frame the last holds.</summary>
    public static void Load(int index) => Current.Value.Replacement = index;

    public static void Load(string name) => Load(Recipes.FindIndex(recipe => recipe.Name == name));

    /// <summary>Loads a scene beside the others.</summary>
    public static SceneLoad LoadAdditive(int index)
    {
        var load = new SceneLoad(index);
        Current.Value.Additions.Add(load);
        return load;
    }

    public static void Unload(int index) => Current.Value.Removals.Add(index);

    /// <summary>The oldest component of a class or an interface on an active object.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        SceneIndex.Current.First<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        SceneIndex.Current.All<T>(includeInactive);

    /// <summary>The oldest active object of a name, or at the end of a path such as "/Canvas/Menu/Button".</summary>
    public static SceneObject? FindNamed(string path) => FindAllNamed(path).FirstOrDefault();

    public static IEnumerable<SceneObject> FindAllNamed(string path)
    {
        var named = SceneIndex.Current.Names.Active(path[(path.LastIndexOf('/') + 1)..]);
        return path.StartsWith('/')
            ? named.Where(each => each.Path == path[1..])
            : named.Where(each => $"/{each.Path}".EndsWith($"/{path}", StringComparison.Ordinal));
    }

    public static IEnumerable<SceneObject> FindAllTagged(string tag) => SceneIndex.Current.Tags.Active(tag);

    internal static void ApplyChanges()
    {
        var state = Current.Value;
        if (Application.IsFrozen)
            return;

        if (state.Replacement is { } index)
        {
            state.Replacement = null;
            state.Additions.Clear();
            UnloadWhere(static _ => true);
            Create(index, Build(index));
        }

        if (state.Removals.Count > 0)
            ApplyRemovals(state.Removals);

        for (var i = state.Additions.Count - 1; i >= 0; i--)
        {
            if (state.Additions[i].Advance())
                state.Additions.RemoveAt(i);
        }
    }

    internal static SceneObject[] Build(int index) => [.. Recipes[index].Build()];

    internal static void Create(int index, SceneObject[] roots)
    {
        var state = Current.Value;
        var scene = new Scene(Recipes[index].Name, index);
        state.Loaded.Add(scene);

        // What a scene makes while it is created is its own, even when it loads behind another.
        var before = state.Active;
        state.Active = scene;
        scene.Populate(roots);
        state.Active = before ?? scene;
        state.SceneLoaded?.Invoke(scene);
    }

    internal static void UnloadEverything()
    {
        UnloadWhere(static _ => true);
        Kept.Unload();
        Overlay.Unload();
    }

    private static void ApplyRemovals(List<int> removals)
    {
        UnloadWhere(scene => removals.Contains(scene.Index));
        removals.Clear();
    }

    private static void UnloadWhere(Predicate<Scene> condition)
    {
        var state = Current.Value;
        foreach (var scene in state.Loaded.FindAll(condition))
        {
            scene.Unload();
            state.Loaded.Remove(scene);
            if (state.Active == scene)
                state.Active = state.Loaded.FirstOrDefault();
        }
    }

    private sealed class State
    {
        public readonly List<SceneRecipe> Recipes = [];
        public readonly List<Scene> Loaded = [];
        public readonly List<SceneLoad> Additions = [];
        public readonly List<int> Removals = [];
        public readonly Scene Kept = new("Kept");
        public readonly Scene Overlay = new("Overlay");
        public Scene? Active;
        public int? Replacement;
        public Action<Scene>? SceneLoaded;
    }
}
