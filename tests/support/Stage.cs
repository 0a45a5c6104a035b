using Kerf.Content;

namespace Kerf.Tests;

/// <summary>The real game, with the pieces of its level swapped for ones that a test has chosen.</summary>
internal static class Stage
{
    /// <summary>Launches the plain game, with this JSON laid over its configuration.</summary>
    public static Pilot Launch(string configuration = "{}", int seed = 1)
    {
        var file = Path.GetTempFileName();
        try
        {
            File.WriteAllText(file, configuration);
            return new Pilot(new PilotOptions { Config = ["plain", file], Seed = seed }).Launch().Until(Phase.Home);
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>Replaces the level with these pieces and the finish, and leaves the home screen.</summary>
    public static Pilot Staging(this Pilot pilot, params Template[] pieces)
    {
        var level = LevelGeneration.Instance!;
        var (holder, point) = (level.targetsHolder, level.targetsHolder.Position);
        foreach (var old in holder.Children.Where(piece => piece.Tag != Tags.Finish).ToArray())
            old.DestroyNow();

        foreach (var piece in pieces)
            point = piece.Instantiate(point, parent: holder).Require<TransformConnectionsHandler>()
                .GetMyTransformConnection();

        // Every end that the level may have, in use or not, moves with the finish.
        foreach (var end in holder.Children.Where(piece => piece.Tag == Tags.Finish))
            end.Position = point;

        Scenes.FindNamed("FinishLine(Clone)")!.Position = point;
        return pilot.Start().Wait(1);
    }

    public static Pilot Staging(this Pilot pilot, float length, Action<ChunkBuilder> lay) =>
        pilot.Staging(ChunkBuilder.Piece("Staged", length, lay));

    /// <summary>Stages one stack of so many slices, and lets the knife fall on it blade first.</summary>
    public static Pilot Dropping(this Pilot pilot, int slices)
    {
        pilot.Staging(20, chunk => chunk.Floor(0, 20).Stack(MissionSliceTargetType.SquarePlank, slices, 5));
        pilot.Tap().Wait(0.7f);
        var top = Scenes.FindAll<KnifeTarget>().Max(slice => slice.Owner.Position.Y);
        var knife = Scenes.Find<KnifeMover>()!;
        (knife.Owner.Position, knife.myRigid.Velocity) = (new(0, top + 1.5f, 4.4f), Vector3.Down * 4);
        return pilot;
    }

    /// <summary>Starts the level, and hangs its one pickup where the first flip takes the knife.</summary>
    public static Pilot Collecting(this Pilot pilot, float ahead = 1.5f)
    {
        var spot = Assert.Single(Scenes.FindAll<CollectibleView>()).Owner;
        spot.Position = new(0, 1.9f, Track.StartZ + ahead);
        return pilot.Start().Hop().Wait(0.5f);
    }

    /// <summary>Quits, and comes back when the clock has moved, forwards or back.</summary>
    public static Pilot Later(this Pilot pilot, TimeSpan away)
    {
        pilot.Quit().Clock.Set(pilot.Clock.GetUtcNow() + away);
        return pilot.Launch().Wait(1);
    }

    /// <summary>Two taps in one place, whatever is there by the second.</summary>
    public static Pilot DoubleTap(this Pilot pilot, string name)
    {
        var point = ((UiObject)Scenes.FindAllNamed(name).Last()).ScreenRect.Center;
        return pilot.Press(point).Press(point);
    }

    /// <summary>One tap, and then nothing until the knife is stuck or dead.</summary>
    public static Pilot Hop(this Pilot pilot) => pilot.Tap().Frames(2).Until(
        () => pilot.State.Knife!.Stuck || Values.GameOver.Value, "the knife to come to rest", 6);

    public static Pilot Hop(this Pilot pilot, int times) =>
        Enumerable.Range(0, times).Aggregate(pilot, (each, _) => each.Hop());
}
