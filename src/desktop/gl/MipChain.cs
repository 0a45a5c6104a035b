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

    [ThreadStatic]
    private static Tap[]? columns;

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
        var taps = Columns(width, toWidth);
        for (var y = 0; y < toHeight; y++)
        {
            var rows = Tap.Of(y, height, toHeight);
            var upper = from.Slice(rows.First * width * 4, width * 4);
            var lower = from.Slice(rows.Second * width * 4, width * 4);
            var line = to.Slice(y * toWidth * 4, toWidth * 4);
            for (var x = 0; x < toWidth; x++)
            {
                var (left, right, across) = (taps[x].First * 4, taps[x].Second * 4, taps[x].Weight);
                for (var channel = x * 4; channel < x * 4 + 4; channel++, left++, right++)
                {
                    var above = Blend(upper[left], upper[right], across);
                    line[channel] = (byte)Blend(above, Blend(lower[left], lower[right], across), rows.Weight);
                }
            }
        }
    }

    private static int Blend(int first, int second, int weight) => (first * One + (second - first) * weight + One / 2) >> 8;

    /// <summary>The taps of every column, worked out once for all the rows.</summary>
    private static Span<Tap> Columns(int width, int toWidth)
    {
        if (columns is null || columns.Length < toWidth)
            columns = new Tap[Math.Max(toWidth, 2 * (columns?.Length ?? 0))];

        for (var x = 0; x < toWidth; x++)
            columns[x] = Tap.Of(x, width, toWidth);

        return columns.AsSpan(0, toWidth);
    }

    /// <summary>The two larger texels on either side of a smaller one's centre, and how far it lies past the first.</summary>
    private readonly record struct Tap(int First, int Second, int Weight)
    {
        public static Tap Of(int index, int length, int toLength)
        {
            var center = (index + 0.5) * length / toLength - 0.5;
            var first = (int)Math.Floor(center);
            var weight = (int)Math.Round((center - first) * One);
            return new(Math.Clamp(first, 0, length - 1), Math.Clamp(first + 1, 0, length - 1), weight);
        }
    }
}
