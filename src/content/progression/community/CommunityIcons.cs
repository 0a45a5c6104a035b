using static Kerf.Content.Figure;

namespace Kerf.Content;

/// <summary>The pictures of the community events.</summary>
internal static class CommunityIcons
{
    /// <summary>Three players side by side, the nearest in front.</summary>
    public static Sprite Crowd { get; } = Icon(
        Circle(26, 38, 12).In(Theme.Sky),
        Path("M8 80 Q8 56 26 56 Q44 56 44 80 Z").Softened(3).In(Theme.Sky),
        Circle(74, 38, 12).In(Theme.Green),
        Path("M56 80 Q56 56 74 56 Q92 56 92 80 Z").Softened(3).In(Theme.Green),
        Circle(50, 30, 15).In(Theme.Gold),
        Path("M27 88 Q27 56 50 56 Q73 56 73 88 Z").Softened(3).In(Theme.Gold));

    /// <summary>A globe, for the first meeting.</summary>
    public static Sprite Globe { get; } = Icon(
        Circle(50, 50, 42).In(Theme.Sky),
        Path("M30 24 Q42 20 46 30 Q40 40 48 46 Q44 58 32 54 Q24 44 30 24 Z").Softened(2).Flat(Theme.Green),
        Path("M60 56 Q74 52 78 64 Q70 78 58 76 Q54 66 60 56 Z").Softened(2).Flat(Theme.Green),
        Path("M62 18 Q74 22 80 34 Q70 34 62 18 Z").Softened(2).Flat(Theme.Green),
        Path("M20 40 A35 35 0 0 1 38 16").Stroked(5).Flat(Color.White.WithAlpha(0.7f)));
}
