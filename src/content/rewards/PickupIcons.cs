/*
 * Draws the event icons from simple shapes and path strings. Coordinates lie on a square of about
 * 100 units with its middle at (50, 50) and y pointing down, and later shapes cover earlier ones,
 * so the order within an icon matters. Each sprite is made once, when the class is initialised,
 * and Pickups.IconOf hands them out by type.
 */
using static Kerf.Content.Figure;

namespace Kerf.Content;

/// <summary>The things that events ask the player to collect.</summary>
internal static class PickupIcons
{
    /// <summary>
    /// Must stay above the sprites: static initialisers run from top to bottom, and sprites drawn
    /// earlier would see unset colours.
    /// </summary>
    private static readonly Color Dough = Color.Hex(0xE0A05A), Icing = Color.Hex(0xFF9CCB);

    public static Sprite Sun { get; } = Icon(
        Star(50, 50, 43, 30, points: 10).Softened(2).In(Theme.Amber),
        Circle(50, 50, 25).Flat(Theme.Gold));

    /// <summary>
    /// The candle comes first, so that the cake covers its foot. The icing's three drips have
    /// control points at y = 68, which brings the curve down to 63.
    /// </summary>
    public static Sprite Cake { get; } = Icon(
        Path("M50 42 V26").Stroked(7).In(Theme.Sky),
        Oval(50, 17, 5, 7).In(Theme.Gold),
        Box(15, 42, 70, 42, 8).In(Dough),
        Path("M15 50 Q15 42 23 42 H77 Q85 42 85 50 V58 Q73 68 62 58 Q50 68 38 58 Q27 68 15 58 Z").Flat(Icing));

    public static Sprite Cupcake { get; } = Icon(
        Path("M24 54 H76 L68 87 H32 Z").Softened(2).In(Theme.Sky),
        Path("M19 56 Q14 38 31 36 Q34 22 50 22 Q66 22 69 36 Q86 38 81 56 Z").In(Icing),
        Circle(50, 18, 8).In(Theme.Danger));

    public static Sprite IceCream { get; } = Icon(
        Path("M31 48 H69 L50 89 Z").Softened(2).In(Dough),
        Circle(50, 32, 22).In(Icing),
        Box(26, 40, 48, 14, 7).In(Icing));

    public static Sprite Gingerbread { get; } = Icon(
        Path("M22 46 H78 M50 44 V60 L35 81 M50 60 L65 81").Stroked(17).In(Dough),
        Circle(50, 25, 15).In(Dough),
        Path("M44 23 v1 M56 23 v1 M50 48 v1 M50 59 v1").Stroked(5).Flat(Theme.Cream));

    /// <summary>
    /// Both panels run from the top to the bottom of the ball, one round each side, and curve back
    /// inwards: across the middle, red covers 10 to 32, cream 32 to 68 and blue 68 to 90.
    /// </summary>
    public static Sprite Beachball { get; } = Icon(
        Circle(50, 50, 40).In(Theme.Cream),
        Path("M50 10 A40 40 0 0 0 50 90 Q14 50 50 10 Z").Flat(Theme.Danger),
        Path("M50 10 A40 40 0 0 1 50 90 Q86 50 50 10 Z").Flat(Theme.Sky));

    public static Sprite Bell { get; } = Icon(
        Circle(50, 79, 10).In(Theme.Amber),
        Path("M16 75 Q28 64 27 42 Q27 15 50 15 Q73 15 73 42 Q72 64 84 75 Z").Softened(2).In(Theme.Gold));

    /// <summary>
    /// A stroke is centred on its circle, so the dough covers radii 13.5 to 40.5 and the icing 17.5
    /// to 34.5; inside 13.5 is the hole.
    /// </summary>
    public static Sprite Donut { get; } = Icon(
        Circle(50, 50, 27).Stroked(27).In(Dough),
        Circle(50, 50, 26).Stroked(17).Flat(Icing),
        Path("M36 28 l6 -3 M68 34 l3 6 M66 69 l-6 3 M27 57 l2 6").Stroked(4).Flat(Theme.Cream));

    public static Sprite Honey { get; } = Icon(
        Box(19, 29, 62, 58, 22).In(Theme.Amber),
        Box(26, 15, 48, 16, 6).In(Dough),
        Box(34, 47, 32, 22, 7).Flat(Theme.Cream));

    public static Sprite Pizza { get; } = Icon(
        Path("M19 26 Q50 12 81 26 L50 87 Z").Softened(2).In(Theme.Gold),
        Path("M19 25 Q50 11 81 25").Stroked(11).In(Dough),
        Path("M40 38 v1 M60 42 v1 M49 60 v1").Stroked(12).Flat(Theme.Danger));

    /// <summary>
    /// Two half ellipses share the top edge at y = 32. Radii of 41 by 43 and 32 by 34 leave 9 units
    /// of rind at the sides and the bottom.
    /// </summary>
    public static Sprite Watermelon { get; } = Icon(
        Path("M9 32 H91 A41 43 0 0 1 9 32 Z").Softened(1).In(Theme.Green),
        Path("M18 32 H82 A32 34 0 0 1 18 32 Z").Flat(Theme.Danger),
        Path("M36 42 v4 M50 50 v4 M64 42 v4").Stroked(4).Flat(Theme.Navy));
}
