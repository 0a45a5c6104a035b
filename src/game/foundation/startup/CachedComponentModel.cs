/*
 * Initialize fills the cache and Value only reads it, so Value stays null until an Initialize call
 * has found or added the component.
 */
namespace Quorvan.Optimization.Kitbase.UIKit;

/// <summary>A component that is looked up on its object once.</summary>
internal sealed class CachedComponentModel<T> where T : Component
{
    private T? cachedComponent;

    public T? Value => cachedComponent;

    public T? Initialize(Component owner, bool addIfNotFound = false) => Initialize(owner.Owner, addIfNotFound);

    /// <summary>
    /// A cached component wins even when another object is passed; a failed lookup stores null, so
    /// the next call searches again.
    /// </summary>
    public T? Initialize(SceneObject obj, bool addIfNotFound = false) => cachedComponent =
        cachedComponent.OrNull() ?? obj.Get<T>() ?? (addIfNotFound ? obj.Add(Activator.CreateInstance<T>()) : null);
}
