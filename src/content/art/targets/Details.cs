using static Kerf.Content.Shape;

namespace Kerf.Content;

/// <summary>Small parts that many of the things to cut share.</summary>
internal static class Details
{
    /// <summary>A soft box standing on y = 0, whose cut face is edged with its skin colour.</summary>
    public static Shape Block(float width, float height, float depth, Color color, float bevel, int steps = 1) =>
        RoundedBox(width, height, depth, bevel, steps).Standing().Painted(color).WithRind((0.035f, color));

    /// <summary>A painted dot, barely raised, facing up.</summary>
    public static Shape Spot(float radius, Color color, int sides = 10) =>
        Lathe(sides, (radius, 0.004f), (0, 0.012f)).Solid(color);

    /// <summary>A painted figure facing the camera.</summary>
    public static Shape Decal(Outline outline, Color color) => Extrude(outline, 0.024f, 0).Solid(color);

    /// <summary>A seed that a cut reveals, its point down.</summary>
    public static Shape Pip(float size, Color color) =>
        Inlay(Outline.Symmetric((0, -1), (0.58f, 0.25f), (0.35f, 0.85f)).Scaled(size, size), size).Solid(color);

    /// <summary>A round patch that a cut reveals.</summary>
    public static Shape Core(float radius, Color color, int sides = 12) =>
        Inlay(Outline.Circle(radius, sides), radius).Solid(color);

    /// <summary>A pointed leaf that grows up from the origin.</summary>
    public static Shape Blade(float length, float width, Color color) =>
        Lathe(4, (0, 0), (width / 2, length * 0.3f), (width * 0.42f, length * 0.62f), (0, length))
            .Scaled(1, 1, 0.35f).Solid(color);

    /// <summary>Leaves in a circle, leaning out from upright by so many degrees.</summary>
    public static Shape Rosette(int count, float length, float width, float lean, Color color) =>
        Blade(length, width, color).Turned(lean, 0, 0).Around(count);

    public static Shape Cherry(float radius) => Sphere(radius, 8).Solid(Pigments.Red).Standing();

    extension(Shape shape)
    {
        /// <summary>Stood on a ball about the origin, so many degrees right of and above the side towards −Z.</summary>
        public Shape OnBall(float radius, float right, float up) => shape.At(0, radius, 0).Turned(up - 90, -right, 0);

        /// <summary>Tipped over, so that what faced up faces −Z.</summary>
        public Shape Fronting() => shape.Turned(-90, 0, 0);

        /// <summary>Laid across the track, its top to the right.</summary>
        public Shape Lying() => shape.Turned(0, 0, -90);

        /// <summary>Turned to the right, where the camera is.</summary>
        public Shape Posed() => shape.Turned(0, -35, 0);

        /// <summary>Pinched into ribs round the Y axis, which twist by so many radians to a unit of height.</summary>
        public Shape Fluted(int ribs, float depth, float twist = 0) => shape.Warped(point =>
        {
            var swell = 1 + depth * MathF.Cos(ribs * MathF.Atan2(point.Z, point.X));
            return (point * new Vector3(swell, 1, swell))
                .TurnedBy(Quaternion.CreateFromAxisAngle(Vector3.Up, twist * point.Y));
        });
    }
}
