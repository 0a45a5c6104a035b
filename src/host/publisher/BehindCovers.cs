using Kerf.Content;

namespace Kerf.Host;

/// <summary>
/// A stand-in that floats on the game's menus stays behind whatever the game lays over the whole of its screen, a
/// panel's dimming or a page: it is out of sight and out of reach while one shows, and back once it has gone.
/// </summary>
internal sealed class BehindCovers : UiComponent
{
    /// <summary>Switches it off while it is covered, beside whatever else shows or hides it.</summary>
    private readonly Canvas hold = new();

    private BehindCovers()
    {
    }

    public static void Keep(UiObject tile)
    {
        var covers = new BehindCovers();
        tile.Add(covers.hold);
        tile.Add(covers);
    }

    protected override void OnLateUpdate()
    {
        var below = OrderOf(Owner);
        hold.Enabled = !Scenes.FindAll<Graphic>().Any(graphic =>
            graphic is { FillsWindow: true, BlocksPointer: true, IsVisible: true } && OrderOf(graphic.Owner) < below);
    }

    private static int OrderOf(SceneObject shown) =>
        shown.Parent is UiObject parent ? OrderOf(parent) : shown.Get<Canvas>()?.Order ?? int.MaxValue;
}
