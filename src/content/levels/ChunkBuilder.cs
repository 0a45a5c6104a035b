namespace Kerf.Content;

/// <summary>
/// Lays out one piece of a level along z, from 0 to its length. It begins and ends at height 0, and things are put
/// on whatever floor has been laid beneath them. One hop is 3.3 long and 1.6 high.
/// </summary>
internal sealed partial class ChunkBuilder
{
    public const string SpotName = "CollectibleSpot";

    private const float SpotHeight = 1.9f;
    private const float SpotClearance = 1.2f;

    private readonly List<(float From, float To, float Height)> floors = [];

    /// <summary>The stretches where a collectible would be buried in something, or dangerous to reach.</summary>
    private readonly List<(float From, float To)> crowded = [];

    private readonly float length;

    private ChunkBuilder(string name, float length)
    {
        (Root, this.length) = (new(name), length);
        Root.Add(new TransformConnectionsHandler { connetion = Root.AddChild("Connection", Vector3.Forward * length) });

        Nearby = Root.AddChild(new SceneObject("Nearby") { Layer = Layers.Activator });
        Nearby.Add(new BoxCollider { Center = new(0, 0, length / 2), Size = new(1, 1, length), IsTrigger = true });
        Nearby.Add(new ActivateDeactivateMe());
    }

    public SceneObject Root { get; }

    /// <summary>Its children are active only while the knife is near.</summary>
    public SceneObject Nearby { get; }

    public WorldLook Look { get; } = Worlds.CurrentLook;

    /// <summary>A piece of the pool, with places for collectibles.</summary>
    public static Template Chunk(string name, float length, Action<ChunkBuilder> lay) => Piece(name, length, chunk =>
    {
        lay(chunk);
        chunk.AddSpotNear(length * 0.3f);
        chunk.AddSpotNear(length * 0.75f);
    });

    public static Template Piece(string name, float length, Action<ChunkBuilder> lay) => new(() =>
    {
        var chunk = new ChunkBuilder(name, length);
        lay(chunk);
        return chunk.Root;
    });

    /// <summary>A level floor from end to end.</summary>
    public ChunkBuilder Flat() => Floor(0, length);

    public ChunkBuilder Floor(float from, float to, float height = 0)
    {
        floors.Add((from, to, height));
        Root.AddChild(Track.Platform(Look, from, to, height));
        return this;
    }

    /// <summary>A thin floor that floats. What is placed after it, within its length, stands on it.</summary>
    public ChunkBuilder Ledge(float from, float to, float height)
    {
        floors.Add((from, to, height));
        Root.AddChild(Track.Ledge(Look, from, to, height));
        return this;
    }

    /// <summary>A floor that carries a knife that is stuck in it; a negative speed runs backwards.</summary>
    public ChunkBuilder Belt(float from, float to, float speed)
    {
        Floor(from, to).Nearby.AddChild(Fixtures.Belt(to - from, speed)).LocalPosition = new(0, 0, (from + to) / 2);
        return this;
    }

    /// <summary>Too hard to stick in: the knife bounces off.</summary>
    public ChunkBuilder Wall(float z, float height) => Place(Fixtures.Block(0.9f, height), z, reach: 0.5f);

    /// <summary>A hard slab overhead, with its underside so high above the floor.</summary>
    public ChunkBuilder Roof(float from, float to, float height) =>
        Place(Fixtures.Block(to - from, 0.6f), (from + to) / 2, height);

    /// <summary>Puts a thing so high above the floor. Collectibles keep away from one that has a reach.</summary>
    public ChunkBuilder Place(SceneObject thing, float z, float height = 0, float? reach = null)
    {
        Nearby.AddChild(thing).LocalPosition += new Vector3(0, FloorAt(z).GetValueOrDefault() + height, z);
        if (reach is { } half)
            crowded.Add((z - half, z + half));

        return this;
    }

    private float? FloorAt(float z) =>
        floors.Where(floor => floor.From <= z && z <= floor.To).Max(floor => (float?)floor.Height);

    private void AddSpotNear(float wanted)
    {
        var z = Enumerable.Range(2, (int)(2 * length) - 3).Select(half => half / 2f).MinBy(each =>
            MathF.Abs(each - wanted) + (IsClear(each) ? 0 : length));
        Root.AddChild(Pickups.Spot(new(0, FloorAt(z).GetValueOrDefault() + SpotHeight, z)));
        crowded.Add((z, z));
    }

    private bool IsClear(float z) =>
        FloorAt(z) is { } floor && floor == FloorAt(z - 0.7f) && floor == FloorAt(z + 0.7f)
        && !crowded.Exists(busy => busy.From - SpotClearance < z && z < busy.To + SpotClearance);
}
