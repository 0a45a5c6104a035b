using System.Collections.Concurrent;

namespace Kerf.Content;

/// <summary>The platforms that the knife sticks in: pillars that rise out of the sky below.</summary>
internal static class Track
{
    public const float Width = 3;
    public const float Ceiling = 11;

    /// <summary>Where the knife waits. The first chunk begins at 0.</summary>
    public const float StartZ = -2.2f;

    private const float Foot = -12;
    private const float TopThickness = 0.55f;

    private static readonly ConcurrentDictionary<(WorldLook, Vector3), Model> Models = new();

    /// <summary>A platform from one z to another, with its top at a height.</summary>
    public static SceneObject Platform(WorldLook look, float from, float to, float height) =>
        Dress(Solid("Platform", from, to, height), look);

    /// <summary>A platform that cannot be seen yet.</summary>
    public static SceneObject Solid(string name, float from, float to, float height)
    {
        var platform = new SceneObject(name) { Tag = Tags.SafeSpot, Layer = Layers.SafeSpot };
        platform.LocalPosition = new(0, height, (from + to) / 2);
        platform.Add(new BoxCollider { Center = new(0, (Foot - height) / 2, 0), Size = new(Width, height - Foot, to - from) });
        return platform;
    }

    public static SceneObject Dress(SceneObject platform, WorldLook look)
    {
        var model = Models.GetOrAdd((look, platform.Require<BoxCollider>().Size), key => new(() => Pillar(key.Item1, key.Item2)));
        platform.Add(model.NewRenderer());
        return platform;
    }

    private static Shape Pillar(WorldLook look, Vector3 size) =>
        Shape.RoundedBox(size.X, TopThickness, size.Z, 0.14f, 2).Standing(-TopThickness).Painted(look.Top)
        + Shape.RoundedBox(size.X - 0.3f, size.Y - 0.2f, size.Z - 0.2f, 0.12f).Standing(-size.Y).Painted(look.Side);
}
