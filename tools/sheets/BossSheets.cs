/*
 * Draws the boss once per face on a single row of six. The table of names, textures and grin
 * offsets becomes one shot each, and Show builds the figure and aims the camera.
 */
using Kerf.Content;

namespace Kerf.Sheets;

/// <summary>The flying boss with each of its faces, as the player sees it.</summary>
internal static class BossSheets
{
    public static Sheet Faces { get; } = new("boss", () =>
        new (string Name, Texture Face, Vector2 Grin)[]
            {
                ("happy", BossFaces.Happy, default), ("grin", BossFaces.Happy, BossFaces.GrinOffset),
                ("flashing", BossFaces.Happy, BossFaces.GrinOffset / 2),
                ("neutral", BossFaces.Neutral, default), ("sad", BossFaces.Sad, default),
                ("dead", BossFaces.Dead, default),
            }
            .Select(face => new Shot(face.Name, camera => Show(face.Face, face.Grin, camera))))
    {
        Columns = 6,
        ShotSize = (320, 320),
    };

    private static void Show(Texture face, Vector2 grin, Camera camera)
    {
        var figure = Studio.Exhibit(BossModel.Figure(face, grin), Vector3.Up * 1.2f);
        // The halved offset serves as the mark of the flashing shot, and the zero offsets fail the
        // test. The material then gets the full GrinOffset, along with the flash.
        if (grin.Y is > 0 and < 0.5f)
        {
            // Single throws unless exactly one renderer carries the face texture.
            var skin = figure.GetAllInChildren<MeshRenderer>().Single(each => each.Material.Texture == face);
            skin.Material = skin.Material with { Emission = BossModel.Flash, TextureOffset = BossFaces.GrinOffset };
        }

        // Frame also aims the camera, so the angles and position below must come after it.
        Studio.Frame(camera, Bounds.Around(figure.Position, new Vector3(1.6f)));
        camera.Owner.Angles = new(5, 0, 0);
        camera.Owner.Position = figure.Position - camera.Owner.Forward * 7;
    }
}
