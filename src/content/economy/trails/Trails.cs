/*
 * Describes the trails and turns each description into a scene object or a shop picture. Build and
 * Icon draw on the same colours and the same optional particle, so the picture matches what flies
 * behind the knife. The lists in Trails supply the descriptions, and the shop takes an entry's
 * index in All as its id, so inserting or moving an entry changes the ids after it.
 */
using static Kerf.Content.Figure;

namespace Kerf.Content;

/// <summary>A ribbon behind the knife's point, and perhaps something that it sheds.</summary>
internal sealed record TrailLook(string Name, int Cost, uint[] Colors, ParticleLook? Sheds = null, float Fall = 0)
{
    /// <summary>
    /// Converted anew at each access. Build takes the last tint and Icon the first, so a look needs
    /// at least one colour.
    /// </summary>
    private Color[] Tints => [.. Colors.Select(Color.Hex)];

    public SceneObject Build()
    {
        var trail = new SceneObject($"{Name} Trail") { LocalPosition = Vector3.Up * 0.85f };
        // The last tint is repeated with zero alpha, so the ribbon fades out in its own hue: two
        // colours give three stops.
        trail.Add(new TrailRenderer
        {
            Duration = 0.34f,
            Width = Curve.Linear((0, 0.36f), (0.6f, 0.26f), (1, 0)),
            Colors = new([.. Tints, Tints[^1].WithAlpha(0)]),
        });
        // Fall reaches nothing but this emitter's gravity, so it has no effect on a look that
        // sheds nothing.
        if (Sheds is not null)
        {
            trail.Add(new ParticleEmitter
            {
                Look = Sheds,
                Colors = Tints,
                Rate = 36,
                Speed = (0.2f, 0.9f),
                Size = (0.12f, 0.26f),
                Lifetime = (0.4f, 0.7f),
                Spin = (90, 360),
                Gravity = Fall,
            });
        }

        return trail;
    }

    /// <summary>
    /// Three bands share the tints by integer division: two colours give indexes 0, 0, 1, three
    /// give 0, 1, 2 and five give 0, 1, 3. A look that sheds particles also gets a small star.
    /// </summary>
    public Sprite Icon() => Figure.Icon([
        .. Enumerable.Range(0, 3).Select(band => Path(FormattableString.Invariant(
                $"M{14 + band * 13} 84 Q{16 + band * 13} {20 + band * 12} 84 {18 + band * 13}"))
            .Stroked(13).In(Tints[band * Tints.Length / 3])),
        .. Sheds is null
            ? []
            : new[] { Star(74, 74, 13, 6, Sheds == ParticleLook.Star ? 4 : 8).Softened(1).In(Tints[0]) },
    ]);
}

/// <summary>A trail's id is its place here.</summary>
internal static class Trails
{
    public static IReadOnlyList<TrailLook> OnSale { get; } =
    [
        new("Breeze", 0, [0xFFFFFF, 0xD6F0FF]),
        new("Ocean", 5000, [0x7FF0FF, 0x2FB4FF, 0x3F6FFF], ParticleLook.Drop, Fall: 5),
        new("Blossom", 12_000, [0xFFD6EB, 0xFF8FC4, 0xFF5FA8], ParticleLook.Flake, Fall: 1),
        new("Ember", 25_000, [0xFFE066, 0xFF9F2E, 0xFF6B2E], ParticleLook.Puff, Fall: -3),
        new("Rainbow", 45_000, [0xFF5F6B, 0xFFD23F, 0x4CD96A, 0x49B4FF, 0x9B6BFF]),
        new("Stardust", 80_000, [0xFFF0A6, 0xC49BFF, 0x6B4FFF], ParticleLook.Star),
    ];

    /// <summary>Only the daily streak gives these.</summary>
    public static IReadOnlyList<TrailLook> Rewards { get; } =
    [
        new("Slime", -1, [0xD6FF5F, 0x6BE03F, 0x1FB57A], ParticleLook.Drop, Fall: 7),
        new("Gold Dust", -1, [0xFFF5C4, 0xFFD23F, 0xF29B12], ParticleLook.Star, Fall: 2),
    ];

    /// <summary>
    /// Has to stay below OnSale and Rewards: static initialisers run in the order they are written,
    /// and above them it would spread lists that are still null.
    /// </summary>
    public static IReadOnlyList<TrailLook> All { get; } = [.. OnSale, .. Rewards];
}
