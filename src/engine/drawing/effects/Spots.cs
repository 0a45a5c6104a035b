/*
 * Paints each picture once, in code, by asking an opacity function about every pixel, with places
 * running from -1 to 1 on both axes.
 */
namespace Kerf.Engine;

/// <summary>The white, soft-edged pictures that effects are made of.</summary>
internal static class Spots
{
    private const int Side = 64;

    public static readonly Texture Glow = Paint(at => MathF.Pow(Fade(0, 1, at.Length()), 1.5f));

    public static readonly Texture Blob = Paint(at => Fade(0.3f, 1, at.Length()));

    public static readonly Texture Disc = Paint(at => Fade(0.8f, 0.97f, at.Length()));

    public static readonly Texture Star = Paint(at =>
        Fade(0.85f, 1.05f, MathF.Pow(MathF.Abs(at.X), 0.55f) + MathF.Pow(MathF.Abs(at.Y), 0.55f))
        + 0.35f * Fade(0, 0.7f, at.Length()));

    /// <summary>Runs from left to right.</summary>
    public static readonly Texture Band = Paint(at => Fade(0.7f, 1, MathF.Abs(at.Y)));

    /// <summary>
    /// Falls smoothly from 1 to 0 as the value goes from the first bound to the second, since
    /// InverseLerp gets them swapped: Fade(0.3, 1, 0.65) has t = 0.5 and gives 0.5.
    /// </summary>
    private static float Fade(float from, float to, float value)
    {
        var t = Maths.InverseLerp(to, from, value);
        return t * t * (3 - 2 * t);
    }

    private static Texture Paint(Func<Vector2, float> opacity)
    {
        var pixels = new byte[Side * Side * 4];
        for (var i = 0; i < Side * Side; i++)
        {
            var at = new Vector2(i % Side, i / Side) * 2 / (Side - 1) - Vector2.One;
            // All four channels take the opacity, which makes the white premultiplied; the clamp
            // matters because Star's two terms can add up to more than 1.
            pixels.AsSpan(i * 4, 4).Fill((byte)(Maths.Clamp01(opacity(at)) * 255));
        }

        return new(Side, Side, pixels);
    }
}
