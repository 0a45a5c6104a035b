using System.Collections.Concurrent;

namespace Kerf.Content;

/// <summary>What kills. In every world it is the one hot red, with spikes.</summary>
internal static class Hazards
{
    public static readonly Color Red = Color.Hex(0xFF2440);

    private const float SpikePitch = 0.55f;
    private const float SpikeHeight = 0.6f;

    private static readonly ConcurrentDictionary<float, Model> Beds = new();

    public static SceneObject SpikeBed(float length)
    {
        var bed = Beds.GetOrAdd(length, _ => new(() => BedShape(length))).NewObject("Spikes");
        bed.Tag = Tags.Obstacle;

        // A little smaller than it looks, so that a near miss is a miss.
        bed.Add(new BoxCollider { Center = new(0, 0.25f, 0), Size = new(Track.Width, 0.5f, length - 0.2f) });
        return bed;
    }

    private static Shape BedShape(float length)
    {
        var spikes = Shape.Cone(0.24f, SpikeHeight, 0.025f, sides: 7).Standing(0.1f)
            .Row(5, SpikePitch, 0, 0).Row((int)(length / SpikePitch), 0, 0, SpikePitch);
        var plate = Shape.RoundedBox(Track.Width - 0.1f, 0.16f, length, 0.06f).Standing();
        return (plate.Painted(Red.Darker(0.35f)) + spikes.Painted(Red)).Glossy();
    }
}
