using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kerf.Engine;

/// <summary>
/// Any convex form: a hull, or else the cube from −1 to 1, transformed by a frame and then padded by a radius.
/// A sphere is a cube shrunk to a point, a capsule one shrunk to a line.
/// </summary>
internal readonly record struct Convex(Matrix4x4 Frame, float Radius = 0, Hull? Hull = null) : ISupportMappable
{
    private static readonly Bounds Cube = new(-Vector3.One, Vector3.One);

    public static Convex Box(Vector3 halfExtents) => new(Matrix4x4.CreateScale(halfExtents));

    public static Vector3 ScaleOf(in Matrix4x4 matrix) => new(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());

    public Bounds BoundsUnder(in Matrix4x4 matrix)
    {
        var core = (Hull?.Bounds ?? Cube).Transformed(Frame * matrix);
        return new(core.Min - new Vector3(Radius), core.Max + new Vector3(Radius));
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var (frame, outward) = (Frame, new Vector4(direction.X, direction.Y, direction.Z, 0));
        var inner = new Vector3(
            Vector4.Dot(frame.X, outward), Vector4.Dot(frame.Y, outward), Vector4.Dot(frame.Z, outward));
        var furthest = Vector3.Transform(Hull?.Furthest(inner) ?? Vector3.CopySign(Vector3.One, inner), frame);
        if (Radius > 0 && outward.Length() is var length and > 0)
            furthest += outward.AsVector3() * (Radius / length);

        result = furthest;
    }

    public void GetCenter(out JVector point) => point = Vector3.Transform(Hull?.Center ?? Vector3.Zero, Frame);
}
