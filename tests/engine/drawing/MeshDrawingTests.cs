/*
 * Checks what the world draw list picks for drawing and for shadows, and how meshes are merged
 * into one. The drawing tests place blocks or move the camera, call Gather and read the lists it
 * filled. The merging tests run on plain mesh data and need no scene, comparing Mesh.Combine with
 * worked values and with the step-by-step MeshCombination.
 */
namespace Kerf.Tests;

public sealed class MeshDrawingTests : EngineTest
{
    private static readonly Mesh Block = ParticleLook.Chip.Mesh!;

    [Fact]
    public void OnlyWhatCanBeSeenIsDrawnNearestFirstAndUnseenThingsStillCastShadows()
    {
        var camera = Spawn(new Camera { Sees = LayerMask.All.Without(5) });
        (Atmosphere.FogEnd, Atmosphere.SunDirection) = (50, Vector3.Down);
        Vector3 near = new(0, 0, 5), far = new(0, 0, 45), above = new(0, 12, 8), below = new(0, -12, 8);
        // One block for each reason to be left out: too high, too low, behind the camera, past the
        // fog's end at 50 and off to the side. Far comes before near, so drawing order can't
        // simply be placing order.
        foreach (var position in new[] { far, above, below, near, new(0, 0, -5), new(0, 0, 60), new(9, 0, 5) })
            Place(position);

        // Three more at the near spot, on an unseen layer, inactive and destroyed. Any that
        // slipped through would show as a second near entry in a list.
        Place(near).Layer = 5;
        Place(near).Active = false;
        Place(near).DestroyNow();
        var list = new WorldDrawList();

        list.Gather(camera);

        Assert.Equal([near, far], list.Solids.ToArray().Select(draw => draw.Matrix.Translation));
        // The sun points straight down, so the block above can shade what is in view while the one
        // below can't.
        Assert.Equal([above, near], list.ShadowCasters.ToArray().Select(draw => draw.Matrix.Translation));
    }

    [Fact]
    public void ShadowsStayOnTheSameTexelsAsTheCameraMoves()
    {
        var camera = Spawn(new Camera());
        var list = new WorldDrawList();
        var point = new Vector3(1, -2000, 9);

        var offsets = Enumerable.Range(0, 20).Select(step =>
        {
            camera.Owner.Position = new(0, -1995 + step * 0.013f, step * 0.37f);
            list.Gather(camera);
            var shadows = list.Shadows!.Value;
            // Takes the point relative to the view, as the matrix expects, and turns the -1 to 1
            // result into texels.
            return Vector3.Transform(point - list.View.Position, shadows.Matrix).XY * shadows.MapSize / 2;
        }).ToList();

        // The map may shift by whole texels as the camera moves, but a changing fraction would
        // make shadow edges crawl.
        Assert.All(offsets.Select(each => each - offsets[0]), moved =>
            Assert.InRange(Vector2.Distance(moved, Vector2.Round(moved)), 0, 0.02f));
    }

    [Fact]
    public void CombiningKeepsPlacesColoursAndFacingEvenInAMirror()
    {
        var inside = new Color(1, 0, 0, 0);
        var slope = new Mesh
        {
            Positions = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ],
            Normals = [.. Enumerable.Repeat(Vector3.One.Normalized, 3)],
            Uvs = new Vector2[3],
            Colors = [inside, inside, inside],
            Submeshes = [[], [0, 1, 2]],
        };

        var mesh = Mesh.Combine(
            (Block, Matrix4x4.CreateTranslation(0, 0, 9)),
            (slope, Matrix4x4.CreateScale(-3, 1, 1)));

        Assert.Equal((-3f, 9.35f), (mesh.Bounds.Min.X, mesh.Bounds.Max.Z));
        Assert.All(mesh.Submeshes[0], index => Assert.Equal(Color.White, mesh.Colors[index]));
        Assert.Equal([inside, inside, inside], mesh.Submeshes[1].Select(index => mesh.Colors[index]));
        Assert.All(mesh.Submeshes.SelectMany(indices => indices.Chunk(3)), triangle =>
        {
            var (a, b, c) = (mesh.Positions[triangle[0]], mesh.Positions[triangle[1]], mesh.Positions[triangle[2]]);
            // The winding must agree with the stored normal. Scaling X by -3 turns the slope's
            // normal to (-1, 3, 3), while its corners in their old order face (1, -3, -3), so a
            // mirrored triangle has to be reversed or the result is -1.
            Assert.Equal(1, Vector3.Dot(Vector3.Cross(b - a, c - a).Normalized, mesh.Normals[triangle[0]]), 1e-4f);
        });
    }

    [Fact]
    public void BakingOnePartAtATimeMakesTheSameMeshAsBakingThemTogetherAndLeavesEarlierMeshesAlone()
    {
        (Mesh, Matrix4x4)[] parts =
        [
            (Block, Matrix4x4.CreateTranslation(0, 0, 9)),
            (Block, Matrix4x4.CreateScale(-2, 1, 1) * Matrix4x4.CreateRotationY(0.7f)),
            (Block, Matrix4x4.CreateScale(1, 0.5f, 3) * Matrix4x4.CreateTranslation(4, 1, 0)),
        ];
        var combination = new MeshCombination();
        List<Mesh> meshes = [];
        foreach (var (mesh, matrix) in parts)
        {
            combination.Add(mesh, matrix);
            // Each mesh is kept and compared only after all parts are in, so one that shared its
            // arrays with the combination would show later parts.
            meshes.Add(combination.ToMesh());
        }

        for (var count = 1; count <= parts.Length; count++)
            AssertSame(Mesh.Combine(parts[..count]), meshes[count - 1]);

        // A cleared combination must carry nothing over, such as index offsets from the earlier
        // parts.
        combination.Clear();
        combination.Add(parts[2].Item1, parts[2].Item2);
        AssertSame(Mesh.Combine(parts[2]), combination.ToMesh());

        static void AssertSame(Mesh expected, Mesh actual)
        {
            Assert.Equal(expected.Positions, actual.Positions);
            Assert.Equal(expected.Normals, actual.Normals);
            Assert.Equal(expected.Uvs, actual.Uvs);
            Assert.Equal(expected.Colors, actual.Colors);
            Assert.Equal(expected.Submeshes, actual.Submeshes);
        }
    }

    private static SceneObject Place(Vector3 position)
    {
        var placed = Spawn("Block", new MeshRenderer(Block, new Material()));
        placed.Position = position;
        return placed;
    }
}
