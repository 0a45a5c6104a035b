/*
 * Lets Skia drawing code paint into a pinned managed array that then becomes a texture's pixels,
 * and converts engine colours to Skia's.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kerf.Engine;

/// <summary>Where the 2D painter meets the engine's textures and colours.</summary>
public static class Painting
{
    public static Texture ToTexture(Vector2 pixels, Vector2 scale, Action<SKCanvas> paint)
    {
        var (width, height) = (Side(pixels.X), Side(pixels.Y));
        var bytes = new byte[width * height * 4];
        // Skia writes through a raw address, so the array must not move; the surface is disposed
        // on leaving the try block, before the pin is freed.
        var pin = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        try
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, pin.AddrOfPinnedObject());
            surface.Canvas.Scale(scale.X, scale.Y);
            paint(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }

        return new(width, height, bytes);

        // Rounds up within 1 to 4096: 0.2 gives 1.
        static int Side(float length) => Math.Clamp((int)MathF.Ceiling(length), 1, PictureCache.LargestSide);
    }

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
