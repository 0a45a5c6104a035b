namespace Kerf.Content;

internal enum Finish
{
    Matte,
    Glossy,
    Metallic,
}

/// <summary>
/// The one texture that colours every model: a fixed cube of all colours, 64 shades to a channel, each in every
/// finish. A face points at its paint with its UVs, which, unlike vertex colours, outlast a cut.
/// </summary>
internal static class Palette
{
    private const int Shades = 64;
    private const int Side = 512;

    private static readonly float[] Glosses = [0.2f, 0.5f, 0.85f];

    // With one texel to a colour, it covers the same UVs and leaves the finish to the material.
    private static readonly Texture ColorsAlone = new(Side, Side, Paint(1)) { IsPalette = true };

    /// <summary>Shows each face in its own finish.</summary>
    public static Material Material { get; } = new()
    {
        Texture = new(Side * Glosses.Length, Side, Paint(Glosses)) { IsPalette = true, AlphaIsGloss = true },
    };

    /// <summary>Makes a whole model glossy, like sweets, glaze and plastic.</summary>
    public static Material Glossy { get; } = new() { Texture = ColorsAlone, Gloss = Glosses[(int)Finish.Glossy] };

    /// <summary>Makes a whole model metallic.</summary>
    public static Material Metal { get; } = Glossy with { Gloss = Glosses[(int)Finish.Metallic] };

    public static Vector2 UvOf(Color color, Finish finish = Finish.Matte)
    {
        var cell = (Shade(color.R) * Shades + Shade(color.G)) * Shades + Shade(color.B);
        return new Vector2(cell % Side + ((int)finish + 0.5f) / Glosses.Length, cell / Side + 0.5f) / Side;
    }

    private static int Shade(float channel) => (int)MathF.Round(Maths.Clamp01(channel) * (Shades - 1));

    private static byte[] Paint(params float[] alphas)
    {
        var pixels = new byte[Side * Side * alphas.Length * 4];
        for (int cell = 0, at = 0; cell < Side * Side; cell++)
        {
            var (red, green, blue) = (Level(cell / Shades / Shades), Level(cell / Shades), Level(cell));
            foreach (var alpha in alphas)
                (pixels[at++], pixels[at++], pixels[at++], pixels[at++]) = (red, green, blue, (byte)(alpha * 255));
        }

        return pixels;

        static byte Level(int shade) => (byte)(shade % Shades * 255 / (Shades - 1));
    }
}
