/*
 * Builds the parts of a chunk that do not kill: steel blocks, conveyor belts and targets swaying
 * from a gallows. Each public method takes its model from a dictionary, makes a new scene object
 * from it and adds the behaviour. The shape methods are reached only through those models, so
 * whatever changes a mesh must be part of its key.
 */
using System.Collections.Concurrent;

namespace Kerf.Content;

/// <summary>The harmless furniture of a chunk: hard blocks, belts and gallows.</summary>
internal static class Fixtures
{
    private const float RopeLength = 1.6f;
    private const float ArrowPitch = 1;

    private static readonly Color Steel = Color.Hex(0x93A7CF);
    private static readonly ConcurrentDictionary<Vector2, Model> Blocks = new();
    private static readonly ConcurrentDictionary<float, (Model Band, Model Arrows)> Belts = new();
    private static readonly ConcurrentDictionary<WorldLook, Model> Gallows = new();

    /// <summary>Riveted steel, which tells the player that the blade will not go in.</summary>
    public static SceneObject Block(float length, float height)
    {
        var block = Blocks.GetOrAdd(new(length, height), static size => Model.OfLevel(() => BlockShape(size.X, size.Y)))
            .NewObject("Block");
        return block.Add(new BoxCollider()).Owner;
    }

    public static SceneObject Belt(float length, float speed)
    {
        var (band, arrows) = Belts.GetOrAdd(
            length, static key => (Model.OfLevel(() => BandShape(key)), Model.OfLevel(() => ArrowsShape(key))));
        var belt = band.NewObject("Belt");
        belt.Add(new ConveyorBelt
        {
            conveyorDirection = Vector3.Forward,
            conveyorSpeed = speed,
            layer = LayerMask.Of(Layers.Knife),
            overlapBoxCoefficient = 1,
            overLapBoxOffset = new(0, 0.1f, -0.6f),
        });

        var marks = belt.AddChild(arrows.NewObject("Arrows"));
        marks.LocalAngles = new(0, speed < 0 ? 180 : 0, 0);
        // One loop moves the arrows by exactly one pitch, so the jump back puts each where its
        // neighbour was and the band seems to run on. At speed 2 a loop lasts 0.5 and z goes from
        // -0.5 to 0.5. Speed divides here, so it must not be 0.
        var run = new AnimatorState("run", ArrowPitch / MathF.Abs(speed), t =>
            marks.LocalPosition = Vector3.Forward * (t - 0.5f) * ArrowPitch * MathF.Sign(speed));
        marks.Add(new Animator(run with { Loops = true }));
        return belt;
    }

    /// <summary>A target that sways on a rope until it is cut down.</summary>
    public static SceneObject Hanging(TargetLook look, WorldLook world)
    {
        // The frame goes up by this and the target hangs as far below the hook, which brings the
        // target's origin back to height 0. A target 1 high gives 2.6 both ways.
        var top = look.Size.Y + RopeLength;
        var frame = Gallows.GetOrAdd(world, static key => Model.OfLevel(() => GallowsShape(key)))
            .NewObject("Gallows", Vector3.Up * top);
        var hook = frame.AddChild("Hook");
        var target = hook.AddChild(Targets.Make(look));
        target.LocalPosition = Vector3.Down * top;

        var rope = hook.AddChild("Rope");
        rope.Add(new LineRenderer { Width = 0.06f, Color = Theme.Cream });
        var end = hook.AddChild("End", Vector3.Down * (RopeLength + look.Size.Y / 4));
        rope.Add(new SetupRope { line = rope.Add(new LineRope()), points = [hook, end] });

        var sway = new AnimatorState("sway", 2.6f, t => hook.LocalAngles = new(7 * MathF.Sin(t * MathF.Tau), 0, 0));
        hook.Add(new Animator(sway with { Loops = true }));
        // Once cut, the target leaves the swaying hook for the still frame, so the animator no
        // longer swings it.
        target.Require<KnifeTarget>().OnCut += () => target.SetParent(frame);
        return frame;
    }

    private static Shape BlockShape(float length, float height)
    {
        // The step spreads the rivets over the length less 0.45: a block 4 long gets 4 of them,
        // 3.55 / 3 apart. Both Max calls matter for short blocks, which still get 2 rivets and
        // never divide by 0.
        var rivets = Shape.Sphere(0.07f, 6)
            .Row(Math.Max(2, (int)length), 0, 0, (length - 0.45f) / Math.Max(1, (int)length - 1))
            .Row(height < 1 ? 1 : 2, 0, height - 0.5f, 0).At(Track.Width / 2 - 0.02f, height / 2, 0);
        return (Shape.RoundedBox(Track.Width, height, length, 0.12f, 2).Standing().Painted(Steel)
            + rivets.Painted(Color.White)).Glossy();
    }

    private static Shape BandShape(float length) =>
        Shape.RoundedBox(Track.Width - 0.5f, 0.1f, length - 0.2f).At(0, -0.02f, 0).Painted(0x6C7FB0);

    private static Shape ArrowsShape(float length) =>
        Shape.Slab(Outline.Of(
            (0, 0.3f), (-0.8f, -0.1f), (-0.8f, -0.3f), (0, 0.05f), (0.8f, -0.3f), (0.8f, -0.1f)), 0.04f, 0.01f)
            .At(0, 0.03f, 0).Row((int)(length / ArrowPitch) - 1, 0, 0, ArrowPitch).Painted(Theme.Cream);

    /// <summary>
    /// The origin is the point the rope hangs from. The post stands aside at x -1.62 and the beam
    /// reaches from there to just past x 0.
    /// </summary>
    private static Shape GallowsShape(WorldLook world) =>
        (Shape.RoundedBox(0.22f, 12, 0.22f, 0.06f).At(-1.62f, -5.8f, 0)
            + Shape.RoundedBox(2, 0.2f, 0.2f, 0.06f).At(-0.75f, 0.08f, 0))
        .Painted(world.Side);
}
