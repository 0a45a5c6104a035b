/*
 * Changes one coordinate of an object's position, or destroys its children. The setters read the
 * whole vector, replace one part and write the vector back, which keeps the other two axes. Those
 * with Local in their name do this to LocalPosition, the others to Position.
 */
namespace Kitbase.Assembly.Miscellaneous.ExtensionMethods;

/// <summary>Moves an object along one axis, or empties it.</summary>
internal static class Transforms
{
    public static void SetX(this SceneObject subject, float x) => subject.Position = subject.Position.WithX(x);

    public static void SetY(this SceneObject subject, float y) => subject.Position = subject.Position.WithY(y);

    public static void SetZ(this SceneObject subject, float z) => subject.Position = subject.Position.WithZ(z);

    public static void SetLocalX(this SceneObject subject, float x) =>
        subject.LocalPosition = subject.LocalPosition.WithX(x);

    public static void SetLocalY(this SceneObject subject, float y) =>
        subject.LocalPosition = subject.LocalPosition.WithY(y);

    public static void SetLocalZ(this SceneObject subject, float z) =>
        subject.LocalPosition = subject.LocalPosition.WithZ(z);

    public static void DestroyChildren(this SceneObject parent)
    {
        foreach (var child in parent.Children)
            child.Destroy();
    }

    public static void DestroyChildrenImmediate(this SceneObject parent)
    {
        // Reverse copies the children before it yields the first, so the loop is not upset when
        // DestroyNow shortens the list. They go from last to first.
        foreach (var child in parent.Children.Reverse())
            child.DestroyNow();
    }
}
