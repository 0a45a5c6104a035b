namespace Kitbase.Assembly.Miscellaneous.ExtensionMethods;

/// <summary>Searches and changes that reach down through an object's children.</summary>
internal static class GameObjects
{
    /// <summary>One from each object, parents first. Inactive objects count whatever the flag says.</summary>
    public static List<T> GetComponentsInChildrenRecursive<T>(this SceneObject parent, bool includeInactive = false)
        where T : class => [.. parent.Tree().Select(each => each.Get<T>()).OfType<T>()];

    public static T? GetComponentInChildrenRecursive<T>(this SceneObject parent, bool includeInactive = false)
        where T : class =>
        parent.GetInChildren<T>(includeInactive)
        ?? (parent.Children is [var first, ..] ? first.GetComponentInChildrenRecursive<T>(includeInactive) : null);

    public static T? FindComponentInChildWithTag<T>(this SceneObject parent, string tag) where T : class =>
        parent.Children.FirstOrDefault(child => child.Tag == tag)?.Get<T>();

    /// <summary>A tagged child without the component leaves an empty entry.</summary>
    public static List<T?> FindComponentsInChildrenWithTag<T>(this SceneObject parent, string tag, bool recursive)
        where T : class
    {
        var searched = recursive ? parent.Tree().Skip(1) : parent.Children;
        return [.. searched.Where(child => child.Tag == tag).Select(child => child.Get<T>())];
    }

    /// <summary>The box around all meshes of the object and its active descendants, if there are any.</summary>
    public static Bounds? CalculateBounds(this SceneObject subject)
    {
        Bounds? all = null;
        foreach (var renderer in subject.GetAllInChildren<MeshRenderer>())
            all = all?.Including(renderer.Bounds) ?? renderer.Bounds;

        return all;
    }

    public static void SetLayerRecursive(this SceneObject subject, int layer)
    {
        foreach (var each in subject.Tree())
            each.Layer = layer;
    }

    private static IEnumerable<SceneObject> Tree(this SceneObject top) => top.Children.SelectMany(Tree).Prepend(top);
}
