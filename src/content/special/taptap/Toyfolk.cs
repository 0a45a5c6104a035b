using static Kerf.Content.Shape;

namespace Kerf.Content;

/// <summary>
/// A chunky toy figure that faces +Z: legs, a body, a round head with a face, and two arms that hang from the
/// shoulders. The arms turn about X: 0 hangs down, -90 points forward, -180 points up.
/// </summary>
internal sealed class Toyfolk
{
    public const float ShoulderHeight = 1.42f, ArmLength = 0.62f;

    private static readonly Color SkinTone = Color.Hex(0xF6C59B);

    /// <summary>One model for each part and colour, shared by every level.</summary>
    private static readonly Dictionary<(string, Color), Model> Models = [];

    /// <summary>The head is made with <see cref="HeadWith"/>, and kept in a static model.</summary>
    public Toyfolk(string name, Color shirt, Color trousers, Model head)
    {
        Root = new SceneObject(name);
        Body = Root.AddChild("Body");
        Body.Add(Legs(trousers).NewRenderer());
        Body.AddChild(Torso(shirt).NewObject("Torso", Vector3.Up * 0.62f));
        Head = Body.AddChild(head.NewObject("Head", Vector3.Up * 1.86f));
        LeftArm = AddArm(-1, shirt);
        RightArm = AddArm(1, shirt);
        Hand = RightArm.AddChild("Hand", Vector3.Down * ArmLength);
        Hand.LocalAngles = new(180, 0, 0);
    }

    public SceneObject Root { get; }

    /// <summary>Everything but the root, so that it can squash and turn apart from where the figure stands.</summary>
    public SceneObject Body { get; }

    public SceneObject Head { get; }

    public SceneObject LeftArm { get; }

    public SceneObject RightArm { get; }

    /// <summary>At the end of the right arm; its up axis points away from the shoulder.</summary>
    public SceneObject Hand { get; }

    /// <summary>Squashes or stretches the whole figure from its feet, keeping its volume.</summary>
    public void Squash(float stretch) =>
        Body.LocalScale = new(1 / MathF.Sqrt(stretch), stretch, 1 / MathF.Sqrt(stretch));

    private SceneObject AddArm(int side, Color shirt) => Body.AddChild(
        Arm(shirt).NewObject(side < 0 ? "LeftArm" : "RightArm", new(side * 0.47f, ShoulderHeight, 0)));

    private static Model Legs(Color trousers) => Cached(("legs", trousers), () =>
        (Capsule(0.15f, 0.62f, 10).At(0.17f, 0.31f, 0).Mirrored()).Painted(trousers)
        + RoundedBox(0.22f, 0.12f, 0.34f, 0.05f).At(0.17f, 0.06f, 0.06f).Mirrored().Painted(Color.Hex(0x4A3A5C)));

    private static Model Torso(Color shirt) => Cached(("torso", shirt), () =>
        RoundedBox(0.78f, 0.86f, 0.5f, 0.2f, 3).Standing().Painted(shirt)
        + Cylinder(0.12f, 0.1f).At(0, 0.86f, 0).Painted(SkinTone));

    private static Model Arm(Color shirt) => Cached(("arm", shirt), () =>
        Capsule(0.12f, 0.48f, 10).At(0, -0.26f, 0).Painted(shirt)
        + Sphere(0.13f, 10).At(0, -ArmLength, 0).Painted(SkinTone));

    /// <summary>A round, smiling face under a hat.</summary>
    public static Shape HeadWith(Shape hat) =>
        Sphere(0.4f, 18).Painted(SkinTone)
        + Sphere(0.06f, 8).Scaled(0.8f, 1.1f, 0.5f).At(0.14f, 0.05f, 0.37f).Mirrored().Painted(Theme.Navy)
        + Sphere(0.07f, 8).Scaled(1.4f, 0.6f, 0.4f).At(0.24f, -0.09f, 0.32f).Mirrored()
            .Painted(Color.Hex(0xFF9AA8))
        + Sweep(t => new(MathF.Sin((t - 0.5f) * 2) * 0.12f, -0.13f - MathF.Cos((t - 0.5f) * 2) * 0.05f, 0.38f),
            t => 0.022f, 8, 5).Painted(Color.Hex(0xB23A4E))
        + Sphere(0.07f, 8).At(0, -0.02f, 0.4f).Painted(SkinTone.Darker(0.08f))
        + hat;

    private static Model Cached((string, Color) key, Func<Shape> build)
    {
        lock (Models)
        {
            if (!Models.TryGetValue(key, out var model))
                Models[key] = model = new(build);

            return model;
        }
    }
}
