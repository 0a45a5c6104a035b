/*
 * Renders a sheet's shots and lays them out on PNG pages. Save sets up the runtime and an
 * offscreen view, then splits the shots into pages; SavePage draws the grid, calling Take for each
 * picture. Take stages a shot in a freshly loaded scene and captures it. The view is shared by the
 * shots of one Save.
 */
using Kerf.Desktop;
using SkiaSharp;

namespace Kerf.Sheets;

/// <summary>One picture of a sheet. <c>Stage</c> fills an empty scene and aims the camera that it is handed.</summary>
internal sealed record Shot(string Label, Action<Camera> Stage);

/// <summary>Labelled pictures side by side, drawn by the game's renderer, on as many pages as they need.</summary>
internal sealed record Sheet(string Name, Func<IEnumerable<Shot>> Shots)
{
    public int Columns { get; init; } = 5;

    public int Rows { get; init; } = 5;

    public (int Width, int Height) ShotSize { get; init; } = (360, 320);

    /// <summary>Writes the pages and returns their paths.</summary>
    public List<string> Save(string folder)
    {
        // The runtime must exist before Shots() is enumerated, as making the shots may already
        // build game objects. The fixed seed is the same for each sheet.
        using var runtime = new Runtime(new() { Seed = 1, Log = entry => Console.Error.WriteLine(entry) });
        using var view = new OffscreenView();
        Scenes.Recipes.Add(new("Studio", () => []));
        // Renders at cell size, because SavePage draws the captures without scaling them.
        Screen.Resize(ShotSize.Width, ShotSize.Height);
        Quality.Level = Quality.Highest;

        var paths = new List<string>();
        foreach (var shots in Shots().Chunk(Columns * Rows))
        {
            // The count is read before the path is added, so pages are numbered from 1.
            paths.Add(Path.Combine(folder, $"{Name}-{paths.Count + 1}.png"));
            SavePage(shots, view, paths[^1]);
        }

        return paths;
    }

    private void SavePage(Shot[] shots, OffscreenView view, string path)
    {
        var (width, height) = ShotSize;
        // The last page is only as tall as it needs: with 5 columns, 7 shots take (7 + 4) / 5 = 2
        // rows.
        using var page = new SKBitmap(Columns * width, (shots.Length + Columns - 1) / Columns * height);
        using var canvas = new SKCanvas(page);
        using var font = new SKFont(SKTypeface.Default, 17);
        using var ink = new SKPaint { Color = new(0xFF23407C), IsAntialias = true };
        canvas.Clear(SKColors.White);
        foreach (var (i, shot) in shots.Index())
        {
            var (left, top) = (i % Columns * width, i / Columns * height);
            using var picture = Take(shot, view);
            canvas.DrawImage(picture, left, top, SKSamplingOptions.Default);
            canvas.DrawText(shot.Label, left + 10, top + height - 10, SKTextAlign.Left, font, ink);
        }

        using var png = page.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    private static SKImage Take(Shot shot, OffscreenView view)
    {
        // Loading again for each shot keeps the last one's exhibits out of the picture.
        Scenes.Load(0);
        Runtime.Current.Frame(0);
        shot.Stage(Scenes.Active.Add(new SceneObject("Camera")).Add(new Camera()));
        // Runs a frame after staging, so that the capture comes after what Stage added.
        Runtime.Current.Frame(0);
        using var pixels = view.Capture();
        return SKImage.FromBitmap(pixels);
    }
}
