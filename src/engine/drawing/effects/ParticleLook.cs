/*
 * Pairs a kind of particle with a mesh or a picture, and the emitter branches on which one is set.
 * The meshes are built in code: Ball and Block lay out vertices and indices about the origin and
 * pass them to Build. The ready-made looks are static, so emitters that use one share its mesh or
 * texture.
 */
namespace Kerf.Engine;

/// <summary>What each particle is: a lit little mesh, or a picture that faces the camera. Both are 1 across.</summary>
public sealed record ParticleLook
{
    public static readonly ParticleLook Drop = new(Ball());
    public static readonly ParticleLook Chip = new(Block(new(0.8f, 0.6f, 0.7f)));
    public static readonly ParticleLook Splinter = new(Block(new(0.16f, 0.24f, 1)));
    public static readonly ParticleLook Flake = new(Block(new(0.65f, 0.04f, 1)));
    public static readonly ParticleLook Glow = new(Spots.Glow);
    public static readonly ParticleLook Puff = new(Spots.Disc);
    public static readonly ParticleLook Star = new(Spots.Star);

    /// <summary>The mesh is coloured by its vertex colours and the particle's, and cannot fade.</summary>
    public ParticleLook(Mesh mesh) => Mesh = mesh;

    public ParticleLook(Texture picture) => Picture = picture;

    public Mesh? Mesh { get; }

    public Texture? Picture { get; }

    private static Mesh Ball()
    {
        const int around = 7, rings = 4;
        List<Vector3> normals = [];
        List<int> indices = [];
        for (var i = 0; i < around * (rings + 1); i++)
        {
            var (ring, step) = Math.DivRem(i, around);
            normals.Add(Vector3.Up.TurnedBy(Quaternion.Euler(180f * ring / rings, 360f * step / around, 0)));

            var next = ring * around + (step + 1) % around;
            // In the last band the two lower corners meet at the pole, so this triangle would have
            // no area; the next one is left out at the top pole for the same reason.
            if (ring < rings - 1)
                indices.AddRange([i, i + around, next + around]);

            if (ring is > 0 and < rings)
                indices.AddRange([i, next + around, next]);
        }

        return Build(normals.Select(normal => normal / 2), normals, indices);
    }

    private static Mesh Block(Vector3 size)
    {
        List<Vector3> positions = [], normals = [];
        List<int> indices = [];
        Vector3[] sides = [Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back];
        foreach (var normal in sides)
        {
            // Shifting the components round gives a vector at right angles to the normal: (1, 0,
            // 0) gives (0, 0, 1).
            var u = new Vector3(normal.Y, normal.Z, normal.X);
            var v = Vector3.Cross(normal, u);
            // Each side has four corners of its own, so no normal is shared across an edge and the
            // sides look flat.
            var first = positions.Count;
            positions.AddRange([normal - u - v, normal + u - v, normal + u + v, normal - u + v]);
            normals.AddRange([normal, normal, normal, normal]);
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        // Corners lie at -1 and 1 on each axis, so half the size scales them: 0.16 runs from -0.08
        // to 0.08.
        return Build(positions.Select(corner => corner * size / 2), normals, indices);
    }

    private static Mesh Build(IEnumerable<Vector3> positions, List<Vector3> normals, List<int> indices) => new()
    {
        Positions = [.. positions],
        Normals = [.. normals],
        Uvs = new Vector2[normals.Count],
        Submeshes = [[.. indices]],
    };
}
