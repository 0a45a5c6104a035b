namespace Kerf.Engine;

/// <summary>What an interface object inherits from the canvases, groups and masks above it.</summary>
internal readonly record struct UiContext(Rect Clip, float Alpha, bool BlocksPointer, bool Interactable, Image? Shape)
{
    public static Rect Window => new(Vector2.Zero, Screen.Size);

    public static UiContext Top(SceneObject root) => new(((UiObject)root).ScreenRect, 1, true, true, null);

    /// <summary>The context of one object, or none if it is not on a showing canvas.</summary>
    public static UiContext? Of(SceneObject target)
    {
        if (target.Parent is UiObject parent)
            return Of(parent)?.Below(parent).Enter(target);

        return target.ActiveInScene && target.Get<Canvas>() is not null ? Top(target).Enter(target) : null;
    }

    /// <summary>The context for an object's own graphics, or none if it is switched off.</summary>
    public UiContext? Enter(SceneObject target)
    {
        if (!target.Active || IsSwitchedOff(target))
            return null;

        return target.Get<CanvasGroup>() is { Enabled: true } group
            ? new(Clip, Alpha * group.Alpha, BlocksPointer && group.BlocksPointer,
                Interactable && group.Interactable, Shape)
            : this;
    }

    /// <summary>An object may carry more than one switch, or a hold, each for its own reason; any one of them hides it.</summary>
    private static bool IsSwitchedOff(SceneObject target)
    {
        // By index: a foreach over the read-only list would box its enumerator, for every object in every frame.
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Canvas { Enabled: false } or Holding { Enabled: true })
                return true;
        }

        return false;
    }

    /// <summary>The context that an object hands to its children.</summary>
    public UiContext Below(SceneObject target) => target.Get<Mask>() is { Enabled: true } mask
        ? this with { Clip = Clip.Intersect(mask.Clip), Shape = mask.Shape ?? Shape }
        : this;
}
