namespace Kerf.Content;

internal sealed partial class Shape
{
    /// <summary>Moved by this much.</summary>
    public Shape At(float x, float y, float z) => At(new(x, y, z));

    public Shape At(Vector3 offset) => WithCorners(corner => corner with { Position = corner.Position + offset });

    /// <summary>Raised or lowered until its underside is at this height.</summary>
    public Shape Standing(float on = 0) => At(0, on - Bounds.Min.Y, 0);

    public Shape Centered() => At(-Bounds.Center);

    /// <summary>Turned about the origin: about Z, then X, then Y.</summary>
    public Shape Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public Shape Turned(Quaternion turn) =>
        WithCorners(corner => new(corner.Position.TurnedBy(turn), corner.Normal.TurnedBy(turn)));

    /// <summary>Turned so that what pointed up points this way.</summary>
    public Shape Pointing(Vector3 direction) => Turned(Quaternion.FromTo(Vector3.Up, direction));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>Stretched about the origin. A negative factor gives the mirror image.</summary>
    public Shape Scaled(float x, float y, float z)
    {
        var factors = new Vector3(x, y, z);
        var scaled = WithCorners(corner => new(corner.Position * factors, Vector3.Normalize(corner.Normal / factors)));
        return x * y * z < 0 ? scaled.WithFaces(face => face.Reversed()) : scaled;
    }

    /// <summary>The shape together with its mirror image across x = 0.</summary>
    public Shape Mirrored() => this + Scaled(-1, 1, 1);

    /// <summary>The shape together with its mirror image across z = 0.</summary>
    public Shape MirroredInDepth() => this + Scaled(1, 1, -1);

    /// <summary>Copies spaced evenly round the Y axis.</summary>
    public Shape Around(int count) => Around(count, Vector3.Up);

    public Shape Around(int count, Vector3 axis) => Many(count, i => Turned(Quaternion.Around(axis, 360f * i / count)));

    /// <summary>A row of copies, a step apart, with its middle where the shape is.</summary>
    public Shape Row(int count, float x, float y, float z) =>
        Many(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Every corner moved by a smooth function. Faces stay flat, so it needs enough of them.</summary>
    public Shape Warped(Func<Vector3, Vector3> warp) => WithCorners(corner =>
    {
        const float Step = 0.002f;
        var across = Vector3.Right.TurnedBy(Quaternion.FromTo(Vector3.Up, corner.Normal));
        var along = Vector3.Cross(corner.Normal, across);
        var normal = Vector3.Cross(Slope(across), Slope(along)).Normalized;
        return new(warp(corner.Position), normal == Vector3.Zero ? corner.Normal : normal);

        Vector3 Slope(Vector3 way) => (warp(corner.Position + way * Step) - warp(corner.Position - way * Step)) / Step;
    });

    /// <summary>Its Y axis curled towards +X, round a circle of this radius.</summary>
    public Shape Bent(float radius) => Warped(point => new(
        radius - (radius - point.X) * MathF.Cos(point.Y / radius),
        (radius - point.X) * MathF.Sin(point.Y / radius),
        point.Z));

    /// <summary>Narrowed or widened with height, until its top is this many times as wide as it was.</summary>
    public Shape Tapered(float top)
    {
        var bounds = Bounds;
        return Warped(point =>
        {
            var width = float.Lerp(1, top, (point.Y - bounds.Min.Y) / bounds.Size.Y);
            return point * new Vector3(width, 1, width);
        });
    }

    /// <summary>Shaded flat, like a gem or a rock.</summary>
    public Shape Faceted() => WithFaces(face =>
    {
        var normal = face.Normal;
        return face with { Corners = Array.ConvertAll(face.Corners, corner => corner with { Normal = normal }) };
    });
}
