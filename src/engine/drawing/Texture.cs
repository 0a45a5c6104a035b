namespace Kerf.Engine;

/// <summary>A picture for the renderer: premultiplied RGBA bytes, top row first. UV (0, 0) is the top left.</summary>
public class Texture(int width, int height, byte[] pixels)
{
    public int Width => width;

    public int Height => height;

    public byte[] Pixels => pixels;

    /// <summary>Each face takes the one colour that its UVs point at.</summary>
    public bool IsPalette { get; init; }

    public bool Repeats { get; init; }

    /// <summary>For a palette: alpha is not opacity but each colour's gloss, in place of the material's.</summary>
    public bool AlphaIsGloss { get; init; }

    public int Version { get; private set; }

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;
}
