using System.Buffers.Binary;
using SkiaSharp;

namespace Kerf.MacApp;

/// <summary>An .icns file: the icon painted at each size the Finder and the Dock ask for, each kept as a PNG.</summary>
internal static class IconFile
{
    private static readonly (string Type, int Side)[] Sizes = [("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    public static byte[] Of(Func<int, SKBitmap> paint)
    {
        var entries = Sizes.Select(size => (size.Type, Png: Png(paint(size.Side)))).ToList();
        using var file = new MemoryStream();
        Write(file, "icns", 8 + entries.Sum(entry => 8 + entry.Png.Length));
        foreach (var (type, png) in entries)
        {
            Write(file, type, 8 + png.Length);
            file.Write(png);
        }

        return file.ToArray();
    }

    private static byte[] Png(SKBitmap bitmap)
    {
        using (bitmap)
        using (var data = bitmap.Encode(SKEncodedImageFormat.Png, 100))
            return data.ToArray();
    }

    /// <summary>A four-letter type and a length that counts its own eight bytes, high byte first.</summary>
    private static void Write(Stream file, string type, int length)
    {
        Span<byte> header = stackalloc byte[8];
        System.Text.Encoding.ASCII.GetBytes(type, header);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        file.Write(header);
    }
}
