/*
 * Moves a row of items sideways with the finger and works out which item is nearest the middle. A
 * touch resets the travel, DragStore adds to it and shifts the row, and OnUpdate notices the
 * release. CalculateClosestPointToMiddle reads the row as it then stands and writes the nearest
 * index to inShopSelectedWeapon.
 */
namespace Kerf.Game;

/// <summary>The swipeable row of the older weapon carousel. No scene uses it.</summary>
internal sealed class SlideItemsHandler : FingerDriven
{
    internal required SceneObject itemsHolder;
    internal required IntValue inShopSelectedWeapon;
    internal float sensitivity = 2;
    internal float yOffset;

    /// <summary>How far a finger travels before the row follows it.</summary>
    internal float distanceTrasshold;

    private float distanceCounter;

    public bool pressed { get; private set; }

    public Vector2 startPosition { get; private set; }

    /// <summary>Where the row would rest with the nearest item in the middle.</summary>
    public Vector2 lerpToThisPosition { get; private set; }

    public float[] pageXValues { get; private set; } = [];

    public void OnFingerDown(Vector2 position) => (startPosition, distanceCounter) = (position, 0);

    public void OnFingerUp() => (pressed, distanceCounter) = (false, 0);

    /// <summary>
    /// The travel counted so far stays until the next OnFingerDown, unlike in OnFingerUp.
    /// </summary>
    public void OnPointerUp() => pressed = false;

    public void DragStore(Finger finger)
    {
        if (itemsHolder.Children.Count < 2)
            return;

        var moved = finger.ScaledDelta.X * sensitivity;
        (distanceCounter, pressed) = (distanceCounter + MathF.Abs(moved), true);
        // Travel is counted after sensitivity, in both directions. With a threshold of 20 and
        // sensitivity 2, two moves of 6 count 12, then 24: only the second shifts the row, by 12,
        // and the first is not made up.
        if (distanceCounter > distanceTrasshold)
            itemsHolder.LocalPosition += new Vector3(moved, yOffset, 0);
    }

    public void CalculateClosestPointToMiddle()
    {
        // Two items are needed because the gap between the first two is taken as the gap of the
        // whole row.
        if (itemsHolder.Children is not [var first, var second, ..] items)
            return;

        var closest = items.Index().MinBy(each => Vector3.Distance(each.Item.Position, Owner.Position)).Index;
        var spacingg = MathF.Abs(second.Position.X - first.Position.X);
        // With the middle at x = 0 and items at -480, 20 and 520, the nearest is index 1 and the
        // gap 500, so x is 480 - 500 = -20, the shift that centres that item.
        lerpToThisPosition = new(Vector3.Distance(first.Position, Owner.Position) - spacingg * closest, 0);
        if (inShopSelectedWeapon.Value != closest)
            inShopSelectedWeapon.MyValue = closest;
    }

    public void PageXPositionsCounter() =>
        pageXValues = [.. itemsHolder.Children.Take(3).Select(item => item.Position.X)];

    protected override void OnEnable()
    {
        FingerUpdate = DragStore;
        Input.FingerDown += OnFingerDown;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The release is polled here, as OnEnable subscribes to touches only.
        if (pressed && !Input.IsPointerHeld)
            OnFingerUp();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Input.FingerDown -= OnFingerDown;
    }
}
