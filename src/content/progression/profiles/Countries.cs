/*
 * Turns a table of codes, names and flag recipes into one CountriesDataStorage. Storage reads All,
 * and All calls the shape helpers of Flags and Figure, which the static usings bring in
 * unqualified, to describe a flag as a list of figures on a field 100 wide and 66 tall. Flags.Of
 * then wraps that list in a Sprite. Figures are painted in list order, so the background comes
 * first and whatever lies on it follows. Flags that need loops or longer paths have a method of
 * their own below the table.
 */
using static Kerf.Content.Figure;
using static Kerf.Content.Flags;

namespace Kerf.Content;

/// <summary>The countries that players come from, each with its flag.</summary>
internal static class Countries
{
    /// <summary>
    /// Shades that several flags may share, so changing one repaints all its users: Gold colours
    /// Germany, Spain, China, Colombia and Portugal alike. A shade meant for one country is written
    /// in that country's own row instead.
    /// </summary>
    private static readonly Color White = Color.Hex(0xFFFFFF), Black = Color.Hex(0x1E1E24);
    private static readonly Color Red = Color.Hex(0xD8142A), Blue = Color.Hex(0x0A3A8C), Gold = Color.Hex(0xFFCE00);
    private static readonly Color Green = Color.Hex(0x11874A), LightBlue = Color.Hex(0x74ACDF);

    /// <summary>
    /// The spread runs through All once and copies each tuple into a CountryData, keeping the
    /// order. DefaultFlag is a plain slate field and stands outside the list, so it has no code or
    /// name.
    /// </summary>
    public static CountriesDataStorage Storage => Assets.Shared(() => new CountriesDataStorage
    {
        DefaultFlag = Flags.Of(Field(Theme.Slate)),
        Countries = [.. All.Select(each => new CountryData { Code = each.Code, Name = each.Name, Flag = each.Flag })],
    });

