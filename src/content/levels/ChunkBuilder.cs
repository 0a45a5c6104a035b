namespace Kerf.Content;

/// <summary>
/// Lays out one piece of a level along z, from 0 to its length. It begins and ends at height 0, and things are put
/// on whatever floor has been laid beneath them.
/// </summary>
internal sealed class ChunkBuilder
{
    private readonly List<(float From, float To, float Height)> floors = [];

    private ChunkBuilder(string name, float length)
    {
        Root = new(name);
        Root.Add(new TransformConnectionsHandler { connetion = Root.AddChild("Connection", Vector3.Forward * length) });

        Nearby = Root.AddChild(new SceneObject("Nearby") { Layer = Layers.Activator });
        Nearby.Add(new BoxCollider { Center = new(0, 0, length / 2), Size = new(1, 1, length), IsTrigger = true });
        Nearby.Add(new ActivateDeactivateMe());
    }

    public SceneObject Root { get; }

    /// <summary>Its children are active only while the knife is near.</summary>
    public SceneObject Nearby { get; }

    public WorldLook Look { get; } = Worlds.CurrentLook;

    public static Template Chunk(string name, float length, Action<ChunkBuilder> lay) => new(() =>
    {
        var chunk = new ChunkBuilder(name, length);
        lay(chunk);
        return chunk.Root;
    });

    public ChunkBuilder Floor(float from, float to, float height = 0)
    {
        floors.Add((from, to, height));
        Root.AddChild(Track.Platform(Look, from, to, height));
        return this;
    }

    public ChunkBuilder Put(MissionSliceTargetType kind, float z) => Place(Targets.Make(TargetLooks.Of(kind)), z);

    /// <summary>So many of a kind, evenly spaced from one z to another.</summary>
    public ChunkBuilder Row(MissionSliceTargetType kind, int count, float from, float to)
    {
        for (var i = 0; i < count; i++)
            Place(Targets.Make(TargetLooks.Of(kind).Variant(i)), float.Lerp(from, to, i / MathF.Max(1, count - 1)));

        return this;
    }

    public ChunkBuilder Stack(MissionSliceTargetType kind, int count, float z) =>
        Place(Targets.Stack(TargetLooks.Of(kind), count), z);

    public ChunkBuilder Spikes(float from, float to) => Place(Hazards.SpikeBed(to - from), (from + to) / 2);

    public ChunkBuilder Place(SceneObject thing, float z)
    {
        var height = floors.Where(floor => floor.From <= z && z <= floor.To).Select(floor => floor.Height).DefaultIfEmpty().Max();
        Nearby.AddChild(thing).LocalPosition += new Vector3(0, height, z);
        return this;
    }
}
