using Kerf.Content;

namespace Kerf.Bench;

/// <summary>Lays a stage for a measurement in place of the level's own pieces, as the tests do.</summary>
internal static class Staging
{
    public static Pilot Stage(this Pilot pilot, float length, Action<ChunkBuilder> lay)
    {
        var level = LevelGeneration.Instance!;
        var holder = level.targetsHolder;
        foreach (var old in holder.Children.Where(piece => piece.Tag != Tags.Finish).ToArray())
            old.DestroyNow();

        var end = ChunkBuilder.Piece("Stage", length, lay).Instantiate(holder.Position, parent: holder)
            .Require<TransformConnectionsHandler>().GetMyTransformConnection();
        holder.Children[0].Position = Scenes.FindNamed("FinishLine(Clone)")!.Position = end;
        return pilot.Start().Wait(1);
    }

    /// <summary>Taps, and lets the knife fly until it is stuck or dead.</summary>
    public static Pilot Hop(this Pilot pilot) => pilot.Tap().Frames(2).Until(
        () => pilot.State.Knife!.Stuck || Values.GameOver.Value, "the knife to come to rest", 6);
}
