namespace Kerf.Content;

/// <summary>
/// A model in the making: closed solids that are placed, painted and added together. A shape never changes; every
/// step gives a new one. Solids start white and centred on the origin, with their axis along Y. Angles are degrees.
/// <code>
/// var cap = Shape.Dome(0.5f).Painted(red) + Shape.Sphere(0.1f).At(0.3f, 0.35f, 0).Around(5);
/// var toadstool = Shape.Cylinder(0.2f, 0.6f).Standing().Painted(cream) + cap.At(0, 0.5f, 0);
/// </code>
/// </summary>
internal sealed partial class Shape
{
    private readonly Face[] faces;

    private Shape(IEnumerable<Face> faces) => this.faces = [.. faces];

    public static Shape Empty { get; } = new([]);

    public Bounds Bounds => Bounds.Of([.. faces.SelectMany(face => face.Corners, (_, corner) => corner.Position)]);

    public static Shape operator +(Shape first, Shape second) => new([.. first.faces, .. second.faces]);

    public static Shape Combine(params IEnumerable<Shape> shapes) => new(shapes.SelectMany(shape => shape.faces));

    /// <summary>So many shapes together, each made from its number.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Combine(Enumerable.Range(0, count).Select(make));

    /// <summary>A mesh to draw with a material of the <see cref="Palette"/>. A <see cref="Model"/> keeps one.</summary>
    public Mesh ToMesh()
    {
        var numbers = new Dictionary<(Corner Corner, Vector2 Uv, Filling Filling), int>();
        var triangles = new List<int>();
        var filling = default(Filling);
        foreach (var face in faces)
        {
            if (face.Inside != filling.Color)
                filling = new(face.Inside, filling.Layer + 1);

            var uv = Palette.UvOf(face.Color, face.Finish);
            var indices = Array.ConvertAll(face.Corners, corner => Number((corner, uv, filling)));
            for (var i = 2; i < indices.Length; i++)
                triangles.AddRange(indices[0], indices[i - 1], indices[i]);
        }

        var vertices = numbers.OrderBy(pair => pair.Value).Select(pair => pair.Key).ToArray();
        return new()
        {
            Positions = Array.ConvertAll(vertices, vertex => vertex.Corner.Position),
            Normals = Array.ConvertAll(vertices, vertex => vertex.Corner.Normal),
            Uvs = Array.ConvertAll(vertices, vertex => vertex.Uv),
            Fillings = filling.Layer == 0 ? [] : Array.ConvertAll(vertices, vertex => vertex.Filling),
            Submeshes = [[.. triangles]],
        };

        int Number((Corner, Vector2, Filling) vertex) =>
            numbers.TryAdd(vertex, numbers.Count) ? numbers.Count - 1 : numbers[vertex];
    }

    private Shape WithFaces(Func<Face, Face> change) => new(faces.Select(change));

    private Shape WithCorners(Converter<Corner, Corner> change) =>
        WithFaces(face => face with { Corners = Array.ConvertAll(face.Corners, change) });
}
