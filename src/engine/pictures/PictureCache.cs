/*
 * Keeps each run's painted textures by source, detail and colour: Get paints on a miss and stamps
 * the frame, and DropUnused forgets entries whose stamp is too old.
 */
global using PictureKey = (object Source, int Detail, Kerf.Engine.Color Color);

namespace Kerf.Engine;

/// <summary>Painted textures, kept for as long as they are being shown.</summary>
internal static class PictureCache
{
    public const int LargestSide = 4096;

    private const int FramesKept = 180;

    private static readonly PerRun<Dictionary<PictureKey, Entry>> Entries = new(() => []);

    public static Texture Get(PictureKey key, Func<PictureKey, Texture> paint)
    {
        // Stored only after painting, so a painter that throws leaves no entry.
        if (!Entries.Value.TryGetValue(key, out var entry))
            Entries.Value[key] = entry = new(paint(key));

        entry.LastUsed = Time.Frame;
        return entry.Texture;
    }

    public static void DropUnused()
    {
        // At frame 1000 this is 820: an entry last used at 820 stays, one at 819 goes.
        var oldest = Time.Frame - FramesKept;
        foreach (var (key, entry) in Entries.Value)
        {
            if (entry.LastUsed < oldest)
                Entries.Value.Remove(key);
        }
    }

    private sealed record Entry(Texture Texture)
    {
        public int LastUsed { get; set; }
    }
}
