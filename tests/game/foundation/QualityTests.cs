/*
 * Covers how a quality level is picked, from a device's means or a measured frame rate, and how
 * settled pieces and still objects are merged into fewer meshes. The level tests compare pure
 * functions with tables or let a piloted game run long enough to be measured. The merging tests
 * compare triangle counts and the centre of the bounds, which together show that no piece is lost,
 * doubled or moved.
 */
using Kerf.Content;

namespace Kerf.Tests;

public class QualityTests
{
    [Theory]
    [InlineData(int.MinValue, 0), InlineData(31, 0), InlineData(32, 1), InlineData(43, 1), InlineData(44, 2)]
    [InlineData(54, 2), InlineData(55, 3), InlineData(int.MaxValue, 3)]
    public void An_average_frame_rate_gives_a_level(int average, int level) =>
        Assert.Equal(level, CheckQualitySettings.LevelOf(average));

    /// <summary>
    /// With 16000 of memory and 8 cores the first entry fits and gives 3; with 2 cores only the
    /// second fits and gives 1; 500 and 1 fit neither and give 0. A listed name wins over better
    /// means, and a software renderer gets the default level 2.
    /// </summary>
    [Theory]
    [InlineData("Any", false, 16000, 8, 3), InlineData("Any", false, 16000, 2, 1), InlineData("Any", false, 500, 1, 0)]
    [InlineData("Listed", false, 16000, 8, 1), InlineData("Any", true, 16000, 8, 2)]
    public void A_device_gets_the_level_of_its_name_or_else_of_its_means(
        string name, bool software, int memory, int cores, int level)
    {
        var rules = new QualityConfig
        {
            _defaultLevel = 2,
            _androidLevels = [new(3, 8000, 4), new(1, 2000, 2) { GraphicsDeviceNames = ["Listed"] }],
        };
        Assert.Equal(level, rules.LevelFor(new(name, software, memory, cores)));
    }

    [Fact]
    public void A_level_that_was_too_slow_is_not_tried_again()
    {
        // Twelve seconds cover a first measuring period, after which the level stands at the top.
        using var pilot = Stage.Launch().Wait(12);
        Assert.Equal(3, Quality.Level);

        // The frames of ten seconds, spread over fifteen, make a reading of 40 a second.
        var check = Scenes.Find<CheckQualitySettings>()!;
        check.averageUpdateInterval = 15;
        pilot.Wait(10);
        // A reading of 40 lies between 32 and 43, which LevelOf maps to 1, so the level drops from
        // 3 straight to 1.
        Assert.Equal(1, Quality.Level);

        pilot.Wait(35);
        // A reading of 55 or more would by itself give level 3. The level stops at 2 because 3 has
        // already proved too slow.
        Assert.InRange(QualityContent.LastAverageFrames.Value, 55, 65);
        Assert.Equal(2, Quality.Level);
    }

    [Fact]
    public void A_measured_period_steps_the_level_once()
    {
        using var pilot = Stage.Launch();
        var controller = Scenes.Active.Add(new SceneObject("Fps")).Add(new FpsController { StartQualityLevel = 1 });
        pilot.Frames(2);
        controller.OnSessionStart();
        pilot.Wait(1);
        controller.OnSessionEnd();
        // The second call has no new measurement to work from and must leave the level at 2, one
        // step above the start level of 1.
        controller.ApplyPendingChanges();
        controller.ApplyPendingChanges();

        Assert.Equal((2, 2), (Quality.Level, Preferences.GetInt("FpsController_qualityLevel")));
    }

    [Fact]
    public void Pieces_that_settle_lose_their_bodies_and_stay_in_view_as_one_object()
    {
        using var pilot = Stage.Launch().Dropping(6).Wait(10);
        var merged = Assert.Single(Scenes.FindAll<MeshRenderer>(), each => each.Owner.Name.StartsWith("Combined mesh"));

        // Debris that has dropped to -1 or below is left out of the check, since it has not
        // settled on the floor.
        Assert.DoesNotContain(Scenes.FindAll<Body>(), body => body.Owner is { Layer: Layers.Debris, Position.Y: > -1 });
        Assert.InRange(merged.Bounds.Min.Y, -0.3f, 0.1f);
        Assert.InRange(merged.Bounds.Center.Z, 3, 7);
        Assert.Contains(merged.Mesh.Colors, color => color.A == 0);
    }

    [Fact]
    public void A_static_batch_draws_its_living_objects_once_and_where_they_were()
    {
        using var pilot = Stage.Launch();
        var (root, look) =
            (Scenes.Active.Add(new SceneObject("Root") { Position = new(0, 50, 0) }), TargetLooks.All[0]);
        var parts = Enumerable.Range(0, 3).Select(i => root.AddChild("Part", new(i * 10, 0, 0))).ToList();
        parts.ForEach(part => part.Add(new MeshRenderer(look.Mesh, look.Material)));
        // The destroyed part stays in the list on purpose: the batch has to pass over it.
        parts[2].DestroyNow();

        RuntimeStaticBatchingController.Execute(parts, root);

        var drawn = Assert.Single(root.GetAllInChildren<MeshRenderer>(), each => each.Enabled);
        Assert.Equal(2 * look.Mesh.TriangleCount, drawn.Mesh.TriangleCount);
        // The living parts stand at 0 and 10 along X under a root at height 50, so their common
        // centre lies at (5, 50, 0) from the mesh's own.
        Assert.True(Vector3.Distance(drawn.Bounds.Center, look.Mesh.Bounds.Center + new Vector3(5, 50, 0)) < 0.01f);
    }

    [Fact]
    public void A_merged_model_keeps_each_piece_added_where_it_was_until_it_is_baked_anew()
    {
        using var pilot = Stage.Launch();
        var look = TargetLooks.All[0];
        var pieces = Enumerable.Range(0, 3).Select(i => Scenes.Active
            .Add(new SceneObject("Piece") { Position = new(i * 10, 50, 0) })
            .Add(new MeshRenderer(look.Mesh, look.Material))).ToList();
        var model = new MeshCombineController.CombineModel(look.Material);
        var drawn = model.Owner.Require<MeshRenderer>();

        pieces.ForEach(model.Add);
        // Pieces at 0, 10 and 20 have their middle at 10.
        AssertHolds(3, new(10, 50, 0));

        // Combining starts the model over with the given pieces alone. Piece 2 at 20 and then
        // piece 1 at 10 make two meshes around 15; anything kept from before would raise the
        // triangle count.
        model.CombineMeshes([pieces[2]]);
        model.Add(pieces[1]);
        AssertHolds(2, new(15, 50, 0));

        void AssertHolds(int count, Vector3 middle)
        {
            Assert.Equal(count * look.Mesh.TriangleCount, drawn.Mesh.TriangleCount);
            Assert.True(Vector3.Distance(drawn.Bounds.Center, look.Mesh.Bounds.Center + middle) < 0.01f);
        }
    }
}
