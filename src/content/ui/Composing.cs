/*
 * Extends scene objects and UI components so that a screen can be written as chained calls.
 * Components forward each call to their owner but return themselves, so a label stays a label to
 * the end of the chain.
 */
namespace Kerf.Content;

/// <summary>Lets a label, an image or a control stand for its object while a screen is composed.</summary>
internal static class Composing
{
    /// <summary>
    /// Returns the child, not the parent, so calls chained after it act on what was just added.
    /// </summary>
    public static T AddChild<T>(this SceneObject parent, T child) where T : UiComponent
    {
        parent.AddChild(child.Owner);
        return child;
    }

    /// <summary>Starts inactive.</summary>
    public static T Hidden<T>(this T target) where T : SceneObject
    {
        target.Active = false;
        return target;
    }

    public static void Show(this SceneObject target) => target.Active = true;

    public static void Hide(this SceneObject target) => target.Active = false;

    extension<T>(T part) where T : UiComponent
    {
        public T At(Vector2 anchor, float x = 0, float y = 0) => part.Placed(part.Owner.At(anchor, x, y));

        public T At(float x, float y) => part.At(Anchor.Center, x, y);

        public T Sized(float width, float height) => part.Placed(part.Owner.Sized(width, height));

        public T Sized(float side) => part.Sized(side, side);

        public T Stretched(float margin = 0) => part.Placed(part.Owner.Stretched(margin));

        public T Stretched(float left, float top, float right, float bottom) =>
            part.Placed(part.Owner.Stretched(left, top, right, bottom));

        // The argument is there only to be evaluated: the layout call changes the owner, and its
        // result is dropped in favour of the component.
        private T Placed(UiObject _) => part;
    }
}
