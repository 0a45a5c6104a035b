using Silk.NET.OpenGL;

namespace Kerf.Desktop;

/// <summary>The one place where the left-handed world meets GL's conventions.</summary>
internal static class ClipSpace
{
    /// <summary>Takes a point, measured from the eye, to clip space.</summary>
    /// <param name="upsideDown">For a picture that becomes a texture, whose first row is its top.</param>
    public static Matrix4x4 Projection(Viewpoint view, bool upsideDown)
    {
        var depth = view.Far - view.Near;
        return Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(view.Rotation)) * new Matrix4x4
        {
            M11 = 1 / view.Spread.X,
            M22 = (upsideDown ? -1 : 1) / view.Spread.Y,
            M33 = (view.Far + view.Near) / depth,
            M34 = 1,
            M43 = -2 * view.Far * view.Near / depth,
        };
    }

    /// <summary>A triangle that faces the eye runs clockwise, until a mirror turns it round.</summary>
    public static FrontFaceDirection FrontFace(in Matrix4x4 model, bool upsideDown = false) =>
        model.GetDeterminant() < 0 == upsideDown ? FrontFaceDirection.CW : FrontFaceDirection.Ccw;
}
