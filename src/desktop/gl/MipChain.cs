using System.Buffers;

namespace Kerf.Desktop;

/// <summary>
/// The smaller copies of a picture, made on the CPU. A software GL makes them with a draw for each level, which costs
/// a millisecond or more for even the smallest label, and far more while it compiles the draw for each new size.
/// Each texel is sampled where the driver's own blit would sample it: the average of two by two where a side halves
/// exactly, and two texels blended by their distance where a side is odd.
/// </summary>
internal static class MipChain
{
    private const int Channels = 4;
    private const int One = 256;

    /// <summary>Calls <paramref name="upload"/> with each level below the first, down to one texel.</summary>
    public static void Shrink(ReadOnlySpan<byte> pixels, int width, int height, Upload upload)
    {
        if (width <= 1 && height <= 1)
            return;

        var pool = ArrayPool<byte>.Shared;
        var largest = Math.Max(1, width / 2) * Math.Max(1, height / 2) * Channels;
        byte[] front = pool.Rent(largest), back = pool.Rent(largest);
        try
        {
            var source = pixels;
            for (var level = 1; width > 1 || height > 1; level++)
            {
                var (smallerWidth, smallerHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
                var target = front.AsSpan(0, smallerWidth * smallerHeight * Channels);
                Halve(source, width, height, target, smallerWidth, smallerHeight);
                upload(level, smallerWidth, smallerHeight, target);
                source = target;
                (width, height, front, back) = (smallerWidth, smallerHeight, back, front);
            }
        }
        finally
        {
            pool.Return(front);
            pool.Return(back);
        }
    }

    public delegate void Upload(int level, int width, int height, ReadOnlySpan<byte> pixels);

    private static void Halve(
        ReadOnlySpan<byte> source, int width, int height, Span<byte> target, int newWidth, int newHeight)
    {
        for (var y = 0; y < newHeight; y++)
        {
            var (top, bottom, down) = Taps(y, height, newHeight);
            var (upper, lower) = (top * width * Channels, bottom * width * Channels);
            for (var x = 0; x < newWidth; x++)
            {
                var (left, right, across) = Taps(x, width, newWidth);
                var (near, far, to) = (left * Channels, right * Channels, (y * newWidth + x) * Channels);
                for (var c = 0; c < Channels; c++)
                {
                    var above = source[upper + near + c] * (One - across) + source[upper + far + c] * across;
                    var below = source[lower + near + c] * (One - across) + source[lower + far + c] * across;
                    target[to + c] = (byte)((above * (One - down) + below * down + One * One / 2) >> 16);
                }
            }
        }
    }

    /// <summary>The two texels either side of where the centre of texel <paramref name="index"/> falls.</summary>
    private static (int First, int Second, int Weight) Taps(int index, int size, int newSize)
    {
        var at = (index + 0.5f) * size / newSize - 0.5f;
        var first = Math.Clamp((int)MathF.Floor(at), 0, size - 1);
        var second = Math.Min(first + 1, size - 1);
        var weight = (int)MathF.Round((at - MathF.Floor(at)) * One);
        return (first, second, Math.Clamp(weight, 0, One));
    }
}
