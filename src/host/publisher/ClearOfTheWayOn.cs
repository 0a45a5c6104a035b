using Kerf.Content;

namespace Kerf.Host;

/// <summary>
/// A stand-in never covers the way on: where a screen's way on would lie under it, it shrinks away from the button,
/// keeping its far edge, until there is a margin between them.
/// </summary>
internal sealed class ClearOfTheWayOn : UiComponent
{
    private const float Margin = Theme.Step;

    private Vector2 place;

    /// <summary>Where it stands when nothing is in its way.</summary>
    public void Rest() => (place, Owner.LocalScale) = (Owner.AnchoredPosition, Vector3.One);

    protected override void OnLateUpdate()
    {
        (Owner.AnchoredPosition, Owner.LocalScale) = (place, Vector3.One);
        var tile = Owner.ScreenRect;
        var scale = WaysOn().Where(way => !way.Intersect(tile).IsEmpty).Select(way => ScaleClear(tile, way))
            .DefaultIfEmpty(1).Min();
        if (scale >= 1)
            return;

        // Scaled about its pivot, and moved back so that its edge away from the button stays where it was.
        var keptEdge = scale == 0 ? tile.Max.Y : KeptEdge(tile, WaysOn().First(way => !way.Intersect(tile).IsEmpty));
        var pivot = tile.Min.Y + Owner.Pivot.Y * tile.Size.Y;
        Owner.LocalScale = new(scale);
        Owner.AnchoredPosition += new Vector2(0, (keptEdge - pivot) * (1 - scale) / Canvas.PixelsPerUnit);
    }

    private static float KeptEdge(Rect tile, Rect way) => way.Center.Y < tile.Center.Y ? tile.Max.Y : tile.Min.Y;

    /// <summary>How far it may grow, from its edge away from the button, before it comes within the margin.</summary>
    private static float ScaleClear(Rect tile, Rect way)
    {
        var margin = Margin * Canvas.PixelsPerUnit;
        var room = way.Center.Y < tile.Center.Y ? tile.Max.Y - way.Max.Y - margin : way.Min.Y - margin - tile.Min.Y;
        return Maths.Clamp01(room / tile.Size.Y);
    }

    private IEnumerable<Rect> WaysOn() => Scenes.FindAll<Button>()
        .Select(button => button.Owner)
        .OfType<KitButton>()
        .Where(kit => kit.IsWayOn && kit.Skin.IsVisible && !IsMine(kit))
        .Select(kit => kit.ScreenRect);

    private bool IsMine(SceneObject part) => part == Owner || (part.Parent is { } parent && IsMine(parent));
}
