/*
 * Cuts a mesh on an object added to the active scene, so a scene must be loaded first, and sorts
 * triangles by the color of their first corner alone.
 */
namespace Kerf.Tests;

/// <summary>Cuts meshes in the running scene, and tells a piece's cut face from its skin.</summary>
internal static class Cutting
{
    extension(Mesh mesh)
    {
        public IEnumerable<int[]> Caps => mesh.Triangles.Where(t => mesh.Colors[t[0]].A == 0);

        public IEnumerable<int[]> Skin => mesh.Triangles.Where(t => mesh.Colors[t[0]] == Color.White);

        // Facing is twice as long as the area: legs of 3 and 4 give 12, halved to 6.
        public float AreaOf(IEnumerable<int[]> triangles) => triangles.Sum(t => mesh.Facing(t).Length()) / 2;

        public Mesh[] Cut(Vector3 point, Vector3 normal, Color inside)
        {
            var victim = Scenes.Active.Add(new SceneObject("Victim"));
            victim.Add(new MeshRenderer(mesh, new Material()));
            var pieces = MeshCut.Cut(victim, point, normal, new() { Color = inside });
            return [.. pieces.Select(piece => piece.Require<MeshRenderer>().Mesh)];
        }
    }
}
