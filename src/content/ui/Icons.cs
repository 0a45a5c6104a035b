/*
 * Draws the shared icons in code, as lists of figures that run from back to front. Each sprite is
 * made once, by a static initializer, and handed out from then on. Icon paints the navy rims of
 * all figures that are not flat before any fill, so touching parts merge into one outlined sticker
 * and no rim cuts across a neighbour. Flat figures serve as details on top. A turn belongs to a
 * single figure, so the parts of a tilted icon must each repeat it.
 */
using static Kerf.Content.Figure;

namespace Kerf.Content;

/// <summary>The icons that several screens share. A feature paints its own with <see cref="Figure"/> too.</summary>
internal static class Icons
{
    /// <summary>
    /// Static initializers run in the order they are written, so these colours must stay above the
    /// icons that use them; further down, they would still be unset when read.
    /// </summary>
    private static readonly Color Steel = Color.Hex(0xDDE8F7);
    private static readonly Color DeepGold = Color.Hex(0xF29B12);
    private static readonly Color Shine = Color.White.WithAlpha(0.75f);

    /// <summary>
    /// The gleam follows an arc of radius 35 and is 5 wide, which keeps it on the band between the
    /// inner disc at 31 and the edge at 43.
    /// </summary>
    public static Sprite Coin { get; } = Icon(
        Circle(50, 50, 43).In(Theme.Gold),
        Circle(50, 50, 31).Flat(DeepGold),
        Star(50, 51.5f, 19, 9.5f).Softened(3).Flat(Theme.Gold.Lighter(0.45f)),
        Path("M17 38 A35 35 0 0 1 36 18").Stroked(5).Flat(Shine));

    /// <summary>
    /// Each bar runs through the middle and makes two teeth, so four bars at 0, 45, 90 and 135
    /// degrees give eight. They reach 42 from the centre, 11 beyond the hub.
    /// </summary>
    public static Sprite Gear { get; } = Icon([
        .. Enumerable.Range(0, 4).Select(tooth => Box(40, 8, 20, 84, 6).Turned(tooth * 45).In(Steel)),
        Circle(50, 50, 31).In(Steel),
        Circle(50, 50, 13).Flat(Theme.Navy),
    ]);

    /// <summary>Marks whatever costs a video.</summary>
    public static Sprite Video { get; } = Icon(
        Box(8, 19, 84, 62, 16),
        Path("M42 37 L64 50 L42 63 Z").Softened(4).Flat(Theme.Navy));

    /// <summary>
    /// A stroked figure is drawn as a line and never filled. Its rim is the same line at 19 + 9 =
    /// 28 wide, which leaves 4.5 of navy showing on each side.
    /// </summary>
    public static Sprite Close { get; } = Icon(Path("M27 27 L73 73 M73 27 L27 73").Stroked(19));

    public static Sprite Check { get; } = Icon(Path("M20 53 L41 74 L81 29").Stroked(19).In(Theme.Green));

    public static Sprite Back { get; } = Icon(Path("M60 20 L30 50 L60 80").Stroked(19));

    public static Sprite Plus { get; } = Icon(Path("M50 20 V80 M20 50 H80").Stroked(19));

    /// <summary>
    /// The arc's flags take it the long way round, clockwise from the lower right, to end at the
    /// arrowhead.
    /// </summary>
    public static Sprite Restart { get; } = Icon(
        Path("M76 62 A29 29 0 1 1 66 28").Stroked(16),
        Path("M84 14 V44 H54 Z").Softened(3));

    /// <summary>
    /// The shackle comes before the body, whose top at 43 covers the line ends at 46.
    /// </summary>
    public static Sprite Lock { get; } = Icon(
        Path("M32 46 V32 A18 18 0 0 1 68 32 V46").Stroked(11).In(Steel),
        Box(18, 43, 64, 48, 12).In(Theme.Gold),
        Circle(50, 62, 7).Flat(Theme.Navy),
        Path("M50 64 V76").Stroked(7).Flat(Theme.Navy));

    public static Sprite Speaker { get; } = Icon(
        Path("M12 39 H26 L47 21 V79 L26 61 H12 Z").Softened(3).In(Theme.Sky),
        Path("M65 38 Q73 50 65 62 M77 26 Q95 50 77 74").Stroked(7).Flat(Theme.Navy));

    public static Sprite Vibration { get; } = Icon(
        Box(31, 12, 38, 76, 9).In(Theme.Violet),
        Box(37, 20, 26, 52, 4).Flat(Theme.Cream),
        Path("M17 32 L9 44 L17 56 L9 68 M83 32 L91 44 L83 56 L91 68").Stroked(6).Flat(Theme.Navy));

    public static Sprite Home { get; } = Icon(
        Box(22, 44, 56, 44, 7).In(Theme.Cream),
        Path("M12 50 L50 14 L88 50 Z").Softened(4).In(Theme.Danger),
        Box(41, 63, 18, 25, 5).Flat(Theme.Navy));

