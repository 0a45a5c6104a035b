namespace Kerf.Content;

internal sealed partial class Shape
{
    public Shape Painted(Color color) => Painted(_ => color);

    /// <summary>Painted in <c>0xRRGGBB</c>.</summary>
    public Shape Painted(uint rgb) => Painted(Color.Hex(rgb));

    /// <summary>Each face in a colour of its own, chosen by its centre, its normal or its present colour.</summary>
    public Shape Painted(Func<Face, Color> paint) => WithFaces(face => face with { Color = paint(face) });

    public Shape Painted(Color color, Func<Face, bool> where) => Painted(face => where(face) ? color : face.Color);

    /// <summary>Only the faces that look roughly this way, their bevels included.</summary>
    public Shape PaintedFacing(Vector3 direction, Color color) =>
        Painted(color, face => Vector3.Dot(face.Normal, direction) > 0.5f);

    /// <summary>All above a height, to a crisp line.</summary>
    public Shape PaintedAbove(float height, Color color) => Banded(height, float.MaxValue, color);

    /// <summary>A crisp band between two heights, or between two distances along another axis.</summary>
    public Shape Banded(float from, float to, Color color, Vector3? axis = null)
    {
        var along = axis ?? Vector3.Up;
        return Divided(along, from, to)
            .Painted(color, face => Vector3.Dot(face.Center, along) is var at && at > from && at < to);
    }

    /// <summary>Crisp stripes of equal width along an axis, taking the colours in turn.</summary>
    public Shape Striped(Vector3 axis, int count, params Color[] colors)
    {
        var reach = faces.SelectMany(face => face.Corners, (_, corner) => Vector3.Dot(corner.Position, axis)).ToArray();
        var (start, width) = (reach.Min(), (reach.Max() - reach.Min()) / count);
        return Divided(axis, [.. Enumerable.Range(1, count - 1).Select(i => start + i * width)]).Painted(face =>
            colors[Math.Clamp((int)((Vector3.Dot(face.Center, axis) - start) / width), 0, count - 1) % colors.Length]);
    }

    /// <summary>Sectors round the Y axis, as on a beach ball. The solid's sides should be a multiple of them.</summary>
    public Shape Sectored(int count, params Color[] colors) => Painted(face =>
        colors[(int)(Maths.Repeat(MathF.Atan2(face.Center.Z, face.Center.X) / MathF.Tau, 1) * count) % colors.Length]);

    /// <summary>With new edges at these distances along an axis, to paint or to bend at.</summary>
    public Shape Divided(Vector3 axis, params float[] distances) => distances.Aggregate(this, (shape, distance) =>
        new(shape.faces.SelectMany(face => face.Split(point => Vector3.Dot(point, axis) - distance))));

    public Shape Glossy() => Polished(Finish.Glossy);

    public Shape Metallic() => Polished(Finish.Metallic);

    /// <summary>Brought up to a finish. Faces that shine more already stay as they are.</summary>
    public Shape Polished(Finish finish) =>
        WithFaces(face => face.Finish < finish ? face with { Finish = finish } : face);

    /// <summary>Gives it an inside colour of its own. Where solids overlap, a cut shows the one added last.</summary>
    public Shape Filled(Color inside) => WithFaces(face => face with { Inside = inside });

    /// <summary>
    /// With a line round it from every side: a larger copy, turned inside out so that only its rim shows.
    /// </summary>
    public Shape Outlined(Color color, float width = 0.022f)
    {
        var outwards = faces.SelectMany(face => face.Corners).GroupBy(corner => corner.Position).ToDictionary(
            shared => shared.Key, shared =>
                shared.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Normal).Normalized);
        var shell = WithCorners(corner => new(corner.Position + outwards[corner.Position] * width, Vector3.Back));
        return this + shell.WithFaces(face => new Face(face.Reversed().Corners) { Color = color });
    }

    /// <summary>The same colour through and through.</summary>
    public Shape Solid(Color color) => Painted(color).Filled(color);
}
