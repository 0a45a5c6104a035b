using System.Runtime.CompilerServices;

namespace Kerf.Engine;

/// <summary>The corners of a convex form. It never changes, so all runs share the hulls of a mesh.</summary>
internal sealed class Hull
{
    /// <summary>A mesh is wrapped by its furthest point in each of this many directions.</summary>
    private const int Probes = 64;

    private static readonly ConditionalWeakTable<Mesh, Hull[]> Wholes = [];
    private static readonly ConditionalWeakTable<Mesh, Hull[]> Triangles = [];
    private static readonly Vector3[] Directions = [.. Enumerable.Range(0, Probes).Select(SpreadOverSphere)];

    private readonly Vector3[] corners;

    private Hull(Vector3[] corners)
    {
        this.corners = corners;
        Bounds = Bounds.Of(corners);
        foreach (var corner in corners)
            Center += corner / corners.Length;
    }

    public Bounds Bounds { get; }

    /// <summary>A point inside.</summary>
    public Vector3 Center { get; }

    /// <summary>One hull, or none for an empty mesh.</summary>
    public static Hull[] Around(Mesh mesh) =>
        Wholes.GetValue(mesh, static mesh => mesh.Positions.Length == 0 ? [] : [new(Outermost(mesh))]);

    public static Hull[] TrianglesOf(Mesh mesh) => Triangles.GetValue(mesh, static mesh =>
    [
        .. mesh.Submeshes.SelectMany(indices => indices).Select(i => mesh.Positions[i]).Chunk(3)
            .Select(corners => new Hull(corners)),
    ]);

    public Vector3 Furthest(Vector3 direction)
    {
        var (furthest, most) = (0, float.MinValue);
        for (var i = 0; i < corners.Length; i++)
        {
            ref readonly var corner = ref corners[i];
            var reach = corner.X * direction.X + corner.Y * direction.Y + corner.Z * direction.Z;
            if (reach > most)
                (furthest, most) = (i, reach);
        }

        return corners[furthest];
    }

    /// <summary>Tries several directions at once, since every cut waits for this.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3[] Outermost(Mesh mesh)
    {
        // Probing as if the mesh were as thick as it is wide spends the corners on the rim of a thin slice.
        var size = Vector3.Max(mesh.Bounds.Size, new(1e-3f));
        var positions = mesh.Positions;
        HashSet<Vector3> corners = [];
        for (var first = 0; first < Probes; first += Vector<float>.Count)
        {
            var (x, y, z) = (Lanes(first, 0) / size.X, Lanes(first, 1) / size.Y, Lanes(first, 2) / size.Z);
            var (most, furthest) = (new Vector<float>(float.MinValue), Vector<int>.Zero);
            for (var i = 0; i < positions.Length; i++)
            {
                var reach = x * positions[i].X + y * positions[i].Y + z * positions[i].Z;
                furthest = Vector.ConditionalSelect(Vector.GreaterThan(reach, most), new(i), furthest);
                most = Vector.MaxNative(most, reach);
            }

            for (var lane = 0; lane < Vector<int>.Count; lane++)
                corners.Add(positions[furthest[lane]]);
        }

        return [.. corners];
    }

    private static Vector<float> Lanes(int first, int axis)
    {
        var lanes = Vector<float>.Zero;
        for (var lane = 0; lane < Vector<float>.Count; lane++)
            lanes = lanes.WithElement(lane, Directions[first + lane][axis]);

        return lanes;
    }

    private static Vector3 SpreadOverSphere(int index)
    {
        const float GoldenAngle = 2.3999632f;
        var height = 1 - (2 * index + 1f) / Probes;
        var (sin, cos) = MathF.SinCos((index + 0.5f) * GoldenAngle);
        var ring = MathF.Sqrt(1 - height * height);
        return new(ring * cos, height, ring * sin);
    }
}