    /// <summary>
    /// Drawn upright, then every part turns 45 degrees about the icon's middle. The blade may
    /// therefore start above the square: its corner at (40, -2) lands near (80, 6).
    /// </summary>
    public static Sprite Knife { get; } = Icon(
        Path("M40 60 V-2 Q68 14 66 60 Z").Softened(1.5f).Turned(45).In(Steel),
        Box(39, 62, 17, 38, 8).Turned(45).In(Theme.Danger),
        Box(33, 57, 38, 9, 4.5f).Turned(45).In(Theme.Gold),
        Path("M47 50 V16").Stroked(4).Turned(45).Flat(Color.White));

    /// <summary>
    /// The tip turns by 62 degrees and the other parts by 35, which sets the two pieces at an angle
    /// to each other.
    /// </summary>
    public static Sprite BrokenKnife { get; } = Icon(
        Path("M31 34 V8 Q53 16 56 38 L48 31 L41 40 Z").Softened(1.5f).Turned(62).In(Steel),
        Path("M38 64 V50 L47 54 L54 46 L63 53 V64 Z").Softened(1.5f).Turned(35).In(Steel),
        Box(38, 66, 16, 32, 8).Turned(35).In(Theme.Danger),
        Box(32, 61, 37, 9, 4.5f).Turned(35).In(Theme.Gold));

    /// <summary>
    /// The pips take the same 12 degree turn as the box, or they would slip out of line with its
    /// sides.
    /// </summary>
    public static Sprite Dice { get; } = Icon([
        Box(14, 14, 72, 72, 16).Turned(12),
        .. new[] { (33, 33), (67, 33), (50, 50), (33, 67), (67, 67) }.Select(pip => Circle(pip.Item1, pip.Item2, 7)
            .Turned(12).Flat(Theme.Navy)),
    ]);

    public static Sprite Star { get; } = Icon(Figure.Star(50, 54, 40, 21).Softened(5).In(Theme.Gold));

    /// <summary>A seal to put a number on.</summary>
    public static Sprite Burst { get; } = Icon(Figure.Star(50, 50, 42, 35, points: 12).Softened(2).In(Theme.Violet));

    /// <summary>
    /// Flat without a colour keeps the default white and drops the shading, so this is a plain
    /// white shape with no rim.
    /// </summary>
    public static Sprite Sparkle { get; } = new(100, 100, canvas =>
        Path("M50 2 Q55 45 98 50 Q55 55 50 98 Q45 55 2 50 Q45 45 50 2 Z").Flat().PaintOn(canvas));

    /// <summary>
    /// Control points such as -14 and 114 may lie outside the square, since they only pull the
    /// curve: its left side stops near x 14.
    /// </summary>
    public static Sprite Heart { get; } = Icon(
        Path("M50 87 C-14 46 22 -4 50 30 C78 -4 114 46 50 87 Z").Softened(2).In(Theme.Danger),
        Path("M22 40 Q23 29 33 28").Stroked(6).Flat(Shine));

    public static Sprite Flame { get; } = Icon(
        Path("M52 8 C56 30 82 40 82 63 A32 29 0 0 1 18 63 C18 50 24 42 31 36 Q32 46 39 48 C36 32 42 17 52 8 Z")
            .In(Theme.Flame),
        Path("M51 48 C55 59 66 62 66 73 A16 14 0 0 1 34 73 C34 63 46 59 51 48 Z").Flat(Theme.Gold));

    /// <summary>
    /// Points up when unturned; a user that needs another direction turns the object, as the
    /// tapping gauge does.
    /// </summary>
    public static Sprite Pointer { get; } = Icon(Path("M50 18 L78 74 L22 74 Z").Softened(6).In(Theme.Gold));

    public static Sprite Bubble { get; } = Icon(
        Circle(50, 50, 47).Flat(Color.White.WithAlpha(0.45f)),
        Circle(50, 50, 47).Stroked(3).Flat(Color.White),
        Path("M14 40 A37 37 0 0 1 36 15").Stroked(5).Flat(Color.White));

    /// <summary>
    /// The red header repeats the page's upper edge and its corner radius of 12, so it fits inside
    /// the page's rim; change both together.
    /// </summary>
    public static Sprite Calendar { get; } = Icon(
        Box(14, 18, 72, 68, 12).In(Theme.Cream),
        Path("M14 42 V30 Q14 18 26 18 H74 Q86 18 86 30 V42 Z").Flat(Theme.Danger),
        Path("M33 11 V25 M67 11 V25").Stroked(8).In(Steel),
        Star(50, 64, 15, 7.5f).Softened(2).Flat(DeepGold));

