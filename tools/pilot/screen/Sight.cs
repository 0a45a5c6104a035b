namespace Kerf.Piloting;

/// <summary>The interface as it stands in this frame: what shows, what is covered, and where to press.</summary>
internal sealed class Sight
{
    /// <summary>Where in a rectangle to try: its middle, then nearer each edge in case the middle is covered.</summary>
    private static readonly Vector2[] Spots =
        [new(0.5f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.2f, 0.5f), new(0.8f, 0.5f)];

    private readonly List<Graphic> backToFront =
    [
        .. Scenes.FindAll<Canvas>()
            .Where(canvas => canvas.Owner.Parent is not UiObject)
            .OrderBy(canvas => canvas.Order)
            .SelectMany(canvas => canvas.Owner.GetAllInChildren<Graphic>()),
    ];

    public static Rect Window => new(Vector2.Zero, Screen.Size);

    /// <summary>What shows, from the back to the front: images, and labels with a text.</summary>
    public IEnumerable<Graphic> Graphics =>
        backToFront.Where(each => each.IsVisible && each is not Label { Block.IsBlank: true });

    public IEnumerable<Label> Labels => Graphics.OfType<Label>();

    public IEnumerable<Control> Controls => Scenes.FindAll<Control>()
        .Where(each => each.IsRunning && each is not ScrollView && Target.IsVisible(each.Owner));

    /// <summary>Seen, or else transparent but there to be pressed.</summary>
    public static bool IsPresent(Graphic graphic) =>
        graphic.IsVisible || (graphic.BlocksPointer && Pointer.HitTest(graphic.InkRect.Center) == graphic);

    /// <summary>Whether something that shows and swallows taps, such as a panel's backdrop, lies over it.</summary>
    public bool IsCovered(Graphic graphic) => backToFront.Skip(backToFront.IndexOf(graphic) + 1)
        .Any(over => over.BlocksPointer && over.VisibleRect.Contains(graphic.VisibleRect.Center));

    /// <summary>A screen point where a press would land on the object, if there is one.</summary>
    public Vector2? PointOn(SceneObject target) => PlacesOn(target)
        .Where(place => Lands(place.Point, place.Graphic, target))
        .Select(place => (Vector2?)place.Point)
        .FirstOrDefault();

    /// <summary>Why an object has no <see cref="PointOn"/>.</summary>
    public string Obstacle(SceneObject target) => target switch
    {
        not UiObject => "is not part of the interface",
        UiObject shown when !Window.Contains(shown.ScreenRect.Center) => "is off screen",
        _ when !PlacesOn(target).Any() => "is hidden",
        _ when Pointer.HitTest(PlacesOn(target).First().Point) is { } hit => $"is covered by {hit.Owner}",
        _ => "lets taps through",
    };

    private static IEnumerable<(Graphic Graphic, Vector2 Point)> PlacesOn(SceneObject target) =>
        from graphic in target.GetAllInChildren<Graphic>().Where(IsPresent)
        from spot in Spots
        let point = (graphic.IsVisible ? graphic.VisibleRect : graphic.InkRect).At(spot)
        where Window.Contains(point)
        select (graphic, point);

    private bool Lands(Vector2 point, Graphic graphic, SceneObject target)
    {
        var hit = Pointer.HitTest(point);
        if (target.GetInParents<Control>() is { } control and not ScrollView)
            return hit?.Owner.GetInParents<Control>() == control;

        return hit is null || hit.Owner.IsWithin(target) || !Covers(hit, graphic);
    }

    private bool Covers(Graphic hit, Graphic graphic) =>
        hit.IsVisible && backToFront.IndexOf(hit) > backToFront.IndexOf(graphic);
}
