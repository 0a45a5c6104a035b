/*
 * Draws two sheets: level chunks seen from the side, and a small staged scene for each world look.
 * The shots come from delegates, so chunks are built when the sheet is saved, not when these
 * properties are initialised.
 */
using Kerf.Content;

namespace Kerf.Sheets;

/// <summary>The chunks from the side, and each world as the player sees it.</summary>
internal static class LevelSheets
{
    public static Sheet ChunkSheet { get; } = new("chunks", () =>
        Chunks.Pool.Concat(Chunks.Extra)
            .Select((chunk, i) => new Shot($"{i} {NameOf(chunk)}", camera => ShowChunk(chunk, camera))))
    {
        Columns = 4,
        Rows = 5,
        ShotSize = (480, 280),
    };

    public static Sheet WorldSheet { get; } = new("worlds", () =>
        Worlds.Looks.Select(look => new Shot(look.Name, camera => ShowWorld(look, camera))))
    {
        Columns = 6,
        ShotSize = (360, 640),
    };

    /// <summary>
    /// Builds a whole chunk just to read its name; ShowChunk builds another for the picture.
    /// </summary>
    private static string NameOf(Template chunk) => chunk.Build().Name;

    private static void ShowChunk(Template chunk, Camera camera)
    {
        var built = chunk.Build();
        // The connection's Z serves as the chunk's length, and the camera aims at half of it: a
        // length of 20 centres the view on z = 10.
        var length = built.Require<TransformConnectionsHandler>().GetMyTransformConnection().Z;
        Studio.Exhibit(built);
        (camera.FieldOfView, camera.Owner.Angles) = (17, new(12, -72, 0));
        camera.Owner.Position = new Vector3(0, 2.2f, length / 2) - camera.Owner.Forward * 40;
        (Atmosphere.Fog, Atmosphere.HeightFog, Atmosphere.ShadowDistance) = (false, LevelContent.Haze, 60);
    }

    private static void ShowWorld(WorldLook look, Camera camera)
    {
        Studio.Exhibit(Scenery.Along(look, default, 20));
        // The platforms leave a gap from 9 to 11, and the middle one is raised to 1, which is why
        // the spikes at z = 13 sit at y = 1.
        foreach (var (from, to, height) in new[] { (-6f, 9f, 0f), (11, 16, 1), (16, 60, 0) })
            Studio.Exhibit(Track.Platform(look, from, to, height));

        Studio.Exhibit(Targets.Stack(
            [.. Enumerable.Range(0, 10).Select(TargetLooks.Of(MissionSliceTargetType.block).Variant)]), new(0, 0, 7));
        Studio.Exhibit(Hazards.SpikeBed(1.5f), new(0, 1, 13));
        Studio.Exhibit(KnifeModels.Default.Build(), new(0, 2, 3)).Angles = new(120, 0, 0);

        // Looks the knife up by name, so it must be exhibited before this.
        var follow = Scenes.Active.Add(CameraContent.FollowCamera(Scenes.FindNamed("Knife")!).Owner);
        camera.Owner.Add(new CameraDirector());
        follow.Require<VirtualCamera>().Snap();
        // First throws if no world's worldName equals the look's name.
        Scenes.Active.Add(new SceneObject("Sky")).Add(new SkyBoxChanger())
            .ForceSkyBox(Worlds.All.First(world => world.worldName == look.Name).skyBoxSetting);
        (Atmosphere.Fog, Atmosphere.HeightFog) = (true, LevelContent.Haze);
    }
}
