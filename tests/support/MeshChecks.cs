namespace Kerf.Tests;

/// <summary>Measurements that tell a sound solid from a leaky or inside-out one.</summary>
internal static class MeshChecks
{
    extension(Mesh mesh)
    {
        public IEnumerable<int[]> Triangles => mesh.Submeshes.SelectMany(indices => indices.Chunk(3));

        /// <summary>Negative for a solid that is inside out.</summary>
        public float Volume => mesh.Triangles.Sum(t => Vector3.Dot(mesh.Positions[t[0]], mesh.Facing(t))) / 6;

        /// <summary>How many edges lack a partner that runs the other way.</summary>
        public int OpenEdges
        {
            get
            {
                var balance = new Dictionary<(Vector3, Vector3), int>();
                foreach (var triangle in mesh.Triangles)
                {
                    for (var i = 0; i < 3; i++)
                    {
                        var (from, to) = (mesh.Positions[triangle[i]], mesh.Positions[triangle[(i + 1) % 3]]);
                        balance[(from, to)] = balance.GetValueOrDefault((from, to)) + 1;
                        balance[(to, from)] = balance.GetValueOrDefault((to, from)) - 1;
                    }
                }

                return balance.Values.Count(count => count > 0);
            }
        }

        /// <summary>The way a triangle faces, twice as long as its area.</summary>
        public Vector3 Facing(int[] t) =>
            Vector3.Cross(mesh.Positions[t[1]] - mesh.Positions[t[0]], mesh.Positions[t[2]] - mesh.Positions[t[0]]);
    }
}
