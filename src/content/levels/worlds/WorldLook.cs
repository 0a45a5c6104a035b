namespace Kerf.Content;

/// <summary>How a world looks: its sky, its track, and the two layers of scenery beyond it.</summary>
internal sealed class WorldLook
{
    public required string Name { get; init; }

    public required Sky Sky { get; init; }

    public required Color Top { get; init; }

    public required Color Side { get; init; }

    /// <summary>Repeated along the side of a deck, one to a unit. It hangs from the origin and faces +X.</summary>
    public required Func<Shape> Trim { get; init; }

    /// <summary>Holds a deck up. It hangs about 10 down from the origin.</summary>
    public required Func<Shape> Leg { get; init; }

    /// <summary>About 4 high, standing on the origin. The first is the world's emblem.</summary>
    public required Func<Shape>[] Near { get; init; }

    /// <summary>What the near things stand on. It hangs from the origin.</summary>
    public required Func<Shape> Island { get; init; }

    /// <summary>About 20 high, standing on the origin, which is lost in the haze.</summary>
    public required Func<Shape>[] Far { get; init; }

    public Model Emblem => LazyInitializer.EnsureInitialized(ref field, () => new(() => Near[0]()));

    public Model[] NearModels => LazyInitializer.EnsureInitialized(ref field, () =>
        [.. Near.Select(shape => Paled(() => shape() + Island(), 0.3f))]);

    public Model[] FarModels =>
        LazyInitializer.EnsureInitialized(ref field, () => [.. Far.Select(shape => Paled(shape, 0.3f))]);

    private Model Paled(Func<Shape> shape, float amount) =>
        Model.OfLevel(() => shape().Painted(face => Color.Lerp(face.Color, Sky.Horizon, amount)));
}
