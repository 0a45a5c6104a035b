/*
 * Draws each pet line at each of its stages, one shot per pair, line by line.
 */
namespace Kerf.Sheets;

internal static class PetSheets
{
    public static Sheet All { get; } = new("pets", () =>
        Enumerable.Range(0, PetLooks.LineCount).SelectMany(line => Enumerable.Range(0, PetLooks.Stages)
            .Select(stage => new Shot($"{line + 1}.{stage + 1}", camera => Show(line, stage, camera)))))
    {
        Columns = 4,
        Rows = 2,
        ShotSize = (320, 320),
    };

    private static void Show(int line, int stage, Camera camera)
    {
        Studio.Exhibit(Pets.Still(line, stage));
        Studio.Frame(camera, Bounds.Around(new(0, 0.7f, 0), new(1.6f, 1.6f, 1.6f)));
        // Replaces the angles and position that Frame chose, keeping its table, field of view and
        // atmosphere settings.
        camera.Owner.Angles = new(14, -20, 0);
        camera.Owner.Position = new Vector3(0, 0.7f, 0) - camera.Owner.Forward * 7;
    }
}
