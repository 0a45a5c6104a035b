using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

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
    private readonly Batch[] batches;

    private Hull(Vector3[] corners)
    {
        this.corners = corners;
        batches = new Batch[(corners.Length + Batch.Size - 1) / Batch.Size];
        for (var i = 0; i < batches.Length; i++)
            batches[i] = Batch.Of(corners.AsSpan(i * Batch.Size));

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
        var (x, y, z) = (Vector256.Create(direction.X), Vector256.Create(direction.Y), Vector256.Create(direction.Z));
        var (most, furthest) = (Vector256.Create(float.MinValue), Vector256<int>.Zero);
        for (var i = 0; i < batches.Length; i++)
        {
            var reach = batches[i].Dot(x, y, z);
            furthest = Vector256.ConditionalSelect(
                Vector256.GreaterThan(reach, most).AsInt32(), Vector256.Create(i), furthest);
            most = Vector256.MaxNative(most, reach);
        }

        var lane = LaneOfLargest(most);
        return corners[Math.Min(furthest[lane] * Batch.Size + lane, corners.Length - 1)];
    }

    private static int LaneOfLargest(Vector256<float> values)
    {
        var largest = Vector128.MaxNative(values.GetLower(), values.GetUpper());
        largest = Vector128.MaxNative(largest, Vector128.Shuffle(largest, Vector128.Create(2, 3, 0, 1)));
        largest = Vector128.MaxNative(largest, Vector128.Shuffle(largest, Vector128.Create(1, 0, 3, 2)));
        var lanes = Vector256.Equals(values, Vector256.Create(largest)).ExtractMostSignificantBits();
        return BitOperations.TrailingZeroCount(lanes) % Batch.Size;
    }

    private static Vector3[] Outermost(Mesh mesh)
    {
        // Probing as if the mesh were as thick as it is wide spends the corners on the rim of a thin slice.
        var size = Vector3.Max(mesh.Bounds.Size, new(1e-3f));
        var whole = new Hull(mesh.Positions);
        return [.. Directions.Select(direction => whole.Furthest(direction / size)).Distinct()];
    }

    private static Vector3 SpreadOverSphere(int index)
    {
        const float GoldenAngle = 2.3999632f;
        var height = 1 - (2 * index + 1f) / Probes;
        var (sin, cos) = MathF.SinCos((index + 0.5f) * GoldenAngle);
        var ring = MathF.Sqrt(1 - height * height);
        return new(ring * cos, height, ring * sin);
    }

    /// <summary>Corners side by side, to be measured at once; the solver spends most of its time doing that.</summary>
    private readonly record struct Batch(Vector256<float> X, Vector256<float> Y, Vector256<float> Z)
    {
        public const int Size = 8;

        /// <summary>The last corner fills up a batch that is short.</summary>
        public static Batch Of(ReadOnlySpan<Vector3> corners)
        {
            Span<float> x = stackalloc float[Size], y = stackalloc float[Size], z = stackalloc float[Size];
            for (var lane = 0; lane < Size; lane++)
            {
                var corner = corners[Math.Min(lane, corners.Length - 1)];
                (x[lane], y[lane], z[lane]) = (corner.X, corner.Y, corner.Z);
            }

            return new(Vector256.Create<float>(x), Vector256.Create<float>(y), Vector256.Create<float>(z));
        }

        public Vector256<float> Dot(Vector256<float> x, Vector256<float> y, Vector256<float> z) =>
            X * x + Y * y + Z * z;
    }
}
