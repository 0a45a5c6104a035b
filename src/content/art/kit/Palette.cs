namespace Kerf.Content;

/// <summary>
/// The one texture that colours every model: a fixed cube of all colours, 64 shades to a channel. A face points at
/// its colour with its UVs, which, unlike vertex colours, outlast a cut.
/// </summary>
internal static class Palette
{
    private const int Shades = 64;
    private const int Side = 512;

    public static Material Material { get; } = new() { Texture = Paint() };

    /// <summary>For sweets, glaze and plastic.</summary>
    public static Material Glossy { get; } = Material with { Gloss = 0.5f };

    public static Material Metal { get; } = Material with { Gloss = 0.85f };

    public static Vector2 UvOf(Color color)
    {
        var texel = (Shade(color.R) * Shades + Shade(color.G)) * Shades + Shade(color.B);
        return new Vector2(texel % Side + 0.5f, texel / Side + 0.5f) / Side;
    }

    private static int Shade(float channel) => (int)MathF.Round(Maths.Clamp01(channel) * (Shades - 1));

    private static Texture Paint()
    {
        var pixels = new byte[Side * Side * 4];
        for (var texel = 0; texel < Side * Side; texel++)
        {
            pixels[texel * 4] = Level(texel / Shades / Shades);
            pixels[texel * 4 + 1] = Level(texel / Shades % Shades);
            pixels[texel * 4 + 2] = Level(texel % Shades);
            pixels[texel * 4 + 3] = 255;
        }

        return new(Side, Side, pixels) { Smooth = false };

        static byte Level(int shade) => (byte)(shade * 255 / (Shades - 1));
    }
}
