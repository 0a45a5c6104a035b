using System.Diagnostics;
using Kerf.Content;
using Kind = Kerf.Game.MissionSliceTargetType;

namespace Kerf.Bench;

/// <summary>What the world costs without drawing: falling through a stack among loose pieces, and one cut.</summary>
internal static class PhysicsBench
{
    private const int StackHeight = 30, LoosePieces = 200, Cuts = 200;
    private const int Abreast = 5;
    private const float PieceMass = 50;

    private static readonly Kind[] Kinds = [Kind.SquarePlank, Kind.Apple, Kind.Orange, Kind.Brick, Kind.cakeCylinder];

    public static bool Simulation()
    {
        var stats = Warm.Up(Fall, rounds: 2);
        Console.WriteLine(
            $"Simulation alone, falling through {StackHeight} slices among {LoosePieces} loose pieces: "
            + $"{stats.Bodies} bodies at the end");
        return Target.AtMost("p50", stats.SimMs.P50, 1.5, "ms") & Target.AtMost("p99", stats.SimMs.P99, 5, "ms");
    }

    private static Stats Fall()
    {
        using var pilot = Undrawn().Stage(20, chunk => chunk.Floor(0, 20).Stack(Kind.SquarePlank, StackHeight, 5));
        Scatter(LoosePieces, from: 8, to: 19);
        pilot.Tap().Wait(0.7f);
        var top = Scenes.FindAll<KnifeTarget>().Max(slice => slice.Owner.Position.Y);
        var knife = Scenes.Find<KnifeMover>()!;
        (knife.Owner.Position, knife.myRigid.Velocity) = (new(0, top + 1.5f, 4.4f), Vector3.Down * 4);

        pilot.Stats();
        return pilot.Wait(3).Stats();
    }

    /// <summary>A mesh of about a thousand triangles cut in two, and both halves made bodies, as the knife does.</summary>
    public static bool Cut()
    {
        var mesh = Shape.Sphere(0.5f, sides: 32).ToMesh();
        // Cuts are short: it takes several rounds before the runtime has compiled them as a game some levels in has.
        var median = Warm.Up(() => CutMany(mesh), rounds: 6);
        Console.WriteLine($"Cutting a mesh of {mesh.TriangleCount} triangles, both bodies included, median of {Cuts}");
        return Target.AtMost("one cut", median, 1, "ms");
    }

    private static double CutMany(Mesh mesh)
    {
        using var pilot = Undrawn();
        var times = Enumerable.Range(0, Cuts).Select(_ =>
        {
            var victim = Scenes.Active.Add(new SceneObject("Victim") { Position = new(0, 30, 0) });
            victim.Add(new MeshRenderer(mesh, Palette.Metal));
            BringBodiesIn(victim);
            var started = Stopwatch.GetTimestamp();
            var pieces = MakeLoose(victim);
            var spent = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            pilot.Frames(1);
            Array.ForEach(pieces, piece => piece.DestroyNow());
            return spent;
        }).ToList();

        return Spread.Of(times).P50;
    }

    private static Pilot Undrawn() => new Pilot().Launch().GiveLevel(FrameBench.Level);

    /// <summary>Cut targets, strewn over the floor between two places along the stage, five abreast.</summary>
    private static void Scatter(int pieces, float from, float to)
    {
        var (rows, start) = (pieces / 2 / Abreast, LevelGeneration.Instance!.targetsHolder.Position);
        for (var i = 0; i < pieces / 2; i++)
        {
            var look = TargetLooks.Of(Kinds[i % Kinds.Length]);
            var target = Scenes.Active.Add(new SceneObject($"Loose {i}"));
            var (across, along) = (i % Abreast / (Abreast - 1f) - 0.5f, i / Abreast / (rows - 1f));
            target.Position = start + new Vector3(across * Track.Width * 0.8f, 0.6f, from + along * (to - from));
            target.Add(new MeshRenderer(look.Mesh, look.Material));
            MakeLoose(target);
        }
    }

    private static SceneObject[] MakeLoose(SceneObject target)
    {
        var pieces = MeshCut.Cut(target, target.Position, Vector3.Right, new());
        foreach (var piece in pieces)
        {
            piece.Layer = Layers.Debris;
            piece.Add(new MeshCollider { Convex = true });
            piece.GetOrAdd<Body>().Mass = PieceMass;
        }

        BringBodiesIn(target);
        return pieces;
    }

    /// <summary>A query brings what has changed into the world, so that the cut pays for its own bodies only.</summary>
    private static void BringBodiesIn(SceneObject near) =>
        Physics.Raycast(new(near.Position, Vector3.Down), 0, LayerMask.Of(Layers.Debris), out _);
}