    /// <summary>
    /// The ball hides the inner tips of the wrapper. It sits on the icon's middle, so it needs no
    /// turn of its own.
    /// </summary>
    public static Sprite Candy { get; } = Icon(
        Path("M32 50 L11 34 V66 Z M68 50 L89 34 V66 Z").Softened(3).Turned(-25).In(Theme.Violet),
        Circle(50, 50, 25).In(Theme.Danger),
        Path("M36 37 Q54 46 45 68 M52 30 Q68 42 61 64").Stroked(5).Flat(Theme.Cream));

    /// <summary>
    /// The facets are one path, so the translucent lines are painted in one go and do not build up
    /// where they meet.
    /// </summary>
    public static Sprite Gem { get; } = Icon(
        Path("M29 20 H71 L88 42 L50 86 L12 42 Z").Softened(2).In(Theme.Sky),
        Path("M16 42 H84 M40 22 L33 42 L50 80 L67 42 L60 22").Stroked(3).Flat(Shine));

    public static Sprite Chest { get; } = Icon(
        Path("M12 84 V42 Q12 20 34 20 H66 Q88 20 88 42 V84 Z").Softened(2).In(Color.Hex(0xC9783C)),
        Path("M28 23 V83 M72 23 V83").Stroked(8).Flat(Theme.Gold),
        Path("M12 50 H88").Stroked(4).Flat(Theme.Navy),
        Box(41, 41, 18, 22, 5).Flat(Theme.Gold),
        Circle(50, 52, 3.5f).Flat(Theme.Navy));

    /// <summary>
    /// Each wedge spans 45 degrees and is drawn again half a turn away, so four colours fill the
    /// wheel: the third, at place 2, lies at 90 and 270 degrees.
    /// </summary>
    public static Sprite Wheel { get; } = Icon([
        Circle(50, 50, 42).In(Theme.Cream),
        .. new[] { Theme.Sky, Theme.Danger, Theme.Green, Theme.Violet }.SelectMany((color, place) => new[]
        {
            Path("M50 50 V14 A36 36 0 0 1 75.5 24.5 Z").Turned(45 * place).Flat(color),
            Path("M50 50 V14 A36 36 0 0 1 75.5 24.5 Z").Turned(45 * place + 180).Flat(color),
        }),
        Circle(50, 50, 10).Flat(Theme.Gold),
    ]);

    public static Sprite Flag { get; } = Icon(
        Path("M26 12 V88").Stroked(9).In(Steel),
        Path("M32 16 L84 35 L32 54 Z").Softened(3).In(Theme.Green));

    public static Sprite Clock { get; } = Icon(
        Circle(50, 50, 42).In(Theme.Sky),
        Circle(50, 50, 32).Flat(Color.White),
        Path("M50 30 V52 L64 60").Stroked(7).Flat(Theme.Navy));

    /// <summary>
    /// The handles start at x 30 and 70, inside the cup's 27 to 73, so the cup drawn over them
    /// hides the joints.
    /// </summary>
    public static Sprite Trophy { get; } = Icon(
        Path("M30 22 H14 Q12 46 36 50 M70 22 H86 Q88 46 64 50").Stroked(7).In(DeepGold),
        Box(44, 56, 12, 22).In(DeepGold),
        Path("M27 12 H73 V36 A23 26 0 0 1 27 36 Z").Softened(2).In(Theme.Gold),
        Box(28, 75, 44, 15, 5).In(Theme.Violet),
        Figure.Star(50, 35, 11, 5.5f).Softened(1).Flat(Color.White));

    /// <summary>
    /// The ribbon is 59 high from 31, which takes it down over lid and box to the box's bottom at
    /// 90.
    /// </summary>
    public static Sprite Gift { get; } = Icon(
        Path("M50 30 C22 32 26 2 44 18 Z M50 30 C78 32 74 2 56 18 Z").Softened(3).In(Theme.Gold),
        Box(18, 46, 64, 44, 7).In(Theme.Danger),
        Box(11, 31, 78, 20, 6).In(Theme.Danger.Lighter(0.15f)),
        Box(42, 31, 16, 59).Flat(Theme.Gold));

    /// <summary>
    /// The ring and its navy centre lie off the icon's middle, so they must turn with the shaft;
    /// the ring's centre moves from (50, 22) to about (30, 30).
    /// </summary>
    public static Sprite Key { get; } = Icon(
        Path("M50 42 V96 M50 74 H66 M50 92 H68").Stroked(11).Turned(-45).In(Theme.Gold),
        Circle(50, 22, 23).Turned(-45).In(Theme.Gold),
        Circle(50, 20, 8).Turned(-45).Flat(Theme.Navy));

    /// <summary>Points up, its fingertip near the top left.</summary>
    public static Sprite Hand { get; } = Icon(
        Path("M39 16 V60 M55 44 V60 M69 48 V62 M81 54 V66 M19 58 L38 80").Stroked(14),
        Path("M34 56 H86 V70 Q86 91 66 91 H52 Q34 91 34 70 Z").Softened(1),
        Path("M47 44 V56 M62 46 V56 M75 52 V59").Stroked(2.5f).Flat(Theme.Slate));
}
