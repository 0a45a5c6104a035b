namespace Kerf.Content;

/// <summary>The interface's colours and measures. Screens take them from here and hold none of their own.</summary>
internal static class Theme
{
    /// <summary>Margins and gaps are multiples of this.</summary>
    public const float Step = 24;

    public const float CornerRadius = 36;

    /// <summary>From the top edge to the middle of the top bar, and to the foot of its buttons and counter.</summary>
    public const float TopBarHeight = 108, TopBarFoot = TopBarHeight + 3 * Step;

    /// <summary>
    /// From the top edge to the middle of the rows under the top bar in play, which never meet: the way through the
    /// worlds, then the level's own bars; and to the top of the rail that the right-hand ones stand on.
    /// </summary>
    public const float WorldRow = 196, LevelRow = 292, PlayRailTop = 360;

    /// <summary>From a side edge to the middle of its rail of badges.</summary>
    public const float RailInset = 108;

    /// <summary>From the top edge, at home, to the middle of an event's bar under the way through the worlds.</summary>
    public const float HomeEventRow = 335;

    /// <summary>
    /// What a thing that hangs over the world keeps clear of: the rails at each side, and at the top the way through
    /// the worlds at home, and an event's bar with its clock when one shows there, or the rail's top in play.
    /// </summary>
    public const float RailsWidth = 2 * RailInset, HomeRowsFoot = WorldRow + 56, HomeEventFoot = HomeEventRow + 126;

    public static readonly Color Navy = Color.Hex(0x23407C);
    public static readonly Color Cream = Color.Hex(0xFFF8EA);
    public static readonly Color Green = Color.Hex(0x4CC932);
    public static readonly Color Amber = Color.Hex(0xFFB021);
    public static readonly Color Violet = Color.Hex(0x9B6BFF);
    public static readonly Color Sky = Color.Hex(0x49B4FF);
    public static readonly Color Danger = Color.Hex(0xFF4D5E);
    public static readonly Color Gold = Color.Hex(0xFFD23F);
    public static readonly Color Flame = Color.Hex(0xFF7A2E);

    /// <summary>A well or an empty track on a cream panel.</summary>
    public static readonly Color Sand = Color.Hex(0xF0E2C4);

    /// <summary>Whatever is off, locked or spent.</summary>
    public static readonly Color Slate = Color.Hex(0xA9B6CE);

    public static readonly Color Dim = Color.Hex(0x0B1F5C).WithAlpha(0.78f);

    /// <summary>From a plain score to the best there is. All are light enough to read inside a navy outline.</summary>
    public static readonly IReadOnlyList<Color> Heat =
        [Color.White, Color.Hex(0x9BF25C), Gold, Color.Hex(0xFF9A3C), Color.Hex(0xFF7BD5)];
}

/// <summary>
/// The three sizes of type, each white and outlined for use over the world or a colour, or navy for panels.
/// </summary>
internal static class Lettering
{
    public static readonly TextStyle Large = new(96, Color.White) { Outline = Theme.Navy };
    public static readonly TextStyle Medium = Large with { Size = 60 };
    public static readonly TextStyle Small = Large with { Size = 42 };

    /// <summary>For a word of praise.</summary>
    public static readonly TextStyle Shout = Large with { Size = 144 };

    /// <summary>For the game's name and the countdown.</summary>
    public static readonly TextStyle Logo = Large with { Size = 264, OutlineWidth = 0.07f };

    public static readonly TextStyle LargeInk = new(96, Theme.Navy);
    public static readonly TextStyle MediumInk = LargeInk with { Size = 60 };
    public static readonly TextStyle SmallInk = LargeInk with { Size = 42, Weight = 0.03f };

    extension(TextStyle style)
    {
        public TextStyle LeftAligned => style with { Align = Anchor.Left };

        public TextStyle RightAligned => style with { Align = Anchor.Right };

        public TextStyle In(Color color) => style with { Color = color };

        /// <summary>Outlined in a deep shade of the colour that it stands on.</summary>
        public TextStyle On(Color ground) => style with { Outline = ground.Darker(0.62f) };
    }
}