    /// <summary>
    /// Reading this property builds the whole list again, sprites included, so read it once and
    /// keep the result. Codes are the two capital letters of ISO 3166-1, and no code occurs twice.
    /// A crescent is a disc with a bite: Turkey's white disc spans x 22 to 54, and a smaller one in
    /// the field's red spans 29 to 55 over it, leaving a sickle 7 wide that opens to the right.
    /// Switzerland's two bars, 44 to 56 by 15 to 51 and 32 to 68 by 27 to 39, share the middle (50,
    /// 33).
    /// </summary>
    private static IEnumerable<(string Code, string Name, Sprite Flag)> All =>
    [
        ("US", "United States", UnitedStates()),
        ("GB", "United Kingdom", Flags.Of(Union(100, 66))),
        ("FR", "France", Flags.Of(Down(Color.Hex(0x0055A4), White, Color.Hex(0xEF4135)))),
        ("DE", "Germany", Flags.Of(Across(Black, Color.Hex(0xDD0000), Gold))),
        ("IT", "Italy", Flags.Of(Down(Color.Hex(0x009246), White, Color.Hex(0xCE2B37)))),
        ("ES", "Spain", Flags.Of(Across((Red, 1), (Gold, 2), (Red, 1)))),
        ("NL", "Netherlands", Flags.Of(Across(Color.Hex(0xAE1C28), White, Color.Hex(0x21468B)))),
        ("BE", "Belgium", Flags.Of(Down(Black, Color.Hex(0xFDDA24), Color.Hex(0xEF3340)))),
        ("IE", "Ireland", Flags.Of(Down(Color.Hex(0x169B62), White, Color.Hex(0xFF883E)))),
        ("AT", "Austria", Flags.Of(Across(Red, White, Red))),
        ("PL", "Poland", Flags.Of(Across(White, Color.Hex(0xDC143C)))),
        ("UA", "Ukraine", Flags.Of(Across(Color.Hex(0x0057B7), Color.Hex(0xFFD700)))),
        ("SE", "Sweden", Flags.Of(Nordic(Color.Hex(0x006AA7), Color.Hex(0xFECC02)))),
        ("NO", "Norway", Flags.Of(Nordic(Color.Hex(0xBA0C2F), White, Color.Hex(0x00205B)))),
        ("DK", "Denmark", Flags.Of(Nordic(Color.Hex(0xC8102E), White))),
        ("FI", "Finland", Flags.Of(Nordic(White, Color.Hex(0x002F6C)))),
        ("IS", "Iceland", Flags.Of(Nordic(Color.Hex(0x02529C), White, Color.Hex(0xDC1E35)))),
        ("CH", "Switzerland", Flags.Of([Field(Red), Box(44, 15, 12, 36).Flat(White), Box(32, 27, 36, 12).Flat(White)])),
        ("JP", "Japan", Flags.Of(Field(White), Dot(50, 33, 18, Color.Hex(0xBC002D)))),
        ("KR", "South Korea", SouthKorea()),
        ("CN", "China", Flags.Of(
            Field(Color.Hex(0xDE2910)), Spark(18, 18, 11, Gold), Spark(34, 8, 4, Gold), Spark(40, 15, 4, Gold),
            Spark(40, 25, 4, Gold), Spark(34, 32, 4, Gold))),
        ("VN", "Vietnam", Flags.Of(Field(Color.Hex(0xDA251D)), Spark(50, 34, 20, Color.Hex(0xFFFF00)))),
        ("IN", "India", Flags.Of([
            .. Across(Color.Hex(0xFF9933), White, Color.Hex(0x138808)),
            Circle(50, 33, 8).Stroked(2.5f).Flat(Color.Hex(0x000080)), Dot(50, 33, 2, Color.Hex(0x000080)),
        ])),
        ("ID", "Indonesia", Flags.Of(Across(Color.Hex(0xCE1126), White))),
        ("TH", "Thailand", Flags.Of(Across(
            (Color.Hex(0xA51931), 1), (White, 1), (Color.Hex(0x2D2A4A), 2), (White, 1), (Color.Hex(0xA51931), 1)))),
        ("PH", "Philippines", Flags.Of([
            .. Across(Color.Hex(0x0038A8), Color.Hex(0xCE1126)), Path("M0 0 L50 33 L0 66 Z").Flat(White),
            Spark(17, 33, 9, Color.Hex(0xFCD116), points: 8),
        ])),
        ("SG", "Singapore", Flags.Of([
            .. Across(Color.Hex(0xEF3340), White), Dot(20, 17, 10, White), Dot(25, 17, 9, Color.Hex(0xEF3340)),
            Spark(30, 10, 2.5f, White), Spark(36, 15, 2.5f, White), Spark(34, 22, 2.5f, White),
        ])),
        ("AU", "Australia", Southern(Color.Hex(0x00247D), White)),
        ("NZ", "New Zealand", Southern(Color.Hex(0x00247D), Color.Hex(0xCC142B))),
        ("TR", "Turkey", Flags.Of(
            Field(Color.Hex(0xE30A17)), Dot(38, 33, 16, White), Dot(42, 33, 13, Color.Hex(0xE30A17)),
            Spark(58, 33, 7, White))),
        ("EG", "Egypt", Flags.Of([
            .. Across(Color.Hex(0xCE1126), White, Black), Dot(50, 33, 5, Color.Hex(0xC09300)),
        ])),
        ("MA", "Morocco", Flags.Of(
            Field(Color.Hex(0xC1272D)), Star(50, 35, 16, 6.5f).Stroked(3).Flat(Color.Hex(0x006233)))),
        ("NG", "Nigeria", Flags.Of(Down(Color.Hex(0x008751), White, Color.Hex(0x008751)))),
        ("BR", "Brazil", Flags.Of(
            Field(Color.Hex(0x009C3B)), Path("M50 7 L92 33 L50 59 L8 33 Z").Flat(Color.Hex(0xFFDF00)),
            Dot(50, 33, 15, Color.Hex(0x002776)), Path("M36 30 Q50 26 64 36").Stroked(2.5f).Flat(White))),
        ("AR", "Argentina", Flags.Of([
            .. Across(LightBlue, White, LightBlue), Spark(50, 33, 8, Color.Hex(0xF6B40E), points: 12),
        ])),
        ("MX", "Mexico", Flags.Of([
            .. Down(Color.Hex(0x006847), White, Color.Hex(0xCE1126)), Dot(50, 33, 8, Color.Hex(0xB9975B)),
            Dot(50, 33, 4, Color.Hex(0x6B4226)),
        ])),
        ("CA", "Canada", Flags.Of([
            .. Down((Red, 1), (White, 2), (Red, 1)), Spark(50, 31, 16, Red, points: 7),
            Box(48.5f, 38, 3, 14).Flat(Red),
        ])),
        ("CO", "Colombia", Flags.Of(Across((Gold, 2), (Color.Hex(0x003893), 1), (Color.Hex(0xCE1126), 1)))),
        ("CL", "Chile", Flags.Of([
            .. Across(White, Color.Hex(0xD52B1E)), Box(0, 0, 34, 33).Flat(Color.Hex(0x0039A6)),
            Spark(17, 16.5f, 8, White),
        ])),
        ("PE", "Peru", Flags.Of(Down(Color.Hex(0xD91023), White, Color.Hex(0xD91023)))),
        ("BO", "Bolivia", Flags.Of(Across(Color.Hex(0xD52B1E), Color.Hex(0xF9E300), Color.Hex(0x007934)))),
        ("PT", "Portugal", Flags.Of([
            .. Down((Color.Hex(0x006600), 2), (Color.Hex(0xFF0000), 3)), Dot(40, 33, 11, Gold), Dot(40, 33, 6, White),
        ])),
        ("GR", "Greece", Greece()),
        ("CZ", "Czechia", Flags.Of([
            .. Across(White, Color.Hex(0xD7141A)), Path("M0 0 L50 33 L0 66 Z").Flat(Color.Hex(0x11457E)),
        ])),
        ("HU", "Hungary", Flags.Of(Across(Color.Hex(0xCD2A3E), White, Color.Hex(0x436F4D)))),
        ("RO", "Romania", Flags.Of(Down(Color.Hex(0x002B7F), Color.Hex(0xFCD116), Color.Hex(0xCE1126)))),
        ("BG", "Bulgaria", Flags.Of(Across(White, Color.Hex(0x00966E), Color.Hex(0xD62612)))),
        ("EE", "Estonia", Flags.Of(Across(Color.Hex(0x0072CE), Black, White))),
        ("LT", "Lithuania", Flags.Of(Across(Color.Hex(0xFDB913), Color.Hex(0x006A44), Color.Hex(0xC1272D)))),
        ("LV", "Latvia", Flags.Of(Across((Color.Hex(0x9E3039), 2), (White, 1), (Color.Hex(0x9E3039), 2)))),
        ("LU", "Luxembourg", Flags.Of(Across(Color.Hex(0xEF3340), White, Color.Hex(0x00A3E0)))),
        ("ZA", "South Africa", SouthAfrica()),
    ];

