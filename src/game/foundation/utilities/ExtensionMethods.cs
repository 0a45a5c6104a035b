/*
 * Returns changed copies of vectors, so the one passed in keeps its value and the result must be
 * used. The With methods replace a component, the WithAdd methods offset it through them, and the
 * Flattened ones set it to zero. In the nearest-point methods the receiver is a direction, not a
 * point.
 */
namespace Kerf.Game;

/// <summary>Shorthand for vectors, layer masks and delayed calls.</summary>
internal static class ExtensionMethods
{
    public static bool IsInMask(this int layer, LayerMask mask) => mask.Contains(layer);

    /// <summary>The highest layer of the mask, or -1 for an empty one.</summary>
    public static int GetSelectedLayer(this LayerMask mask) => 31 - int.LeadingZeroCount(mask.Bits);

    /// <summary>
    /// Invokes the action at once; OnCompleteDelay is the variant that waits.
    /// </summary>
    public static void OnComplete(this Component component, Action? action) => action?.Invoke();

    /// <summary>The steps of a routine, for the caller to start.</summary>
    public static IEnumerator<Wait> OnCompleteDelay(this Component component, Action? action, float delay)
    {
        yield return Wait.Seconds(delay);
        action?.Invoke();
    }

    /// <summary>
    /// Not clamped: from 0..10 to 0..100, 5 gives 50 and 15 gives 150. Equal source bounds divide
    /// by zero and give infinity or NaN.
    /// </summary>
    public static float Map(this float value, float fromSource, float toSource, float fromTarget, float toTarget) =>
        (value - fromSource) / (toSource - fromSource) * (toTarget - fromTarget) + fromTarget;

    extension(Vector2 v)
    {
        public Vector2 WithX(float value) => v with { X = value };

        public Vector2 WithY(float value) => v with { Y = value };

        public Vector3 WithZ(float value) => new(v, value);

        public Vector2 WithAddX(float value) => v.WithX(v.X + value);

        public Vector2 WithAddY(float value) => v.WithY(v.Y + value);
    }

    extension(Vector3 v)
    {
        public Vector2 xy() => v.XY;

        public Vector3 ONE() => Vector3.One;

        public Vector3 WithX(float value) => v with { X = value };

        public Vector3 WithY(float value) => v with { Y = value };

        public Vector3 WithZ(float value) => v with { Z = value };

        public Vector3 WithAddX(float value) => v.WithX(v.X + value);

        public Vector3 WithAddY(float value) => v.WithY(v.Y + value);

        public Vector3 WithAddZ(float value) => v.WithZ(v.Z + value);

        public Vector3 Flattened() => v.WithY(0);

        public Vector3 FlattenedXZ() => v.WithY(0);

        public Vector3 FlattenedXY() => v.WithZ(0);

        public Vector3 FlattenedZY() => v.WithX(0);

        // Height is dropped before measuring, so points straight above each other are 0 apart.
        public float DistanceFlat(Vector3 destination) => (destination - v).Flattened().Length();

        public Vector3 LerpMe(Vector3 final, float time) => Maths.Lerp(v, final, time);

        // Replaces X instead of shifting it, so the result lies around zero, not around the old X.
        public Vector3 RandomizeX(float lateralMovement) => v.WithX(Rng.Range(-lateralMovement, lateralMovement));

        /// <summary>A point within one unit of the starting point, at twice its height.</summary>
        public Vector3 RandomDirection(Vector3 startingPoint)
        {
            var offset = Rng.Shared.InsideCircle();
            return startingPoint + new Vector3(offset.X, startingPoint.Y, offset.Y);
        }

        public Vector3 NearestPointOnAxis(Vector3 point, bool isNormalized = false)
        {
            // Pass isNormalized only for an axis of length 1, since the length enters twice: with
            // (2, 0, 0) taken as it is, a point at X 3 lands at 12.
            var axis = isNormalized ? v : v.Normalized;
            return axis * Vector3.Dot(point, axis);
        }

        // Shifts the line to the origin, projects, and shifts back: along X through (0, 1, 0), the
        // point (3, 5, 0) gives (3, 1, 0).
        public Vector3 NearestPointOnLine(Vector3 point, Vector3 pointOnLine, bool isNormalized = false) =>
            pointOnLine + v.NearestPointOnAxis(point - pointOnLine, isNormalized);
    }
}
