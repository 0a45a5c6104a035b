using System.Collections.Concurrent;

namespace Kerf.Content;

/// <summary>The platforms that the knife sticks in: thick decks on legs that fade into the sky below.</summary>
internal static class Track
{
    public const float Width = 3;
    public const float Ceiling = 11;

    /// <summary>Where the knife waits. The first chunk begins at 0.</summary>
    public const float StartZ = -2.2f;

    private const float DeckDepth = 1.5f;
    private const float LedgeDepth = 0.7f;
    private const float TopThickness = 0.42f;
    private const float LegPitch = 6;

    private static readonly ConcurrentDictionary<(WorldLook, Vector3), Model> Models = new();

    /// <summary>A platform from one z to another, with its top at a height.</summary>
    public static SceneObject Platform(WorldLook look, float from, float to, float height) =>
        Dress(Solid("Platform", from, to, height), look);

    public static SceneObject Ledge(WorldLook look, float from, float to, float height) =>
        Dress(Solid("Ledge", from, to, height, LedgeDepth), look);

    /// <summary>A platform that cannot be seen yet. A raised one reaches down as far as its neighbours do.</summary>
    public static SceneObject Solid(string name, float from, float to, float height, float? depth = null)
    {
        var size = new Vector3(Width, depth ?? MathF.Max(height, 0) + DeckDepth, to - from);
        var platform = new SceneObject(name) { Tag = Tags.SafeSpot, Layer = Layers.SafeSpot };
        platform.LocalPosition = new(0, height, (from + to) / 2);
        return platform.Add(new BoxCollider { Center = Vector3.Down * size.Y / 2, Size = size }).Owner;
    }

    public static SceneObject Dress(SceneObject platform, WorldLook look)
    {
        var model = Models.GetOrAdd(
            (look, platform.Require<BoxCollider>().Size), static key => Model.OfLevel(() => Deck(key.Item1, key.Item2)));
        platform.AddChild(DebrisFloor(platform.Require<BoxCollider>().Size));
        return platform.Add(model.NewRenderer()).Owner;
    }

    /// <summary>A mat that only cut pieces land on. Each platform has its own, which keeps every merge small.</summary>
    private static SceneObject DebrisFloor(Vector3 size)
    {
        var floor = new SceneObject("DebrisFloor") { Layer = Layers.DebrisFloor };
        floor.Add(new BoxCollider { Center = new(0, -0.09f, 0), Size = size with { Y = 0.2f } });
        return floor.Add(new GroundController()).Owner;
    }

    private static Shape Deck(WorldLook look, Vector3 size)
    {
        var top = Shape.RoundedBox(size.X, TopThickness, size.Z, 0.13f, 2).Standing(-TopThickness).Painted(look.Top);
        var body = Shape.RoundedBox(size.X - 0.24f, size.Y - 0.2f, size.Z - 0.12f, 0.16f).Standing(-size.Y)
            .Painted(look.Side);
        if (size.Y < DeckDepth)
            return top + body;

        // Only the side that faces the camera is trimmed.
        var (trims, legs) = (Math.Max(1, (int)size.Z), Math.Max(1, (int)MathF.Round(size.Z / LegPitch)));
        return top + body
            + look.Trim().At(size.X / 2 - 0.12f, -TopThickness, 0).Row(trims, 0, 0, size.Z / trims)
            + look.Leg().At(0, 0.1f - size.Y, 0).Row(legs, 0, 0, size.Z / legs);
    }
}
