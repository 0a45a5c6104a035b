/*
 * Checks the smaller copies that MipChain.Shrink makes of a picture: their sizes and numbers, and
 * how texels are averaged for even and odd sides. Levels gathers what Shrink hands to its callback
 * into a list, in the order of the calls.
 */
using Kerf.Desktop;

namespace Kerf.Tests;

public sealed class MipChainTests
{
    /// <summary>
    /// Halving rounds down but stops at 1, so 5x3 becomes 2x1, and a 2 wide picture stays 1 wide
    /// while its height goes on from 15 to 7, 3 and 1. A single texel has no smaller copy.
    /// </summary>
    [Theory]
    [InlineData(8, 8, "4x4 2x2 1x1")]
    [InlineData(5, 3, "2x1 1x1")]
    [InlineData(2, 960, "1x480 1x240 1x120 1x60 1x30 1x15 1x7 1x3 1x1")]
    [InlineData(1, 1, "")]
    public void Each_level_halves_both_sides_down_to_one_texel(int width, int height, string levels)
    {
        var made = Levels(new byte[width * height * 4], width, height);

        Assert.Equal(levels, string.Join(" ", made.Select(level => $"{level.Width}x{level.Height}")));
        // Numbers start at 1, since level 0 is the picture itself.
        Assert.Equal(Enumerable.Range(1, made.Count), made.Select(level => level.Level));
    }

    [Fact]
    public void An_even_side_averages_two_by_two_and_keeps_each_channel_apart()
    {
        byte[] pixels =
        [
            0, 10, 200, 255, 100, 30, 0, 255, 7, 7, 7, 7, 9, 9, 9, 9,
            50, 10, 0, 255, 250, 30, 100, 255, 8, 8, 8, 8, 8, 8, 8, 8,
        ];

        var first = Levels(pixels, 4, 2)[0];

        // The first texel's red is (0 + 100 + 50 + 250) / 4 = 100, and its blue (200 + 0 + 0 +
        // 100) / 4 = 75. The second texel is (7 + 9 + 8 + 8) / 4 = 8 in each channel.
        Assert.Equal([100, 20, 75, 255, 8, 8, 8, 8], first.Pixels);
    }

    [Fact]
    public void An_odd_side_blends_the_two_texels_either_side_of_each_new_centre()
    {
        // Five texels become two, whose centres fall a quarter of the way from the second to the first and from the
        // fourth to the fifth.
        byte[] row = [.. new byte[] { 0, 40, 80, 120, 200 }.SelectMany(value => new[] { value, value, value, value })];

        var first = Levels(row, 5, 1)[0];

        // The first is 0.25 * 0 + 0.75 * 40 = 30, the second 0.75 * 120 + 0.25 * 200 = 140.
        Assert.Equal([30, 30, 30, 30, 140, 140, 140, 140], first.Pixels);
    }

    [Fact]
    public void A_flat_picture_stays_flat_at_every_level()
    {
        // Both sides are odd at first and halve through odd and even sizes, so weights that do not
        // add up to one would shift the colour.
        var pixels = Enumerable.Range(0, 37 * 23).SelectMany(_ => new byte[] { 12, 34, 56, 78 }).ToArray();

        Assert.All(Levels(pixels, 37, 23), level => Assert.All(
            level.Pixels.Chunk(4), texel => Assert.Equal([12, 34, 56, 78], texel)));
    }

    private static List<(int Level, int Width, int Height, byte[] Pixels)> Levels(byte[] pixels, int width, int height)
    {
        var made = new List<(int, int, int, byte[])>();
        MipChain.Shrink(pixels, width, height, (level, w, h, texels) => made.Add((level, w, h, texels.ToArray())));
        return made;
    }
}
