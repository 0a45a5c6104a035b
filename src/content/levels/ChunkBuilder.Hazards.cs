namespace Kerf.Content;

// Things that kill. All of them move along the track or up and down, where the player can judge them.
internal sealed partial class ChunkBuilder
{
    public ChunkBuilder Spikes(float from, float to) =>
        Place(Hazards.SpikeBed(to - from), (from + to) / 2, reach: (to - from) / 2);

    /// <summary>Spikes that point down from a roof so high above the floor.</summary>
    public ChunkBuilder SpikedRoof(float from, float to, float height)
    {
        var spikes = Hazards.SpikeBed(to - from);
        spikes.LocalAngles = new(180, 0, 0);
        return Roof(from, to, height)
            .Place(spikes, (from + to) / 2, height, reach: height < 4 ? (to - from) / 2 : null);
    }

    public ChunkBuilder SpikedWall(float z, float height) => Wall(z, height).Place(Hazards.SpikeBed(0.9f), z, height);

    /// <summary>A spiked ball that hangs still in the air.</summary>
    public ChunkBuilder Mine(float z, float height) => Place(Hazards.Ball(), z, height, reach: 0.5f);

    /// <summary>A spiked ball that rides up and down about a height.</summary>
    public ChunkBuilder Lift(float z, float height, float travel, float speed = 1.8f) =>
        Place(Hazards.Sliding(Vector3.Up, travel, speed), z, height, reach: 0.5f);

    /// <summary>A spiked ball that rides to and fro along the floor.</summary>
    public ChunkBuilder Roller(float from, float to, float speed = 1.6f) =>
        Place(Hazards.Sliding(Vector3.Forward, (to - from) / 2, speed), (from + to) / 2, 0.6f, reach: (to - from) / 2);

    /// <summary>A spiked ball on an arm that swings along the track, lowest at <paramref name="height"/>.</summary>
    public ChunkBuilder Pendulum(float z, float height) => Place(Hazards.Pendulum(), z, height, reach: 2);

    /// <summary>Two spiked balls that circle a hub.</summary>
    public ChunkBuilder Mill(float z, float height, float degreesPerSecond = 55) =>
        Place(Hazards.Mill(degreesPerSecond), z, height, reach: 2);
}
