/*
 * Gathers PNG files into contact sheets. Save sorts and groups them by file name and splits each
 * group into pages, and SavePage draws one page as a grid with a caption under each picture. Save
 * is an iterator, so a page is written only when the caller asks for its path.
 */
using SkiaSharp;

namespace Kerf.Sheets;

/// <summary>Screenshots already taken, such as the screen tests', scaled down side by side with their names.</summary>
internal static class PictureSheets
{
    private const int Columns = 6, Rows = 3, Height = 480;

    /// <summary>Writes a set of pages for each window size and language, and returns their paths.</summary>
    public static IEnumerable<string> Save(string folder, string source)
    {
        // The first two dash-separated parts of the name form the group and the rest the caption:
        // a-b-c-d.png goes to group a-b as "c-d". Ordinal sorting keeps the order independent of
        // culture.
        var groups = Directory.GetFiles(source, "*.png").Order(StringComparer.Ordinal)
            .GroupBy(path => string.Join('-', Path.GetFileNameWithoutExtension(path).Split('-').Take(2)));
        foreach (var group in groups)
        {
            foreach (var (page, pictures) in group.Chunk(Columns * Rows).Index())
            {
                var path = Path.Combine(folder, $"screens-{group.Key}-{page + 1}.png");
                SavePage(pictures, path);
                yield return path;
            }
        }
    }

    private static void SavePage(string[] pictures, string path)
    {
        using var first = SKBitmap.Decode(pictures[0]);
        // The first picture sets the cell width for the page, and the others are stretched to fit:
        // 720 x 1280 gives 720 * 480 / 1280 = 270.
        var width = first.Width * Height / first.Height;
        // Rows are rounded up, so 7 pictures take (7 + 5) / 6 = 2. The extra 28 pixels per row
        // hold the caption.
        using var page = new SKBitmap(Columns * width, (pictures.Length + Columns - 1) / Columns * (Height + 28));
        using var canvas = new SKCanvas(page);
        using var font = new SKFont(SKTypeface.Default, 17);
        using var ink = new SKPaint { Color = new(0xFF23407C), IsAntialias = true };
        canvas.Clear(SKColors.White);
        foreach (var (i, picture) in pictures.Index())
        {
            using var image = SKImage.FromEncodedData(picture);
            var (left, top) = (i % Columns * width, i / Columns * (Height + 28));
            canvas.DrawImage(image, new SKRect(left, top, left + width, top + Height), SKSamplingOptions.Default);
            var name = string.Join('-', Path.GetFileNameWithoutExtension(picture).Split('-').Skip(2));
            canvas.DrawText(name, left + 8, top + Height + 20, SKTextAlign.Left, font, ink);
        }

        using var png = page.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
