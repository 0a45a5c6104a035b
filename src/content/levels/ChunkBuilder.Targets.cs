using Kind = Kerf.Game.MissionSliceTargetType;

namespace Kerf.Content;

// Things to cut.
internal sealed partial class ChunkBuilder
{
    private const float RowGap = 0.08f;

    public ChunkBuilder Put(Kind kind, params float[] places) =>
        places.Index()
            .Aggregate(this, (chunk, each) => chunk.Place(Targets.Make(Of(kind).Variant(each.Index)), each.Item));

    /// <summary>Shoulder to shoulder about a middle, so that one swing takes several.</summary>
    public ChunkBuilder Row(Kind kind, int count, float middle) => Put(kind, Places(kind, count, middle));

    /// <summary>One of each, shoulder to shoulder from a start.</summary>
    public ChunkBuilder Parade(float from, params Kind[] kinds)
    {
        foreach (var kind in kinds)
        {
            Put(kind, from + Of(kind).Size.Z / 2);
            from += Of(kind).Size.Z + RowGap;
        }

        return this;
    }

    public ChunkBuilder Stack(Kind kind, int count, float z) => Stack(Of(kind), count, z);

    public ChunkBuilder Stack(TargetLook look, int count, float z) =>
        Place(Targets.Stack([.. Enumerable.Range(0, count).Select(look.Variant)]), z, reach: 0.5f);

    /// <summary>A stack with something on top of it.</summary>
    public ChunkBuilder Topped(Kind kind, int count, Kind topping, float z) =>
        Place(Targets.Stack([.. Enumerable.Range(0, count).Select(Of(kind).Variant), Of(topping)]), z, reach: 0.5f);

    /// <summary>Stacks side by side, of these heights.</summary>
    public ChunkBuilder Heap(Kind kind, float middle, params int[] counts) => Places(kind, counts.Length, middle)
        .Zip(counts).Aggregate(this, (chunk, each) => chunk.Stack(kind, each.Second, each.First));

    /// <summary>On a rope, with its underside so high above the floor.</summary>
    public ChunkBuilder Hang(Kind kind, float z, float height) =>
        Place(Fixtures.Hanging(Of(kind), Look), z, height, reach: 0);

    /// <summary>Tall things that knock each other over once the first is cut.</summary>
    public ChunkBuilder Toppling(Kind kind, int count, float from) =>
        Place(Targets.Toppling(Of(kind), count, gap: 0.55f), from);

    /// <summary>Worth ten each, floating at these places and heights above the chunk's start.</summary>
    public ChunkBuilder Diamonds(params (float Z, float Height)[] places)
    {
        foreach (var (z, height) in places)
            Nearby.AddChild(Targets.Diamond()).LocalPosition = new(0, height, z);

        return this;
    }

    private static TargetLook Of(Kind kind) => TargetLooks.Of(kind);

    private static float[] Places(Kind kind, int count, float middle) =>
        [.. Enumerable.Range(0, count).Select(i => middle + (i - (count - 1) / 2f) * (Of(kind).Size.Z + RowGap))];
}
