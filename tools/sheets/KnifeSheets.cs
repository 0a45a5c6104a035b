/*
 * Draws the knives of the basic, reward and progression sets on one sheet, in the order they are
 * concatenated, each labelled with its look's name.
 */
namespace Kerf.Sheets;

internal static class KnifeSheets
{
    public static Sheet All { get; } = new("knives", () =>
        BasicKnives.All.Concat(RewardKnives.Common).Concat(RewardKnives.Rare).Concat(ProgressionKnives.All)
            .Concat(RewardKnives.Streak)
            .Select(look => new Shot(look.Name, camera => Show(look, camera))))
    {
        Columns = 8,
        ShotSize = (240, 240),
    };

    private static void Show(KnifeLook look, Camera camera)
    {
        Studio.Show(look.Model.NewRenderer()).LocalAngles = new(42, 0, 0);
        (camera.FieldOfView, camera.Owner.Angles) = (14, new(10, -78, 0));
        // Backs off 8 units against the view direction, so the angles must be set first.
        camera.Owner.Position = new Vector3(0, 0.15f, 0.2f) - camera.Owner.Forward * 8;
    }
}
