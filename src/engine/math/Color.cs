namespace Kerf.Engine;

/// <summary>A colour as a painter picks it: sRGB, not premultiplied, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(1, 1, 1, 0);

    /// <summary>From <c>0xRRGGBB</c>.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>From hue, saturation and value, each from 0 to 1.</summary>
    public static Color Hsv(float hue, float saturation, float value)
    {
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(float offset)
        {
            var sector = Maths.Repeat(offset + hue * 6, 6);
            return value * (1 - saturation * Maths.Clamp01(MathF.Min(sector, 4 - sector)));
        }
    }

    /// <summary>Hue, saturation and value, each from 0 to 1; the inverse of <see cref="Hsv"/>.</summary>
    public (float Hue, float Saturation, float Value) ToHsv()
    {
        var (max, min) = (MathF.Max(R, MathF.Max(G, B)), MathF.Min(R, MathF.Min(G, B)));
        var range = max - min;
        if (range <= 0)
            return (0, 0, max);

        var sector = max == R ? (G - B) / range : max == G ? 2 + (B - R) / range : 4 + (R - G) / range;
        return (Maths.Repeat(sector, 6) / 6, range / max, max);
    }

    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color operator *(Color left, Color right) => From(left.ToVector() * right.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>Darkens towards a deep blue rather than black, which keeps candy colours from turning muddy.</summary>
    public Color Darker(float amount) => Lerp(this, new(R * R * 0.35f, G * G * 0.3f, B * 0.45f + 0.06f, A), amount);

    public Vector4 ToVector() => new(R, G, B, A);
}
