namespace Kerf.Engine;

/// <summary>What a scene is made of: its top objects, in the order in which they are created.</summary>
public sealed record SceneRecipe(string Name, Func<IEnumerable<SceneObject>> Build);

/// <summary>A loaded scene. Whatever is in it goes when it is unloaded.</summary>
public sealed class Scene
{
    internal Scene(string name, int index = -1) => (Name, Index) = (name, index);

    public string Name { get; }

    /// <summary>The place of its recipe in <see cref="Scenes.Recipes"/>, or -1 for the engine's own scenes.</summary>
    public int Index { get; }

    public bool IsLoaded { get; private set; } = true;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes <paramref name="root"/> a top object of this scene, where it keeps its world pose.</summary>
    public T Add<T>(T root) where T : SceneObject
    {
        root.Relocate(this, null, keepWorldPose: root.Parent is not null);
        return root;
    }

    /// <summary>Every object can be found before the first one is created.</summary>
    internal void Populate(SceneObject[] roots)
    {
        foreach (var root in roots)
        {
            root.Link(this, null, keepWorldPose: false);
            root.UpdateActivityFlags();
        }

        foreach (var root in roots)
            root.RunActivityHooks();
    }

    internal void Unload()
    {
        foreach (var root in RootList.ToArray())
            root.Active = false;

        while (RootList.Count > 0)
            RootList[0].DestroyNow();

        IsLoaded = false;
    }
}
