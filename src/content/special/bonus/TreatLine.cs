namespace Kerf.Content;

/// <summary>The bonus world's belt, and at its far end the machine out of whose mouth the treats come.</summary>
internal sealed class TreatLine : SceneObject
{
    public const float Length = 22;

    private const float Speed = 2.6f;

    /// <summary>Treats start this deep in the mouth, and end this far short of a knife at the near end.</summary>
    private const float Inside = 1, Margin = 1.5f;

    private const float MouthHeight = 2.7f, HeadWidth = 4.8f, HeadHeight = 2.9f, Depth = 3;
    private const float TallestTreat = 3;

    private static readonly Color Pink = Color.Hex(0xFF8FCB);
    private static readonly Model Jaws = new(JawsShape), Head = new(HeadShape), Eyes = new(EyesShape);

    private readonly BonusTargetSpawner spawner;
    private readonly SceneObject belt;

    public TreatLine() : base("TreatLine")
    {
        Active = false;
        belt = AddChild(Fixtures.Belt(Length + Depth, -Speed));
        belt.LocalPosition = Vector3.Forward * (Length + Depth) / 2;

        // The belt's own box is low, so as to take only a stuck knife. This one takes whole piles.
        belt.Add(new ConveyorBelt
        {
            conveyorDirection = Vector3.Back,
            conveyorSpeed = Speed,
            layer = LayerMask.Of(Layers.LooseTarget),
            overlapBoxCoefficient = 1,
            overLapBoxOffset = Vector3.Up * TallestTreat,
            yOverlapOffsetPosition = TallestTreat / 2,
        });

        var chew = AddMachine();
        spawner = AddChild("Spawner", Vector3.Forward * (Length + Inside)).Add(new BonusTargetSpawner
        {
            knifeTargets = Treats.Lasting((Length + Inside - Margin) / Speed),
            numberOfTargets = 6,
            spawnFrequency = 0.65f,
            gamestarted = Values.GameStarted,
            OnSpawned = chew.Replay,
        });
    }

    /// <summary>What the bonus world has for a finish: the deck under the belt, which only cuts can win.</summary>
    public static Template Deck { get; } = new(() =>
    {
        var deck = new SceneObject("BonusDeck");
        deck.AddChild(Track.Platform(Worlds.CurrentLook, 0, Length + Depth, 0));
        return FinishLine.Celebrating(deck);
    });

    public void Stop()
    {
        spawner.STOP();
        belt.GetAll<ConveyorBelt>().ForEach(each => each.STOP());
        belt.GetAllInChildren<Animator>().ForEach(arrows => arrows.Enabled = false);
    }

    /// <summary>Returns the gulp that it gives with every treat.</summary>
    private Animator AddMachine()
    {
        var machine = AddChild(Jaws.NewObject("Machine", Vector3.Forward * (Length + Depth / 2)));

        // Hard all the way up, so that the knife bounces back onto the belt.
        var wall = machine.AddChild("Wall", Vector3.Up * (Track.Ceiling + 1) / 2);
        wall.Add(new BoxCollider { Size = new(Track.Width, Track.Ceiling + 3, Depth) });

        var head = machine.AddChild(Head.NewObject("Head", Vector3.Up * MouthHeight));
        var eyes = head.AddChild(Eyes.NewObject("Eyes", new(0, 1.75f, -Depth / 2 - 0.1f)));
        var blink = new AnimatorState("blink", 2.8f, t =>
            eyes.LocalScale = new(1, Math.Clamp(MathF.Abs(t - 0.9f) * 25, 0.1f, 1), 1));
        eyes.Add(new Animator(blink with { Loops = true }));
        return head.Add(new Animator(new AnimatorState("gulp", 0.5f, t =>
        {
            var squash = 0.1f * MathF.Sin(t * MathF.Tau) * (1 - t);
            head.LocalScale = new(1 + squash, 1 - squash, 1 + squash);
        })));
    }

    private static Shape JawsShape() =>
        (Shape.RoundedBox(0.9f, MouthHeight + 1.7f, Depth, 0.25f, 2).Standing(-1.5f).At(HeadWidth / 2 - 0.55f, 0, 0)
            .Striped(Vector3.Up, 7, Color.White, Pink).Mirrored()
        + Shape.Box(HeadWidth - 1, MouthHeight, 0.2f).Standing().At(0, 0, Depth / 2 - 0.2f).Painted(Theme.Navy))
        .Glossy();

    private static Shape HeadShape()
    {
        const float Front = -Depth / 2 - 0.1f;
        var skull = Shape.RoundedBox(HeadWidth, HeadHeight, Depth + 0.2f, 0.5f, 3).Standing().Painted(Theme.Sky);
        var teeth = Shape.RoundedBox(0.56f, 0.6f, 0.3f, 0.12f, 2).Row(4, 0.68f, 0, 0).At(0, -0.05f, Front + 0.3f);
        var cheeks = Shape.Ellipsoid(0.42f, 0.3f, 0.12f).At(1.6f, 0.85f, Front).Mirrored().Painted(Pink);
        var nose = Shape.Sphere(0.38f).At(0, 1, Front - 0.1f).Painted(Theme.Gold);
        var hat = Shape.Cone(2.3f, 1.6f, top: 1.2f, sides: 16).Standing(HeadHeight - 0.1f)
            .Sectored(16, Color.White, Theme.Violet);
        var chimney = Shape.Cylinder(1.2f, Track.Ceiling).Standing(HeadHeight + 1.5f)
            .Striped(Vector3.Up, 14, Pink, Color.White);
        return (skull + teeth.Painted(Color.White) + cheeks + nose + hat + chimney).Glossy();
    }

    private static Shape EyesShape() =>
        (Shape.Ellipsoid(0.55f, 0.66f, 0.22f, 24).Painted(Color.White)
            + Shape.Ellipsoid(0.28f, 0.34f, 0.14f, 20).At(0, -0.14f, -0.15f).Painted(Theme.Navy)
            + Shape.Sphere(0.08f, 8).At(0.1f, 0, -0.27f).Painted(Color.White)).At(0.9f, 0, 0).Mirrored().Glossy();
}
