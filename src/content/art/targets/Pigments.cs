namespace Kerf.Content;

/// <summary>The colours that the things to cut have in common, so that they look like one set of toys.</summary>
internal static class Pigments
{
    public static readonly Color Red = Color.Hex(0xF5303F);
    public static readonly Color Tangerine = Color.Hex(0xFF8A14);
    public static readonly Color Yellow = Color.Hex(0xFFD21F);
    public static readonly Color Lime = Color.Hex(0x8FDC2E);
    public static readonly Color Leaf = Color.Hex(0x35B53A);
    public static readonly Color Forest = Color.Hex(0x14803A);
    public static readonly Color Aqua = Color.Hex(0x2FD5E6);
    public static readonly Color Blue = Color.Hex(0x2B83F6);
    public static readonly Color Violet = Color.Hex(0x9552F5);
    public static readonly Color Pink = Color.Hex(0xFF62A8);
    public static readonly Color Milk = Color.Hex(0xFFFCF4);
    public static readonly Color Vanilla = Color.Hex(0xFFF0BE);
    public static readonly Color Crumb = Color.Hex(0xFFDC8A);
    public static readonly Color Crust = Color.Hex(0xEC9B35);
    public static readonly Color Toffee = Color.Hex(0xBC6524);
    public static readonly Color Chocolate = Color.Hex(0x74391D);
    public static readonly Color Timber = Color.Hex(0xE59A4B);
    public static readonly Color Sapwood = Color.Hex(0xFFE0A3);
    public static readonly Color Gold = Color.Hex(0xFFC21F);
    public static readonly Color Steel = Color.Hex(0xB7C6DE);
    public static readonly Color Iron = Color.Hex(0x586894);
    public static readonly Color Ink = Color.Hex(0x262A4A);

    /// <summary>Round the wheel in steps small enough to read as one sweep up a stack.</summary>
    public static readonly Color[] Rainbow =
    [
        .. new uint[]
        {
            0xFF4757, 0xFF7A2F, 0xFFA91F, 0xFFD521, 0xB4E327, 0x55D43C,
            0x1FD6A0, 0x22C7F0, 0x3590FF, 0x6E66FF, 0xB055F7, 0xFF55B4,
        }.Select(Color.Hex),
    ];

    /// <summary>A few that stand well apart.</summary>
    public static readonly Color[] Brights = [Red, Yellow, Leaf, Blue, Violet, Pink];
}