    private static Sprite UnitedStates()
    {
        // Even rows are red, so rows 0 and 12 both are, and the flag begins and ends in red. A row
        // is 66 / 13, about 5.08, tall.
        var stripes = Across([.. Enumerable.Range(0, 13).Select(row => row % 2 == 0 ? Color.Hex(0xB22234) : White)]);
        // Four rows of five dots, 8 apart, with whole-number division choosing the row: star 7
        // gives column 2 and row 1, so it sits at (21, 13). The last, star 19, sits at (37, 29),
        // which keeps the dots inside the blue box below.
        var stars = Enumerable.Range(0, 20).Select(star => Dot(5 + star % 5 * 8, 5 + star / 5 * 8, 1.8f, White));
        // The box is 35.5 tall because seven stripes come to 35.54, so its lower edge meets the
        // seam under the seventh. The stars go last, or the box would hide them.
        return Flags.Of([.. stripes, Box(0, 0, 42, 35.5f).Flat(Color.Hex(0x3C3B6E)), .. stars]);
    }

    /// <summary>The union of crosses, filling a field of this size at the top left.</summary>
    private static Figure[] Union(float width, float height)
    {
        // Invariant formatting keeps a point as the decimal mark. Under a culture that writes a
        // comma, a fractional size would be read as two numbers in the path.
        var diagonals = FormattableString.Invariant($"M0 0 L{width} {height} M{width} 0 L0 {height}");
        // The upright cross is a fifth of the height thick: 13.2 for a height of 66 and 6.6 for
        // 33. Its white edge adds a fixed 3 on each side, so it is relatively wider on the small
        // version.
        var (red, bar) = (Color.Hex(0xC8102E), height * 0.2f);
        // Both white bars come before both red ones. Were one arm finished before the other, the
        // white edge of the second would cut through the red of the first. The diagonals lie below
        // the cross, with the red a third as thick as the white under it.
        return
        [
            Box(0, 0, width, height).Flat(Color.Hex(0x012169)),
            Path(diagonals).Stroked(height / 5).Flat(White),
            Path(diagonals).Stroked(height / 15).Flat(red),
            Box(0, (height - bar) / 2 - 3, width, bar + 6).Flat(White),
            Box((width - bar) / 2 - 3, 0, bar + 6, height).Flat(White),
            Box(0, (height - bar) / 2, width, bar).Flat(red),
            Box((width - bar) / 2, 0, bar, height).Flat(red),
        ];
    }

