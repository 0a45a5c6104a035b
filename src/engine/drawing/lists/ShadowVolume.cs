namespace Kerf.Engine;

/// <summary>The box of sunlight, just ahead of the eye, inside which shadows are cast.</summary>
public readonly struct ShadowVolume
{
    private const float HalfDepth = 60;

    internal ShadowVolume(Viewpoint view, int mapSize)
    {
        var radius = Atmosphere.ShadowDistance / 2;
        var sun = Quaternion.Looking(Atmosphere.SunDirection);
        var texel = 2 * radius / mapSize;

        // The box moves through the world in whole texels, or the edges of shadows would crawl.
        var center = view.Forward * radius;
        center -= Overshoot(Vector3.Right.TurnedBy(sun)) + Overshoot(Vector3.Up.TurnedBy(sun));

        (MapSize, TexelSize) = (mapSize, texel);
        Matrix = Matrix4x4.CreateTranslation(-center)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun))
            * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / HalfDepth);

        Vector3 Overshoot(Vector3 axis)
        {
            var eye = view.Position;
            var along = (double)eye.X * axis.X + (double)eye.Y * axis.Y + (double)eye.Z * axis.Z;
            return axis * (float)Math.IEEERemainder(along + Vector3.Dot(center, axis), texel);
        }
    }

    public int MapSize { get; }

    public float TexelSize { get; }

    /// <summary>Takes a point, measured from the eye, into the cube from −1 to 1 as the sun sees it.</summary>
    public Matrix4x4 Matrix { get; }

    internal bool Touches(Bounds box)
    {
        var seen = box.Transformed(Matrix);
        return Vector3.LessThanAll(seen.Min, Vector3.One) && Vector3.GreaterThanAll(seen.Max, -Vector3.One);
    }
}
