namespace Kerf.Desktop;

/// <summary>
/// The smaller copies of a picture, each half the last down to a pixel, filtered as the GL filters when it makes
/// them. A software renderer makes its own with a draw and a wait for each level, which stalled every frame that
/// showed a new text; here they cost a pass over the bytes.
/// </summary>
internal static class MipChain
{
    private const int One = 256;

    [ThreadStatic]
    private static byte[]? scratch;

    public delegate void Level(int level, int width, int height, ReadOnlySpan<byte> pixels);

    /// <summary>Hands each level below the first to <paramref name="take"/>, largest first.</summary>
    public static void Build(ReadOnlySpan<byte> pixels, int width, int height, Level take)
    {
        var all = Scratch(Below(width, height));
        var source = pixels;
        for (var level = 1; width > 1 || height > 1; level++)
        {
            var (smallerWidth, smallerHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            var smaller = all.AsSpan(0, smallerWidth * smallerHeight * 4);
            Halve(source, width, height, smaller, smallerWidth, smallerHeight);
            take(level, smallerWidth, smallerHeight, smaller);
            source = smaller;
            (width, height) = (smallerWidth, smallerHeight);
            all = all[smaller.Length..];
        }
    }

    /// <summary>The bytes of all the levels below the first.</summary>
    private static int Below(int width, int height)
    {
        var bytes = 0;
        while (width > 1 || height > 1)
        {
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            bytes += width * height * 4;
        }

        return bytes;
    }

    private static ArraySegment<byte> Scratch(int length)
    {
        if (scratch is null || scratch.Length < length)
            scratch = new byte[Math.Max(length, 2 * (scratch?.Length ?? 0))];

        return new(scratch, 0, length);
    }

    /// <summary>
    /// Each smaller pixel blends the four larger ones nearest its centre, across and then down, with weights of
    /// eight bits and rounding at each step, as the software renderer does: its own levels and these are the same.
    /// </summary>
    private static void Halve(ReadOnlySpan<byte> from, int width, int height, Span<byte> to, int toWidth, int toHeight)
    {
        for (var y = 0; y < toHeight; y++)
        {
            var (top, bottom, down) = Taps(y, height, toHeight);
            var (upperRow, lowerRow) = (top * width * 4, bottom * width * 4);
            for (var x = 0; x < toWidth; x++)
            {
                var (left, right, across) = Taps(x, width, toWidth);
                var (first, second) = (left * 4, right * 4);
                var at = (y * toWidth + x) * 4;
                for (var channel = 0; channel < 4; channel++)
                {
                    var upper = Blend(from[upperRow + first + channel], from[upperRow + second + channel], across);
                    var lower = Blend(from[lowerRow + first + channel], from[lowerRow + second + channel], across);
                    to[at + channel] = (byte)Blend(upper, lower, down);
                }
            }
        }
    }

    private static int Blend(int first, int second, int weight) => (first * One + (second - first) * weight + One / 2) >> 8;

    /// <summary>The two larger texels on either side of a smaller one's centre, and how far it lies past the first.</summary>
    private static (int First, int Second, int Weight) Taps(int index, int length, int toLength)
    {
        var center = (index + 0.5) * length / toLength - 0.5;
        var first = (int)Math.Floor(center);
        var weight = (int)Math.Round((center - first) * One);
        return (Math.Clamp(first, 0, length - 1), Math.Clamp(first + 1, 0, length - 1), weight);
    }
}
