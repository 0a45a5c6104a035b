namespace Kerf.Game;

/// <summary>
/// A held finger: where it is in pixels, and how far it has moved, in canvas units, lately and in all.
/// </summary>
internal readonly record struct Finger(Vector2 ScreenPosition, Vector2 ScaledDelta, Vector2 SwipeScaledDelta)
{
    public bool IsOnLeftHalf => ScreenPosition.X < Screen.Size.X / 2;

    public bool IsOnRightHalf => ScreenPosition.X > Screen.Size.X / 2;
}

/// <summary>The base of components that a finger steers. Being disabled ends their listening for good.</summary>
internal abstract class FingerDriven : Component
{
    /// <summary>Takes only its own half of the screen: the left for moving, the right for turning.</summary>
    internal bool DualJoystic;

    private Vector2 swipe;

    /// <summary>Called every frame while a finger is held.</summary>
    protected Action<Finger>? FingerUpdate { get; set; }

    protected override void OnUpdate()
    {
        if (!Input.IsPointerHeld)
        {
            swipe = Vector2.Zero;
            return;
        }

        var delta = Input.FingerDelta / Canvas.PixelsPerUnit;
        FingerUpdate?.Invoke(new(Input.PointerPosition, delta, swipe += delta));
    }

    protected override void OnDisable() => FingerUpdate = null;
}
