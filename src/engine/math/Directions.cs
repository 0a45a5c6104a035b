namespace Kerf.Engine;

/// <summary>Y is up, +Z is forward and +X is to the right of a viewer looking forward.</summary>
public static class Directions
{
    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > 1e-5f ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        /// <summary>Equal but for rounding.</summary>
        public bool IsAt(Vector3 other) => Vector3.DistanceSquared(vector, other) < 1e-10f;

        public Vector3 TurnedBy(Quaternion rotation) => Vector3.Transform(vector, rotation);

        public Vector3 MoveTowards(Vector3 goal, float step) => vector + (goal - vector).ClampLength(step);
    }
}
