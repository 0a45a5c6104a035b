using Jitter2.Dynamics;

namespace Kerf.Engine;

/// <summary>A position and a rotation in the world, or a change of both.</summary>
internal readonly record struct RigidPose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>A script that moves a body further than this at once teleports it: it passes nothing between.</summary>
    public const float LongestMove = 1.5f;

    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };

    public static RigidPose Of(SceneObject owner) => new(owner.Position, owner.Rotation);

    public static RigidPose Of(RigidBody rigid) => new(rigid.Position, rigid.Orientation);

    /// <summary>The axis of the shortest turn between two rotations, as long as the turn is in radians.</summary>
    public static Vector3 Turn(Quaternion from, Quaternion to)
    {
        var turn = to * Quaternion.Conjugate(from);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -1 : 1);
        return axis.Normalized * 2 * MathF.Atan2(axis.Length(), MathF.Abs(turn.W));
    }

    public bool IsFarFrom(Vector3 point) => Vector3.DistanceSquared(Position, point) > LongestMove * LongestMove;

    /// <summary>The same rotation, at a point given in this pose's own axes.</summary>
    public RigidPose At(Vector3 offset) => new(Position + offset.TurnedBy(Rotation), Rotation);

    public void ApplyTo(RigidBody rigid)
    {
        // Either setter refreshes everything, so one is enough.
        rigid.Data.Position = Position;
        rigid.Orientation = Rotation;
    }
}
