namespace Kerf.Engine;

/// <summary>An eye and what it takes in. <c>Spread</c> is half the width and height seen at a distance of 1.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, Vector2 Spread, float Near, float Far)
{
    public Vector3 Right => Vector3.Right.TurnedBy(Rotation);

    public Vector3 Up => Vector3.Up.TurnedBy(Rotation);

    public Vector3 Forward => Vector3.Forward.TurnedBy(Rotation);

    /// <summary>A point's place in the picture, from (0, 0) at the bottom left to (1, 1), and its depth.</summary>
    public Vector3 Project(Vector3 point)
    {
        var seen = (point - Position).TurnedBy(Quaternion.Conjugate(Rotation));
        var depth = MathF.Abs(seen.Z) < 1e-6f ? 1e-6f : seen.Z;
        return new((seen.XY / (Spread * depth) + Vector2.One) / 2, seen.Z);
    }

    /// <summary>The way from the eye to what is seen at a place in the picture, at a depth of 1.</summary>
    public Vector3 Towards(Vector2 place) => new Vector3((place * 2 - Vector2.One) * Spread, 1).TurnedBy(Rotation);
}
