using Kerf.Content;

namespace Kerf.Piloting;

/// <summary>
/// Whether two things of the interface are made to lie on each other, read from how they are built: one holds the
/// other, or both are parts of one thing, such as the icon and the caption of a badge. What is put straight on a
/// canvas, in a bare group as large as the screen, or in a row or column, is placed each for itself, and keeps apart.
/// </summary>
internal static class Composition
{
    /// <summary>A decoration, such as a glow, lies over whatever is near it, and may run off the screen.</summary>
    public static bool IsDecoration(Graphic graphic) => IsDecoration(graphic.Owner);

    public static bool AreLaidOnEachOther(Graphic one, Graphic other)
    {
        var (oneThing, otherThing) = (ThingOf(one), ThingOf(other));
        if (one.Owner.IsWithin(otherThing) || other.Owner.IsWithin(oneThing))
            return true;

        return one is not Label || other is not Label
            ? CommonAncestor(oneThing, otherThing) is UiObject common && !HoldsSeparateThings(common)
            : false;
    }

    /// <summary>A graphic stretched over its parent is that object's skin, and whatever the parent holds lies on it.</summary>
    private static UiObject ThingOf(Graphic graphic)
    {
        var owner = (UiObject)graphic.Owner;
        return owner.Parent is UiObject parent && IsStretched(owner) && !HoldsSeparateThings(parent) ? parent : owner;
    }

    /// <summary>A canvas of its own, a row or column, or a bare group as large as the screen.</summary>
    private static bool HoldsSeparateThings(UiObject place) =>
        (place.Get<Canvas>() is not null && place.Parent is not UiObject)
        || place.Get<Layout>() is not null
        || (IsStretched(place) && place.Get<Graphic>() is null && place.Parent is UiObject parent
            && HoldsSeparateThings(parent));

    /// <summary>A drawer may tuck itself part way past the edge, and whatever lies in it goes with it.</summary>
    public static bool IsTucked(Graphic graphic) => IsTagged(graphic.Owner, Ui.Tucked);

    private static bool IsStretched(UiObject shown) => shown.AnchorMin == Vector2.Zero && shown.AnchorMax == Vector2.One;

    private static bool IsDecoration(SceneObject shown) => IsTagged(shown, Ui.Decoration);

    private static bool IsTagged(SceneObject shown, string tag) =>
        shown.Tag == tag || (shown.Parent is { } parent && IsTagged(parent, tag));

    private static SceneObject? CommonAncestor(SceneObject one, SceneObject other)
    {
        for (var ancestor = one; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (other.IsWithin(ancestor))
                return ancestor;
        }

        return null;
    }
}
