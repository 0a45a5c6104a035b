namespace Kerf.Game;

/// <summary>Swings a pointer along an arc, there and back in one loop.</summary>
internal sealed class FinishRVMultiplierPointerMover : Component
{
    internal required UiObject pointer, startPoint, endPoint, maxPoint;

    /// <summary>The pointer's tip.</summary>
    internal required UiObject rewardPointer;

    /// <summary>The first and last reach 1 at 0.5, the height at 0.25.</summary>
    internal required Curve positionCurve, heightCurve, rotationCurve;

    public void Move(float progress)
    {
        var across = 0.5f - MathF.Abs(progress - 0.5f);
        var up = 0.25f - MathF.Abs(across - 0.25f);
        var start = startPoint.AnchoredPosition;
        pointer.AnchoredPosition = new(
            Maths.Lerp(start.X, endPoint.AnchoredPosition.X, positionCurve.Evaluate(across)),
            Maths.Lerp(start.Y, maxPoint.AnchoredPosition.Y, heightCurve.Evaluate(up)));
        pointer.LocalRotation =
            Maths.Lerp(startPoint.LocalRotation, endPoint.LocalRotation, rotationCurve.Evaluate(across));
    }

    /// <summary>Where the tip is in the space of the markers, whatever that space's own scale.</summary>
    public Vector2 GetPointerPosition() =>
        pointer.AnchoredPosition + new Vector3(rewardPointer.AnchoredPosition, 0).TurnedBy(pointer.LocalRotation).XY;
}