    /// <summary>A blue field with a small union in the corner and the stars of the south.</summary>
    private static Sprite Southern(Color field, Color stars) => Flags.Of([
        Field(field), .. Union(50, 33), Spark(25, 50, 7, White, points: 7),
        Spark(75, 12, 4, stars, points: 7), Spark(66, 30, 4, stars, points: 7), Spark(84, 28, 4, stars, points: 7),
        Spark(75, 52, 4.5f, stars, points: 7),
    ]);

    /// <summary>
    /// The two arcs share their ends, 28 apart, which is twice the radius of 14, so each draws a
    /// half disc: sweep flag 1 goes over the top for red, 0 goes underneath for blue. Two dots of
    /// half that radius then cover x 36 to 50 in red and 50 to 64 in blue. They bend the straight
    /// border into a wave, and so must come after the halves. The last two paths hold the black
    /// bars of the upper and the lower corners.
    /// </summary>
    private static Sprite SouthKorea() => Flags.Of(
        Field(White),
        Path("M36 33 A14 14 0 0 1 64 33 Z").Flat(Color.Hex(0xCD2E3A)),
        Path("M36 33 A14 14 0 0 0 64 33 Z").Flat(Color.Hex(0x0047A0)),
        Dot(43, 33, 7, Color.Hex(0xCD2E3A)), Dot(57, 33, 7, Color.Hex(0x0047A0)),
        Path("M14 14 L24 6 M17 18 L27 10 M20 22 L30 14 M70 14 L80 22 M73 10 L83 18 M76 6 L86 14")
            .Stroked(3).Flat(Black),
        Path("M14 52 L24 60 M17 48 L27 56 M20 44 L30 52 M70 52 L80 44 M73 56 L83 48 M76 60 L86 52")
            .Stroked(3).Flat(Black));

    private static Sprite Greece()
    {
        var blue = Color.Hex(0x0D5EAF);
        // Nine rows with the even ones blue, so blue is at both the top and the bottom. A row is
        // 66 / 9, about 7.33, tall.
        var stripes = Across([.. Enumerable.Range(0, 9).Select(row => row % 2 == 0 ? blue : White)]);
        // Five stripes come to about 36.7, so a square of 37 covers them and just passes the seam.
        // The white arm from y 14.5 to 22 lies over the third stripe, and both arms have to follow
        // the blue square.
        return Flags.Of([.. stripes, Box(0, 0, 37, 37).Flat(blue), Box(0, 14.5f, 37, 7.5f).Flat(White),
            Box(14.5f, 0, 7.5f, 37).Flat(White)]);
    }

    /// <summary>
    /// Both white strokes come before both green ones, so that the V and the bar join at (42, 33)
    /// with no white edge across the green. At 22 and 13 thick they leave 4.5 of white along either
    /// side. The V has no closing Z, or its stroke would also run down the hoist. The black
    /// triangle lies within the gold one, starting 5 lower and stopping 6 short at the tip, which
    /// leaves a gold border.
    /// </summary>
    private static Sprite SouthAfrica() => Flags.Of([
        .. Across(Color.Hex(0xE03C31), Color.Hex(0x001489)),
        Path("M0 0 L42 33 L0 66").Stroked(22).Flat(White),
        Path("M42 33 H100").Stroked(22).Flat(White),
        Path("M0 0 L42 33 L0 66").Stroked(13).Flat(Color.Hex(0x007749)),
        Path("M42 33 H100").Stroked(13).Flat(Color.Hex(0x007749)),
        Path("M0 8 L32 33 L0 58 Z").Flat(Color.Hex(0xFFB81C)),
        Path("M0 13 L26 33 L0 53 Z").Flat(Black),
    ]);
}
